using System.Text.Json.Serialization;
using PileClear.Service.Protocol;
using PileClear.Service.Users;

namespace PileClear.Service.Quests;

/// <summary>A team's timed goal of stars.</summary>
internal sealed record Quest
{
    /// <summary>The quest's id.</summary>
    public int Timestamp { get; init; }

    public required string Name { get; init; }
    public required string Icon { get; init; }
    public int CurrentStars { get; init; }
    public int RequiredStars { get; init; }
    public List<Contributor> Contributors { get; init; } = [];

    [JsonIgnore]
    public long Ends { get; init; }

    /// <summary>One of the quests of the caller's team, with those who joined it, the most stars first.</summary>
    public static Quest Load(Call call, long id)
    {
        var quest = call.Sql.Find<Quest>(
            """
            SELECT q.id AS timestamp, t.name, t.icon, q.stars AS current_stars, q.goal AS required_stars, q.ends
            FROM quests q JOIN teams t ON t.id = q.team_id WHERE q.id = @id AND q.team_id = @TeamId
            """,
            new { id, call.Caller.TeamId });
        Require.That(quest is not null, ErrorCode.TeamQuestNotFound, "The team has no such quest.");
        quest.Contributors.AddRange(call.Sql.List<Contributor>(
            """
            SELECT e.member_id, u.nickname AS name, m.role, e.stars, u.gold_until
            FROM quest_entries e JOIN members m ON m.id = e.member_id JOIN users u ON u.id = m.user_id
            WHERE e.quest_id = @id ORDER BY e.stars DESC, m.seq
            """,
            new { id }));
        return quest;
    }

    internal sealed record Contributor : Privileged
    {
        public required string MemberId { get; init; }
        public required string Name { get; init; }
        public required string Role { get; init; }
        public int Stars { get; init; }
    }
}
