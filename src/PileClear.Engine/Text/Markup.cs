using System.Text.RegularExpressions;

namespace PileClear.Engine.Text;

/// <summary>A stretch of text with one look. Without a colour it has that of its label.</summary>
public readonly record struct TextSpan(string Text, Color? Color = null, bool IsBold = false, string? Link = null);

/// <summary>
/// Reads the tags <c>b</c>, <c>color=#rrggbb</c> and <c>a href='target'</c>, each in angle brackets. They nest and may
/// be left open; anything else in brackets is ordinary text.
/// </summary>
public static partial class Markup
{
    public static List<TextSpan> Parse(string text)
    {
        var spans = new List<TextSpan>();
        var colors = new Stack<Color?>([null]);
        var (start, boldDepth, link) = (0, 0, (string?)null);
        foreach (Match tag in Tag().Matches(text))
        {
            EndSpan(tag.Index);
            start = tag.Index + tag.Length;
            switch (tag.Value)
            {
                case "<b>" or "</b>":
                    boldDepth = Math.Max(0, boldDepth + (tag.Value == "<b>" ? 1 : -1));
                    break;
                case "</color>" when colors.Count > 1:
                    colors.Pop();
                    break;
                case "</a>" or ['<', 'a', ..]:
                    link = tag.Groups["link"].Success ? tag.Groups["link"].Value : null;
                    break;
                case var _ when Color.TryParse(tag.Groups["color"].ValueSpan, out var color):
                    colors.Push(color);
                    break;
            }
        }

        EndSpan(text.Length);
        return spans;

        void EndSpan(int end)
        {
            if (end > start)
            {
                spans.Add(new TextSpan(text[start..end], colors.Peek(), boldDepth > 0, link));
            }
        }
    }

    /// <summary>The text as it is read, without its tags.</summary>
    public static string Strip(string text) => text.Contains('<') ? Tag().Replace(text, "") : text;

    [GeneratedRegex("""<(?:b|/b|/a|/color|color=(?<color>#(?:[0-9a-fA-F]{2}){3,4})|a href=['"](?<link>[^'"]*)['"])>""")]
    private static partial Regex Tag();
}
