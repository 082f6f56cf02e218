namespace PileClear.Game.Online.Client.Req;

public class CreateTeamReq
{
    public string? name;

    /// <summary>The name of a badge sprite.</summary>
    public string? icon;

    public string? description;

    /// <summary>"open" or "closed".</summary>
    public string? team_type;

    public int required_level;
}

public sealed class UpdateTeamInfoReq : CreateTeamReq;

/// <summary>Sent as query parameters, each only when set.</summary>
public sealed class SearchTeamReq
{
    public string? level;
    public string? name;
}

public sealed class ManageMemberReq
{
    /// <summary>"member" to demote, "admin" to promote.</summary>
    public string? role;
}
