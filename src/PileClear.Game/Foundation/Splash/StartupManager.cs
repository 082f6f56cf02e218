using System.Collections;
using PileClear.Game.Analytics.Performance;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Launch;

namespace PileClear.Game.Foundation.Splash;

/// <summary>Keeps the splash up until its animation has ended and the main page has started, in either order.</summary>
public static class StartupManager
{
    private static bool _isAnimEnd;
    private static bool _isMainPageInit;

    /// <summary>From the splash's start until it is gone.</summary>
    public static bool IsShowing { get; private set; }

    /// <summary>From the splash's start until the main page has started for the first time.</summary>
    public static bool IsFirstStart { get; private set; }

    /// <summary>Ends as soon as the animation runs; the splash then waits for its close by itself.</summary>
    public static IEnumerator Start(StartUp startUpScript)
    {
        DevAnalyze.SetBasicSceneTag(SceneTag.Splash);
        IsFirstStart = IsShowing = true;
        yield return startUpScript.PlayStartAnimation(OnAnimEnd);
        startUpScript.StartRoutine(WaitReadyToClose(startUpScript));
    }

    /// <summary>The main page starts this while <see cref="IsFirstStart"/> holds.</summary>
    public static IEnumerator NotifyMainUIStart()
    {
        yield return null;
        IsFirstStart = false;
        _isMainPageInit = true;
    }

    private static void OnAnimEnd() => _isAnimEnd = true;

    private static IEnumerator WaitReadyToClose(StartUp splash)
    {
        yield return Wait.Until(() => _isAnimEnd && _isMainPageInit);

        // Started first, so that a listener's fault cannot leave the splash up for good.
        splash.StartRoutine(HandleOther(splash));
        Messager.Dispatch(MessageCmd.OnStartupDestroy);
    }

    private static IEnumerator HandleOther(StartUp splash)
    {
        yield return null;
        splash.UnloadImage();
        splash.Owner.Destroy();
        IsShowing = false;
        GameManager.Instance.StartRoutine(CleanerUtil.UnloadUnusedAssets(CleanerUtil.FROM_STARTUP));
        AnlActLoading.OnEnterMain();
    }
}
