using PileClear.Engine.Graphics;
using PileClear.Engine.Modelling;
using SkiaSharp;

namespace PileClear.Engine.Text;

/// <summary>A rim around the letters, reaching <paramref name="Width"/> units out from them.</summary>
public readonly record struct TextOutline(Color Color, float Width);

/// <summary>A hard copy of the outlined letters, <paramref name="Drop"/> units below them.</summary>
public readonly record struct TextShadow(Color Color, float Drop);

/// <summary>A laid-out text in its colours. Texts that look the same are equal, and so are painted only once.</summary>
internal sealed class TextPicture : Picture
{
    // Room for smoothed edges, also when the picture is painted small.
    private const float Margin = 3;

    private readonly GlyphRun[] _runs;
    private readonly (Typesetting Setting, Color Fill, TextOutline Outline, TextShadow Shadow) _look;
    private readonly int _hash;

    public TextPicture(TextLayout layout, Color fill, TextOutline outline, TextShadow shadow)
    {
        _runs = layout.Runs;
        _look = (layout.Setting, fill, outline, shadow);
        _hash = _look.GetHashCode();

        var ink = _runs.Select(run => run.MeasureInk()).Aggregate(SKRect.Union);
        ink.Inflate(outline.Width + Margin, outline.Width + Margin);
        Corner = new Vector2(MathF.Floor(ink.Left), MathF.Floor(ink.Top + MathF.Min(0, shadow.Drop)));
        Size = new Vector2(MathF.Ceiling(ink.Right), MathF.Ceiling(ink.Bottom + MathF.Max(0, shadow.Drop))) - Corner;
    }

    /// <summary>Where the picture's top-left lies in the layout.</summary>
    public Vector2 Corner { get; }

    public override Vector2 Size { get; }

    public override void Paint(SKCanvas canvas)
    {
        var (_, fill, outline, shadow) = _look;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(-Corner.X, -Corner.Y);
        if (shadow.Drop != 0)
        {
            PaintSilhouette(canvas, shadow.Color, shadow.Drop);
        }

        if (outline.Width > 0)
        {
            PaintSilhouette(canvas, outline.Color, drop: 0);
        }

        using var paint = new SKPaint { IsAntialias = true };
        foreach (var run in _runs)
        {
            paint.Color = ToSkia(run.Span.Color ?? fill);
            run.Paint(canvas, paint);
        }
    }

    public override bool Equals(object? obj) =>
        obj is TextPicture other && _hash == other._hash && _look == other._look;

    public override int GetHashCode() => _hash;

    public override string ToString() => _look.Setting.Text;

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>
    /// Paints opaque into a layer of its own, so that a see-through colour is even where letters overlap.
    /// </summary>
    private void PaintSilhouette(SKCanvas canvas, Color color, float drop)
    {
        using var blend = new SKPaint { Color = ToSkia(color) };
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = ToSkia(color.WithAlpha(1)),
            StrokeWidth = 2 * _look.Outline.Width,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.SaveLayer(blend);
        canvas.Translate(0, drop);
        foreach (var run in _runs)
        {
            paint.Style = SKPaintStyle.Fill;
            run.Paint(canvas, paint);
            if (paint.StrokeWidth > 0)
            {
                paint.Style = SKPaintStyle.Stroke;
                run.Paint(canvas, paint);
            }
        }

        canvas.Restore();
    }
}
