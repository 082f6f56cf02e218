/*
 * Shows the card of the player's team, with editing for some members and a way to leave. Prepare
 * takes the team from the page arguments and SetupUI draws it; an update message replaces the data
 * and draws again. Leaving goes through the confirmation dialog to TeamDataManager, and its result
 * comes back as an OnLeaveTeam message, which closes the page on success.
 */
using System.Globalization;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Online.Client;
using PileClear.Game.Online.Client.RespData;
using PileClear.Game.Online.Teams;

namespace PileClear.Game.Online.TeamUI;

/// <summary>The player's own team: its card, an edit button for its leader and admin, and leaving.</summary>
public sealed class MyTeamInfoPage : GamePage<MyTeamInfoUI>
{
    private TeamInfoData _infoData = new();
    /// <summary>
    /// True from opening the confirmation until it is answered; Clear uses it to know whether a
    /// dialog is left to close.
    /// </summary>
    private bool _isAlertDialogShowing;

    public override void Init()
    {
        base.Init();
        View.TitleTextText.Text = Say(TextKey.TeamInfoTitle);
        View.Card.SetLabels();
        View.LeaveButtonTextText.Text = Say(TextKey.LeaveTeam);
        View.UpdateButtonTextText.Text = Say(TextKey.EditTeam);
        View.CloseButtonBtn.AddListener(OnCloseClick);
        View.UpdateButtonBtn.AddListener(OnUpdateClick);
        View.LeaveButtonBtn.AddListener(OnLeaveClick);
    }

    /// <summary>
    /// The results arrive as messages and not as return values, so without these handlers the
    /// spinner of DoLeaveTeam would never go. RemoveEvent must name the same message, type and
    /// handler.
    /// </summary>
    public override void AddEvent()
    {
        base.AddEvent();
        Messager.Add<HttpResult<EmptyData>>(MessageCmd.OnLeaveTeam, OnLeaveTeamResult);
        Messager.Add<HttpResult<TeamInfoData>>(MessageCmd.OnTeamInfoUpdate, OnTeamInfoUpdated);
    }

    public override void RemoveEvent()
    {
        base.RemoveEvent();
        Messager.Remove<HttpResult<EmptyData>>(MessageCmd.OnLeaveTeam, OnLeaveTeamResult);
        Messager.Remove<HttpResult<TeamInfoData>>(MessageCmd.OnTeamInfoUpdate, OnTeamInfoUpdated);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        DevAnalyze.SetProSceneTag(SceneTag.MyTeamInfo);
        DlgTeamInfo.Show();
        // Fills a new object instead of holding the one passed in; without a team in the
        // arguments, the card shows an empty one.
        _infoData = new TeamInfoData();
        if (args is [TeamInfoData team, ..])
        {
            _infoData.Init(team);
        }

        _isAlertDialogShowing = false;
        SetIsLoading(false);
        SetupUI();
    }

    /// <summary>
    /// The confirmation is a page of its own and would otherwise remain on screen, asking about a
    /// page that has gone.
    /// </summary>
    public override void Clear()
    {
        base.Clear();
        if (_isAlertDialogShowing)
        {
            LeaveTeamAlertDialogPage.ClosePage();
        }
    }

    public void SetupUI()
    {
        var team = _infoData;
        TeamIconResManager.SetupTeamIcon(View.Card.TeamIconImg, team.icon);
        View.Card.ShowTeam(team, TextKey.TeamOpenShort, TextKey.TeamClosedShort);
        var me = TeamDataManager.Instance.GetMemberId();
        // The null test matters: with no member id and a team without an admin, null would equal
        // null and the edit button would show.
        View.UpdateButtonBtn.SetActive(me is not null && (me == team.admin || me == team.creator));
    }

    private void OnUpdateClick()
    {
        DlgTeamInfo.ClkUpdate();
        UIManager.Instance.OpenPage(UIType.TeamEditDialog, _infoData);
    }

    private void OnLeaveClick()
    {
        DlgTeamInfo.ClkLeave();
        _isAlertDialogShowing = true;
        // The flag is cleared on any answer, since the dialog closes itself after this callback;
        // only Yes goes on to leave.
        LeaveTeamAlertDialogPage.Show(answer =>
        {
            _isAlertDialogShowing = false;
            if (answer == AlertDialogButton.Yes)
            {
                DoLeaveTeam();
            }
        });
    }

    public void SetIsLoading(bool loading) => View.LoadingGo.SetActive(loading);

    private void DoLeaveTeam()
    {
        SetIsLoading(true);
        TeamDataManager.Instance.LeaveTeam();
    }

    /// <summary>
    /// After a failure only the spinner goes, and the page stays open for another try.
    /// </summary>
    private void OnLeaveTeamResult(HttpResult<EmptyData> result)
    {
        SetIsLoading(false);
        if (result.IsOk)
        {
            OnCloseClick();
        }
    }

    /// <summary>
    /// An update without data is ignored, and the card keeps what it showed.
    /// </summary>
    private void OnTeamInfoUpdated(HttpResult<TeamInfoData> result)
    {
        if (result.HasData)
        {
            _infoData = result.Data!;
            SetupUI();
        }
    }

    private void OnCloseClick()
    {
        DevAnalyze.BackToLastSceneTag();
        ClosePage();
    }
}
