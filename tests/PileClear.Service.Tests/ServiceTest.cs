/*
 * Starts an embedded service on a temporary folder, with a clock that moves only when a test
 * advances it. While the test runs, the service's callbacks gather statements and failures in two
 * bags. DisposeAsync then turns both into one text, which must be empty.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using PileClear.Service.Hosting;
using PileClear.Service.Storage;
using PileClear.Service.Teams;

namespace PileClear.Service.Tests;

/// <summary>Gives each test its own service, and fails it if the service threw or scanned a whole table.</summary>
public abstract class ServiceTest : IAsyncLifetime
{
    private readonly ConcurrentBag<string> _statements = [];
    private readonly ConcurrentBag<Exception> _failures = [];

    /// <summary>
    /// Field and property initialisers run before this body, so the folder, the clock and the bags
    /// exist when the service starts.
    /// </summary>
    protected ServiceTest() => Host = EmbeddedService.Start(new ServiceOptions(Folder)
    {
        Time = Time,
        QuestLength = TimeSpan.FromHours(1),
        OnStatement = _statements.Add,
        OnFailure = _failures.Add,
    });

    protected string Folder { get; } = Directory.CreateTempSubdirectory("pile-clear-service-").FullName;
    protected FakeTimeProvider Time { get; } = new(new DateTimeOffset(2027, 1, 5, 10, 0, 0, TimeSpan.Zero));
    protected EmbeddedService Host { get; }
    protected Player Stranger => new(Host.Url);

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync()
    {
        await Host.DisposeAsync();
        // The plans are checked in the folder's database, so this comes before the deletion. The
        // assertion comes last, so a failing test still removes its folder.
        var scans = QueryPlans.WholeTableScans(Folder, _statements);
        Directory.Delete(Folder, recursive: true);
        Assert.Equal("", string.Join('\n', _failures.Select(failure => failure.ToString()).Concat(scans)));
    }

    /// <summary>A team of players named P0, P1 and so on, led by the first.</summary>
    protected async Task<(string Team, Player[] Members)> TeamOf(int size)
    {
        var members = await Task.WhenAll(Enumerable.Range(0, size).Select(i => Stranger.Register($"P{i}", 10 + i)));
        var team = await members[0].Found();
        // Joining one by one fixes the order of the members, which tests rely on.
        foreach (var member in members.Skip(1))
            await member.Ok($"POST /v1/team/{team}/member/");
        return (team, members);
    }
}
