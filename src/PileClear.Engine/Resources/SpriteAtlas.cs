/*
 * Indexes the sprites by name once, at construction, so that two of the same name make the
 * constructor throw.
 */
using PileClear.Engine.Graphics;

namespace PileClear.Engine.Resources;

/// <summary>A set of sprites, found by name.</summary>
public sealed class SpriteAtlas(IEnumerable<Sprite> sprites)
{
    private readonly Dictionary<string, Sprite> _sprites = sprites.ToDictionary(sprite => sprite.Name);

    public IEnumerable<Sprite> Sprites => _sprites.Values;

    public Sprite? Find(string name) => _sprites.GetValueOrDefault(name);
}
