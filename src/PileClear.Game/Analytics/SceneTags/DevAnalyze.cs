namespace PileClear.Game.Analytics.SceneTags;

// STUB
public static class DevAnalyze
{
    public static void SetBasicSceneTag(int tag)
    {
    }

    public static void HandleGameManagerSetupEnd(float seconds)
    {
    }

    public static void HandleAppPaused(bool paused)
    {
    }

    public static void SetProSceneTag(int tag)
    {
    }

    public static void BackToLastSceneTag()
    {
    }

    public static void HandlePageOpen(string page)
    {
    }
}
