using Newtonsoft.Json;

namespace PileClear.Game.Online.Client;

/// <summary>The envelope of every answer of the game service.</summary>
public sealed class MatchResp<T>
{
    public MatchRespStatus? status;
    public T? data;

    public bool IsOk => status is not null && MatchRespUtil.IsOk(status);

    public override string ToString() => $"[MatchResp<{typeof(T).Name}>] {JsonConvert.SerializeObject(this)}";
}

public sealed class MatchRespStatus
{
    public int code;

    /// <summary>The service's own words; never shown to the player.</summary>
    public string? message;
}

public static class MatchRespUtil
{
    /// <summary>Signing in failed, so the request was never sent.</summary>
    public const int HttpResultLoginFail = -1;

    /// <summary>A success whose body is no envelope.</summary>
    public const int HttpResultEmptyBody = -2;

    public static bool IsOk(MatchRespStatus status) => status.code == 0;
}
