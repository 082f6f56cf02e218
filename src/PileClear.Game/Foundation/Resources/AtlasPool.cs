using PileClear.Engine.Resources;

namespace PileClear.Game.Foundation.Resources;

/// <summary>One sprite atlas, loaded on its first use. Sprites found in any atlas are kept by name in one cache.</summary>
public sealed class AtlasPool(string atlasName)
{
    // Names are unique across the atlases, so one cache serves them all.
    private static readonly Dictionary<string, Sprite> Sprites = new(50);

    private SpriteAtlas? _atlas;

    public bool HasAtlas => _atlas is not null;

    public void Load() => _atlas ??= ResManager.Load<SpriteAtlas>(atlasName);

    /// <summary>The sprite of that name; none when neither the cache nor this atlas has it.</summary>
    public Sprite? LoadSprite(string name)
    {
        Load();
        if (GetSprite(name) is { } cached)
        {
            return cached;
        }

        if (_atlas?.Find(name) is not { } sprite)
        {
            return null;
        }

        Sprites[name] = sprite;
        return sprite;
    }

    public void LoadSprite(Image image, string name)
    {
        image.Sprite = LoadSprite(name);
        if (image.Sprite is null)
        {
            Log.Warning($"[Atlas] {atlasName} has no sprite \"{name}\"");
        }
    }

    /// <summary>A sprite that some atlas has already given, without loading anything.</summary>
    public static Sprite? GetSprite(string name) => Sprites.GetValueOrDefault(name);

    /// <summary>
    /// Lets go of the atlas until its next use, forgets the sprites of all atlases, and lets every resource that
    /// nothing holds any more be collected.
    /// </summary>
    public void Unload()
    {
        Sprites.Clear();
        Assets.UnloadUnused();
        if (_atlas is not null)
        {
            Assets.Unload(atlasName);
            _atlas = null;
        }
    }
}
