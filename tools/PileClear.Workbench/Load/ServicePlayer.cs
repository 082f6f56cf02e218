/*
 * Wraps one HttpClient whose default headers carry a player's identity, so each call acts as that
 * player. Register creates the player and must come first; Found or Join then puts it in a team,
 * and the other methods act on a team by its id. They all go through Ok, which blocks until the
 * answer is there and turns a refusal into an exception.
 */
using System.Net.Http.Json;
using System.Text.Json;
using System.Text.Json.Nodes;
using PileClear.Service;
using PileClear.Service.Users;

namespace PileClear.Workbench.Load;

/// <summary>A player who talks to a service directly, as the game would, to give a driven game team mates.</summary>
public sealed class ServicePlayer : IDisposable
{
    private readonly HttpClient _http;
    private string _userId = "x";

    private ServicePlayer(string url, string deviceId, string salt)
    {
        // The base must end in one slash and request paths must start with none, or a path in the
        // base is lost: "/api/" with "v1/user" gives "/api/v1/user", but "/api" gives "/v1/user".
        _http = new HttpClient { BaseAddress = new Uri(url.TrimEnd('/') + "/") };
        _http.DefaultRequestHeaders.Add("tamid", deviceId);
        _http.DefaultRequestHeaders.Add("X-Token", Credentials.Token(deviceId, salt));
        _http.DefaultRequestHeaders.Add("country", "US");
    }

    public string UserId => _userId;
    /// <summary>
    /// Null until Found or Join has read it back from the service.
    /// </summary>
    public string? MemberId { get; private set; }

    /// <summary>Registers a new player, at some level, under a name.</summary>
    public static ServicePlayer Register(string url, string nickname, int level, string? salt = null)
    {
        // A new device id for each call makes each a separate player. The token is derived from
        // the salt, so pass the service's own if it doesn't use the default.
        var player = new ServicePlayer(url, $"crowd-{Guid.NewGuid():N}", salt ?? ServiceOptions.DefaultSalt);
        var data = player.Ok("POST", "v1/user", new { nickname, level = level.ToString(System.Globalization.CultureInfo.InvariantCulture) });
        player._userId = data!["user_id"]!.GetValue<string>();
        // Add appends to a header rather than replacing it, so removing first leaves a single
        // value.
        player._http.DefaultRequestHeaders.Remove("X-User");
        player._http.DefaultRequestHeaders.Add("X-User", player._userId);
        return player;
    }

    public string Found(string name, string type = "open", int level = 0, string icon = "12")
    {
        var team = Ok("POST", "v1/team", new { name, icon, description = "Friendly toy collectors.", team_type = type, required_level = level });
        // The member id is read from the user's own data after the team is created, as in Join.
        MemberId = Ok("GET", "v1/user")!["member_id"]!.GetValue<string>();
        return team!["team_id"]!.GetValue<string>();
    }

    public void Join(string teamId)
    {
        Ok("POST", $"v1/team/{teamId}/member");
        MemberId = Ok("GET", "v1/user")!["member_id"]!.GetValue<string>();
    }

    public void Say(string teamId, string message) => Ok("POST", "v1/chat/team", new { team_id = teamId, message });

    /// <summary>
    /// The id returned is what another player passes to Help.
    /// </summary>
    public string AskLives(string teamId) => Ok("POST", $"v1/life/team/{teamId}")!["request_id"]!.GetValue<string>();

    public void Help(string teamId, string requestId) => Ok("PUT", $"v1/life/team/{teamId}", new { request_id = requestId });

    public void JoinQuest(string teamId) => Ok("POST", $"v1/team/{teamId}/quest");

    public void AddStars(int stars) => Ok("PUT", "v1/user/stars", new { stars });

    public void Dispose() => _http.Dispose();

    /// <summary>The answer's data; a refusal throws with the service's code.</summary>
    public JsonNode? Ok(string method, string path, object? body = null)
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), path)
        {
            Content = body is null ? null : JsonContent.Create(body),
        };
        using var response = _http.Send(request);
        using var reader = new StreamReader(response.Content.ReadAsStream());
        var envelope = JsonNode.Parse(reader.ReadToEnd())!;
        // Success is judged by the code inside the JSON envelope, not by the HTTP status. The data
        // may be null even on success.
        var code = envelope["status"]!["code"]!.GetValue<int>();
        return code == 0 ? envelope["data"] : throw new InvalidOperationException($"{method} {path} refused with {code}: {envelope.ToJsonString(new JsonSerializerOptions())}");
    }
}
