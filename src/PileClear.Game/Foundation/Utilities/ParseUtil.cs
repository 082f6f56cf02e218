using System.Globalization;

namespace PileClear.Game.Foundation.Utilities;

/// <summary>Number parsing that does not depend on the player's culture.</summary>
public static class ParseUtil
{
    public static bool TryParseFloat(string? s, out float v) =>
        float.TryParse(s, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out v);

    /// <exception cref="FormatException">The text is missing or no integer.</exception>
    public static int SafeParseInt(string? s) =>
        int.TryParse(s, CultureInfo.InvariantCulture, out var v) ? v : throw NoNumber(s);

    /// <exception cref="FormatException">The text is missing or no number.</exception>
    public static float SafeParseFloat(string? s) => TryParseFloat(s, out var v) ? v : throw NoNumber(s);

    private static FormatException NoNumber(string? text) => new($"\"{text}\" is not a number");
}
