/*
 * Sends web calls through a stub HTTP handler and checks the one answer that reaches the callback.
 * A test queues its calls, steps the stage's frames or seconds so that answers can arrive, and
 * only then reads the shared list.
 */
using PileClear.Engine.Web;

namespace PileClear.Engine.Tests.Web;

public sealed class WebCallTests : IDisposable
{
    private readonly TestStage _stage = new(options =>
        options with { Http = new Echo(), Patience = TimeSpan.FromSeconds(2) });

    private readonly List<WebAnswer> _answers = [];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void An_answer_comes_once_within_a_frame_and_never_after_an_abort()
    {
        var address = WebCall.WithQuery("http://127.0.0.1/team", [new("name", "a&b")]);
        new WebCall(HttpMethod.Post, address) { Body = "é" }.Send(_answers.Add);
        new WebCall(HttpMethod.Get, address).Send(_answers.Add).Abort();
        Assert.Empty(_answers);

        _stage.Frames(3);

        // The value a&b is escaped to a%26b so that it stays one value, and the body follows the
        // path after a space. Single also shows that the aborted GET added nothing.
        Assert.Equal("/team?name=a%26b é", Assert.Single(_answers).Text);
    }

    [Theory]
    [InlineData("http://example.org/", "", "HTTPS")]
    [InlineData("not an address", "", "URI")]
    [InlineData("http://127.0.0.1/", "x\r\nX-User: other", "line break")]
    [InlineData("http://127.0.0.1/hang", "", "Timed out")]
    public void A_request_that_cannot_be_answered_says_why(string url, string header, string reason)
    {
        new WebCall(HttpMethod.Get, url) { Timeout = 1, Headers = { ("X-Member", header) } }.Send(_answers.Add);

        _stage.Seconds(2);

        Assert.Contains(reason, Assert.Single(_answers).Error);
    }

    private sealed class Echo : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            var path = request.RequestUri!.PathAndQuery;
            // The hang path waits until its token is cancelled, so that request can end only by
            // cancellation; other paths answer after a zero delay.
            await Task.Delay(path == "/hang" ? Timeout.Infinite : 0, cancel);
            var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancel);
            return new HttpResponseMessage { Content = new StringContent($"{path} {body}") };
        }
    }
}
