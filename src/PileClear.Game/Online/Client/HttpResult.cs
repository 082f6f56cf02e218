namespace PileClear.Game.Online.Client;

/// <summary>The outcome of one call: its data on success, what went wrong otherwise.</summary>
public sealed class HttpResult<T>
{
    public T? Data { get; init; }
    public HttpErrorInfo? ErrorInfo { get; init; }

    public bool IsOk => ErrorInfo is null;

    /// <summary>A success that carries the data a caller needs; one without data counts as a failure.</summary>
    public bool HasData => IsOk && Data is not null;

    public static HttpResult<T> Fail(int httpCode, MatchRespStatus? status = null) =>
        new() { ErrorInfo = new HttpErrorInfo(httpCode, status) };
}

/// <param name="HttpCode">The HTTP status, or <see cref="MatchRespUtil.HttpResultLoginFail"/> or
/// <see cref="MatchRespUtil.HttpResultEmptyBody"/>; 0 when no answer came at all.</param>
/// <param name="Status">The envelope's status, when the answer had a readable one.</param>
public sealed record HttpErrorInfo(int HttpCode, MatchRespStatus? Status);

public delegate void ApiCallback<T>(HttpResult<T> result);
