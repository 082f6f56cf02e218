/*
 * Runs a small local HTTP server that passes requests on to a target service or spoils the
 * answers, as its mode says. The constructor starts listening, and a loop hands each request to a
 * task of its own, which reads the mode and answers. Switch changes the mode by address alone, so
 * the caller needs no hold on the relay object. Dispose stops the listener first, which ends the
 * loop.
 */
using System.Net;
using System.Net.Sockets;

namespace PileClear.Game.Tests.Online;

/// <summary>What the relay makes of the service for the game behind it.</summary>
internal enum RelayMode
{
    /// <summary>
    /// Also the mode of a relay that was never switched.
    /// </summary>
    Forward,
    /// <summary>
    /// Answers 503 without asking the service.
    /// </summary>
    Down,
    /// <summary>
    /// Answers with a web page under a success status, so the game fails only on reading the body.
    /// </summary>
    Nonsense,

    /// <summary>Forwards with no query but the constant one, as to a service that reads nothing else of it.</summary>
    Plain,
}

/// <summary>
/// Stands between a game and its service, and can make the service go down or talk nonsense. The switch is kept in
/// the process's own data under the relay's address, so that a game launched in a load context of its own, which
/// gets only copies of what it captures, can still turn it.
/// </summary>
internal sealed class FlakyRelay : IDisposable
{
    /// <summary>
    /// These headers belong to a single connection or are worked out anew on each side, so they are
    /// copied in neither direction.
    /// </summary>
    private static readonly HashSet<string> HopHeaders =
        new(["Host", "Connection", "Content-Length", "Transfer-Encoding", "Keep-Alive"], StringComparer.OrdinalIgnoreCase);

    private readonly HttpListener _listener = new();
    /// <summary>
    /// Redirects are handed back to the game as they came instead of being followed here.
    /// </summary>
    private readonly HttpClient _client = new(new HttpClientHandler { AllowAutoRedirect = false });
    private readonly string _target;
    private readonly Task _loop;

    public FlakyRelay(string target)
    {
        // Forwarded addresses begin with a slash, so one at the end here would be doubled.
        _target = target.TrimEnd('/');
        Url = $"http://127.0.0.1:{FreePort()}";
        // HttpListener accepts only prefixes that end in a slash; Url itself goes without.
        _listener.Prefixes.Add(Url + "/");
        _listener.Start();
        _loop = Task.Run(ListenAsync);
    }

    public string Url { get; }

    // Kept as a number: the game's load context has a copy of this enumeration, which is another type.
    public RelayMode Mode => AppContext.GetData(Key(Url)) is int mode ? (RelayMode)mode : RelayMode.Forward;

    /// <summary>
    /// The address must be exactly the relay's Url, since it forms the key; under any other
    /// spelling the relay would go on forwarding.
    /// </summary>
    public static void Switch(string url, RelayMode mode) => AppContext.SetData(Key(url), (int)mode);

    public void Dispose()
    {
        // Closing makes the pending GetContextAsync throw, and the loop takes that as its end. The
        // client goes last.
        _listener.Close();
        _loop.Wait(TimeSpan.FromSeconds(5));
        _client.Dispose();
    }

    private static string Key(string url) => "relay " + url;

    /// <summary>
    /// Binding to port 0 lets the system pick a free port. The socket is closed on return, so that
    /// the listener can take the port over.
    /// </summary>
    private static int FreePort()
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)socket.LocalEndPoint!).Port;
    }

    private async Task ListenAsync()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception closed) when (closed is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            // Not awaited, so that a slow answer does not hold up the next request.
            _ = Task.Run(() => AnswerAsync(context));
        }
    }

    private async Task AnswerAsync(HttpListenerContext context)
    {
        var response = context.Response;
        try
        {
            // Read once for each request, so a switch affects requests handled after it and not
            // one already being forwarded.
            switch (Mode)
            {
                case RelayMode.Down:
                    response.StatusCode = (int)HttpStatusCode.ServiceUnavailable;
                    break;
                case RelayMode.Nonsense:
                    await WriteAsync(response, "<html><body>Teapot</body></html>"u8.ToArray(), "text/html");
                    break;
                case RelayMode.Plain:
                    await ForwardAsync(context.Request, response, ConstantQueryOnly(context.Request));
                    break;
                default:
                    await ForwardAsync(context.Request, response, context.Request.RawUrl);
                    break;
            }
        }
        catch (Exception failure) when (failure is HttpRequestException or HttpListenerException or IOException)
        {
            response.StatusCode = (int)HttpStatusCode.BadGateway;
        }
        finally
        {
            // Sends off the answer in whatever mode, even one with no body; without it the game
            // would wait on.
            response.Close();
        }
    }

    /// <summary>
    /// Keeps the path and only two query pairs: "/a?x=1&amp;sign=2&amp;timestamp=3" becomes
    /// "/a?sign=2&amp;timestamp=3".
    /// </summary>
    private static string ConstantQueryOnly(HttpListenerRequest request) =>
        request.Url!.AbsolutePath + "?" + string.Join('&', request.Url.Query.TrimStart('?').Split('&').Where(
            static pair => pair.Split('=')[0] is "sign" or "timestamp"));

    private async Task ForwardAsync(HttpListenerRequest request, HttpListenerResponse response, string? address)
    {
        using var message = new HttpRequestMessage(new HttpMethod(request.HttpMethod), _target + address);
        if (request.HasEntityBody)
        {
            using var body = new MemoryStream();
            await request.InputStream.CopyToAsync(body);
            message.Content = new ByteArrayContent(body.ToArray());
        }

        foreach (var name in request.Headers.AllKeys.OfType<string>().Where(name => !HopHeaders.Contains(name)))
        {
            var values = request.Headers.GetValues(name) ?? [];
            // The message refuses headers that describe a body, such as Content-Type, so those go
            // to the content. Without a body they are dropped.
            if (!message.Headers.TryAddWithoutValidation(name, values))
            {
                message.Content?.Headers.TryAddWithoutValidation(name, values);
            }
        }

        using var answer = await _client.SendAsync(message);
        response.StatusCode = (int)answer.StatusCode;
        foreach (var (name, values) in answer.Headers.Concat(answer.Content.Headers).Where(header => !HopHeaders.Contains(header.Key)))
        {
            if (name.Equals("Content-Type", StringComparison.OrdinalIgnoreCase))
            {
                response.ContentType = values.First();
            }
            else
            {
                response.Headers[name] = string.Join(", ", values);
            }
        }

        // Reads the whole body first, because WriteAsync states its length.
        var bytes = await answer.Content.ReadAsByteArrayAsync();
        await WriteAsync(response, bytes, response.ContentType);
    }

    private static async Task WriteAsync(HttpListenerResponse response, byte[] bytes, string? type)
    {
        response.ContentType = type;
        // The length has to be set before the first byte is written, as the headers go out with
        // it.
        response.ContentLength64 = bytes.Length;
        await response.OutputStream.WriteAsync(bytes);
    }
}
