/*
 * Takes teams built by TeamOf through chat, lives, quests and the gold pass bonus, with each step
 * made by a certain member. The steps of a test build on each other, as ids from earlier answers
 * go into later requests. The clock stands still unless a test advances it, so times and expiries
 * can be compared exactly.
 */
using PileClear.Service.GoldPass;

namespace PileClear.Service.Tests;

/// <summary>What goes on inside a team: chat, lives, quests and bonuses.</summary>
public sealed class TeamLifeTests : ServiceTest
{
    [Fact]
    public async Task Chat_pages_run_oldest_first_and_count_who_was_heard_in_the_last_minute()
    {
        var (team, p) = await TeamOf(2);
        List<string> ids = [];
        for (var i = 0; i < 53; i++)
            ids.Add((await p[0].Ok("POST /v1/chat/team", new { team_id = team, message = $"{i}" })).Text("message_id"));
        Task<JsonNode> Poll(string action, string id) =>
            p[1].Ok($"GET /v1/chat/team?team_id={team}&action={action}&message_id={id}");

        // Of the messages 0 to 52 the newest fifty are 3 to 52. An "after" with an unknown id
        // gives this same page, while a known id gives only what follows it.
        var last50 = string.Join(", ", Enumerable.Range(3, 50));
        (string, string, string)[] pages =
        [
            ("latest", "", last50), ("after", "gone", last50), ("after", ids[50], "51, 52"), ("before", ids[2], "0, 1"),
        ];
        foreach (var (action, id, expected) in pages)
            Assert.Equal(expected, (await Poll(action, id))["messages"].Rows("content"));

        var page = await Poll("after", ids[51]);
        var sent = Time.GetUtcNow().ToUnixTimeMilliseconds();
        Assert.Equal($"P0 {sent}", page["messages"].Rows("member_name", "created_time"));
        // P0 counts through sending and P1 through polling. After 61 seconds P0 has dropped out,
        // while P1 is counted by the new poll itself.
        Assert.Equal(2, page.Number("online_count"));
        Time.Advance(TimeSpan.FromSeconds(61));
        Assert.Equal(1, (await Poll("latest", "")).Number("online_count"));
    }

    [Fact]
    public async Task Each_help_makes_one_life_that_is_released_once()
    {
        var (team, p) = await TeamOf(7);
        var lives = $"/v1/life/team/{team}";
        var help = new { request_id = (await p[0].Ok($"POST {lives}")).Text("request_id") };
        await p[0].Refused(4002, $"POST {lives}");
        await p[0].Refused(4004, $"PUT {lives}", help);
        await p[1].Ok($"PUT {lives}", help);
        // Leaving and joining again must not let P1 help a second time, so a help has to outlast
        // the membership.
        await p[1].Ok($"DELETE /v1/team/{team}/member/{await p[1].MemberId()}");
        await p[1].Ok($"POST /v1/team/{team}/member/");
        await p[1].Refused(4005, $"PUT {lives}", help);
        Assert.Equal("P0 1 5", (await p[2].Ok($"GET {lives}"))["lives"].Rows("member_name", "current", "limit"));

        // The range holds P2 to P5. With P1 that makes five helps, the limit, so P6 is refused and
        // the request leaves the list.
        foreach (var helper in p[2..6])
            await helper.Ok($"PUT {lives}", help);
        await p[6].Refused(4003, $"PUT {lives}", help);
        Assert.Empty((await p[6].Ok($"GET {lives}"))["lives"]!.AsArray());
        Assert.Equal(5, (await p[0].Ok($"GET /v1/team/{team}")).Number("weekly_helps"));

        // Index 2 is the life P3 gave. Claiming it also uses up those of P1 and P2 before it, so
        // only P4 and P5 remain afterwards.
        var third = new { life_id = (await p[0].Ok("GET /v1/life/"))["lives"]![2]!.Text("id") };
        await p[1].Refused(4001, "PUT /v1/life/", third);
        await p[0].Ok("PUT /v1/life/", third);
        await p[0].Refused(4001, "PUT /v1/life/", third);
        Assert.Equal("P4, P5", (await p[0].Ok("GET /v1/life/"))["lives"].Rows("name"));

        Time.Advance(TimeSpan.FromHours(4));
        // After four hours P0 may ask again. The earlier request is then no longer known, as the
        // refusal of P6 shows.
        await p[0].Ok($"POST {lives}");
        await p[6].Refused(4001, $"PUT {lives}", help);
        Time.Advance(TimeSpan.FromDays(7));
        Assert.Equal(0, (await p[0].Ok($"GET /v1/team/{team}")).Number("weekly_helps"));
    }

