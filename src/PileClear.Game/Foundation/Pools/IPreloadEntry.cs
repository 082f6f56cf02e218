using PileClear.Engine.Resources;

namespace PileClear.Game.Foundation.Pools;

/// <summary>A catalogue entry whose template the <see cref="GameObjectPool"/> can load.</summary>
public interface IPreloadEntry
{
    /// <summary>The template's resource path.</summary>
    string Path { get; }

    bool HasGameObjectLoaded();

    void SetObj(Template? template);
}
