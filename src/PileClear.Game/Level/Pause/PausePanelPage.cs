using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.Levels;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Economy.Lives;
using PileClear.Game.Foundation.Launch;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Level.Rules;
using PileClear.Game.Level.Start;
using PileClear.Game.Level.State;
using PileClear.Game.Level.Transition;
using PileClear.Game.Main.Page;
using PileClear.Game.Services.Ads;
using PileClear.Game.World.Guides;
using PileClear.Game.World.Levels;
using PileClear.Game.World.Zone;

namespace PileClear.Game.Level.Pause;

/// <summary>
/// The pause dialog of a level. Its argument is the level. Continuing is free; going home ends the attempt as quit;
/// restarting passes the life gate and the booster choice, and takes its life when the new attempt begins.
/// </summary>
public sealed class PausePanelPage : GamePage<PausePanelUI>
{
    private const float InterDelay = 0.1f;
    private const int RestartLives = 1;

    private int _level;

    public override void Init()
    {
        base.Init();
        BindOnce(View.CloseBtn, OnCloseBtnClick);
        BindOnce(View.HomeBtn, OnHomeBtnClick);
        BindOnce(View.ResetBtn, OnResetBtnClick);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        DevAnalyze.SetProSceneTag(SceneTag.Pause);
        _level = args.Get<int>(0);
        View.TitleText.Text = LocaleManager.Translate(TextKey.Paused);
        AnlPauseDialog.Show(_level);
    }

    /// <summary>After a short wait, as the page is gone by then, asks for the advert of leaving a level.</summary>
    public static void ShowInterDelay(AdFrom showFrom) => GameManager.Instance.After(InterDelay, () =>
        GameInterManager.Instance.TryToShow(null, null, showFrom, AdManager.IntFromToStrPosition(showFrom)));

    public static void OnExitToMain()
    {
        TransitionLevelPage.OpenMainUIWithTransitionAnim(MainPage.StartFromPausePage);
        ShowInterDelay(AdFrom.LevelPauseHome);
    }

    private void OnCloseBtnClick()
    {
        AnlPauseDialog.ClickClose(_level);
        DevAnalyze.BackToLastSceneTag();
        ClosePage();
        LevelWorldDataManager.Instance.SetPaused(false, true);
    }

    private void OnHomeBtnClick()
    {
        AnlPauseDialog.ClickHome(_level);
        LevelWorldHandler.LevelEnd(LevelEndState.Quit);
        LevelWorld.Instance?.SetWorldPanelUIVisible(false);
        DevAnalyze.BackToLastSceneTag();
        ClosePage();
        GuideManager.Instance.EndGuideExit();
        OnExitToMain();
    }

    // The restart holds the dialog's buttons until it begins, and lets go of them if it is refused or cancelled.
    private void OnResetBtnClick(Action release)
    {
        AnlPauseDialog.ClickRestart(_level);
        GuideManager.Instance.EndGuideExit();
        ResetStep1CheckHp(release);
    }

    // The restart takes a life and the new attempt needs one, so the gate asks for one more than a start.
    private void ResetStep1CheckHp(Action release) => UserHpLogic.CheckHpBeforeAction(
        RestartLives,
        () => ResetStep2ShowBooster(release),
        release,
        TQLevelAnlHandler.HandleLevelBeginFail,
        false,
        "restart");

    private void ResetStep2ShowBooster(Action release) => LevelStartHandler.RestartGame_With_ChooseBooster(
        () =>
        {
            LevelGamePlayingDataManager.Instance.PrepareWillManualRestart();
            DevAnalyze.BackToLastSceneTag();
            ClosePage();
            UserHpDataManager.Instance.TryConsumeHp(1);
        },
        release,
        true);
}
