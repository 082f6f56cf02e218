using PileClear.Content.Tables.Kinds;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.Levels;
using PileClear.Game.Analytics.Performance;
using PileClear.Game.Economy.Lives;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.State;
using PileClear.Game.Level.Transition;
using PileClear.Game.Main.Map;
using PileClear.Game.Main.Page;
using PileClear.Game.World.Levels;
using PileClear.Game.World.Zone;

namespace PileClear.Game.Level.Start;

/// <summary>
/// Turns a wish to play the current level into a running level: a level left in progress resumes at once, anyone else
/// may first choose boosters, the lives are checked, and the curtain covers the screen while the world starts.
/// </summary>
public static class LevelStartHandler
{
    private const string StartWord = "start";

    // From the start of a level until its world has it: a second way in meanwhile would start it twice.
    private static bool _isStarting;

    private static LevelWorldDataManager World => LevelWorldDataManager.Instance;

    private static bool HasFinishedALevel => StoreRoot.Inst.GameLife.LastFinishedLevel > 0;

    public static void EnterCurrentLevelFromMain()
    {
        // A level that is being started or played is not entered a second time: the home tab's offer of the next
        // level may come a moment after its button was tapped.
        if (_isStarting || UIManager.Instance.IsOpen(UIType.LevelBoosterPanel) ||
            LevelGamePlayingDataManager.Instance?.CurrentState is LevelWorldLifeCycle.State.Started
                or LevelWorldLifeCycle.State.WaitRevive)
        {
            return;
        }

        AnlScrLevel.StartGameFromMain();
        InternalCheckWorldInit();
        if (World.GetSavedGameState() == GameLifeData.GameStatePlaying)
        {
            RealStartGame([], StartGameFrom.New);
        }
        else
        {
            StartGame_With_MainPage(true);
        }
    }

    public static void StartGame_With_MainPage(bool boosterDialogClosable)
    {
        if (!HasFinishedALevel)
        {
            RealStartGame([], StartGameFrom.New);
            return;
        }

        UIManager.Instance.OpenPage(UIType.LevelBoosterPanel, World.GetCurrentLevel(), boosterDialogClosable, false,
            (Action)CloseChoice, (Action<List<PropsType>>)Begin);

        static void CloseChoice()
        {
            LevelWorld.Instance?.StopGame();
            if (UIManager.Instance.QueryTransform(MainPage.MainUICacheName) is null)
            {
                TransitionLevelPage.OpenMainUIWithTransitionAnim(MainPage.StartFromLevelSuccess);
            }

            LevelWorld.Instance?.SetWorldPanelUIVisible(false);
        }

        static void Begin(List<PropsType> boosters)
        {
            UserHpDataManager.Instance.Reload();
            if (UserHpDataManager.Instance.GetHp(false) > 0)
            {
                RealStartGame(boosters, StartGameFrom.New);
                return;
            }

            UserHpLogic.CheckHpBeforeAction(0, () => StartGame_With_MainPage(true), null,
                TQLevelAnlHandler.HandleLevelBeginFail, true, StartWord);
        }
    }

    /// <summary>A restart, with the choice of boosters once a level has been finished. The caller pays the life.</summary>
    public static void RestartGame_With_ChooseBooster(Action? nextAction, Action? closeAction, bool isManualRestart)
    {
        var from = isManualRestart ? StartGameFrom.ManualRestart : StartGameFrom.FailRestart;
        if (!HasFinishedALevel)
        {
            Restart([]);
            return;
        }

        UIManager.Instance.OpenPage(UIType.LevelBoosterPanel, World.GetCurrentLevel(), true, true, closeAction,
            (Action<List<PropsType>>)Restart);

        void Restart(List<PropsType> boosters)
        {
            nextAction?.Invoke();
            TQLevelAnlHandler.HandleLevelWillRestart();
            AnlScrLevel.StartGameFromRestart();
            RealStartGame(boosters, from);
        }
    }

    public static void RealStartGame(IReadOnlyCollection<PropsType> items, StartGameFrom from)
    {
        if (_isStarting)
        {
            return;
        }

        LevelStartPerfAnalyzer.Instance?.HandleStartGame(from);
        InternalCheckWorldInit();
        var isRestart = from is StartGameFrom.FailRestart or StartGameFrom.ManualRestart;
        if (isRestart)
        {
            World.ChangeGameStateRestart(from == StartGameFrom.ManualRestart);
        }

        var level = World.GetCurrentLevel();
        var options = new LevelStartOptions(level)
        {
            IsRestart = isRestart,
            HasMagnet = items.Contains(PropsType.Magnet),
            HasClock = items.Contains(PropsType.Clock),
            PlayTransitionAnim = true,
            HasRandomRole = TripDataManager.Instance.GetTripLevelInfo(level).HasRandomRole,
        };
        _isStarting = true;
        TransitionLevelPage.PlayOpenAnim(() =>
        {
            _isStarting = false;
            LevelWorld.Instance?.StartGame(options);
        });
    }

    public static void InternalCheckWorldInit()
    {
        if (WorldManager.Instance.CurrentWorldType != WorldManager.GameType.Level)
        {
            WorldManager.Instance.InitWorld(WorldManager.GameType.Level);
        }
    }
}
