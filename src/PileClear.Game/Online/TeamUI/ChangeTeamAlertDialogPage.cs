/*
 * Shows the player's present team beside the one passed to Prepare, and asks the player to confirm
 * the change. Prepare fills in the new team at once, while the present team is requested and
 * appears when its answer comes. OnYes hands the change to TeamDataManager; Dismiss is the common
 * way out for No, the close button and a successful change.
 */
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Foundation.Toasts;
using PileClear.Game.Online.Client;
using PileClear.Game.Online.Client.RespData;
using PileClear.Game.Online.Teams;

namespace PileClear.Game.Online.TeamUI;

/// <summary>Asks whether to leave the present team for another, and changes team.</summary>
public sealed class ChangeTeamAlertDialogPage : GamePage<ChangeTeamAlertDialogUI>
{
    private TeamInfoData _targetTeamInfo = new();
    private RequestDisposable? _infoRequest;

    public override void Init()
    {
        base.Init();
        View.TitleTextText.Text = Say(TextKey.AreYouSure);
        View.MessageTextText.Text = Say(TextKey.ChangeTeamQuestion);
        View.Label1Text.Text = Say(TextKey.CurrentTeam);
        View.Label2Text.Text = Say(TextKey.NewTeam);
        View.YesButtonTextText.Text = Say(TextKey.Yes);
        View.NoButtonTextText.Text = Say(TextKey.No);
        View.CloseButtonBtn.AddListener(Dismiss);
        View.NoButtonBtn.AddListener(Dismiss);
        View.YesButtonBtn.AddListener(OnYes);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        DevAnalyze.SetProSceneTag(SceneTag.ChangeTeam);
        // Without a team in the arguments an empty one is used, so the page still opens, with a
        // blank name.
        _targetTeamInfo = args is [TeamInfoData team, ..] ? team : new TeamInfoData();
        DlgTeamChg.Show();
        View.LoadingGo.SetActive(false);
        TeamIconResManager.SetupTeamIcon(View.NewTeamIconImg, _targetTeamInfo.icon);
        View.NewTeamNameText.Text = _targetTeamInfo.name ?? "";
        // The page's view is filled anew at each opening, so the old team is blanked until the
        // answer comes. If the request fails it stays blank, and the question can still be
        // answered.
        View.OldTeamNameText.Text = "";
        View.OldTeamIconImg.SetActive(false);
        MatchApiManager.Instance.TeamInfo(TeamDataManager.Instance.GetTeamId(), result =>
        {
            _infoRequest = null;
            if (result.HasData)
            {
                View.OldTeamIconImg.SetActive(true);
                TeamIconResManager.SetupTeamIcon(View.OldTeamIconImg, result.Data!.icon);
                View.OldTeamNameText.Text = result.Data.name ?? "";
            }
        }, out _infoRequest);
    }

    /// <summary>
    /// Disposes the request so that a late answer doesn't write to a closed page.
    /// </summary>
    public override void Clear()
    {
        base.Clear();
        _infoRequest?.Dispose();
        _infoRequest = null;
    }

    /// <summary>
    /// The click is recorded even when the team turns out to be closed. That case ends with a toast
    /// and no request, and the dialog stays open. After a failed change it stays open too, with the
    /// spinner hidden, so the player can try again.
    /// </summary>
    private void OnYes()
    {
        DlgTeamChg.ClkYes();
        if (_targetTeamInfo.team_type == TeamDefine.TeamTypeClose)
        {
            ToastUtil.ToastTeamClosed();
            return;
        }

        View.LoadingGo.SetActive(true);
        TeamDataManager.Instance.ChangeTeam(_targetTeamInfo.team_id, success =>
        {
            View.LoadingGo.SetActive(false);
            if (success)
            {
                Dismiss();
            }
        });
    }

    /// <summary>
    /// Goes back to the scene tag that was in force before Prepare set its own, so every way out
    /// has to pass through here.
    /// </summary>
    private void Dismiss()
    {
        DevAnalyze.BackToLastSceneTag();
        ClosePage();
    }
}
