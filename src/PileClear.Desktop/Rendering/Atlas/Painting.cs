using System.Runtime.InteropServices;
using SkiaSharp;

namespace PileClear.Desktop.Rendering.Atlas;

/// <summary>A picture's premultiplied pixels, top row first, inside a rim that repeats the outermost of them.</summary>
internal sealed class Painting : IDisposable
{
    /// <summary>The rim's width. Filtering at the picture's edge reads the rim, never a neighbour.</summary>
    public const int Rim = 1;

    private readonly SKBitmap _bitmap;

    public Painting(Picture picture, float scale)
    {
        var exact = picture.Size * scale;
        var (width, height) = (WholePixels(exact.X), WholePixels(exact.Y));

        // A sprite fills whole pixels, or there would be a faint seam wherever two of them meet.
        Extent = picture.SnapsToPixels ? exact : new Vector2(width, height);
        _bitmap = new SKBitmap(width + 2 * Rim, height + 2 * Rim, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(_bitmap))
        {
            canvas.Clear();
            canvas.Translate(Rim, Rim);
            canvas.Scale(Extent.X / picture.Size.X, Extent.Y / picture.Size.Y);
            Guard.Run(canvas, picture.Paint);
        }

        FillRim();
    }

    public int Width => _bitmap.Width;
    public int Height => _bitmap.Height;

    /// <summary>The size of the picture itself, in pixels.</summary>
    public Vector2 Extent { get; }

    public Span<uint> Pixels => MemoryMarshal.Cast<byte, uint>(_bitmap.GetPixelSpan());
    public bool IsOpaque => !Pixels.ContainsAnyInRange(0u, 0xfeffffffu);

    public void Dispose() => _bitmap.Dispose();

    private static int WholePixels(float length) => Math.Max(1, (int)MathF.Ceiling(length - 0.01f));

    private void FillRim()
    {
        var pixels = Pixels;
        var width = Width;
        for (var row = 0; row < pixels.Length; row += width)
        {
            pixels[row] = pixels[row + 1];
            pixels[row + width - 1] = pixels[row + width - 2];
        }

        pixels.Slice(width, width).CopyTo(pixels);
        pixels[^(2 * width)..^width].CopyTo(pixels[^width..]);
    }
}
