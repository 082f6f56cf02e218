namespace PileClear.Engine.Web;

/// <summary>The requests in flight, and the one client that carries them.</summary>
internal sealed class WebTraffic(StageOptions options) : IDisposable
{
    private const int LargestAnswer = 4 << 20;

    private readonly List<WebCall> _calls = [];
    private HttpClient? _client;
    private int _awaited;

    public HttpClient Client => _client ??= new HttpClient(
        options.Http ?? new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false },
        disposeHandler: options.Http is null)
    {
        MaxResponseContentBufferSize = LargestAnswer,
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public void Watch(WebCall call) => _calls.Add(call);

    public void DeliverAnswers()
    {
        var count = _calls.Count;
        for (var i = 0; i < count; i++)
        {
            if (options.Lockstep && i >= _awaited && _calls[i].IsPending)
            {
                Task.WaitAny([_calls[i].Exchange], options.Patience);
            }

            Guard.Run(_calls[i], static call => call.Poll());
        }

        // Calls made by the answers just given stay for the next frame, whatever has become of them.
        for (var i = count - 1; i >= 0; i--)
        {
            if (!_calls[i].IsPending)
            {
                _calls.RemoveAt(i);
                count--;
            }
        }

        _awaited = count;
    }

    public void Dispose()
    {
        _calls.ForEach(call => call.Abort());
        _client?.Dispose();
    }
}
