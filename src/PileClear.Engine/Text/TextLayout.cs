using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace PileClear.Engine.Text;

/// <summary>
/// A text set in lines. Positions run right and down from its top-left. Lines are evenly spaced whatever typefaces
/// they mix, and each has its capitals, not its typeface's ascent and descent, in its middle.
/// </summary>
internal sealed class TextLayout
{
    private const int CacheSize = 512;
    private const float CapHeight = 0.73f;

    // Arabic hangs further below the baseline.
    private const float RightToLeftRise = 0.08f;

    // From here on come the scripts that may break between any two characters.
    private const int FirstIdeograph = 0x2e80;

    private static readonly Lock Cache = new();
    private static Dictionary<Typesetting, TextLayout> _recent = [];
    private static Dictionary<Typesetting, TextLayout> _older = [];

    private readonly TextBlock _block;

    private TextLayout(in Typesetting setting)
    {
        Setting = setting;
        _block = Shaping.Shape(setting);
        var width = _block.Lines.Select(line => line.Width).DefaultIfEmpty().Max();
        Size = new Vector2(width, Math.Max(1, _block.LineCount) * LineHeight);
    }

    public Typesetting Setting { get; }
    public Vector2 Size { get; }
    public float LineHeight => Setting.FontSize * Setting.LineSpacing;
    public bool IsRightToLeft => _block.BaseDirection == TextDirection.RTL;
    public bool IsTruncated => Setting.CutAfter is not null;

    /// <summary>The least height that shows every letter: the air above and below the lines may be given up.</summary>
    public float TightHeight => Size.Y - LineHeight + Setting.FontSize;

    /// <summary>The share of any spare width that lies to the left of a line.</summary>
    public float Lean => Setting.Align switch
    {
        TextAlign.Center => 0.5f,
        TextAlign.Left => 0,
        TextAlign.Right => 1,
        var side => side == TextAlign.End != IsRightToLeft ? 1 : 0,
    };

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool BreaksAWord => _block.Lines.Skip(1).Any(line =>
        line.Runs.Count > 0 && line.Start > 0 && IsInWord(line.Start - 1) && IsInWord(line.Start));

    public GlyphRun[] Runs => field ??= [.. _block.Lines.SelectMany(RunsOf)];

    /// <summary>
    /// The layout of a setting. Those in recent use are shared; the rest are let go in batches. Any thread may ask:
    /// a layout is made outside the lock, so that threads lay out side by side.
    /// </summary>
    public static TextLayout Of(in Typesetting setting)
    {
        lock (Cache)
        {
            if (_recent.TryGetValue(setting, out var kept))
            {
                return kept;
            }

            if (_older.TryGetValue(setting, out kept))
            {
                return Keep(setting, kept);
            }
        }

        var layout = new TextLayout(setting);
        lock (Cache)
        {
            // Another thread may have laid out the same setting meanwhile; either layout will do.
            return _recent.GetValueOrDefault(setting) ?? Keep(setting, layout);
        }
    }

    public string? LinkAt(Vector2 point) => Runs.FirstOrDefault(run =>
        point.X >= run.Left && point.X < run.Right && (int)MathF.Floor(point.Y / LineHeight) == run.Line)?.Span.Link;

    /// <summary>The middle of a caret that stands before the code point with that index.</summary>
    public Vector2 CaretAt(int index)
    {
        // Letters that are drawn as one glyph have no place between them.
        var caret = _block.GetCaretInfo(new CaretPosition(_block.CaretIndicies.LastOrDefault(stop => stop <= index)));
        var line = caret.IsNone ? -1 : caret.LineIndex;
        return line < 0
            ? new Vector2(0, LineHeight / 2)
            : new Vector2(caret.CaretXCoord + Shift(_block.Lines[line]), (line + 0.5f) * LineHeight);
    }

    /// <summary>The code point before which a caret is nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        if (_block.LineCount == 0)
        {
            return 0;
        }

        var line = Math.Clamp((int)(point.Y / LineHeight), 0, _block.LineCount - 1);
        return Math.Max(0, _block.HitTestLine(line, point.X - Shift(_block.Lines[line])).ClosestCodePointIndex);
    }

    private static TextLayout Keep(in Typesetting setting, TextLayout layout)
    {
        if (_recent.Count >= CacheSize)
        {
            (_older, _recent) = (_recent, _older);
            _recent.Clear();
        }

        return _recent[setting] = layout;
    }

    private static bool IsVisible(FontRun run) =>
        run.RunKind != FontRunKind.TrailingWhitespace && run.Glyphs.Length > 0;

    private IEnumerable<GlyphRun> RunsOf(TextLine line, int number)
    {
        var rise = IsRightToLeft ? RightToLeftRise : 0;
        var baseline = (number + 0.5f) * LineHeight + Setting.FontSize * (CapHeight / 2 - rise);
        var shift = new SKPoint(Shift(line), baseline - line.YCoord - line.BaseLine);
        return line.Runs.Where(IsVisible).Select(run => new GlyphRun(
            run.Typeface, run.Style.FontSize, [.. run.Glyphs], [.. run.GlyphPositions.Select(at => at + shift)])
        {
            Span = (run.Style as SpanStyle)?.Span ?? default,
            Line = number,
            Baseline = baseline,
            Left = run.XCoord + shift.X,
            Right = run.XCoord + shift.X + run.Width,
        });
    }

    private float Shift(TextLine line) =>
        (Size.X - line.Width) * Lean - line.Runs.Where(IsVisible).Select(run => run.XCoord).DefaultIfEmpty().Min();

    private bool IsInWord(int index) =>
        index < _block.Length && _block.CodePoints[index] is < FirstIdeograph and var code
        && !Rune.IsWhiteSpace(new Rune(code)) && code is not ('-' or '/');
}
