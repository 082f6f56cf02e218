using System.Collections.Concurrent;
using System.Numerics;
using PileClear.Engine.Graphics;
using PileClear.Engine.Modelling;
using SkiaSharp;

namespace PileClear.Content.Toys.Pictures;

/// <summary>Toys as flat pictures, for pages that need no real mesh.</summary>
public static class ToySprites
{
    private const float Size = 200;

    /// <summary>Pictures wider than this many pixels get finer curves than a toy in the heap has.</summary>
    private const float HeapPixels = 150;

    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new();

    /// <summary>The toy of that name from its best side, filling a square.</summary>
    public static Sprite Of(string name) => Sprites.GetOrAdd(name, static name => new Sprite(
        $"toy_{name}", new Vector2(Size), canvas => Draw(canvas, name, SKRect.Create(Size, Size))));

    /// <summary>Draws a toy into a square at the canvas's resolution, with a white sticker edge if asked.</summary>
    internal static void Draw(SKCanvas canvas, string name, SKRect square, float edge = 0)
    {
        const int EdgeSteps = 16;
        var pixels = Math.Max(8, (int)MathF.Ceiling(canvas.TotalMatrix.MapRadius(square.Width)));
        var mesh = ToyCatalogue.MeshOf(name, detail: Math.Clamp(pixels / HeapPixels, 1, 2.5f));
        using var image = MeshPainter.Paint(mesh, Quaternion.Identity, pixels);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        using var whiten = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
        using var white = new SKPaint { ColorFilter = whiten };
        for (var step = 0; edge > 0 && step < EdgeSteps; step++)
        {
            var (down, right) = MathF.SinCos(MathF.Tau * step / EdgeSteps);
            var shifted = square;
            shifted.Offset(right * edge, down * edge);
            canvas.DrawImage(image, shifted, smooth, white);
        }

        canvas.DrawImage(image, square, smooth);
    }
}
