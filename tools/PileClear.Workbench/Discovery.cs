namespace PileClear.Workbench;

/// <summary>Finds the workbench's extensions, so that adding one never means editing a list.</summary>
internal static class Discovery
{
    public static IEnumerable<Type> Types => typeof(Discovery).Assembly.GetTypes().OrderBy(type => type.FullName);

    /// <summary>One new instance of each class that derives from or implements a type.</summary>
    public static IEnumerable<T> All<T>() => Types
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .Select(type => (T)Activator.CreateInstance(type)!);
}
