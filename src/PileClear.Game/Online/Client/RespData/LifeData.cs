/*
 * Carries the service's answers about lives: those received, and the team mates' open requests,
 * each as an array with a total beside it. The arrays can be null, so check them before looping.
 */
using PileClear.Game.Online.Lives;

namespace PileClear.Game.Online.Client.RespData;

public sealed class ReceivedLifeListData
{
    public ReceivedLifeData[]? lives;
    public int total;
}

public sealed class TeamLifeHelpListData
{
    public TeamLifeHelpData[]? lives;
    public int total;
}

/// <summary>A team mate's open request for lives.</summary>
public sealed class TeamLifeHelpData
{
    public string? request_id;

    /// <summary>Who asked.</summary>
    public string? member_id;

    public string? member_name;
    public int limit;
    public int current;
    public long created_time;
    public long updated_time;

    /// <summary>The member ids of those who helped.</summary>
    public string[]? contributors;

    public UserPrivilegesData? user_privileges;

    /// <summary>
    /// False without privileges or without an end time; with an end of 1000, 1000 still gives true
    /// and 1001 false.
    /// </summary>
    public bool IsGoldVip(long nowSeconds) => UserPrivilegesData.IsGold(user_privileges, nowSeconds);
}
