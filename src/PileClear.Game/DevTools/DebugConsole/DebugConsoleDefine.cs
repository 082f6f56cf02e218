/*
 * Numbers the cheat pages from 0 to 4; CheatPageCount sizes the cheat page's arrays of tabs.
 */
namespace PileClear.Game.DevTools.DebugConsole;

public static class DebugConsoleDefine
{
    /// <summary>The five pages of cheat buttons.</summary>
    public enum CheatPage
    {
        All = -1,
        Page0 = 0,
        Page1 = 1,
        Page2 = 2,
        Page3 = 3,
        Page4 = 4,
    }

    public const int CheatPageCount = 5;
}
