namespace PileClear.Game.Foundation.Locale;

/// <summary>Colours parts of a text with the text renderer's tags.</summary>
public static class LanguageTextUtil
{
    /// <summary>Colours the first occurrence of each part in turn, as far as the parts are found.</summary>
    public static string FormatColorStr(string s, string part1, string part2, string color)
    {
        foreach (var part in new[] { part1, part2 })
        {
            var start = s.IndexOf(part, StringComparison.Ordinal);
            if (start < 0)
            {
                Log.Warning($"[Locale] \"{s}\" does not contain \"{part}\"");
                break;
            }

            s = $"{s[..start]}<color={color}>{part}</color>{s[(start + part.Length)..]}";
        }

        return s;
    }
}
