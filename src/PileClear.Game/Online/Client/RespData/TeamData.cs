namespace PileClear.Game.Online.Client.RespData;

public sealed class TeamInfoData
{
    public string? team_id;
    public string? name;
    public string? description;
    public string? icon;
    public string? team_type;
    public int required_level;

    /// <summary>The member id of the leader.</summary>
    public string? creator;

    /// <summary>The member id of the admin, if there is one.</summary>
    public string? admin;

    public int member_count;
    public int member_limit;
    public int team_level;
    public int weekly_helps;
    public string? region;

    public void Init(TeamInfoData other)
    {
        team_id = other.team_id;
        name = other.name;
        description = other.description;
        icon = other.icon;
        team_type = other.team_type;
        required_level = other.required_level;
        creator = other.creator;
        admin = other.admin;
        member_count = other.member_count;
        member_limit = other.member_limit;
        team_level = other.team_level;
        weekly_helps = other.weekly_helps;
        region = other.region;
    }
}

public sealed class MemberData
{
    public string? member_id;
    public string? name;
    public string? role;
    public int level;
    public int weekly_helps;
    public string? region;

    /// <summary>The quest that the member joined last, as decimal text.</summary>
    public string? joined_quest;

    public UserPrivilegesData? user_privileges;
}

/// <summary>The members answer, as the team information page holds it.</summary>
public sealed class TeamMembersData
{
    public MemberData[]? members;
}
