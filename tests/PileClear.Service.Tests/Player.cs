/*
 * Plays the client's side of the HTTP protocol for the tests. Register posts a new user and
 * returns a copy of the record that carries the new id, and calls on that copy send the id in a
 * header. Ok and Refused both go through Send and differ in the answer code they assert.
 */
using System.Text;
using System.Text.Json;
using PileClear.Service.Users;

namespace PileClear.Service.Tests;

/// <summary>An answer's envelope.</summary>
public sealed record Answer(int Code, JsonNode? Data, DateTimeOffset? Date);

/// <summary>Talks to a service as a game does.</summary>
public sealed record Player(string Url)
{
    public static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>
    /// A copy made with "with" keeps this value, because initialisers run only for a newly
    /// constructed player. Register therefore returns a player with the device it registered from.
    /// </summary>
    public string Device { get; init; } = Guid.NewGuid().ToString();
    public string Salt { get; init; } = ServiceOptions.DefaultSalt;
    public string Id { get; init; } = "x";
    public string Country { get; init; } = "JP";

    public static object TeamForm(string name = "Ducks", string type = "open", int level = 0) =>
        new { name, icon = "7", description = "Quack.", team_type = type, required_level = level };

    public async Task<Player> Register(string nickname = "Player", int level = 10) =>
        this with { Id = (await Ok("POST /v1/user", new { nickname, level = $"{level}" })).Text("user_id") };

    public async Task<string> Found(string name = "Ducks", string type = "open", int level = 0) =>
        (await Ok("POST /v1/team/", TeamForm(name, type, level))).Text("team_id");

    public async Task<string> MemberId() => (await Ok("GET /v1/user")).Text("member_id");

    /// <summary>The data of a request that must succeed.</summary>
    public async Task<JsonNode> Ok(string request, object? body = null)
    {
        var answer = await Send(request, body);
        // The request stands in both tuples so that a failed assertion shows which call was
        // refused.
        Assert.Equal((request, 0), (request, answer.Code));
        return answer.Data!;
    }

    public async Task Refused(int code, string request, object? body = null) =>
        Assert.Equal((request, body, code), (request, body, (await Send(request, body)).Code));

    /// <summary>Sends "METHOD path". A body that is a text goes as it stands.</summary>
    public async Task<Answer> Send(string request, object? body = null)
    {
        var words = request.Split(' ', 2);
        // A path that has a query gets "&" and others "?": "/v1/user" becomes
        // "/v1/user?sign=undef&timestamp=undef".
        var address = $"{Url}{words[1]}{(request.Contains('?') ? '&' : '?')}sign=undef&timestamp=undef";
        using var message = new HttpRequestMessage(HttpMethod.Parse(words[0]), address);
        if (body is not null)
            message.Content = new StringContent(body as string ?? JsonSerializer.Serialize(body), Encoding.UTF8);
        message.Headers.Add("tamid", Device);
        message.Headers.Add("X-Token", Credentials.Token(Device, Salt));
        message.Headers.Add("X-User", Id);
        message.Headers.Add("country", Country);

        using var response = await Http.SendAsync(message);
        var envelope = JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
        // The result code comes from the envelope's status, and the HTTP status is not looked at.
        // A connection that fails throws from SendAsync instead.
        return new Answer(envelope["status"]!.Number("code"), envelope["data"], response.Headers.Date);
    }
}
