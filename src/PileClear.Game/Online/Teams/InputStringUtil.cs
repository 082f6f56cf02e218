namespace PileClear.Game.Online.Teams;

// STUB
public static class InputStringUtil
{
    // STUB
    public static string FixName(string text) =>
        new([.. text.Where(static c => char.IsAsciiLetterOrDigit(c) || c == ' ')]);
}
