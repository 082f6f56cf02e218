namespace PileClear.Game.Analytics.Tabs;

// STUB
public static class MainPageShowAnalyze
{
    public static void HandleAppBackgroundEnter(bool paused)
    {
    }
}
