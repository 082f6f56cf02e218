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

    /// <summary>An advertisement over the screen is still time in the foreground, so nothing changes.</summary>
    public static void HandleAdShow()
    {
    }

    public static void HandleAdClose()
    {
    }
}
