using PileClear.Service.Protocol;
using PileClear.Service.Teams;

namespace PileClear.Service.Quests;

/// <summary>Joining and reading team quests, and counting stars towards them.</summary>
internal static class QuestEndpoints
{
    private const int MostStarsAtOnce = 1_000_000;

    public static void Map(Api api, ServiceOptions options)
    {
        api.Get("/v1/team/{team}/quest", Read);
        api.Post("/v1/team/{team}/quest", call => Join(call, options));
        api.Put("/v1/user/stars", AddStars);
    }

    private static Progress Read(Call call)
    {
        Team.OwnId(call);
        return long.TryParse(call.Query("quest_timestamp"), out var id)
            ? ProgressOf(call, id)
            : throw Require.Invalid("quest_timestamp must be a whole number.");
    }

    private static Progress Join(Call call, ServiceOptions options)
    {
        Team.OwnId(call);
        var id = Running(call) ?? Start(call, options);
        var added = call.Sql.Execute(
            "INSERT INTO quest_entries (quest_id, member_id) VALUES (@id, @MemberId) ON CONFLICT DO NOTHING",
            new { id, call.Caller.MemberId });
        Require.That(added > 0, ErrorCode.TeamQuestAlreadyJoined, "You have already joined this quest.");
        return ProgressOf(call, id);
    }

    private static void AddStars(Call call)
    {
        var stars = Require.Number(call.Body<Gain>().Stars, "stars", 1, MostStarsAtOnce);
        if (Running(call) is not { } id)
            return;

        var gain = new { id, stars, call.Caller.MemberId, most = int.MaxValue };
        const string Add = "SET stars = min(stars + @stars, @most)";
        if (call.Sql.Execute($"UPDATE quest_entries {Add} WHERE quest_id = @id AND member_id = @MemberId", gain) > 0)
            call.Sql.Execute($"UPDATE quests {Add} WHERE id = @id", gain);
    }

    private static long? Running(Call call) => call.Sql.Find<long?>(
        "SELECT id FROM quests WHERE team_id = @TeamId AND ends > @Now ORDER BY ends DESC LIMIT 1",
        new { call.Caller.TeamId, call.Now });

    // Ids start from the minute, not from 1: a game remembers the id it claimed last, also from another service.
    private static long Start(Call call, ServiceOptions options) => call.Sql.Find<long>(
        """
        INSERT INTO quests (id, team_id, ends, goal)
        VALUES (max(@Now / 60, coalesce((SELECT max(id) FROM quests), 0) + 1), @TeamId, @Now + @length, @QuestGoal)
        RETURNING id
        """,
        new { call.Now, call.Caller.TeamId, length = (long)options.QuestLength.TotalSeconds, options.QuestGoal });

    private static Progress ProgressOf(Call call, long id)
    {
        var quest = Quest.Load(call, id);
        var hasJoined = quest.Contributors.Exists(contributor => contributor.MemberId == call.Caller.MemberId);
        Require.That(hasJoined, ErrorCode.TeamQuestNotJoined, "You have not joined this quest.");
        return new Progress(quest, (int)Math.Clamp(quest.Ends - call.Now, 0, int.MaxValue));
    }

    private sealed record Gain(int? Stars);

    private sealed record Progress(Quest QuestData, int AvailableTime);
}
