using PileClear.Game.Analytics.Levels;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Analytics.Tabs;
using PileClear.Game.Economy.LevelOffer;
using PileClear.Game.Economy.Lives;
using PileClear.Game.Economy.Pass;
using PileClear.Game.Economy.SpecialOffer;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Store;
using PileClear.Game.Online.Quests;
using PileClear.Game.Pk.Daily;
using PileClear.Game.Services.Notifications;

namespace PileClear.Game.Foundation.Launch;

/// <summary>
/// Owns the running game: its ticks, and the saves on pause, on quit and before an advertisement. It also hosts the
/// routines of code that has no scene object.
/// </summary>
public sealed partial class GameManager : Component
{
    /// <summary>An advertisement that sends the game to the background so soon after its save needs no other.</summary>
    private const float AdSaveLifetime = 0.9f;

    private bool _savedDataBeforeAdSession;

    public static GameManager Instance { get; private set; } = null!;

    /// <summary>Whether the set-up has ended. Until then, pausing and quitting do nothing.</summary>
    public bool HasInit { get; private set; }

    public static void Create(SceneObject go) => Instance = go.Add<GameManager>();

    public void DoGoBackgroundSaveData()
    {
        _savedDataBeforeAdSession = false;
        StoreManager.Instance.Save();
    }

    protected override void OnFrame() => Messager.Dispatch(MessageCmd.OnUpdate);

    protected override void OnApplicationPause(bool paused)
    {
        if (!HasInit)
        {
            return;
        }

        TQOnlineAnlHandler.HandleAppPaused(paused);
        TQLevelAnlHandler.HandleAppPaused(paused);
        MainPageShowAnalyze.HandleAppBackgroundEnter(paused);
        DevAnalyze.HandleAppPaused(paused);
        if (!paused)
        {
            UserHpDataManager.Instance.Reload();
        }
        else if (!_savedDataBeforeAdSession)
        {
            DoGoBackgroundSaveData();
        }

        Messager.Dispatch(MessageCmd.OnApplicationPause, paused);
        NotificationManager.Instance.DoApplicationPause(paused);
        PassDataHandler.AppPause(paused);
    }

    protected override void OnApplicationQuit()
    {
        if (HasInit)
        {
            TQOnlineAnlHandler.HandleAppPaused(true);
            TQLevelAnlHandler.HandleAppPaused(true);
            StoreManager.Instance.Save();
        }
    }

    private static void OnSecondTick()
    {
        UserHpDataManager.Instance.Reload();
        SpecialOfferDataManager.Instance.Reload();
        TeamQuestDataManager.Instance.Tick();
        PkFunctionDataManager.Instance.Reload();
        SLevelOfferDataManager.Instance.Tick();
    }

    private void OnBeforeInterOrVideoShowed()
    {
        DoGoBackgroundSaveData();
        _savedDataBeforeAdSession = true;
        After(AdSaveLifetime, () => _savedDataBeforeAdSession = false);
    }
}
