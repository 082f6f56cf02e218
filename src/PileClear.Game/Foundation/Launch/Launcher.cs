/*
 * Runs the launch as one coroutine that waits for a chain of smaller ones: platform, player data,
 * privacy policy, start-up, services and finally the game. The order matters because later stages
 * read singletons that earlier ones create, such as the analytics instance handed to the ads and
 * the game manager that is set up at the end. The bare null yields between steps give a frame
 * back, which spreads the work out. The static methods only stamp the launch timing and need no
 * instance of the component.
 */
using System.Collections;
using PileClear.Game.Analytics.Front;
using PileClear.Game.Analytics.Performance;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Foundation.AbTest;
using PileClear.Game.Foundation.Cameras;
using PileClear.Game.Foundation.Config;
using PileClear.Game.Foundation.Days;
using PileClear.Game.Foundation.Device;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Sound;
using PileClear.Game.Foundation.Splash;
using PileClear.Game.Foundation.Store;
using PileClear.Game.Foundation.Vibration;
using PileClear.Game.Level.State;
using PileClear.Game.Main.PopUps;
using PileClear.Game.Services.Ads;
using PileClear.Game.Services.Consent;
using PileClear.Game.Services.Identity;
using PileClear.Game.Services.Native;
using PileClear.Game.Services.Notifications;
using PileClear.Game.UI.Layouts;

namespace PileClear.Game.Foundation.Launch;

/// <summary>Brings the game's managers into being, one step a frame so that the splash keeps moving.</summary>
public sealed class Launcher(StartUp startUpScript, Canvas uiCanvas, Camera mainCamera, Camera uiCamera) : Component
{
    /// <summary>The host is about to build the scene: the first stamp of the launch's timing.</summary>
    public static void AppStart() => AnlActLoading.OnBeforeSceneLoad();

    /// <summary>The game's code is loaded and ready to be called.</summary>
    public static void OnAssemblesLoaded() => AnlActLoading.OnAssemblesLoaded();

    /// <summary>The splash is on screen.</summary>
    public static void OnSplashShow() => AnlActLoading.OnSplashShow();

    /// <summary>The scene stands, with the launch component in it.</summary>
    public static void OnSceneLoaded() => AnlActLoading.OnSceneLoaded();

    protected override void OnCreated()
    {
        AnlActLoading.OnLauncherAwake();
        // Runs on creation, so the country pre-check has been started before the routine reaches
        // its wait for the privacy policy.
        PrivacyPolicyManager.DoPreCheckCountry();
    }

    protected override void OnStarted() => StartRoutine(Launch());

    /// <summary>
    /// Each yielded stage must finish before the next begins, so a stage may rely on everything
    /// made in the ones above it.
    /// </summary>
    private IEnumerator Launch()
    {
        yield return StartPlatform();
        yield return LoadPlayer();

        AnlActLoading.OnPPShow();
        // Holds back start-up, ads and the game until this wait ends; the stamps on either side
        // bracket the time it takes.
        yield return PPManager.WaitCheckPrivacyPolicy();

        AnlActLoading.OnPPEnd();
        yield return StartupManager.Start(startUpScript);
        yield return StartServices();
        yield return StartGame();
    }

    private IEnumerator StartPlatform()
    {
        AnlActLoading.OnLauncherStart();
        DeviceDefine.Init();
        LauncherDefine.Init();
        DevAnalyze.SetBasicSceneTag(SceneTag.Launch);
        Log.ConsoleEnabled = false;
        AnrOpt.Create();
        yield return null;

        PlatformDefine.Init();
        CleanerUtil.Setup();
        // Loads the text source that every translation reads, so no text can be looked up before
        // this call.
        LocaleManager.Create();
        startUpScript.SetLoadingText();
        yield return null;

        AnalyzeManager.Create(isDebug: false);
        GameUniqueIdManager.Setup(Owner);
        GameTamidManager.Create(isDebug: false);
        yield return null;
    }

    private static IEnumerator LoadPlayer()
    {
        StoreManager.Create();
        yield return null;

        DataManager.CreateEnv();
        yield return null;
        yield return AbManager.ShowDebugTool();
        // Reads the first-session flag from the environment data, so CreateEnv has to come
        // earlier.
        yield return AbManager.Create(isDebug: false, EnvDataManager.Instance.IsFirstSession);
        yield return null;
    }

    private IEnumerator StartServices()
    {
        // Takes its callback from the analytics instance that StartPlatform created.
        AdManager.Create(false, AnalyzeManager.Instance.AfCallbackFinish);
        yield return null;

        if (AbManager.GetData().limit_fps == AbTestData.On)
        {
            LauncherDefine.FpsReset();
        }

        // The argument is evaluated first, so the test values are set up before the configuration
        // is created, and ReadConfig follows both.
        ConfigManager.Create(V180AbTestUtil.SetupWithAbTestValue());
        WorldDataDefine.ReadConfig();
        yield return null;

        LayoutManager.Create();
        RTLManager.Create();
        UIManager.Create(Owner, uiCanvas);
        yield return null;

        MainPopUpsManager.Create();
        yield return null;

        SoundManager.Create(Owner, DeviceDefine.IsHighLevelDevice());
        yield return null;

        VibrateManager.Create();
        NotificationManager.Create(Clock.Now);
        yield return null;
    }

    private IEnumerator StartGame()
    {
        GameManager.Create(Owner);
        CameraManager.Setup(Aspector.ReferenceCameraSize, mainCamera.Size, mainCamera, uiCamera);
        // Unscaled time is taken on both sides of the yield, so the reported duration includes any
        // frames that pass while the setup runs.
        var setupStart = Time.UnscaledNow;
        yield return GameManager.Instance.Setup();

        DevAnalyze.HandleGameManagerSetupEnd(Time.UnscaledNow - setupStart);
        // When the ads ask for a delayed load, the launch routine ends only after that load;
        // otherwise it ends here.
        if (AdManager.Instance.ShouldDelayAdLoad())
        {
            yield return AdManager.Instance.SoftLoadAd();
        }
    }
}
