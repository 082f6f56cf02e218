/*
 * Runs the steps after a won level as a queue in which the end callback of one step starts the
 * next. BuildProgram stores the world and the state and fills the queue, so it has to come before
 * Start, which keeps the final action and makes the first pop. ExecutePopQueue hands a step to
 * RunTargetProgram with itself as the end; once the queue is empty, the final action runs and is
 * forgotten. The guide dialogs have a second way out, which empties the queue, drops the final
 * action and goes home to a chosen tab.
 */
using System.Collections;
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Hud;
using PileClear.Game.Level.Transition;
using PileClear.Game.Main.Page;
using PileClear.Game.Main.PopUps;
using PileClear.Game.Main.Rateus;
using PileClear.Game.Main.Tabs;
using PileClear.Game.Online.Teams;
using PileClear.Game.Services.Ads;
using PileClear.Game.Services.Ads.Sdk;
using PileClear.Game.World.Levels;

namespace PileClear.Game.Level.Pass;

/// <summary>
/// What follows a won level, one step after another: the time turning into stars, the success animation, the star
/// reward, rate-us, an interstitial, and the way home.
/// </summary>
public sealed class LevelPassPipeline
{
    public const string Tag = "[LevelPassPipe]";

    private const int InitialCapacity = 6;
    private const float TimeToStarSeconds = 2;
    private const AdFrom LevelPassAd = AdFrom.LevelPass;
    private const string LevelPassPosition = "level_pass";

    // Before this level the stars are credited without their page.
    private const int FirstRewardPageLevel = 3;
    private const int TeamGuideLevel = 5;
    private const int PkGuideLevel = 6;
    private const string TeamChestOrigin = "team_chest";

    private readonly Queue<LevelPassProgram> _programs = new(InitialCapacity);
    private LevelWorld _world = null!;
    private LevelPassState _levelPassState = null!;
    private Action? _finalEndAction;

    /// <summary>
    /// BuildProgram queues only the values 0 to 4; the others are asked for through
    /// RunTargetProgram.
    /// </summary>
    public enum LevelPassProgram
    {
        DisplayTimeToStar = 0,
        DisplaySuccessAnim = 1,
        DisplaySuccessReward = 2,
        DisplayRateus = 3,
        ShowInterAndBackHome = 4,
        BackHome = 5,
        UnlockWidget = 6,
        GuideJoinTeam = 7,
        GuideJoinPK = 8,
        ShowInterOnly = 9,
    }

    /// <summary>The steps are left in the queue, for a test or a tool to see.</summary>
    public IReadOnlyCollection<LevelPassProgram> Programs => _programs;

    /// <summary>
    /// Steps still waiting from an earlier build are dropped, while the final action stays until
    /// Start replaces it. A bonus level gets four steps, without the time step; other types get
    /// five.
    /// </summary>
    public void BuildProgram(LevelWorld world, LevelPassState state)
    {
        (_world, _levelPassState) = (world, state);
        _programs.Clear();
        if (state.LevelType != LevelType.Bonus)
        {
            _programs.Enqueue(LevelPassProgram.DisplayTimeToStar);
        }

        _programs.Enqueue(LevelPassProgram.DisplaySuccessAnim);
        _programs.Enqueue(LevelPassProgram.DisplaySuccessReward);
        _programs.Enqueue(LevelPassProgram.DisplayRateus);
        _programs.Enqueue(LevelPassProgram.ShowInterAndBackHome);
    }

    public void Start(Action? end)
    {
        _finalEndAction = end;
        ExecutePopQueue();
    }

    /// <summary>
    /// Takes one step and returns instead of looping, because pages, adverts and routines end later
    /// through their callback.
    /// </summary>
    public void ExecutePopQueue()
    {
        if (_programs.TryDequeue(out var program))
        {
            RunTargetProgram(program, Once(ExecutePopQueue));
            return;
        }

        // The field is cleared before the call, so a Start made inside the final action keeps its
        // own action, and a late pop does not run the old one again.
        var final = _finalEndAction;
        _finalEndAction = null;
        final?.Invoke();
    }

    /// <summary>
    /// The step already running is not stopped; its end then finds an empty queue and goes straight
    /// to the final action.
    /// </summary>
    public void ClearRemainLevelPassPipeline() => _programs.Clear();

