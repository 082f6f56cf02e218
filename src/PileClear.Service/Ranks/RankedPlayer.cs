using PileClear.Service.Users;

namespace PileClear.Service.Ranks;

/// <summary>A line of the players' leaderboard.</summary>
internal sealed record RankedPlayer : Privileged, IRanked
{
    public static Leaderboard Board => Leaderboard.Players;

    public static string Select => """
        SELECT r.id AS user_id, r.nickname, r.level, r.region, r.gold_until, m.team_id, t.name AS team_name
        FROM users r LEFT JOIN members m ON m.user_id = r.id LEFT JOIN teams t ON t.id = m.team_id
        """;

    public required string UserId { get; init; }
    public required string Nickname { get; init; }
    public int Level { get; init; }
    public required string Region { get; init; }
    public string? TeamId { get; init; }
    public string TeamName { get; init; } = "";
    public int Rank { get; set; }

    string IRanked.Id => UserId;
}
