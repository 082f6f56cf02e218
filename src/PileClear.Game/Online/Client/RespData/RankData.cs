/*
 * Carries the leaderboards of players and of teams, in two list types of the same shape. Each row
 * brings its own rank; the index in my_ranks does not give it, because those rows need not start
 * at the top.
 */
namespace PileClear.Game.Online.Client.RespData;

public sealed class RankUserListData
{
    public RankUserData[]? top_ranks;

    /// <summary>The rows around the player; empty when the player is among the top.</summary>
    public RankUserData[]? my_ranks;
}

public sealed class RankUserData
{
    public string? user_id;
    public string? nickname;
    public int level;
    public string? region;
    public string? team_id;
    public string? team_name;
    public UserPrivilegesData? user_privileges;
    public int rank;
}

public sealed class RankTeamListData
{
    public RankTeamData[]? top_ranks;
    public RankTeamData[]? my_ranks;
}

public sealed class RankTeamData
{
    public string? team_id;
    public string? name;
    public string? description;
    public string? icon;
    public int team_level;
    public string? creator;
    public string? region;
    public int rank;
}
