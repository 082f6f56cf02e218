using PileClear.Content.Sprites;
using SkiaSharp;

namespace PileClear.Workbench.Gallery;

/// <summary>The level map's tile pictures, each alone and all eight stacked as the map stacks them.</summary>
internal static class MapTileSheet
{
    public const int Kinds = 8;

    public static string TileFile(int kind) => $"map/tile-{kind}.png";

    public static void WriteTile(int kind, string file) => Write(file, 1, kind);

    /// <summary>
    /// All tiles from the bottom up on the ground where the road begins, at a third of their size, to show that their
    /// seams do not show.
    /// </summary>
    public static void WriteStack(string file) => Write(file, Kinds, 0, scale: 1 / 3f, foot: true);

    private static void Write(string file, int count, int first, float scale = 1, bool foot = false)
    {
        var tiles = Enumerable.Range(first, count).Select(kind => SpriteLibrary.Get($"trip_tile_{kind}")).ToList();
        var ground = foot ? SpriteLibrary.Get("trip_tile_foot") : null;
        var size = tiles[0].Size * scale;
        var below = ground is null ? 0 : ground.Size.Y * scale;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)(size.Y * count + below)));
        var canvas = surface.Canvas;
        foreach (var (index, tile) in tiles.Index())
        {
            canvas.Save();
            canvas.Translate(0, size.Y * (count - 1 - index));
            canvas.Scale(scale);
            tile.Paint(canvas);
            canvas.Restore();
        }

        if (ground is not null)
        {
            canvas.Save();
            canvas.Translate(0, size.Y * count);
            canvas.Scale(scale);
            ground.Paint(canvas);
            canvas.Restore();
        }

        using var picture = surface.Snapshot();
        using var png = picture.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, png.AsSpan());
    }
}
