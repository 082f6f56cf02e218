/*
 * Shows how a finished match ended and leads out of it. Prepare takes the match's state and sets
 * the scores, the coin line and the sound at once, while the banner follows from a routine two
 * frames later. The claim button starts an exit animation, whose callback DoClosePage stops the
 * match world, opens the main page and closes this one. The coins are only displayed here;
 * PkFunctionHandle credits them when it records the match.
 */
using System.Collections;
using PileClear.Content.Sounds;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Sound;
using PileClear.Game.Main.Avatar;
using PileClear.Game.Main.Page;
using PileClear.Game.Main.Tabs;
using PileClear.Game.Online.Teams;
using PileClear.Game.Pk.Daily;
using PileClear.Game.Pk.World;

namespace PileClear.Game.Pk.Pages;

/// <summary>The result of a match, with its coins; its button takes the player back to the versus tab.</summary>
public sealed class PkResultPage : GamePage<PkResultUI>
{
    private PkTopView _pkTopView = null!;
    private PkCompleteState? _pkData;
    private PkResultTopController _topEffectController = null!;
    private bool _isWaitingClose;

    public override void Init()
    {
        base.Init();
        _pkTopView = View.TopViewGo;
        _pkTopView.Init();
        _topEffectController = new PkResultTopController(View);
        View.ClaimBtn.AddListenerStandard(OnClaimClick);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        IsShowAnim = false;
        // The first argument must be the PkCompleteState of the match; it is kept for the claim
        // button and DoClosePage.
        var state = _pkData = (PkCompleteState)args[0]!;
        _pkTopView.Prepare();
        _topEffectController.Prepare();
        View.ClaimBtn.Interactable = true;
        // A claim leaves this set, so without the reset a page prepared again would ignore its
        // button.
        _isWaitingClose = false;
        ShowScores(state);
        ShowReward(state);
        StartRoutine(ShowBanner(state));
        var sound = state.GetPkResultType() switch
        {
            PkResultType.Lose => SoundIndex.PvpFail,
            PkResultType.Win => SoundIndex.PvpVictory,
            _ => SoundIndex.PvpDraw,
        };
        SoundManager.Instance.PlaySound(sound, 0, PitchLevel.Level5);
        AnlDlgPvpEnd.Show(state.GetPkResultString());
    }

    public override void Clear()
    {
        _pkTopView.Clear();
        _topEffectController.Clear();
        // Also drops a banner that is still waiting for its two frames.
        StopAllRoutines();
        base.Clear();
    }

    private void ShowScores(PkCompleteState state)
    {
        _pkTopView.ResetData();
        _pkTopView.SetUserInfo(AvatarManager.Instance.GetAvatarStr(), TeamDataManager.Instance.GetNickname() ?? "",
            state.AiData.Avatar, state.AiData.Name);
        _pkTopView.SetValues(state.MeStar, state.MeScore, state.AiStar, state.AiScore);
        // The progress starts at 0 and is updated only half a second later, once the values set
        // above are in place.
        _pkTopView.SetProgress(0);
        _pkTopView.ResetUI();
        After(0.5f, () =>
        {
            _pkTopView.InvalidateProgress();
            _pkTopView.UpdateProgressUI(true, 1);
        });
    }

    private void ShowReward(PkCompleteState state)
    {
        var coins = PkFunctionDataManager.Instance.GetPkRewardCoin(state.PkLevel);
        // A loss, a draw or a level outside the coin table, for which GetPkRewardCoin gives 0,
        // hides the whole area.
        var shown = state.GetPkResultType() == PkResultType.Win && coins > 0;
        View.RewardAreaGo.Owner.SetActive(shown);
        if (shown)
        {
            View.RewardTitleText.Text = LocaleManager.Translate(TextKey.PkReward);
            View.RewardCountText.Text = $"x {coins}";
        }

        View.ClaimTextText.Text = LocaleManager.Translate(TextKey.Ok);
    }

    private IEnumerator ShowBanner(PkCompleteState state)
    {
        yield return null;
        yield return null;
        switch (state.GetPkResultType())
        {
            case PkResultType.Lose:
                _topEffectController.SetupLose();
                break;
            case PkResultType.Win:
                _topEffectController.SetupWin();
                break;
            default:
                _topEffectController.SetupDraw();
                break;
        }
    }

    private void OnClaimClick()
    {
        // Ignores a second press while the exit animation runs, which would otherwise start it
        // again and log the click twice.
        if (_isWaitingClose || _pkData is not { } state)
        {
            return;
        }

        _isWaitingClose = true;
        _topEffectController.PlayExitAnim(DoClosePage);
        AnlDlgPvpEnd.ClkOk(state.GetPkResultString());
    }

    private void DoClosePage()
    {
        var state = _pkData!;
        PkWorld.Instance?.StopGame();
        DevAnalyze.BackToLastSceneTag();
        // Set before the main page opens, so the value is there when the tab is shown.
        MainPkView.ShowFrom = ScrPk.ShowFromPvp;
        UIManager.Instance.OpenPage(UIType.MainUI, MainPage.StartFromPkComplete);
        ClosePage();
        if (state.GetPkResultType() != PkResultType.Win)
        {
            return;
        }

        // Goes by the day's win count, not by this match, so the win must be recorded by now. If
        // the third win's position has a chest, the coin animation is left out; if the fourth has
        // none, it plays.
        if (!PkFunctionDataManager.Instance.HasLevelChest(out _))
        {
            UI.Effects.Flights.CoinEffectManager.Instance.PlayCoinAnim(10, null, 3002);
        }

        var id = Services.Ads.Sdk.VorlixAd.Get().CreateAdShowId();
        Services.Ads.GameInterManager.Instance.TryToShow(static _ => { }, id, Services.Ads.AdFrom.PkResult, "pk_result");
    }
}
