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
            MaxLines = setting.MaxLines,
        };
        foreach (var span in spans)
        {
            Add(block, span, setting);
        }

        return block;
    }

    private static bool StartsRightToLeft(List<TextSpan> spans)
    {
        var letter = spans.SelectMany(span => span.Text.EnumerateRunes()).FirstOrDefault(Rune.IsLetter).Value;
        return Fonts.IsArabic(letter) || letter is >= 0x590 and <= 0x5ff;
    }

    /// <summary>Adds a span script by script, so that Arabic gets the typeface chosen for it and not just any.</summary>
    private static void Add(TextBlock block, TextSpan span, Typesetting setting)
    {
        var weight = !span.IsBold ? setting.Weight
            : setting.Weight == FontWeight.Plain ? FontWeight.Heavy
            : FontWeight.Black;
        var run = new StringBuilder();
        var isArabic = false;
        foreach (var rune in span.Text.EnumerateRunes())
        {
            var isJoiner = rune.Value is 0x200c or 0x200d;
            if (!isJoiner && Fonts.IsArabic(rune.Value) != isArabic)
            {
                EndRun();
                isArabic = !isArabic;
            }

            run.Append(Rune.IsControl(rune) && rune.Value != '\n' ? " " : rune.ToString());
        }

        EndRun();

        void EndRun()
        {
            block.AddText(run.ToString(), new SpanStyle(span)
            {
                FontFamily = isArabic ? Fonts.Arabic : Fonts.Latin,
                FontSize = isArabic ? setting.FontSize * ArabicScale : setting.FontSize,
                FontWeight = (int)weight,
            });
            run.Clear();
        }
    }
}
