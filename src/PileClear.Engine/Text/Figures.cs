using System.Globalization;
using System.Text;

namespace PileClear.Engine.Text;

/// <summary>
/// Finds the figures that must be set left to right as a whole. After an Arabic word the ordering rules take digits
/// for Arabic numbers, which leave a percent or currency sign to fall on the far side of its number: "%92.5". A figure
/// there, with its separators and signs, is therefore set as one left-to-right run, whatever tags cut through it.
/// </summary>
internal static class Figures
{
    // Signs that may stand before a figure, and those that may follow it.
    private const string Leading = "+-\u2212\u00b1#";
    private const string Trailing = "%\u2030\u2031\u066a\u00b0";

    // Those that join two groups of digits into one figure.
    private const string Joining = ".,:/\u066b\u066c";

    /// <summary>For each UTF-16 unit of the text, whether it belongs to such a figure; none when there is none.</summary>
    public static bool[]? Find(string text)
    {
        bool[]? marks = null;
        var afterArabic = false;
        var at = 0;
        while (at < text.Length)
        {
            // A broken surrogate reads as one replacement character.
            Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var length);
            if (afterArabic && FigureEnd(text, at) is var end && end > at)
            {
                marks ??= new bool[text.Length];
                Array.Fill(marks, true, at, end - at);
                at = end;
                continue;
            }

            if (Rune.IsLetter(rune))
            {
                afterArabic = Fonts.IsArabic(rune.Value);
            }
            else if (rune.Value == '\n')
            {
                afterArabic = false;
            }

            at += length;
        }

        return marks;
    }

    /// <summary>Where a figure that starts here ends, or the start itself when none starts here.</summary>
    private static int FigureEnd(string text, int start)
    {
        var at = start;
        while (at < text.Length && IsSign(text[at], Leading))
        {
            at++;
        }

        if (at == text.Length || !char.IsDigit(text[at]))
        {
            return start;
        }

        while (at < text.Length && (char.IsDigit(text[at])
            || (Joining.Contains(text[at]) && at + 1 < text.Length && char.IsDigit(text[at + 1]))))
        {
            at++;
        }

        while (at < text.Length && IsSign(text[at], Trailing))
        {
            at++;
        }

        return at;
    }

    private static bool IsSign(char c, string signs) =>
        signs.Contains(c) || CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.CurrencySymbol;
}
