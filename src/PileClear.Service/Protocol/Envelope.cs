using System.Text.Json;
using Microsoft.AspNetCore.Http;
using PileClear.Service.Chat;

namespace PileClear.Service.Protocol;

/// <summary>The body of every answer.</summary>
internal sealed record Envelope(Envelope.Outcome Status, object? Data)
{
    public static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
    };

    /// <summary>The data of a success that has nothing to tell.</summary>
    public static readonly object NoData = new();

    private int HttpStatus => Status.Code switch
    {
        ErrorCode.None => StatusCodes.Status200OK,
        ErrorCode.MissingParams or ErrorCode.UserEmptyNickname => StatusCodes.Status400BadRequest,
        ErrorCode.UserInvalidToken => StatusCodes.Status401Unauthorized,
        ErrorCode.TeamNoPermission or ErrorCode.MemberNotInThisTeam => StatusCodes.Status403Forbidden,
        ErrorCode.NoSuchEndpoint or ErrorCode.TeamNotFound or ErrorCode.MemberNotFound
            or ErrorCode.TeamQuestNotFound or ErrorCode.LifeReqNotFound => StatusCodes.Status404NotFound,
        ErrorCode.ServiceFailure => StatusCodes.Status500InternalServerError,
        _ => StatusCodes.Status409Conflict,
    };

    public static Envelope Success(object data) => new(new Outcome(ErrorCode.None, "OK"), data);

    public static Envelope Failure(ErrorCode code, string message) => new(new Outcome(code, message), null);

    public Task WriteAsync(HttpResponse response)
    {
        var body = JsonSerializer.SerializeToUtf8Bytes(this, Json);
        response.StatusCode = HttpStatus;
        response.ContentType = "application/json; charset=utf-8";
        response.ContentLength = body.Length;
        return response.Body.WriteAsync(body).AsTask();
    }

    internal sealed record Outcome(ErrorCode Code, string Message);
}
