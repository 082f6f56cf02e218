using System.Runtime.InteropServices;

namespace PileClear.Engine.Scene;

/// <summary>
/// A named node of the scene, with a transform and any number of components. A new object lies outside the scene, so
/// a whole tree can be put together before any callback runs; it comes alive under a living parent or by
/// <see cref="Spawn"/>.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public SceneObject(string name, Transform? parent = null) : this(new Transform(), name) =>
        parent?.Adopt(Transform);

    internal SceneObject(Transform transform, string name)
    {
        Name = name;
        Transform = transform;
        transform.Owner = this;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The layer, 0 to 31, that physics filters and queries go by.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            for (var i = 0; i < _components.Count; i++)
            {
                _components[i].OnLayerChanged();
            }
        }
    }

    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch, whatever its ancestors' are.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object is in the scene, and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>True from the end of the frame in which the object or an ancestor was destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    /// <summary>The first living object with that name, depth first.</summary>
    public static SceneObject? Find(string name) => Stage.Current.Root.FindDeep(name)?.Owner;

    /// <summary>Puts the object into the scene, under a parent or at the top.</summary>
    public SceneObject Spawn(Transform? parent = null)
    {
        Transform.SetParent(parent);
        return this;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            Transform.Holder?.NoteContentChanged();
        }

        RefreshActivity();
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.RefreshActivity();
        return component;
    }

    /// <summary>Removes the object and all below it at the end of this frame's updates.</summary>
    public void Destroy() => Stage.Current.Graveyard.Add(this);

    public override string ToString() => Name;

    internal static SceneObject CreateRoot() => new("Scene") { IsActive = true };

    internal void Remove(Component component) => _components.Remove(component);

    /// <summary>Settles the whole subtree first, so that no callback meets a half-activated tree.</summary>
    internal void RefreshActivity()
    {
        if (ShouldBeActive() == IsActive)
        {
            return;
        }

        var affected = new List<Component>();
        SpreadActivity(affected);
        foreach (var component in affected)
        {
            component.RefreshActivity();
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        while (Transform.ChildCount > 0)
        {
            Transform.Child(Transform.ChildCount - 1).Owner.DestroyNow();
        }

        foreach (var component in _components.ToArray())
        {
            component.DestroyNow(detach: false);
        }

        IsDestroyed = true;
        Transform.Detach();
    }

    private bool ShouldBeActive() => ActiveSelf && !IsDestroyed && Transform.Holder is { Owner.IsActive: true };

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive() == IsActive)
        {
            return;
        }

        IsActive = !IsActive;
        affected.AddRange(_components);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.Child(i).Owner.SpreadActivity(affected);
        }
    }
}
