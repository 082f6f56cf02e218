/*
 * Carries one HTTP exchange from a thread-pool task back to whoever polls it. Send stores the
 * callback and the deadline, starts ExchangeAsync, and registers the call with the stage's
 * WebTraffic, whose DeliverAnswers runs Poll while the call is pending. The callback field doubles
 * as the state: it is non-null only between Send and an answer or Abort. Headers must be filled in
 * before Send, because the task reads them while it builds the request.
 */
using System.Text;

namespace PileClear.Engine.Web;

/// <summary>One web request. Its answer comes on the main thread, once, and never after an abort.</summary>
public sealed class WebCall(HttpMethod method, string url)
{
    /// <summary>
    /// Cancelled by a delivered answer as well as by Abort, and a cancelled source stays cancelled,
    /// so each request needs a new WebCall.
    /// </summary>
    private readonly CancellationTokenSource _cancel = new();
    private Action<WebAnswer>? _onAnswer;
    private float _deadline;

    public string Url => url;
    public List<(string Name, string Value)> Headers { get; } = [];

    /// <summary>The text to send, as UTF-8.</summary>
    public string? Body { get; init; }

    /// <summary>Seconds after which the request counts as unanswered.</summary>
    public float Timeout { get; init; } = 20;

    /// <summary>Whether the request has been sent and has neither been answered nor aborted.</summary>
    public bool IsPending => _onAnswer is not null;

    /// <summary>
    /// Null until Send, which assigns it before Watch so that WebTraffic can wait on it.
    /// </summary>
    internal Task<WebAnswer> Exchange { get; private set; } = null!;

    /// <summary>An address with query parameters added, each escaped.</summary>
    public static string WithQuery(string url, IEnumerable<KeyValuePair<string, string>> parameters) =>
        parameters.Aggregate(url, (address, pair) => $"{address}{(address.Contains('?') ? '&' : '?')}"
            + $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}");

    public WebCall Send(Action<WebAnswer> onAnswer)
    {
        var web = Stage.Current.Web;
        _onAnswer = onAnswer;
        _deadline = Time.UnscaledNow + Timeout;
        Exchange = Task.Run(() => ExchangeAsync(web.Client));
        web.Watch(this);
        return this;
    }

    public void Abort()
    {
        _onAnswer = null;
        _cancel.Cancel();
    }

    internal void Poll()
    {
        if (_onAnswer is { } onAnswer && (Exchange.IsCompleted || Time.UnscaledNow >= _deadline))
        {
            // A finished exchange wins over a deadline that passed in the same frame. GetResult
            // does not block here, and ExchangeAsync has already turned exceptions into a failed
            // answer.
            var answer = Exchange.IsCompleted ? Exchange.GetAwaiter().GetResult() : WebAnswer.Failure("Timed out");
            // Clearing the callback first means that one that throws is not run again on the next
            // frame. It also cancels an exchange that is still running after a timeout.
            Abort();
            onAnswer(answer);
        }
    }

    private async Task<WebAnswer> ExchangeAsync(HttpClient client)
    {
        try
        {
            using var request = BuildRequest();
            using var response = await client.SendAsync(request, _cancel.Token);
            var text = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(_cancel.Token));
            // These are the response's own headers; those that describe the body, such as
            // Content-Type, belong to response.Content. Lookup ignores case.
            var headers = response.Headers.NonValidated.ToDictionary(
                header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);
            return new WebAnswer((int)response.StatusCode, text, headers);
        }
        catch (Exception exception)
        {
            // Whatever a broken address, network or peer throws, the caller only ever sees "no answer".
            return WebAnswer.Failure(exception.Message);
        }
    }

    private HttpRequestMessage BuildRequest()
    {
        var address = new Uri(url);
        // Plain HTTP passes for localhost only. This runs inside the try of ExchangeAsync, so a
        // refusal or a malformed address reaches the caller as status 0 with the message in Error.
        if (address.Scheme != Uri.UriSchemeHttps && !address.IsLoopback)
        {
            throw new HttpRequestException("Only HTTPS may leave this machine");
        }

        var request = new HttpRequestMessage(method, address);
        request.Content = Body is null ? null : new ByteArrayContent(Encoding.UTF8.GetBytes(Body));
        foreach (var (name, value) in Headers)
        {
            // A line break would end this header early and start another, and the add below is
            // asked not to validate.
            if (value.AsSpan().ContainsAny('\r', '\n'))
            {
                throw new HttpRequestException($"The header {name} holds a line break");
            }

            // Headers that belong to the body, such as Content-Type, are refused by the request
            // and go to its content instead. With no Body they are dropped.
            if (!request.Headers.TryAddWithoutValidation(name, value))
            {
                request.Content?.Headers.TryAddWithoutValidation(name, value);
            }
        }

        return request;
    }
}
