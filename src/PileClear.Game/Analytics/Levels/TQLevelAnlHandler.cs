namespace PileClear.Game.Analytics.Levels;

// STUB
public static class TQLevelAnlHandler
{
    public static void HandleAppPaused(bool paused)
    {
    }
}
