namespace PileClear.Game.Online.Teams;

/// <summary>What may be typed into a name or a description; every other character is dropped where it stands.</summary>
public static class InputStringUtil
{
    public static string FixName(string text) => Keep(text, static c => char.IsAsciiLetterOrDigit(c) || c == ' ');

    public static string FixDescription(string text) =>
        Keep(text, static c => char.IsAsciiLetterOrDigit(c) || c is ' ' or ',' or '.');

    private static string Keep(string text, Func<char, bool> allowed) => new([.. text.Where(allowed)]);
}
