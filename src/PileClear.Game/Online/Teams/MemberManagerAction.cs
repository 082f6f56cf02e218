/*
 * Names the actions that TeamDataManager.ManageMember turns into service calls.
 */
namespace PileClear.Game.Online.Teams;

public enum MemberManagerAction
{
    Kick = 0,
    Demote = 1,
    Upgrade = 2,
}
