/*
 * Carries a call from typed arguments to a typed result. The verb methods all end in Send, which
 * serializes the body, adds the headers and chooses WrapOnHttpSuccess or WrapOnHttpError by the
 * HTTP outcome. Both read the same envelope, and an HTTP success still becomes a failure when the
 * envelope is missing or reports an error. The common headers and query parameters are built on
 * first use and then shared by all later calls.
 */
using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using PileClear.Engine.Web;
using PileClear.Game.Economy.Pass;
using PileClear.Game.Foundation.Device;
using PileClear.Game.Online.Countries;

namespace PileClear.Game.Online.Client;

/// <summary>Sends one request of the game service and turns its answer into a typed result.</summary>
public static class MatchApiHelper
{
    public const string ApplicationId = "com.velnor.pileclear";

    /// <summary>
    /// Members the types do not know are skipped, and a JSON null leaves a member at its initial
    /// value, so it cannot break the reading of a plain number.
    /// </summary>
    private static readonly JsonSerializerSettings ReadSettings = new()
    {
        MissingMemberHandling = MissingMemberHandling.Ignore,
        NullValueHandling = NullValueHandling.Ignore,
    };

    /// <summary>
    /// Built once, so the country and version read at the first request stay in use for the rest of
    /// the run.
    /// </summary>
    private static List<(string Name, string Value)>? _commonHeaders;
    private static List<KeyValuePair<string, string>>? _commonQueryParam;

    public static bool PrintLog { get; set; } = true;

    public static WebCall DoGet<T>(
        string address, IEnumerable<KeyValuePair<string, string>>? query, HeaderSet? headers, ApiCallback<T>? callback) =>
        Send(HttpMethod.Get, WithQuery(address, query), body: null, headers, callback);

    /// <summary>
    /// The record travels as the body, and the query holds only the common parameters. A null
    /// record sends no body.
    /// </summary>
    public static WebCall DoPost<T>(string address, object? record, HeaderSet? headers, ApiCallback<T>? callback) =>
        Send(HttpMethod.Post, WithQuery(address, null), record, headers, callback);

    public static WebCall DoPut<T>(string address, object? record, HeaderSet? headers, ApiCallback<T>? callback) =>
        Send(HttpMethod.Put, WithQuery(address, null), record, headers, callback);

    public static WebCall DoDelete<T>(string address, HeaderSet? headers, ApiCallback<T>? callback) =>
        Send(HttpMethod.Delete, WithQuery(address, null), body: null, headers, callback);

    public static void AddCommonHeader(WebCall request) => request.Headers.AddRange(CommonHeaders());

    /// <summary>"sign" and "timestamp", which every request carries after its own parameters.</summary>
    public static IReadOnlyList<KeyValuePair<string, string>> GetCommonQueryParam() => _commonQueryParam ??=
    [
        new("sign", "undef"),
        new("timestamp", "undef"),
    ];

    /// <summary>A path of the service with its ids put in, each escaped as one segment.</summary>
    public static string PathOf(string template, params string?[] ids) =>
        string.Format(CultureInfo.InvariantCulture, template, [.. ids.Select(static id => Uri.EscapeDataString(id ?? ""))]);

    /// <summary>
    /// Null or empty headers give "Headers={}". Otherwise each header takes a line of its own, with
    /// two spaces between name and value.
    /// </summary>
    public static string HeadersToStr(HeaderSet? headers)
    {
        var text = new StringBuilder("Headers={");
        if (headers is { Count: > 0 })
        {
            text.Append('\n');
            foreach (var (name, value) in headers)
            {
                text.Append(name).Append("  ").Append(value).Append('\n');
            }
        }

        return text.Append('}').ToString();
    }

    /// <summary>
    /// Three outcomes: no usable envelope, an accepted one with its data, or a refusal that carries
    /// the service's status. The callback runs once in each case and may be null.
    /// </summary>
    public static void WrapOnHttpSuccess<T>(WebAnswer answer, ApiCallback<T>? callback)
    {
        var envelope = Read<T>(answer.Text);
        HttpResult<T> result;
        if (envelope?.status is null)
        {
            // Reached for an empty text, for text that is not valid JSON and for an envelope
            // without a status. The special code takes the place of the HTTP status, which was a
            // success.
            result = HttpResult<T>.Fail(MatchRespUtil.HttpResultEmptyBody);
        }
        else if (envelope.IsOk)
        {
            // Runs before the callback, so the callback already finds the season pass with the new
            // time.
            TellServiceTime(answer);
            result = new HttpResult<T> { Data = envelope.data };
        }
        else
        {
            result = HttpResult<T>.Fail(answer.Status, envelope.status);
        }

        callback?.Invoke(result);
    }

    /// <summary>
    /// Keeps the HTTP status and adds the envelope's status if the body has one; an unreadable body
    /// leaves it null.
    /// </summary>
    public static void WrapOnHttpError<T>(WebAnswer answer, ApiCallback<T>? callback) =>
        callback?.Invoke(HttpResult<T>.Fail(answer.Status, Read<T>(answer.Text)?.status));

    public static void Print(string message)
    {
    }

    public static void PrintW(string message)
    {
    }

    private static WebCall Send<T>(HttpMethod method, string url, object? body, HeaderSet? headers, ApiCallback<T>? callback)
    {
        // A null body is kept apart because serializing it would send the text "null".
        var call = new WebCall(method, url) { Body = body is null ? null : JsonConvert.SerializeObject(body) };
        AddCommonHeader(call);
        if (headers is not null)
        {
            call.Headers.AddRange(headers);
        }

        return call.Send(answer =>
        {
            if (answer.IsSuccess)
            {
                WrapOnHttpSuccess(answer, callback);
            }
            else
            {
                WrapOnHttpError(answer, callback);
            }
        });
    }

    /// <summary>
    /// Puts the caller's parameters first and the common ones last; a null query counts as empty.
    /// </summary>
    private static string WithQuery(string address, IEnumerable<KeyValuePair<string, string>>? query) =>
        WebCall.WithQuery(address, [.. query ?? [], .. GetCommonQueryParam()]);

    private static MatchResp<T>? Read<T>(string text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        try
        {
            return JsonConvert.DeserializeObject<MatchResp<T>>(text, ReadSettings);
        }
        catch (JsonException)
        {
            // Malformed JSON becomes null, the same as an empty answer, so callers have one case
            // to handle and the callback still runs.
            return null;
        }
    }

    // Only a success dates the season pass; a date that does not read leaves its time alone.
    private static void TellServiceTime(WebAnswer answer)
    {
        // The fixed pattern and invariant culture keep the parsing independent of the device's
        // language.
        if (answer.Headers.TryGetValue("Date", out var text) && DateTime.TryParseExact(
                text, "r", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var date))
        {
            PassDataManager.Instance.ServerResponseData(date);
        }
    }

    private static List<(string Name, string Value)> CommonHeaders() => _commonHeaders ??=
    [
        ("Content-Type", "application/json"),
        ("app", ApplicationId),
        ("app-version", Application.Version),
        ("country", CountryDataManager.GetCountryCode()),
        ("platform", "android"),
        ("user-agent", $"android/{DeviceDefine.GetSDKVersion()} {ApplicationId}/com.velnor.pileclear"),
    ];
}