    /// <summary>
    /// Needs BuildProgram first, as most steps read the stored world or state. Only steps from the
    /// queue arrive with a guarded end; the end of a direct caller is passed on as it is.
    /// </summary>
    public void RunTargetProgram(LevelPassProgram program, Action? end)
    {
        var state = _levelPassState;
        switch (program)
        {
            case LevelPassProgram.DisplayTimeToStar:
                _world.StartRoutine(DisplayTimeToStar(end));
                break;
            case LevelPassProgram.DisplaySuccessAnim:
                DisplayLevelSuccessAnim(state, end);
                break;
            case LevelPassProgram.DisplaySuccessReward:
                DisplayLevelSuccessReward(state, end);
                break;
            case LevelPassProgram.DisplayRateus:
                _world.StartRoutine(DisplayRateus(end));
                break;
            case LevelPassProgram.ShowInterAndBackHome:
                // The level is stopped only inside the callback, whatever its argument says, so
                // the way home waits for the advert manager to answer.
                GameInterManager.Instance.TryToShow(
                    _ => BackHome(end), VorlixAd.Get().CreateAdShowId(), LevelPassAd, LevelPassPosition);
                break;
            case LevelPassProgram.BackHome:
                BackHome(end);
                break;
            case LevelPassProgram.UnlockWidget:
                DisplayUnlockWidget(state, end);
                break;
            // Each guide opens after one level only, 5 or 6. After any other level the guard fails
            // and the unguarded case further down ends the step at once.
            case LevelPassProgram.GuideJoinTeam when state.PassedLevel == TeamGuideLevel:
                TeamDataManager.Instance.MarkJoinGuideShowed();
                UIManager.Instance.OpenPage(UIType.JoinTeamQuestDialog, (Action)BackHomeJoinTeam, false, end);
                break;
            case LevelPassProgram.GuideJoinPK when state.PassedLevel == PkGuideLevel:
                UIManager.Instance.OpenPage(UIType.GuidePk, (Action)BackHomeGuidPK, end);
                break;
            case LevelPassProgram.ShowInterOnly:
                GameInterManager.Instance.TryToShow(
                    _ => end?.Invoke(), VorlixAd.Get().CreateAdShowId(), LevelPassAd, LevelPassPosition);
                break;
            case LevelPassProgram.GuideJoinTeam or LevelPassProgram.GuideJoinPK:
                end?.Invoke();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(program), "Unknown LevelPass Program " + program);
        }
    }

    // A step ends once, though a page or an advertisement may call back twice.
    private static Action Once(Action action)
    {
        // Each step gets its own flag, raised before the action runs, so a repeat made from inside
        // the action is dropped too. Without it, a second callback would start the step after next
        // while the next one is still running.
        var done = false;
        return () =>
        {
            if (!done)
            {
                done = true;
                action();
            }
        };
    }

    /// <summary>
    /// Level 1 ends the step without animation or wait. From level 2 on the two seconds pass even
    /// when the panel is closed, as they are a fixed time and not a signal from the panel.
    /// </summary>
    private IEnumerator DisplayTimeToStar(Action? end)
    {
        if (_levelPassState.PassedLevel > 1)
        {
            if (UIManager.Instance.IsOpen(UIType.WorldPanel))
            {
                UIManager.Instance.GetPage<WorldPanelPage>(UIType.WorldPanel)?.PlayTimeToStars(
                    _levelPassState.RemainTime, _levelPassState.TimeRewardStarCount);
            }

            yield return Wait.Seconds(TimeToStarSeconds);
        }

        end?.Invoke();
    }

    /// <summary>The success animation; its end goes on with the next step.</summary>
    public static void DisplayLevelSuccessAnim(LevelPassState state, Action? end) =>
        UIManager.Instance.OpenPage(UIType.LevelSuccessAnim, state, end);

    /// <summary>The stars of the level into the wallet, with their page from level 3 on when there is something to show.</summary>
    public static void DisplayLevelSuccessReward(LevelPassState state, Action? end)
    {
        // On level 2, 4 combo and 3 time stars add 7 to the wallet and the step ends at once. On
        // level 10 the same 7 are added and the page opens; with 0 stars only a bonus level opens
        // it.
        var stars = state.ComboRewardStarCount + state.TimeRewardStarCount;
        if (state.PassedLevel < FirstRewardPageLevel)
        {
            UserWalletDataManager.Instance.AddStar(stars, true);
            end?.Invoke();
        }
        else if (stars > 0 || state.LevelType == LevelType.Bonus)
        {
            UserWalletDataManager.Instance.AddStar(stars, true);
            // The wallet was credited just before, so the number that the page hands back is
            // ignored.
            UIManager.Instance.OpenPage(UIType.LevelSuccessReward, state, stars, (Action<int>)(_ => end?.Invoke()));
        }
        else
        {
            end?.Invoke();
        }
    }

    /// <summary>The page of the kinds that the level unlocked, when it unlocked any.</summary>
    public static void DisplayUnlockWidget(LevelPassState state, Action? end)
    {
        if (state.UnlockedObjects is not { Count: > 0 })
        {
            end?.Invoke();
            return;
        }

        UIManager.Instance.OpenPage(UIType.UnlockWidget, state.UnlockedObjects, end);
    }

    private IEnumerator DisplayRateus(Action? end)
    {
        yield return RateusManager.Instance.WaitRateusConfirm(_levelPassState.PassedLevel);
        end?.Invoke();
    }

    private void BackHome(Action? end)
    {
        _world.StopGame();
        TransitionLevelPage.OpenMainUIWithTransitionAnim(MainPage.StartFromLevelSuccess);
        end?.Invoke();
    }

    // The guides' go buttons leave the pipeline for a tab of the main screen, which turns to it once it is open.
    private void BackHomeJoinTeam() => BackHomeToTab(UIType.JoinTeamQuestDialog, static main =>
    {
        ScrTeam.ShowFrom = TeamChestOrigin;
        main.TeamView().SetJumpToFirstTab();
        main.PageScrollView.OnTabClick(MainPage.PAGE_TEAM_INDEX);
    });

    private void BackHomeGuidPK() => BackHomeToTab(UIType.GuidePk, static main =>
    {
        DlgPvpGuide.ClkGo(StoreRoot.Inst.GameLife.LastFinishedLevel);
        MainPkView.ShowFrom = ScrPk.ShowFromDlgPvp;
        main.PageScrollView.OnTabClick(MainPage.PAGE_PK_INDEX);
    });

    private void BackHomeToTab(UIType type, Action<MainPage> turn)
    {
        // The dialog also holds the end of its step, and a late call of it now finds nothing to
        // run. The pop-up is added before going home, so that it is already waiting when the main
        // screen comes up.
        _programs.Clear();
        _finalEndAction = null;
        MainPopUpsManager.Instance.Add(new MainPopUpsAction
        {
            Type = type,
            Action = () =>
            {
                // This runs later, so the main screen is looked up at that time, and no tab is
                // turned if it is not open.
                if (UIManager.Instance.IsOpen(UIType.MainUI) &&
                    UIManager.Instance.GetPage<MainPage>(UIType.MainUI) is { } main)
                {
                    turn(main);
                }
            },
        });
        BackHome(null);
    }
}
