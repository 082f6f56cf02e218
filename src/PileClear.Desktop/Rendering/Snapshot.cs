using System.Runtime.InteropServices;
using SkiaSharp;

namespace PileClear.Desktop.Rendering;

/// <summary>A drawn frame: <see cref="Color.Packed"/> pixels, top row first.</summary>
public sealed record Snapshot(int Width, int Height, uint[] Pixels)
{
    /// <summary>The colour at a point of the game's screen.</summary>
    public Color At(float x, float y)
    {
        var box = Letterbox.Within(Width, Height);
        var pixel = Pixels[(Height - 1 - box.Y - (int)(y * box.Scale)) * Width + box.X + (int)(x * box.Scale)];
        return new Color((pixel & 255) / 255f, (pixel >> 8 & 255) / 255f, (pixel >> 16 & 255) / 255f);
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(
        new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque),
        MemoryMarshal.AsBytes(Pixels.AsSpan()));

    /// <summary>Writes a PNG, making its folder if need be.</summary>
    public void Save(string path)
    {
        using var image = ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
