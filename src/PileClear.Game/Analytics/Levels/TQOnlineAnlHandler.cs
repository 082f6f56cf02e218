namespace PileClear.Game.Analytics.Levels;

// STUB
public static class TQOnlineAnlHandler
{
    public static void HandleGameSetup()
    {
    }

    public static void HandleAppPaused(bool paused)
    {
    }
}
