/*
 * Covers who gets into a team, how teams are found, and what leader, admin, member and outsider
 * may do. Requests go over HTTP and refusals are told apart by their codes. In the search and role
 * tests the order of steps matters, since each one changes the teams or roles that the next one
 * meets.
 */
using PileClear.Service.Teams;

namespace PileClear.Service.Tests;

public sealed class TeamTests : ServiceTest
{
    [Fact]
    public async Task Sixty_simultaneous_joins_leave_fifty_members()
    {
        var (team, members) = await TeamOf(1);
        var crowd = await Task.WhenAll(Enumerable.Range(0, 60).Select(_ => Stranger.Register()));
        var answers = await Task.WhenAll(crowd.Select(player => player.Send($"POST /v1/team/{team}/member/")));

        // The founder takes one of the fifty places, so 49 joins succeed and 11 find the team
        // full. The list and the stored count must then agree.
        Assert.Equal((49, 11), (answers.Count(a => a.Code == 0), answers.Count(a => a.Code == 2004)));
        Assert.Equal(50, (await members[0].Ok($"GET /v1/team/{team}/member/")).AsArray().Count);
        Assert.Equal(50, (await members[0].Ok($"GET /v1/team/{team}")).Number("member_count"));
    }

    [Fact]
    public async Task Search_finds_by_name_and_recommends_only_teams_that_would_admit_the_player()
    {
        var founder = await Stranger.Register();
        var closed = await founder.Found("Shut Ducks", "closed", level: 50);
        // This team asks for level 10, which Ann has, yet it is neither recommended nor open to
        // her. A player's level must be above the required one, so 10 passes only for the team
        // that asks for 9.
        var hard = await (await Stranger.Register()).Found("Hard", level: 10);
        var fair = await (await Stranger.Register()).Found("Fair Ducks Club", level: 9);
        var ann = await Stranger.Register(level: 10);

        Assert.Equal("Fair Ducks Club", (await ann.Ok("GET /v1/team/?level=10")).Rows("name"));
        // The search ignores case, matches inside a word and lists closed teams too.
        Assert.Equal("Shut Ducks, Fair Ducks Club", (await ann.Ok("GET /v1/team/?name=uCK")).Rows("name"));
        // Search syntax, encoded percent signs and an empty text must find nothing, rather than
        // act as wildcards or break the query.
        foreach (var text in new[] { "\" OR *", "%25%25%25", "" })
            Assert.Empty((await ann.Ok($"GET /v1/team/?name={text}")).AsArray());
        // The new name has to reach the search as well, which the next query proves.
        await founder.Ok($"PUT /v1/team/{closed}", Player.TeamForm("Geese", "closed", 50));
        Assert.Equal("Geese", (await ann.Ok("GET /v1/team/?name=gee")).Rows("name"));

        await ann.Refused(2003, $"POST /v1/team/{closed}/member/");
        await ann.Refused(2005, $"POST /v1/team/{hard}/member/");
        await ann.Ok($"POST /v1/team/{fair}/member/");
        // Ann is in a team by now, and that refusal comes before the one for a closed team.
        await ann.Refused(2002, $"POST /v1/team/{closed}/member/");
        await ann.Refused(2002, "POST /v1/team/", Player.TeamForm());
    }

    [Fact]
    public async Task Roles_limit_what_members_may_do_and_the_lead_passes_on_until_the_team_is_gone()
    {
        var (team, p) = await TeamOf(4);
        var outsider = await Stranger.Register();
        var ids = await Task.WhenAll(p.Select(player => player.MemberId()));
        var admin = new { role = "admin" };
        string Path(int member) => $"/v1/team/{team}/member/{ids[member]}";
        async Task<string> Roles() => (await outsider.Ok($"GET /v1/team/{team}/member/")).Rows("name", "role");

        await p[0].Ok($"PUT {Path(1)}", admin);
        // A team has one admin: naming P2 turns P1 back into a plain member, which is why P1 is
        // refused below.
        await p[0].Ok($"PUT {Path(2)}", admin);
        await p[0].Refused(2006, $"PUT {Path(0)}", admin);
        await p[2].Refused(2006, $"PUT {Path(1)}", admin);
        await p[2].Refused(2006, $"DELETE {Path(0)}");
        await p[1].Refused(2006, $"DELETE {Path(3)}");
        await p[1].Refused(2006, $"PUT /v1/team/{team}", Player.TeamForm());
        await outsider.Refused(2102, $"DELETE {Path(1)}");
        Assert.Equal("P3 member, P2 admin, P1 member, P0 leader", await Roles());

        var edited = await p[2].Ok($"PUT /v1/team/{team}", Player.TeamForm());
        Assert.Equal((ids[0], ids[2]), (edited.Text("creator"), edited.Text("admin")));
        await p[2].Ok($"DELETE {Path(3)}");
        // Removing oneself is how a member leaves. The lead then passes to the admin, P2.
        await p[0].Ok($"DELETE {Path(0)}");
        Assert.Equal("P2 leader, P1 member", await Roles());

        // Chat, a life request and a quest are left behind, so that the end of the team is tested
        // with rows that refer to it.
        await p[2].Ok("POST /v1/chat/team", new { team_id = team, message = "Bye" });
        await p[2].Ok($"POST /v1/life/team/{team}");
        await p[2].Ok($"POST /v1/team/{team}/quest");
        await p[2].Ok($"DELETE {Path(2)}");
        // P1 is the last member, so the team ends here and can no longer be read.
        await p[1].Ok($"DELETE {Path(1)}");
        await outsider.Refused(2001, $"GET /v1/team/{team}");
        await p[3].Refused(2102, $"GET /v1/chat/team?team_id={team}&action=latest");
    }
}
