/*
 * Gathers the fixed values that team code shares and decides, from a table of role pairs, what one
 * member may do to another. A pair without an entry, such as two admins or a null role, gets an
 * empty set.
 */
namespace PileClear.Game.Online.Teams;

/// <summary>The constants of teams, and what one role may do to another.</summary>
public static class TeamDefine
{
    public const string TeamTypeOpen = "open";
    public const string TeamTypeClose = "closed";
    /// <summary>
    /// GenerateRolePermission matches role strings exactly, including case, so "Leader" would get
    /// no permissions.
    /// </summary>
    public const string RoleLeader = "leader";
    public const string RoleAdmin = "admin";
    public const string RoleMember = "member";
    public const string RankRegionWorld = "global";
    public const string RankRegionLocal = "local";
    /// <summary>
    /// TeamDataManager.CreateTeam compares the balance with this before sending and charges it
    /// after success.
    /// </summary>
    public const int TeamCreateCoinCost = 200;
    /// <summary>
    /// Four hours: 4 * 3600 seconds.
    /// </summary>
    public const int AskLivesCdTimeSeconds = 14400;
    public const int CoinRewardAfterHelp = 1;
    public const int MaxReceivedLifeWhenAskLive = 10;
    public const int CoinRewardFirstTimeJoinTeam = 100;
    public const int LevelToUnlockTeam = 5;
    public const int ChatTextInputCharLimit = 500;

    public static class TeamQuestReward
    {
        public const int Coin = 250;
        public const int Hint = 5;
        public const int Freeze = 5;
    }

    /// <summary>The actions my role may take on another member, in the order their buttons show.</summary>
    public static HashSet<MemberManagerAction> GenerateRolePermission(string? myRole, string? otherRole) =>
        (myRole, otherRole) switch
        {
            (RoleLeader, RoleMember) => [MemberManagerAction.Upgrade, MemberManagerAction.Kick],
            (RoleLeader, RoleAdmin) => [MemberManagerAction.Demote, MemberManagerAction.Kick],
            (RoleAdmin, RoleMember) => [MemberManagerAction.Kick],
            _ => [],
        };
}
