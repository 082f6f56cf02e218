/*
 * Runs 64 loops side by side, each sending its next request once the last is answered, until the
 * time is up. RunAsync drives the loops, and SendAsync sends one request and records its latency
 * and any error in the caller's tally.
 */
using System.Diagnostics;
using System.Net.Http.Json;
using PileClear.Service;
using PileClear.Service.Users;

namespace PileClear.Workbench.Load;

/// <summary>Keeps a fixed number of requests in flight against a service.</summary>
internal sealed class Traffic(string url, CancellationToken cancellation) : IDisposable
{
    private const int Connections = 64;

    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(url) };
    /// <summary>
    /// One Random for each loop, as an instance is not thread-safe. They carry on from one run to
    /// the next, so runs must not overlap.
    /// </summary>
    private readonly Random[] _dice = [.. Enumerable.Range(0, Connections).Select(seed => new Random(seed))];

    public async Task RunAsync(Func<Random, LoadRequest> next, TimeSpan length, LoadTally tally)
    {
        var watch = Stopwatch.StartNew();
        await Task.WhenAll(_dice.Select(dice => Task.Run(async () =>
        {
            // Each loop sends at least one request, however short the length.
            do
            {
                await SendAsync(next(dice), tally);
            }
            while (watch.Elapsed < length);
        })));
        // Added up, because LoadCommand reuses a tally over several rounds; it includes the wait
        // for the last answers.
        tally.Elapsed += watch.Elapsed;
    }

    public void Dispose() => _http.Dispose();

    private async Task SendAsync(LoadRequest request, LoadTally tally)
    {
        using var message = new HttpRequestMessage(request.Method, request.Path);
        message.Content = request.Body is null ? null : JsonContent.Create(request.Body);
        if (request.Player is { } player)
        {
            message.Headers.Add("tamid", player.DeviceId);
            message.Headers.Add("X-Token", Credentials.Token(player.DeviceId, ServiceOptions.DefaultSalt));
            message.Headers.Add("X-User", player.UserId);
        }

        // Starts after the token is computed, so only the exchange is timed.
        var start = Stopwatch.GetTimestamp();
        try
        {
            using var answer = await _http.SendAsync(message, cancellation);
            // A 409 to a second help passes; the same status to a poll is an error.
            if (!answer.IsSuccessStatusCode && !(request.MayConflict && (int)answer.StatusCode is 404 or 409))
                tally.Errors.Add($"{request.Method} {request.Path}: {await answer.Content.ReadAsStringAsync()}");
        }
        catch (HttpRequestException failure)
        {
            tally.Errors.Add(failure.Message);
        }

        tally.Latencies.Add(Stopwatch.GetElapsedTime(start));
    }
}
