/*
 * Draws the sprites of each atlas into a grid of square cells and saves it as a PNG. The rows are
 * worked out first, since their number sets the picture's height; then each sprite is painted in a
 * coordinate system moved and scaled to its cell.
 */
using PileClear.Content.Sprites;
using SkiaSharp;

namespace PileClear.Workbench.Gallery;

/// <summary>All sprites on one picture, atlas after atlas, each above its name.</summary>
internal static class SpriteSheet
{
    private const int Columns = 20;
    private const int Cell = 130;
    private const int Room = 104;

    public static void Write(string file)
    {
        // Chunking within each atlas starts every atlas on a new row: 25 sprites take one row of
        // 20 and one of 5.
        var rows = SpriteLibrary.AtlasNames
            .SelectMany(atlas => SpriteLibrary.Atlas(atlas).Sprites.OrderBy(sprite => sprite.Name).Chunk(Columns))
            .ToList();
        using var surface = SKSurface.Create(new SKImageInfo(Columns * Cell, rows.Count * Cell));
        using var font = new SKFont(SKTypeface.Default, size: 11);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x56, 0x68, 0xac));
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, sprite) in row.Index())
            {
                canvas.Save();
                // The origin moves to the middle of the sprite's room; in the first cell that is
                // (65, 58).
                canvas.Translate((x + 0.5f) * Cell, y * Cell + 6 + Room / 2f);
                canvas.DrawText(sprite.Name, 0, Room / 2f + 13, SKTextAlign.Center, font, ink);
                // The longer side fills the room, so 208 by 104 shrinks by half to 104 by 52. The
                // name is drawn before this, or it would be scaled too.
                canvas.Scale(Room / MathF.Max(sprite.Size.X, sprite.Size.Y));
                canvas.Translate(-sprite.Size.X / 2, -sprite.Size.Y / 2);
                canvas.ClipRect(SKRect.Create(sprite.Size.X, sprite.Size.Y));
                sprite.Paint(canvas);
                canvas.Restore();
            }
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(file, png.AsSpan());
    }
}
