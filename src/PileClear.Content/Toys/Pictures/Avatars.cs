/*
 * Supplies the player pictures as lazy sprite entries, so a tile's SVG is parsed only when its
 * sprite is first asked for. Painting then lays down the framed tile and draws the toy over it,
 * clipped to the area inside the frame.
 */
using PileClear.Content.Sprites;
using PileClear.Engine.Graphics;
using PileClear.Engine.Resources;
using SkiaSharp;

namespace PileClear.Content.Toys.Pictures;

/// <summary>The six player pictures, "av_1" to "av_6": portraits of toys on rounded tiles.</summary>
internal static class Avatars
{
    private const float Size = 200;

    /// <summary>
    /// Matches the inner edge of the white frame in Tile: the rectangle starts at 7 with radius 39,
    /// and half of its 6-wide stroke reaches inwards, giving 10 and radius 36.
    /// </summary>
    private static readonly SKRoundRect Window = new(new SKRect(10, 10, 190, 190), radius: 36);

    /// <summary>Each toy is drawn larger than its tile, from a height that puts its face in the middle.</summary>
    private static readonly (string Toy, Tone Tone, float Left, float Top, float Width)[] Portraits =
    [
        ("panda", Tone.Go, -30, 22, 260),
        ("cat", Tone.Reward, -24, 16, 270),
        ("monkey", Tone.Neutral, -42, 26, 250),
        ("rabbit", Tone.Event, -55, -16, 310),
        ("frog", Tone.Danger, -12, 18, 224),
        ("penguin", Tone.Neutral, -50, 24, 300),
    ];

    public static IEnumerable<SpriteLibrary.Entry> Entries() => Portraits.Select((portrait, i) =>
        new SpriteLibrary.Entry("Icon", $"av_{i + 1}", new Lazy<Sprite>(() =>
        {
            var tile = SvgSprite.Parse($"av_{i + 1}", Tile(portrait.Tone));
            return new Sprite(tile.Name, tile.Size, canvas =>
            {
                tile.Paint(canvas);
                using var unclipped = new SKAutoCanvasRestore(canvas);
                // Clips only after the tile is painted, or its frame would be cut away. The
                // panda's square runs from x = -30 to 230, so it would otherwise spill over the
                // frame.
                canvas.ClipRoundRect(Window, antialias: true);
                var square = SKRect.Create(portrait.Left, portrait.Top, portrait.Width, portrait.Width);
                ToySprites.Draw(canvas, portrait.Toy, square, edge: 4);
            });
        })));

    private static string Tile(Tone tone) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Size} {Size}">
          <radialGradient id="glow" cy=".4" r=".7">
            <stop offset=".3" stop-color="{tone.Top.ToHex()}"/><stop offset="1" stop-color="{tone.Bottom.ToHex()}"/>
          </radialGradient>
          <rect width="{Size}" height="{Size}" rx="46" fill="{tone.Lip.ToHex()}"/>
          <rect x="7" y="7" width="186" height="186" rx="39" fill="url(#glow)" stroke="#fff" stroke-width="6"/>
        </svg>
        """;
}
