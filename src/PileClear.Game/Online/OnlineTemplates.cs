/*
 * Pairs page classes with the view classes they drive and files each pair under a UIType, the key
 * that the quest pages hand to UIManager.OpenPage. It holds no state; a new online page needs its
 * own line in Register.
 */
using PileClear.Game.Online.Mail;
using PileClear.Game.Online.Quests;
using PileClear.Game.Online.TeamUI;
using PileClear.Game.UI.Common;

namespace PileClear.Game.Online;

/// <summary>Puts the templates of the team and mail pages under their resource paths.</summary>
public static class OnlineTemplates
{
    public static void Register()
    {
        // The second type has to be the view that the page works on: OnlineTeamQuestPage, for one,
        // derives from GamePage<TeamQuestOnlineUI>.
        PageTable.Register<TeamInfoPage, TeamInfoUI>(UIType.TeamInfo);
        PageTable.Register<MyTeamInfoPage, MyTeamInfoUI>(UIType.MyTeamInfo);
        PageTable.Register<LeaveTeamAlertDialogPage, AlertDialogUI>(UIType.LeaveTeamAlertDialog);
        PageTable.Register<ChangeTeamAlertDialogPage, ChangeTeamAlertDialogUI>(UIType.ChangeTeamAlertDialog);
        PageTable.Register<TeamEditPage, TeamEditUI>(UIType.TeamEditDialog);
        PageTable.Register<SelectTeamIconPage, SelectTeamIconUI>(UIType.SelectTeamIconDialog);
        // The running, finished and reward stages are separate entries because the quest pages
        // close themselves and open the next stage by its key.
        PageTable.Register<OnlineTeamQuestPage, TeamQuestOnlineUI>(UIType.OnlineTeamQuestDialog);
        PageTable.Register<FinishTeamQuestPage, TeamQuestFinishUI>(UIType.FinishTeamQuestDialog);
        PageTable.Register<RewardTeamQuestPage, TeamQuestRewardUI>(UIType.RewardTeamQuestDialog);
        PageTable.Register<JoinTeamQuestPage, GuideTeamDialogUI>(UIType.JoinTeamQuestDialog);
        PageTable.Register<MailPage, MailUI>(UIType.MailUI);
        PageTable.Register<MailDeletePage, MailDeleteUI>(UIType.MailDeleteUI);
        PageTable.Register<MailClaimPage, MailClaimUI>(UIType.MailClaimUI);
    }
}
