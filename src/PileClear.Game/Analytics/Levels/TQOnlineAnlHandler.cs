using PileClear.Game.Analytics.Events;

namespace PileClear.Game.Analytics.Levels;

/// <summary>Times each stay in the foreground.</summary>
public static class TQOnlineAnlHandler
{
    private static float _since;

    public static void HandleGameSetup() => _since = Time.Now;

    public static void HandleAppPaused(bool paused)
    {
        if (paused)
        {
            AnlAppBackground.GotoBackground(Time.Now - _since);
        }
        else
        {
            _since = Time.Now;
        }
    }
}
