/*
 * Draws the player's team from what TeamDataManager holds, then asks the service for the team and
 * after that for its members. Prepare starts this, and LoadTeam runs again after a change of role.
 * Answers pass through OnTeamInfoLoaded and OnTeamMemberLoaded, which draw them and write them
 * back to the manager for the next visit. Pressing a row opens the popup with the actions that the
 * two roles allow, and OnAction carries out the choice. Clear ends the requests, empties the list
 * and closes what was opened.
 */
using PileClear.Game.Analytics.Events;
using PileClear.Game.Foundation.Toasts;
using PileClear.Game.Online.Client;
using PileClear.Game.Online.Client.RespData;
using PileClear.Game.Online.Teams;
using PileClear.Game.UI.Common;

namespace PileClear.Game.Online.TeamUI;

/// <summary>
/// The player's own team: its head, a button to its card, and its members in the service's order. A leader or an
/// admin presses a member to manage them.
/// </summary>
public sealed class TmMyTeam : TeamChildPage
{
    private readonly Image _teamIconImage;
    private readonly Label _teamNameText;
    private readonly Label _labelMemberText;
    private readonly Label _memberCountText;
    private readonly ToneButton _infoButton;
    private readonly Widget _contentArea;
    private readonly ListNotice _notice;
    private readonly RecyclingList<MemberData, TeamMemberItem> _items;
    private readonly ManagerPopup _managerPopup;
    private RequestDisposable? _teamInfoReq;
    private RequestDisposable? _teamMemberReq;
    /// <summary>
    /// Null when nothing is known about the current team. MyRole and the info button read it, so it
    /// must follow the newest answer.
    /// </summary>
    private TeamInfoData? _teamInfo;
    private MemberData[] _memberDatas = [];
    /// <summary>
    /// Records that this page opened the loading page, so CloseLoading leaves alone one that it did
    /// not open.
    /// </summary>
    private bool _isLoadingPageOpened;

    public TmMyTeam()
    {
        _teamIconImage = OnlineLook.TeamBadge(140);
        _teamNameText = Caption(size: 54).Said().Leading().Sized(400, 72);
        _labelMemberText = Caption(size: 36).Sized(200, 50);
        _memberCountText = Caption(size: 36).Leading().Sized(200, 50);
        // Wide enough for the Arabic label beside its icon at the size of the other buttons' words.
        _infoButton = TextButton(Tone.Neutral, "", 420, 120, icon: "glyph_info").Named("TeamInfoButton");
        var head = Row(24, _teamIconImage, Column(4, _teamNameText, Row(10, _labelMemberText, _memberCountText)), _infoButton)
            .Top(6);
        var scroll = new ScrollView().Stretched(0, 170, 0, 0).Named("MemberList");
        _items = OnlineLook.List(scroll, new ListAdapter<MemberData, TeamMemberItem>(TeamMemberItem.Height, static () => new(), BindRow));
        _contentArea = Layer(scroll);
        _notice = new ListNotice();
        _managerPopup = new ManagerPopup().Named("ManagerPopup");
        this.With(head, _contentArea, _notice.At(0, -80), _managerPopup);
    }

    public IReadOnlyList<MemberData> Members => _items.Items;

    public override void Init(BasePage basePage, BaseUI baseUI)
    {
        base.Init(basePage, baseUI);
        _labelMemberText.Text = Say(TextKey.Members);
        _infoButton.Label.Text = Say(TextKey.TeamInfoButton);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        (_teamInfo, _memberDatas) = (TeamDataManager.Instance.TeamInfo, TeamDataManager.Instance.MemberDatas);
        // The manager may still hold the team the player was in before. Its data is dropped, so
        // the page starts empty instead of showing the wrong team.
        if (_teamInfo.team_id != TeamDataManager.Instance.GetTeamId())
        {
            (_teamInfo, _memberDatas) = (null, []);
        }

        // Comes before the draw calls, because OnTeamMemberLoaded hides the notice when there are
        // held members and leaves it up when there are none.
        _notice.ShowLoading();
        OnTeamInfoLoaded(_teamInfo);
        OnTeamMemberLoaded(_memberDatas, drawOnly: true);
        LoadTeam();
        _managerPopup.Close();
    }

    public override void Clear()
    {
        base.Clear();
        // The rows go, but the member array stays; the next Prepare reads it afresh from the
        // manager.
        _items.Reset([]);
        CloseLoading();
        _infoButton.RemoveAllListeners();
        _teamInfoReq?.Dispose();
        _teamMemberReq?.Dispose();
        _managerPopup.Close();
    }

    /// <summary>
    /// The two requests are chained, since the second needs the team id from the first. An earlier
    /// request of either kind is disposed before its successor is sent.
    /// </summary>
    private void LoadTeam()
    {
        _teamInfoReq?.Dispose();
        MatchApiManager.Instance.TeamInfo(TeamDataManager.Instance.GetTeamId(), result =>
        {
            _teamInfoReq = null;
            // If the answer has no data, the team already shown is used, so a failed refresh still
            // goes on to the members. The error appears when there is neither.
            var team = result.HasData ? result.Data : _teamInfo;
            if (team is null)
            {
                ShowError();
                return;
            }

            // The latest answer decides the player's role and what the info button opens.
            _teamInfo = team;
            _teamMemberReq?.Dispose();
            MatchApiManager.Instance.TeamMembers(team.team_id, members =>
            {
                _teamMemberReq = null;
                // Without data in the answer, a held list of, say, 12 members is drawn again. An
                // empty held list counts as none and leads to the error.
                var list = members.HasData ? members.Data : _memberDatas.Length > 0 ? _memberDatas : null;
                if (list is null)
                {
                    ShowError();
                    return;
                }

                OnTeamMemberLoaded(list, drawOnly: false);
            }, out _teamMemberReq);
            OnTeamInfoLoaded(team);
        }, out _teamInfoReq);
    }

