/*
 * Shows the failed level's dialog and leads out of it. Prepare fills the texts and both booster
 * circles, and a change in the player's items sets up the matching circle again. Trying again
 * passes through the life gate to DoTryAgain, which starts the level from the advert's callback,
 * or to DoTryAgainFailed, which the close button also uses to go home. Both ways close through
 * ClosePanel, and Clear lets go of an advert request still held.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Economy.Lives;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Launch;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Level.BoosterChoice;
using PileClear.Game.Level.Start;
using PileClear.Game.Level.State;
using PileClear.Game.Level.Transition;
using PileClear.Game.Main.Page;
using PileClear.Game.Services.Ads;

namespace PileClear.Game.Level.Fail;

/// <summary>
/// The failed level. Its argument is the level (a second one, a booster, is accepted and not used). It retries the
/// level with the chosen boosters, or goes back to the main screen.
/// </summary>
public sealed class LevelFailPanelPage : GamePage<LevelFailPanelUI>
{
    private const float InterDelay = 0.1f;

    private int _level;
    private IDisposable? _showInterTask;

    public override void Init()
    {
        base.Init();
        BindOnce(View.CloseBtn, OnCloseClick);
        BindOnce(View.TryAgain, _ => OnTryAgainClick());
        View.LeftCircle.CircleBtn.AddListener(OnLeftCircleClick);
        View.RightCircle.CircleBtn.AddListener(OnRightCircleClick);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        DevAnalyze.SetProSceneTag(SceneTag.LevelFail);
        _level = args.Get<int>(0);
        View.TitleText.Text = LocaleManager.Translate(TextKey.LevelTitle, _level.ToString());
        View.Subtitle.Text = LocaleManager.Translate(TextKey.LevelFailed);
        View.LabelSelect.Text = LocaleManager.Translate(TextKey.ChooseBoosters);
        View.TryAgain.Label.Text = LocaleManager.Translate(TextKey.TryAgain);
        BoosterItemSelectStateMgr.Instance.RefreshSelectedItems();
        BoosterSlots.SetUp(View.LeftCircle, _level);
        BoosterSlots.SetUp(View.RightCircle, _level);
        _showInterTask = null;
    }

    public override void Clear()
    {
        base.Clear();
        _showInterTask?.Dispose();
        _showInterTask = null;
    }

    public override void AddEvent()
    {
        base.AddEvent();
        Messager.Add<PropsType>(MessageCmd.OnUserItemsChanged, OnGameItemCountChangedEvent);
    }

    public override void RemoveEvent()
    {
        base.RemoveEvent();
        // Must name the same handler as AddEvent, or the page would go on hearing of item changes
        // after it is gone.
        Messager.Remove<PropsType>(MessageCmd.OnUserItemsChanged, OnGameItemCountChangedEvent);
    }

    /// <summary>After a short wait, as the page is gone by then, asks for the advert of leaving a level.</summary>
    public static void ShowInterDelay(AdFrom showFrom) => GameManager.Instance.After(InterDelay, () =>
        GameInterManager.Instance.TryToShow(null, null, showFrom, AdManager.IntFromToStrPosition(showFrom)));

    private void OnLeftCircleClick() => BoosterSlots.Tap(View.LeftCircle);

    private void OnRightCircleClick() => BoosterSlots.Tap(View.RightCircle);

    private void OnGameItemCountChangedEvent(PropsType type)
    {
        // A booster that neither circle shows gives null, and nothing is set up again.
        if (BoosterSlots.Of(type, View.LeftCircle, View.RightCircle) is { } circle)
        {
            BoosterSlots.SetUp(circle, _level);
        }
    }

    // Holds the dialog's buttons while the life gate decides; a retry or the way home then closes it.
    private void OnTryAgainClick()
    {
        var choice = BoosterItemSelectStateMgr.Instance.GetSelectedItems();
        // The click is recorded before the gate, so a retry that the gate refuses is counted too.
        AnlDlgLevelStart.ClickStart(_level, choice.Contains(PropsType.Magnet), choice.Contains(PropsType.Clock));
        UserHpLogic.CheckHpBeforeAction(0, DoTryAgain, DoTryAgainFailed, null, false, "retry");
    }

    private void DoTryAgain()
    {
        // The choice is taken anew, as the boosters may have changed while the life gate was
        // deciding; the one read at the click served only the record.
        BoosterItemSelectStateMgr.Instance.RefreshSelectedItems();
        var choice = BoosterItemSelectStateMgr.Instance.GetSelectedItems();
        _showInterTask?.Dispose();
        // Closing and starting wait for the advert's callback. The choice is read before that, so
        // the start does not depend on the page, which is closed first.
        _showInterTask = GameInterManager.Instance.TryToShow(_ =>
        {
            ClosePanel();
            LevelStartHandler.RealStartGame(choice, StartGameFrom.FailRestart);
        }, null, AdFrom.LevelFailRestart, AdManager.IntFromToStrPosition(AdFrom.LevelFailRestart));
    }

    private void DoTryAgainFailed()
    {
        ClosePanel();
        TransitionLevelPage.OpenMainUIWithTransitionAnim(MainPage.StartFromFailPage);
        // The wait runs on GameManager and not on this page, so it outlives the close above.
        ShowInterDelay(AdFrom.LevelFailClose);
    }

    private void OnCloseClick() => DoTryAgainFailed();

    private void ClosePanel()
    {
        // Takes back the scene tag that Prepare set, so a new way out of the dialog must come
        // through here too.
        DevAnalyze.BackToLastSceneTag();
        ClosePage();
    }
}
