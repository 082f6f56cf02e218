using System.Globalization;
using System.Text;
using Topten.RichTextKit;

namespace PileClear.Engine.Text;

/// <summary>The style of a run of glyphs, which remembers the span that they came from.</summary>
internal sealed class SpanStyle(TextSpan span) : Style
{
    public TextSpan Span => span;
}

/// <summary>Turns a text into shaped, ordered and wrapped glyphs.</summary>
internal static class Shaping
{
    // The Arabic typeface is drawn larger on its body than the Latin one.
    private const float ArabicScale = 0.9f;

    private static readonly Rune ZeroWidthSpace = new(0x200b);

    public static TextBlock Shape(in Typesetting setting)
    {
        var spans = setting.RichText ? Markup.Parse(setting.Text) : [new TextSpan(setting.Text)];
        var rightToLeft = setting.Direction == ReadingDirection.Auto
            ? StartsRightToLeft(spans)
            : setting.Direction == ReadingDirection.RightToLeft;
        var block = new TextBlock
        {
            FontMapper = Fonts.Installed,
            BaseDirection = rightToLeft ? TextDirection.RTL : TextDirection.LTR,
            Alignment = TextAlignment.Left,
            MaxWidth = setting.WrapWidth,
        };
        List<TextSpan> kept = setting.CutAfter is { } count ? [.. Cut(spans, count)] : spans;
        var figures = Figures.Find(string.Concat(kept.Select(span => span.Text)));
        var offset = 0;
        foreach (var span in kept)
        {
            Add(block, span, setting, figures, offset);
            offset += span.Text.Length;
        }

        return block;
    }

    private static bool StartsRightToLeft(List<TextSpan> spans)
    {
        var letter = spans.SelectMany(span => span.Text.EnumerateRunes()).FirstOrDefault(Rune.IsLetter).Value;
        return Fonts.IsArabic(letter) || letter is >= 0x590 and <= 0x5ff;
    }

    private static IEnumerable<TextSpan> Cut(List<TextSpan> spans, int kept)
    {
        foreach (var span in spans)
        {
            var starts = StringInfo.ParseCombiningCharacters(span.Text);
            if (kept < starts.Length)
            {
                yield return span with { Text = span.Text[..starts[kept]].TrimEnd() + "…" };
                yield break;
            }

            kept -= starts.Length;
            yield return span;
        }
    }

    /// <summary>
    /// Swaps one for one what would upset the layout. Direction embeddings let a name pass itself off as another, and
    /// the shaper throws on one that spans a line break; the plain direction marks serve instead.
    /// </summary>
    private static Rune Harmless(Rune rune) => rune.Value switch
    {
        '\n' => rune,
        (>= 0x202a and <= 0x202e) or (>= 0x2066 and <= 0x2069) => ZeroWidthSpace,
        0x2028 or 0x2029 => new Rune(' '),
        _ => Rune.IsControl(rune) ? new Rune(' ') : rune,
    };

    /// <summary>
    /// Adds a span script by script, so that Arabic gets the typeface chosen for it and not just any, and sets apart
    /// the figures that must run left to right (see <see cref="Figures"/>). The span starts at that offset of the text.
    /// </summary>
    private static void Add(TextBlock block, TextSpan span, Typesetting setting, bool[]? figures, int offset)
    {
        var weight = !span.IsBold ? setting.Weight
            : setting.Weight == FontWeight.Plain ? FontWeight.Heavy
            : FontWeight.Black;
        var run = new StringBuilder();
        var (isArabic, isFigure, at) = (false, false, offset);
        foreach (var rune in span.Text.EnumerateRunes())
        {
            var isJoiner = rune.Value is 0x200c or 0x200d;
            var inFigure = figures?[at] == true;
            if ((!isJoiner && Fonts.IsArabic(rune.Value) != isArabic) || inFigure != isFigure)
            {
                EndRun();
                isArabic = isJoiner ? isArabic : Fonts.IsArabic(rune.Value);
                isFigure = inFigure;
            }

            run.Append(Harmless(rune));
            at += rune.Utf16SequenceLength;
        }

        EndRun();

        void EndRun()
        {
            block.AddText(run.ToString(), new SpanStyle(span)
            {
                FontFamily = isArabic ? Fonts.Arabic : Fonts.Latin,
                FontSize = isArabic ? setting.FontSize * ArabicScale : setting.FontSize,
                FontWeight = (int)weight,
                TextDirection = isFigure ? TextDirection.LTR : TextDirection.Auto,
            });
            run.Clear();
        }
    }
}
