namespace PileClear.Game.Foundation.Utilities;

/// <summary>Shorthands over scene objects.</summary>
public static class GameObjectExtension
{
    /// <summary>Changes the object's own switch only when it differs.</summary>
    public static void SetActiveExt(this SceneObject target, bool isActive)
    {
        if (target.ActiveSelf != isActive)
        {
            target.SetActive(isActive);
        }
    }

    public static T GetOrAddComponent<T>(this SceneObject target) where T : Component, new() => target.GetOrAdd<T>();
}
