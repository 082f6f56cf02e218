namespace PileClear.Engine.Scene;

// Finding components. A type argument may be a component class or an interface; inactive objects are searched too.
public sealed partial class SceneObject
{
    /// <summary>This object's first component of a type, which must be there.</summary>
    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => TryGet<T>() ?? Add<T>();

    /// <summary>The nearest component of a type on this object or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => TryGet<T>() ?? Transform.Parent?.Owner.FindAbove<T>();

    /// <summary>The first component of a type on this object or below it, depth first.</summary>
    public T? FindBelow<T>() where T : class
    {
        var found = TryGet<T>();
        for (var i = 0; found is null && i < Transform.ChildCount; i++)
        {
            found = Transform.Child(i).Owner.FindBelow<T>();
        }

        return found;
    }

    /// <summary>Every component of a type on this object and below it, depth first.</summary>
    public List<T> AllBelow<T>() where T : class
    {
        var found = new List<T>();
        CollectBelow(found);
        return found;
    }

    private void CollectBelow<T>(List<T> found) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.Child(i).Owner.CollectBelow(found);
        }
    }
}
