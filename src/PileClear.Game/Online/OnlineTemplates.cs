using PileClear.Game.Online.TeamUI;
using PileClear.Game.UI.Common;

namespace PileClear.Game.Online;

/// <summary>Puts the templates of the team and mail pages under their resource paths.</summary>
public static class OnlineTemplates
{
    public static void Register()
    {
        PageTable.Register<TeamInfoPage, TeamInfoUI>(UIType.TeamInfo);
        PageTable.Register<MyTeamInfoPage, MyTeamInfoUI>(UIType.MyTeamInfo);
        PageTable.Register<LeaveTeamAlertDialogPage, AlertDialogUI>(UIType.LeaveTeamAlertDialog);
        PageTable.Register<ChangeTeamAlertDialogPage, ChangeTeamAlertDialogUI>(UIType.ChangeTeamAlertDialog);
        PageTable.Register<TeamEditPage, TeamEditUI>(UIType.TeamEditDialog);
        PageTable.Register<SelectTeamIconPage, SelectTeamIconUI>(UIType.SelectTeamIconDialog);
    }
}
