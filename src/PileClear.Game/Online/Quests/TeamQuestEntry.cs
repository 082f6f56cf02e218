using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Dates;
using PileClear.Game.Foundation.Toasts;
using PileClear.Game.Main.Page;
using PileClear.Game.Online.Teams;

namespace PileClear.Game.Online.Quests;

/// <summary>
/// The home tab's team quest button: it shows the quest's countdown or what can be done, and opens the quest page
/// that the quest's state calls for.
/// </summary>
public static class TeamQuestEntry
{
    private static Button? _button;
    private static Label? _time;

    /// <summary>Takes over a button, which from now on follows the quest.</summary>
    public static void Attach(Button button, Label time)
    {
        (_button, _time) = (button, time);
        Messager.Remove<TeamQuestStat>(MessageCmd.OnTeamQuestStateRefresh, OnState);
        Messager.Add<TeamQuestStat>(MessageCmd.OnTeamQuestStateRefresh, OnState);
    }

    /// <summary>Shows the button once teams open, and reads the quest again for a signed-in player.</summary>
    public static void Refresh()
    {
        if (TeamDataManager.Instance.IsLoginIn)
        {
            TeamQuestDataManager.Instance.FetchRemote(false, null);
        }

        OnState(TeamQuestDataManager.Instance.CurQuestState);
    }

    public static void OnClick()
    {
        var quest = TeamQuestDataManager.Instance;
        switch (quest.CurQuestState)
        {
            case TeamQuestStat.Online when quest.Data?.quest_data is { } data:
                UIManager.Instance.OpenPage(data.current_stars >= data.required_stars
                    ? UIType.FinishTeamQuestDialog
                    : UIType.OnlineTeamQuestDialog);
                break;
            case TeamQuestStat.Finished:
                UIManager.Instance.OpenPage(UIType.RewardTeamQuestDialog);
                break;
            case TeamQuestStat.Unknown or TeamQuestStat.WaitJoin or TeamQuestStat.RequestFailed when TeamDataManager.Instance.HasTeam:
                Join();
                break;
            default:
                UIManager.Instance.OpenPage(UIType.JoinTeamQuestDialog, (Action)ToTeamTab, false);
                break;
        }
    }

    /// <summary>Joins the team's quest, then shows it; the page reads the quest afresh.</summary>
    public static void Join() => TeamQuestDataManager.Instance.TryJoinTeamQuest(joined =>
    {
        if (joined)
        {
            UIManager.Instance.OpenPage(UIType.OnlineTeamQuestDialog);
        }
        else
        {
            ToastUtil.ToastNetworkError();
        }
    });

    private static void ToTeamTab()
    {
        if (MainPage.Current is { } main)
        {
            main.TeamView().SetJumpToFirstTab();
            main.PageScrollView.MoveToPage(MainPage.PAGE_TEAM_INDEX);
        }
    }

    private static void OnState(TeamQuestStat state)
    {
        if (_button is null || _time is null || _button.IsDestroyed)
        {
            return;
        }

        _button.SetActive(TeamDataManager.Instance.IsFunctionUnlocked());
        var quest = TeamQuestDataManager.Instance.Data;
        _time.Text = state switch
        {
            TeamQuestStat.Online when quest is not null => TimeTextUtil.CastSpecialPackText(quest.available_time),
            TeamQuestStat.Finished => Say(TextKey.QuestDone),
            _ => Say(TextKey.JoinQuest),
        };
    }
}
