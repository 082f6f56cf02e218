namespace PileClear.Service.Ranks;

/// <summary>A line of the teams' leaderboard.</summary>
internal sealed record RankedTeam : IRanked
{
    public static Leaderboard Board => Leaderboard.Teams;

    public static string Select => """
        SELECT r.id AS team_id, r.name, r.description, r.icon, r.level AS team_level, r.region,
            (SELECT id FROM members WHERE team_id = r.id AND role <> 'member' AND role = 'leader') AS creator
        FROM teams r
        """;

    public required string TeamId { get; init; }
    public required string Name { get; init; }
    public required string Description { get; init; }
    public required string Icon { get; init; }
    public int TeamLevel { get; init; }
    public required string Creator { get; init; }
    public required string Region { get; init; }
    public int Rank { get; set; }

    string IRanked.Id => TeamId;
}
