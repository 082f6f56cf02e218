/*
 * Tags the analytics client's lines and hands them to the engine's log, ordinary ones only in
 * debug mode and errors regardless.
 */
namespace PileClear.Game.Analytics.Client;

/// <summary>The analytics client's lines in the log.</summary>
public static class AnalyticsLog
{
    private const string Tag = "[VorlixAnalytics] ";

    /// <summary>
    /// Off until GameAnalytics.Init copies the setting in.
    /// </summary>
    private static bool _isDebug;

    public static void SetDebug(bool on) => _isDebug = on;

    public static bool GetDebug() => _isDebug;

    public static void Log(string text)
    {
        if (_isDebug)
        {
            Engine.Scene.Log.Info(Tag + text);
        }
    }

    public static void LogError(string text) => Engine.Scene.Log.Error(Tag + text);
}
