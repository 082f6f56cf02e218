/*
 * Carries the team quest with its star counts and contributors. The time left is a span counted
 * from the answer, not a clock time, so a countdown must also note when the answer came.
 */
namespace PileClear.Game.Online.Client.RespData;

public sealed class TeamQuestInfoData
{
    public TeamQuestData? quest_data;

    /// <summary>Seconds left when the service answered.</summary>
    public int available_time;
}

public sealed class TeamQuestData
{
    /// <summary>The quest's id.</summary>
    public int timestamp;

    public string? name;
    public string? icon;
    public int current_stars;
    public int required_stars;
    public TeamQuestContributor[]? contributors;
}

public sealed class TeamQuestContributor
{
    public string? member_id;
    public string? name;
    public string? role;
    public int stars;
    public UserPrivilegesData? user_privileges;

    public bool IsGoldVip(long nowSeconds) => UserPrivilegesData.IsGold(user_privileges, nowSeconds);
}
