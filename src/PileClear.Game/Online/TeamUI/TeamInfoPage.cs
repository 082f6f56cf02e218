using System.Globalization;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Foundation.Resources;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Toasts;
using PileClear.Game.Online.Client;
using PileClear.Game.Online.Client.RespData;
using PileClear.Game.Online.Teams;

namespace PileClear.Game.Online.TeamUI;

/// <summary>Shows any team, read afresh from the service, and lets a player join it or change to it.</summary>
public sealed class TeamInfoPage : GamePage<TeamInfoUI>
{
    private RecyclingList<MemberData, TeamMemberItem> _itemList = null!;
    private TeamInfoData? _teamInfo;
    private RequestDisposable? _request;
    private string? _myMemberId;
    private bool _isMyTeam;

    /// <summary>Where the page was opened from, for analytics; each opener sets it.</summary>
    public static string ShowFrom { get; set; } = "leaderboard";

    public IReadOnlyList<MemberData> Members => _itemList.Items;

    public override void Init()
    {
        base.Init();
        View.TitleTextText.Text = Say(TextKey.TeamInfoTitle);
        View.Card.SetLabels();
        View.JoinButtonTextText.Text = Say(TextKey.Join);
        View.CloseButtonBtn.AddListener(OnButtonClose);
        View.JoinButtonBtn.AddListener(OnJoinButtonClick);
        _itemList = OnlineLook.List(View.MemberList,
            new ListAdapter<MemberData, TeamMemberItem>(TeamMemberItem.Height, static () => new(), BindMember), spacing: 10);
    }

    public override void AddEvent()
    {
        base.AddEvent();
        Messager.Add<HttpResult<TeamInfoData>>(MessageCmd.OnTeamJoined, OnTeamJoined);
    }

    public override void RemoveEvent()
    {
        base.RemoveEvent();
        Messager.Remove<HttpResult<TeamInfoData>>(MessageCmd.OnTeamJoined, OnTeamJoined);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        DevAnalyze.SetProSceneTag(SceneTag.TeamInfo);
        IsShowAnim = false;
        _teamInfo = args is [TeamInfoData team, ..] ? team : new TeamInfoData();
        ScrTeamInfo.ShowFrom(ShowFrom);
        RequestTeamInfo();
    }

    public override void Clear()
    {
        base.Clear();
        _request?.Dispose();
        _request = null;
        ClearItems();
        View.LoadingGo.SetActive(false);
    }

    public void RequestTeamInfo()
    {
        View.InfoGo.SetActive(false);
        View.LoadingGo.ShowLoading();
        var teamId = _teamInfo?.team_id;
        MatchApiManager.Instance.TeamInfo(teamId, team =>
        {
            if (!team.HasData)
            {
                Failed();
                return;
            }

            MatchApiManager.Instance.TeamMembers(teamId, members =>
            {
                _request = null;
                if (!members.HasData)
                {
                    Failed();
                    return;
                }

                View.InfoGo.SetActive(true);
                View.LoadingGo.SetActive(false);
                _teamInfo = team.Data;
                UpdateTeamInfo(team.Data!);
                UpdateMemberInfo(new TeamMembersData { members = members.Data });
            }, out _request);
        }, out _request);
    }

    public void UpdateTeamInfo(TeamInfoData team)
    {
        ResManager.LoadTeamIconSprite(View.Card.TeamIconImg, team.icon ?? "");
        View.Card.TeamIconImg.Enabled = View.Card.TeamIconImg.Sprite is not null;
        View.Card.ShowTeam(team, TextKey.TeamOpenInfo, TextKey.TeamClosedInfo);
        View.JoinButtonBtn.SetActive(team.team_id != TeamDataManager.Instance.GetTeamId());
    }

    public void UpdateMemberInfo(TeamMembersData members)
    {
        ClearItems();
        _myMemberId = TeamDataManager.Instance.GetMemberId();
        _isMyTeam = TeamDataManager.Instance.GetTeamId() is { } mine && mine == _teamInfo?.team_id;
        _itemList.Reset([.. (members.members ?? []).OrderByDescending(static member => member.level)]);
    }

    public void ClearItems() => _itemList.Reset([]);

    public void OnJoinButtonClick()
    {
        ScrTeamInfo.ClkJoin();
        if (_teamInfo is not { } team)
        {
            return;
        }

        var level = TeamDataManager.Instance.GetCurrentCompleteLevel();
        if (level < TeamDefine.LevelToUnlockTeam)
        {
            ToastUtil.Toast(Say(TextKey.FinishMoreLevels));
        }
        else if (level < team.required_level)
        {
            ToastUtil.Toast(Say(TextKey.LevelTooLowForTeam));
        }
        else if (team.team_type == TeamDefine.TeamTypeClose)
        {
            ToastUtil.ToastTeamClosed();
        }
        else if (team.member_count >= team.member_limit)
        {
            ToastUtil.Toast(Say(TextKey.TeamFull));
        }
        else if (TeamDataManager.Instance.GetTeamId() is null)
        {
            JoinTeam();
        }
        else
        {
            UIManager.Instance.OpenPage(UIType.ChangeTeamAlertDialog, team);
        }
    }

    public void JoinTeam()
    {
        View.LoadingGo.ShowLoading();
        TeamDataManager.Instance.JoinTeam(_teamInfo?.team_id, _ => View.LoadingGo.SetActive(false));
    }

    public void OnTeamJoined(HttpResult<TeamInfoData> result)
    {
        if (result.IsOk)
        {
            ScrTeam.ShowFrom = "join_btn";
            DevAnalyze.BackToLastSceneTag();
            ClosePage();
        }
    }

    public void OnButtonClose()
    {
        DevAnalyze.BackToLastSceneTag();
        ClosePage();
    }

    private void Failed()
    {
        _request = null;
        View.LoadingGo.ShowError();
    }

    private void BindMember(TeamMemberItem row, MemberData member, int index) => row.Init(index + 1, member.name ?? "",
        member.role, member.level, member.weekly_helps, _isMyTeam && member.member_id == _myMemberId,
        TeamDataManager.IsGold(member.user_privileges));
}
