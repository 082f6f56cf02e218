using PileClear.Game.Analytics.Events;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Toasts;
using PileClear.Game.Online.Client;
using PileClear.Game.Online.Client.RespData;
using PileClear.Game.Online.Teams;

namespace PileClear.Game.Online.TeamUI;

/// <summary>Edits the player's team with the team form; its name stays as it is.</summary>
public sealed class TeamEditPage : GamePage<TeamEditUI>
{
    private TeamCreateCard _teamCard = null!;
    private TeamInfoData _teamInfo = new();

    public override void Init()
    {
        base.Init();
        _teamCard = View.CreateCardGo;
        View.CloseButtonBtn.AddListener(ClosePage);
        View.SaveButtonBtn.AddListener(OnSave);
        _teamCard.Init(false);
        View.TitleTextText.Text = Say(TextKey.EditTeamTitle);
        View.SaveButtonTextText.Text = View.GrayButtonTextText.Text = Say(TextKey.Save);
    }

    public override void AddEvent()
    {
        base.AddEvent();
        Messager.Add<HttpResult<TeamInfoData>>(MessageCmd.OnTeamInfoUpdate, OnTeamInfoUpdateResult);
    }

    public override void RemoveEvent()
    {
        base.RemoveEvent();
        Messager.Remove<HttpResult<TeamInfoData>>(MessageCmd.OnTeamInfoUpdate, OnTeamInfoUpdateResult);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        _teamInfo = args is [TeamInfoData team, ..] ? team : new TeamInfoData();
        DlgTeamEdit.Show();
        View.LoadingGo.SetActive(false);
        _teamCard.SetTeamInfo(new TeamCreateCardInfo
        {
            TeamName = _teamInfo.name,
            Badge = _teamInfo.icon ?? TeamIconResManager.DefTeamIcon,
            Desc = _teamInfo.description,
            Type = _teamInfo.team_type ?? TeamDefine.TeamTypeOpen,
            Level = _teamInfo.required_level,
        });
        View.GrayButtonGo.SetActive(false);
        View.SaveButtonBtn.SetActive(true);
        _teamCard.OnInfoChangeListener += OnCardInfoChanged;
        _teamCard.NameInputField.Interactable = false;
    }

    public override void Clear()
    {
        base.Clear();
        _teamCard.OnInfoChangeListener -= OnCardInfoChanged;
    }

    private void OnCardInfoChanged(TeamCreateCardInfo info)
    {
        var valid = info.CheckInfoValid(out _);
        View.SaveButtonBtn.SetActive(valid);
        View.GrayButtonGo.SetActive(!valid);
    }

    private void OnSave()
    {
        DlgTeamEdit.ClkSave();
        View.LoadingGo.SetActive(true);
        TeamDataManager.Instance.EditTeamInfo(_teamCard.GetInfo());
    }

    private void OnTeamInfoUpdateResult(HttpResult<TeamInfoData> result)
    {
        View.LoadingGo.SetActive(false);
        if (result.IsOk)
        {
            ClosePage();
        }
        else
        {
            ToastUtil.ToastNetworkError();
        }
    }
}
