/*
 * Sends requests to a running service and checks who is recognised, what is refused and what is
 * kept. Players are records, so a with-copy changes a single credential and leaves the others
 * valid. Stranger yields a new device at each read, which is why two registrations give two users.
 * Ok expects success and returns the data, while Refused expects the given error code.
 */
using PileClear.Service.Storage;

namespace PileClear.Service.Tests;

public sealed class IdentityTests : ServiceTest
{
    [Fact]
    public async Task A_device_is_one_user_whose_name_outlasts_level_updates()
    {
        var ann = await Stranger.Register("Ann", 3);
        // The device decides who registers: a wrong id and another nickname still lead to the
        // first user.
        Assert.Equal(ann.Id, (await (ann with { Id = "x" }).Register("Again")).Id);
        await ann.Ok("PUT /v1/user", new { level = 4 });

        var answer = await ann.Send("GET /v1/user");
        // With three dollar signs only triple braces are filled in, so the JSON braces can stand
        // as they are. The comparison covers the whole object, and an extra or missing field fails
        // it.
        var expected = JsonNode.Parse($$$"""
            {"user_id": "{{{ann.Id}}}", "nickname": "Ann", "level": 4, "region": "JP", "team_id": null,
             "member_id": null, "user_privileges": {"gold_pass": null}}
            """);
        Assert.True(JsonNode.DeepEquals(expected, answer.Data), answer.Data!.ToJsonString());
        Assert.Equal(Time.GetUtcNow(), answer.Date);

        // The host is shut down first so that the service has let go of the database before its
        // file is searched for the plain device string.
        await Host.DisposeAsync();
        Assert.DoesNotContain(ann.Device, await File.ReadAllTextAsync(Path.Combine(Folder, Database.FileName)));
    }

    [Fact]
    public async Task Forged_headers_are_refused_but_a_player_from_another_service_is_taken_in()
    {
        var (ann, bob) = (await Stranger.Register(), await Stranger.Register());
        // Among them are a wrong salt, another user's id, a malformed one, an empty device, a new
        // id on a known device, and a new device claiming a known id.
        Player[] forgers =
        [
            ann with { Salt = "wrong" }, ann with { Id = bob.Id }, ann with { Id = "x" }, ann with { Device = "" },
            ann with { Id = Ids.Next() }, Stranger, Stranger with { Id = ann.Id },
        ];
        foreach (var forger in forgers)
            await forger.Refused(1002, "PUT /v1/user", new { level = 99 });

        // An unknown device with a well-formed new id is taken in, with an empty nickname. From
        // then on the id belongs to that device, and the next stranger to use it is refused.
        var mover = Stranger with { Id = Ids.Next() };
        Assert.Equal("", (await mover.Ok("GET /v1/user")).Text("nickname"));
        await (Stranger with { Id = mover.Id }).Refused(1002, "GET /v1/user");
    }

    /// <summary>
    /// A missing or blank name becomes empty, and a level of 0 or one that is not a number becomes
    /// 1.
    /// </summary>
    [Theory]
    [InlineData("?nickname=Zara%20%D8%B2%D9%87%D8%B1%D8%A9&level=30", "Zara زهرة", 30)]
    [InlineData("?level=30", "", 30)]
    [InlineData("?nickname=%20&level=0", "", 1)]
    [InlineData("?nickname=Zara&level=many", "Zara", 1)]
    public async Task A_player_taken_in_from_another_service_keeps_the_name_and_level_that_the_sign_in_names(
        string query, string nickname, int level)
    {
        var mover = Stranger with { Id = Ids.Next() };
        var user = await mover.Ok($"GET /v1/user{query}");
        Assert.Equal((nickname, level), (user.Text("nickname"), user.Number("level")));

        // Once known, the sign-in's names change nothing: only an update does.
        Assert.Equal(nickname, (await mover.Ok("GET /v1/user?nickname=Other&level=5")).Text("nickname"));
        await mover.Ok("PUT /v1/user", new { level = 31 });
        user = await mover.Ok("GET /v1/user");
        Assert.Equal((nickname, 31), (user.Text("nickname"), user.Number("level")));
    }

    [Fact]
    public async Task Bad_input_gets_an_error_envelope_and_changes_nothing()
    {
        // Several bodies pair a good field with a bad one, such as level 5 with a blank nickname,
        // so a service that stored the good half before refusing would be caught by the snapshot.
        var (team, members) = await TeamOf(1);
        (int Code, string Request, object? Body)[] cases =
        [
            (400, "PUT /v1/user", "{\"level\":"),
            (400, "PUT /v1/user", "null"),
            (400, "PUT /v1/user", null),
            (400, "PUT /v1/user", "{\"level\":5,\"nickname\":\"\\ud800\"}"),
            (400, "PUT /v1/user", new { level = 1e12 }),
            (400, "PUT /v1/user", new { level = 0, nickname = "New" }),
            (400, "PUT /v1/user", new { level = 5, padding = new string('x', 20_000) }),
            (1001, "PUT /v1/user", new { level = 5, nickname = " " }),
            (400, "PUT /v1/user/stars", new { stars = -1 }),
            (400, $"PUT /v1/team/{team}", Player.TeamForm(type: "secret")),
            (400, "POST /v1/chat/team", new { team_id = team, message = new string('x', 501) }),
            (400, "GET /v1/chat/team?action=latest", null),
            (400, "GET /v1/rank/player?region=moon", null),
            (400, "GET /v1/team/?level=many", null),
            (2001, "GET /v1/team/' OR 1=1 --", null),
            (2101, $"DELETE /v1/team/{team}/member/nobody", null),
            (404, "GET /v1/nothing.json", null),
            (404, "DELETE /v1/user", null),
        ];

        var before = await Snapshot();
        foreach (var (code, request, body) in cases)
            await members[0].Refused(code, request, body);
        // Compared once after all cases, so a difference shows that something changed but not
        // which request did it.
        Assert.Equal(before, await Snapshot());

        async Task<string> Snapshot() =>
            $"{await members[0].Ok("GET /v1/user")}{await members[0].Ok($"GET /v1/team/{team}")}";
    }

    [Fact]
    public async Task Geography_and_the_pages_need_no_identity()
    {
        // Asked through the bare HTTP client, not through a player. GetStringAsync throws on an
        // error status, so each page must also answer with success.
        var geography = JsonNode.Parse(await Player.Http.GetStringAsync($"{Host.Url}/matrix/v4/geography"))!;
        Assert.Equal("OK", geography["status"]!.Text("message"));
        Assert.True((bool)geography["data"]!["needPrivacyAgreement"]!);
        foreach (var page in new[] { "terms", "privacy", "help/pt" })
            Assert.Contains("<h2>", await Player.Http.GetStringAsync($"{Host.Url}/{page}"));
    }
}
