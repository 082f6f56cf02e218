using PileClear.Engine.Resources;

namespace PileClear.Game.Foundation.Resources;

/// <summary>One sprite atlas, loaded on its first use.</summary>
public sealed class AtlasPool(string atlasName)
{
    /// <summary>The sprite of that name; none when the atlas lacks it.</summary>
    public Sprite? LoadSprite(string name) => ResManager.Load<SpriteAtlas>(atlasName)?.Find(name);

    public void LoadSprite(Image image, string name)
    {
        image.Sprite = LoadSprite(name);
        if (image.Sprite is null)
        {
            Log.Warning($"[Atlas] {atlasName} has no sprite \"{name}\"");
        }
    }

    /// <summary>Lets go of the atlas until its next use.</summary>
    public void Unload() => Assets.Unload(atlasName);
}
