using System.Collections.Concurrent;

namespace PileClear.Game.Foundation.Utilities;

/// <summary>The classes of a kind, in the game and in what builds on it, found once and remembered.</summary>
public static class MiscUtils
{
    private static readonly ConcurrentDictionary<Type, IReadOnlyList<Type>> ClassTypes = new();
    private static readonly ConcurrentDictionary<Type, IReadOnlyList<Type>> InterfaceTypes = new();

    /// <summary>Every concrete class that derives from <typeparamref name="T"/>, in a fixed order.</summary>
    public static IReadOnlyList<Type> GetClassTypes<T>() where T : class =>
        ClassTypes.GetOrAdd(typeof(T), static type => Concrete(type, candidate => candidate.IsSubclassOf(type)));

    /// <summary>Every concrete class that implements the interface <typeparamref name="T"/>, in a fixed order.</summary>
    public static IReadOnlyList<Type> GetInterfaceTypes<T>() where T : class =>
        InterfaceTypes.GetOrAdd(typeof(T), static type => Concrete(type, type.IsAssignableFrom));

    // Only the assembly that declares the kind and those that refer to it can hold such classes.
    private static Type[] Concrete(Type kind, Func<Type, bool> fits)
    {
        var home = kind.Assembly;
        var name = home.GetName().Name;
        return
        [
            .. AppDomain.CurrentDomain.GetAssemblies()
                .Where(assembly => assembly == home || assembly.GetReferencedAssemblies().Any(reference => reference.Name == name))
                .SelectMany(static assembly => assembly.GetTypes())
                .Where(type => type is { IsClass: true, IsAbstract: false } && fits(type))
                .OrderBy(static type => type.FullName, StringComparer.Ordinal),
        ];
    }
}