    [Fact]
    public async Task A_quest_counts_the_stars_of_those_who_joined_while_it_runs()
    {
        var (team, p) = await TeamOf(3);
        var quest = $"/v1/team/{team}/quest";
        await p[0].Refused(2201, $"GET {quest}?quest_timestamp=-999");
        var id = (await p[0].Ok($"POST {quest}"))["quest_data"]!.Number("timestamp");
        await p[0].Refused(2203, $"POST {quest}");
        // The quest is running, but P2 has not joined it and so may not see it.
        await p[2].Refused(2202, $"GET {quest}?quest_timestamp={id}");
        Time.Advance(TimeSpan.FromMinutes(10));
        // The same POST joins a running quest. The host's quests last 3600 seconds, and 600 have
        // passed, which leaves 3000.
        Assert.Equal(3000, (await p[1].Ok($"POST {quest}")).Number("available_time"));

        // P1 is in the list twice and reports 14 stars, P0 reports 7. P2 and the stranger are
        // outside the quest, so their stars do not count and the sum is 21.
        foreach (var player in p.Append(p[1]).Append(await Stranger.Register()))
            await player.Ok("PUT /v1/user/stars", new { stars = 7 });
        Time.Advance(TimeSpan.FromHours(1));
        // By now 70 minutes have passed, so these stars come too late for the first quest. The
        // POST after them starts a new one.
        await p[0].Ok("PUT /v1/user/stars", new { stars = 7 });
        var next = (await p[1].Ok($"POST {quest}"))["quest_data"]!.Number("timestamp");

        var ended = await p[0].Ok($"GET {quest}?quest_timestamp={id}");
        Assert.Equal((0, 21), (ended.Number("available_time"), ended["quest_data"]!.Number("current_stars")));
        Assert.Equal("P1 14, P0 7", ended["quest_data"]!["contributors"].Rows("name", "stars"));
        Assert.NotEqual(id, next);
        // The latest to join the team is listed first: P2 with no quest, then P1 with the new one
        // and P0 with the old.
        Assert.Equal($", {next}, {id}", (await p[0].Ok($"GET /v1/team/{team}/member/")).Rows("joined_quest"));
    }

    [Fact]
    public async Task A_gold_pass_gives_each_team_mate_one_bonus_until_it_ends()
    {
        var (team, p) = await TeamOf(3);
        var end = await GoldPasses.GrantAsync(await Host.Ready, p[0].Id, days: 2, Time.GetUtcNow());
        var privileges = (await p[0].Ok("GET /v1/user"))["user_privileges"]!;
        Assert.Equal(end.ToUnixTimeSeconds(), (long)privileges["gold_pass"]!["expire_time"]!);
        async Task<JsonNode> Bonuses(Player viewer) =>
            (await viewer.Ok($"GET /v1/chat/team?team_id={team}&action=latest"))["bonuses"]!;

        var claim = $"PUT /v1/team/{team}/bonus/{(await Bonuses(p[1])).Rows("id")}";
        // Five claims at the same moment must give one success, so checking and marking a bonus
        // may not be split by another claim.
        var answers = await Task.WhenAll(Enumerable.Range(0, 5).Select(_ => p[1].Send(claim)));
        Assert.Single(answers, answer => answer.Code == 0);
        Assert.Equal("P0 gold_pass true", (await Bonuses(p[1])).Rows("member_name", "bonus_type", "received"));
        Assert.Equal("false", (await Bonuses(p[2])).Rows("received"));
        Time.Advance(TimeSpan.FromDays(3));
        // P2 never claimed this bonus, so the refusal comes from the end of the two-day pass.
        await p[2].Refused(400, claim);
    }
}
