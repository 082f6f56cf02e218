using System.CommandLine;
using SkiaSharp;

namespace PileClear.Workbench.Gallery;

/// <summary><c>./dev sheet</c>: tiles pictures into one, each under its name, to be judged at a glance.</summary>
internal sealed class ContactSheet : Command
{
    private const int SheetWidth = 2000;
    private const int WidestTile = 540;
    private const int Gap = 8;
    private const int CaptionHeight = 30;

    private static readonly SKColor Backdrop = new(0x12, 0x18, 0x38);

    public ContactSheet() : base("sheet", "Tiles pictures into one PNG.")
    {
        var (sheet, pictures) = (new Argument<string>("SHEET"), new Argument<string[]>("PICTURES"));
        Add(sheet);
        Add(pictures);
        SetAction(given => Write(given.GetRequiredValue(sheet), given.GetRequiredValue(pictures)));
    }

    public static void Write(string file, IReadOnlyList<string> pictures)
    {
        if (pictures.Count == 0)
        {
            throw new DriverException("There are no pictures for the sheet");
        }

        var images = pictures.Select(Load).ToList();
        var aspect = images.Max(image => (float)image.Height / image.Width);

        // As many columns as make the sheet about square, but a few pages always stand in one row.
        var columns = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(images.Count * aspect * 1.3f)), 1, images.Count);
        var rows = (images.Count + columns - 1) / columns;
        var width = Math.Min(aspect > 1 ? WidestTile : SheetWidth, SheetWidth / columns - Gap);
        var cell = new SKSizeI(width + Gap, (int)(width * aspect) + CaptionHeight);

        using var surface = SKSurface.Create(new SKImageInfo(columns * cell.Width + Gap, rows * cell.Height + Gap));
        using var font = new SKFont(SKTypeface.Default, size: 18);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(Backdrop);
        foreach (var (i, image) in images.Index())
        {
            var (x, y) = (i % columns * cell.Width + Gap, i / columns * cell.Height + CaptionHeight);
            var tile = SKRect.Create(x, y, width, width * image.Height / (float)image.Width);
            surface.Canvas.DrawImage(image, tile, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText(
                Path.GetFileNameWithoutExtension(pictures[i]), x, y - Gap, SKTextAlign.Left, font, ink);
            image.Dispose();
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(file, png.AsSpan());
        Console.WriteLine(Path.GetFullPath(file));
    }

    private static SKImage Load(string file) =>
        SKImage.FromEncodedData(File.ReadAllBytes(file)) ?? throw new DriverException($"{file} is not a picture");
}
