using PileClear.Service.Protocol;

namespace PileClear.Service.Teams;

/// <summary>A team as anyone may see it.</summary>
internal sealed record Team
{
    /// <summary>The most members of a team. The tables hold to the same number.</summary>
    public const int Capacity = 50;

    public const string Open = "open";
    public const string Closed = "closed";

    /// <summary>Reads teams as <c>t</c>. It takes the argument <c>Week</c>.</summary>
    public const string Select = """
        SELECT t.id AS team_id, t.name, t.description, t.icon, t.type AS team_type, t.required_level, t.region,
            t.member_count, t.level AS team_level, iif(t.helps_week = @Week, t.helps, 0) AS weekly_helps,
            coalesce((SELECT id FROM members WHERE team_id = t.id AND role <> 'member' AND role = 'leader'), '')
                AS creator,
            coalesce((SELECT id FROM members WHERE team_id = t.id AND role <> 'member' AND role = 'admin'), '')
                AS admin
        FROM teams t
        """;

    public required string TeamId { get; init; }
    public required string Name { get; init; }
    public required string Description { get; init; }
    public required string Icon { get; init; }
    public required string TeamType { get; init; }

    /// <summary>How many levels a player must have finished to join.</summary>
    public int RequiredLevel { get; init; }

    /// <summary>The member id of the present leader.</summary>
    public required string Creator { get; init; }

    /// <summary>The member id of the admin; empty when there is none.</summary>
    public required string Admin { get; init; }

    public int MemberCount { get; init; }
    public int MemberLimit => Capacity;
    public int TeamLevel { get; init; }
    public int WeeklyHelps { get; init; }
    public required string Region { get; init; }

    public static Team Load(Call call, string teamId) =>
        call.Sql.Find<Team>($"{Select} WHERE t.id = @teamId", new { teamId, call.Week })
        ?? throw new RefusalException(ErrorCode.TeamNotFound, "There is no such team.");

    /// <summary>The id of the team in the path, which must be the caller's own.</summary>
    public static string OwnId(Call call)
    {
        var teamId = call.Route("team");
        if (teamId != call.Caller.TeamId)
            call.Caller.RequireMemberOf(Load(call, teamId).TeamId);
        return teamId;
    }
}
