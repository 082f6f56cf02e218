using SkiaSharp;

namespace PileClear.Engine.Text;

/// <summary>Glyphs of one typeface and one span on one line, where they stand in their layout.</summary>
internal sealed record GlyphRun(SKTypeface Typeface, float FontSize, ushort[] Glyphs, SKPoint[] Positions)
{
    public TextSpan Span { get; init; }
    public int Line { get; init; }
    public float Baseline { get; init; }
    public float Left { get; init; }
    public float Right { get; init; }

    private SKRect Underline => Span.Link is null
        ? SKRect.Empty
        : new SKRect(Left, Baseline + FontSize * 0.12f, Right, Baseline + FontSize * 0.19f);

    /// <summary>The rectangle that the glyphs cover.</summary>
    public SKRect MeasureInk()
    {
        using var font = CreateFont();
        var boxes = new SKRect[Glyphs.Length];
        font.GetGlyphWidths(Glyphs, new float[Glyphs.Length], boxes);
        var ink = new SKRect(Left, Baseline, Right, Math.Max(Baseline, Underline.Bottom));
        for (var i = 0; i < boxes.Length; i++)
        {
            boxes[i].Offset(Positions[i]);
            ink = SKRect.Union(ink, boxes[i]);
        }

        return ink;
    }

    public void Paint(SKCanvas canvas, SKPaint paint)
    {
        using var font = CreateFont();
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(Glyphs, font, Positions);
        using var blob = builder.Build();
        canvas.DrawText(blob, 0, 0, paint);
        if (!Underline.IsEmpty)
        {
            canvas.DrawRect(Underline, paint);
        }
    }

    // Unhinted, so that the shapes are the same at every scale.
    private SKFont CreateFont() => new(Typeface, FontSize)
    {
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
    };
}
