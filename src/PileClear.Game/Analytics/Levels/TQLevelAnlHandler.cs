namespace PileClear.Game.Analytics.Levels;

// STUB
public static class TQLevelAnlHandler
{
    public static void HandleAppPaused(bool paused)
    {
    }

    public static void HandlePageOpen(UIType page)
    {
    }

    public static void HandlePageClose(UIType page)
    {
    }
}