    private void ShowError()
    {
        CloseLoading();
        _contentArea.SetActive(false);
        _notice.ShowError();
    }

    /// <summary>
    /// A known team is also stored in the manager. Null blanks the head and leaves the info button
    /// with no listener.
    /// </summary>
    private void OnTeamInfoLoaded(TeamInfoData? team)
    {
        if (team is not null)
        {
            TeamDataManager.Instance.TeamInfo = team;
        }

        // This method runs for the held team and again for each answer, so the old listener is
        // removed to keep a press from opening several pages.
        _infoButton.RemoveAllListeners();
        if (team is null)
        {
            _teamIconImage.SetActive(false);
            _teamNameText.Text = _memberCountText.Text = "";
            return;
        }

        _infoButton.AddListener(OnInfoClick);
        _teamNameText.Text = team.name ?? "";
        _teamIconImage.SetActive(true);
        TeamIconResManager.SetupTeamIcon(_teamIconImage, team.icon);
        _memberCountText.Text = $"{team.member_count}/{team.member_limit}";
    }

    /// <summary>
    /// With drawOnly the members are held ones and nothing is stored; otherwise they become the
    /// page's and the manager's list. Both ways close the loading page, which is how the one opened
    /// for a change of role goes away.
    /// </summary>
    private void OnTeamMemberLoaded(MemberData[] members, bool drawOnly)
    {
        CloseLoading();
        // An empty held list leaves the loading notice up, as the answer is still to come.
        _notice.SetActive(members.Length == 0 && drawOnly);
        _contentArea.SetActive(true);
        if (!drawOnly)
        {
            TeamDataManager.Instance.MemberDatas = _memberDatas = members;
            _notice.SetActive(false);
        }

        // A list without the player, the empty one of a first visit too, may mean that they have been removed.
        _items.Reset(members);
        if (members.All(member => member.member_id != TeamDataManager.Instance.GetMemberId()))
        {
            TeamDataManager.Instance.RequestUpdateUserInfo();
        }
    }

    private void BindRow(TeamMemberItem row, MemberData member, int index)
    {
        var me = TeamDataManager.Instance.GetMemberId();
        row.Init(index + 1, member.name ?? "", member.role, member.level, member.weekly_helps,
            member.member_id == me, TeamDataManager.IsGold(member.user_privileges));
        // A row can be bound again to another member, and the old listener would still act on the
        // earlier one.
        row.Button.RemoveAllListeners();
        row.Button.AddListener(() => OnMemberClick(row, member));
    }

    private void OnInfoClick()
    {
        if (_teamInfo is null)
        {
            return;
        }

        ScrMyteam.ClkInfo();
        UIManager.Instance.OpenPage(UIType.MyTeamInfo, _teamInfo);
    }

    /// <summary>
    /// Reads the role from the team's admin and creator ids, not from the member list. The null
    /// tests matter: without them an unknown player would equal an empty admin field and be taken
    /// for an admin.
    /// </summary>
    private string MyRole()
    {
        var me = TeamDataManager.Instance.GetMemberId();
        return me is not null && _teamInfo?.admin == me ? TeamDefine.RoleAdmin
            : me is not null && _teamInfo?.creator == me ? TeamDefine.RoleLeader
            : TeamDefine.RoleMember;
    }

    private void OnMemberClick(TeamMemberItem row, MemberData member)
    {
        var allowed = TeamDefine.GenerateRolePermission(MyRole(), member.role);
        // An empty set of permissions, as decided by the two roles, opens no popup, so the press
        // does nothing.
        if (allowed.Count > 0)
        {
            _managerPopup.Show(action => OnAction(member, action), allowed, row.Transform.Position);
        }
    }

    private void OnAction(MemberData member, MemberManagerAction action)
    {
        if (!_isLoadingPageOpened)
        {
            LoadingPage.Open();
            _isLoadingPageOpened = true;
        }

        TeamDataManager.Instance.ManageMember(member.member_id, action, result =>
        {
            if (!result.IsOk)
            {
                CloseLoading();
                ToastUtil.ToastNetworkError();
                return;
            }

            // A kick is settled here by taking the member out of both the held array and the shown
            // rows, with no new request.
            if (action == MemberManagerAction.Kick)
            {
                CloseLoading();
                _memberDatas = [.. _memberDatas.Where(other => other != member)];
                _items.Reset([.. _items.Items.Where(other => other != member)]);
            }
            else
            {
                // The role is set at once, then LoadTeam fetches the team again. The loading page
                // stays open until that ends in OnTeamMemberLoaded or ShowError.
                member.role = action == MemberManagerAction.Upgrade ? TeamDefine.RoleAdmin : TeamDefine.RoleMember;
                LoadTeam();
            }

            ScrMyteam.ClkOpBtn(action switch
            {
                MemberManagerAction.Kick => "kick",
                MemberManagerAction.Demote => "demote",
                _ => "promote",
            });
        });
    }

    private void CloseLoading()
    {
        if (_isLoadingPageOpened)
        {
            _isLoadingPageOpened = false;
            LoadingPage.Close();
        }
    }
}
