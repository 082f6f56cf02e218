/*
 * Collects the moments of the launch steps and reports them when the main screen is entered. The
 * hooks only store a time or a flag; OnEnterMain turns the times into distances from the creation
 * time given by the native bridge.
 */
using PileClear.Game.Analytics.Events;
using PileClear.Game.Services.Native;

namespace PileClear.Game.Analytics.Performance;

/// <summary>Times the launch, and reports it once the main screen is up.</summary>
public static class AnlActLoading
{
    private static long _beforeSceneLoad, _launcherAwake, _sceneLoaded, _codeLoaded, _splashShown, _ppShown, _ppEnded;
    private static bool _launcherStarted;
    private static bool _openedByNotification;

    /// <summary>
    /// Unix milliseconds, the scale on which the creation time can be subtracted.
    /// </summary>
    private static long Now => new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds();

    public static void OnBeforeSceneLoad() => _beforeSceneLoad = Now;

    public static void OnSceneLoaded() => _sceneLoaded = Now;

    public static void OnAssemblesLoaded() => _codeLoaded = Now;

    public static void OnSplashShow() => _splashShown = Now;

    public static void OnLauncherAwake() => _launcherAwake = Now;

    public static void OnLauncherStart() => _launcherStarted = true;

    public static void OnPPShow() => _ppShown = Now;

    public static void OnPPEnd() => _ppEnded = Now;

    public static void OnAndroidNotificationClick() => _openedByNotification = true;

    public static void OnEnterMain()
    {
        // A launch opened from a notification, or one whose launcher never started, sends none of
        // the reports below.
        if (!_launcherStarted || _openedByNotification)
        {
            return;
        }

        AndroidNativeBridge.GetLaunchTimeInfo(out var isFirst, out var created, out _);
        ActAppLaunch.Send(
            isFirst, _launcherAwake - created, _sceneLoaded - created, _codeLoaded - created, _splashShown - created,
            _beforeSceneLoad - created, _ppShown - created, Now - _ppEnded);
        // _ppShown stays 0 if that step did not happen, and this test then skips the report.
        // Created at 1000 and shown at 1800 gives 800.
        if (isFirst && _ppShown > created)
        {
            PerfDeviceStatus.FirstLaunchPPTime(_ppShown - created);
        }

        PerfDeviceStatus.OnEnterMain();
    }
}
