/*
 * Follows two features whose answers depend on changing state: ranks while a player's level moves
 * among 110 others, and mail while the test clock advances. Players ask over HTTP, but mail is
 * sent straight through PostOffice on the host's database.
 */
using PileClear.Service.Mail;
using PileClear.Service.Protocol;

namespace PileClear.Service.Tests;

public sealed class RankAndMailTests : ServiceTest
{
    [Fact]
    public async Task Ranks_below_the_top_hundred_follow_changes_of_level()
    {
        // Levels run from 10 to 1100 in tens, each player with a team of their own. Country DE
        // keeps them off Ann's local board, as she keeps the default JP.
        await Task.WhenAll(Enumerable.Range(1, 110).Select(async i =>
            await (await (Stranger with { Country = "DE" }).Register(level: i * 10)).Found()));
        var ann = await Stranger.Register("Ann", level: 5);
        await ann.Found("Anns");

        // At 30 she ties with an earlier player, who stays ahead.
        foreach (var (level, rank) in new[] { (5, "111"), (30, "109"), (95, "102"), (2000, ""), (15, "110") })
        {
            // A rank is one more than those ahead: at 95 the levels 100 to 1100 make 101, so she
            // is 102nd. At 2000 she is within the top hundred, and my_ranks is empty.
            await ann.Ok("PUT /v1/user", new { level });
            foreach (var board in new[] { "player", "team" })
            {
                var ranks = await ann.Ok($"GET /v1/rank/{board}?region=global");
                Assert.Equal(string.Join(", ", Enumerable.Range(1, 100)), ranks["top_ranks"].Rows("rank"));
                Assert.Equal(rank, ranks["my_ranks"].Rows("rank"));
            }
        }

        var local = await ann.Ok("GET /v1/rank/player?region=local");
        Assert.Equal("1 Ann Anns", local["top_ranks"].Rows("rank", "nickname", "team_name"));
        var worth = await ann.Ok("GET /v1/rank/level?current_level=1089");
        // Above 1089 stand 1090 and 1100, which gives rank 3. Above 1090 stands only 1100, which
        // gives rank 2.
        Assert.Equal((3, 2), (worth.Number("current_level_rank"), worth.Number("next_level_rank")));
    }

    [Fact]
    public async Task A_mail_is_listed_for_its_recipients_from_its_start_to_its_end()
    {
        var (ann, bob) = (await Stranger.Register(), await Stranger.Register());
        var (database, now) = (await Host.Ready, Time.GetUtcNow());
        var letter = new Letter("Hi", "For you", now.AddHours(1), now.AddHours(2)) { Gifts = [new(GiftItem.Hints, 3)] };
        await PostOffice.SendAsync(database, letter, now);
        // The first letter names no recipient and reaches both players. This one is for Bob alone,
        // so he ends up with two.
        await PostOffice.SendAsync(database, letter with { Recipient = bob.Id }, now);
        foreach (var bad in new[] { letter with { Recipient = "nobody" }, letter with { MinVersion = "2.1" } })
            await Assert.ThrowsAsync<RefusalException>(() => PostOffice.SendAsync(database, bad, now));
        async Task<JsonArray> Inbox(Player player) => (await player.Ok("GET /v1/email?start_time=0")).AsArray();

        Assert.Empty(await Inbox(ann));
        Time.Advance(TimeSpan.FromHours(1));
        var mail = Assert.Single(await Inbox(ann))!;
        Assert.Equal(("Hi", "101 3"), (mail["i18n_title"]!.Text("en"), mail["common_items"].Rows("item_id", "count")));
        // The clock now stands exactly on the end of the letters, which still counts. One second
        // later they are gone.
        Time.Advance(TimeSpan.FromHours(1));
        Assert.Equal(2, (await Inbox(bob)).Count);
        Time.Advance(TimeSpan.FromSeconds(1));
        Assert.Empty(await Inbox(bob));
    }
}
