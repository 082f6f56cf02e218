namespace PileClear.Engine.Resources;

/// <summary>A recipe for a tree of scene objects.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A new copy that is still outside the scene.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Name = name;
        return copy;
    }

    /// <summary>A new copy under a parent, or with none at the top of the scene.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Build().Spawn(parent);
}
