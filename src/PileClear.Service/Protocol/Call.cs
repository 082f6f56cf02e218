using System.Text.Json;
using Microsoft.AspNetCore.Http;
using PileClear.Service.Storage;
using PileClear.Service.Users;

namespace PileClear.Service.Protocol;

/// <summary>One request of a known player, inside its transaction.</summary>
internal sealed record Call(HttpRequest Request, byte[] Content, Sql Sql, Caller Caller, DateTimeOffset Time)
{
    private const int SecondsPerDay = 86_400;
    private const int DaysFromMondayToEpoch = 3;

    /// <summary>UTC seconds.</summary>
    public long Now => Time.ToUnixTimeSeconds();

    /// <summary>The number of the current week, which starts on Monday.</summary>
    public long Week => (Now / SecondsPerDay + DaysFromMondayToEpoch) / 7;

    public string Route(string name) => (string)Request.RouteValues[name]!;

    public string? Query(string name) => Request.Query[name];

    public int? QueryNumber(string name) => int.TryParse(Query(name), out var number) ? number : null;

    public T Body<T>() => Parse<T>(Content);

    public static T Parse<T>(byte[] content)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(content, Envelope.Json) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw Require.Invalid("The body is not the JSON that this endpoint takes.");
        }
    }
}
