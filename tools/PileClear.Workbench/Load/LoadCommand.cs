/*
 * Starts an embedded service in a temporary folder, fills it with seeded teams, and lets Traffic
 * send it requests drawn by RequestMix. A warm-up comes first, then rounds that alternate the
 * health endpoint with the mix, each kind gathering into its own LoadTally. The tallies, and the
 * query plans of the statements the service ran, become the printed figures; an error or a
 * whole-table scan makes the exit code 1.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using PileClear.Service;
using PileClear.Service.Hosting;
using PileClear.Service.Storage;

namespace PileClear.Workbench.Load;

/// <summary><c>./dev load</c>: measures a service of its own under the game's mix of requests.</summary>
internal sealed class LoadCommand : Command
{
    private const int Rounds = 4;

    private readonly Option<int> _players = Count("--players", "How many players the service holds.", 10_000);
    private readonly Option<int> _seconds = Count("--seconds", "How long the mix of requests runs.", 8);

    public LoadCommand() : base("load", "Measures the online service under the game's mix of requests.")
    {
        Add(_players);
        Add(_seconds);
        SetAction(async (line, cancellation) =>
        {
            var folder = Directory.CreateTempSubdirectory("pile-clear-load-");
            try
            {
                var length = TimeSpan.FromSeconds(line.GetValue(_seconds));
                return await RunAsync(folder.FullName, line.GetValue(_players), length, cancellation);
            }
            finally
            {
                // RunAsync is awaited inside the try, so the service has been disposed before its
                // folder goes.
                folder.Delete(recursive: true);
            }
        });
    }

    private static async Task<int> RunAsync(string folder, int players, TimeSpan length, CancellationToken cancellation)
    {
        var statements = new ConcurrentBag<string>();
        var options = new ServiceOptions(folder) { OnStatement = statements.Add, OnFailure = Console.Error.WriteLine };
        await using var service = EmbeddedService.Start(options);
        var mix = new RequestMix(await Population.SeedAsync(await service.Ready, players));
        // Drops the statements that seeding ran, so the plans checked below belong to the traffic,
        // warm-up included.
        statements.Clear();

        using var traffic = new Traffic(service.Url, cancellation);
        LoadTally warmUp = new(), loaded = new(), empty = new();
        await traffic.RunAsync(mix.Next, length / 2, warmUp);

        // The two are measured in turn, so that whatever else the machine does weighs on both.
        for (var round = 0; round < Rounds; round++)
        {
            // With 8 seconds, each round gives the empty endpoint 1 second and the mix 2, so over
            // 4 rounds the mix gets the full length and the empty endpoint half.
            await traffic.RunAsync(_ => RequestMix.Empty, length / Rounds / 2, empty);
            await traffic.RunAsync(mix.Next, length / Rounds, loaded);
        }

        // Warm-up errors count too. At most 10 distinct ones are printed, while the total keeps
        // repeats.
        var errors = warmUp.Errors.Concat(loaded.Errors).Concat(empty.Errors).ToList();
        var scans = QueryPlans.WholeTableScans(folder, statements);
        foreach (var problem in errors.Distinct().Take(10).Concat(scans))
            await Console.Error.WriteLineAsync(problem);

        Console.WriteLine($"requests_per_second {loaded.Rate:F0}");
        Console.WriteLine($"p99_ms {loaded.Percentile(0.99).TotalMilliseconds:F1}");
        Console.WriteLine($"errors {errors.Count}");
        Console.WriteLine($"over_empty_endpoint {loaded.Rate / empty.Rate:F3}");
        Console.WriteLine($"whole_table_scans {scans.Count}");
        return errors.Count + scans.Count == 0 ? 0 : 1;
    }

    private static Option<int> Count(string name, string description, int fallback)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => fallback };
        option.Validators.Add(given =>
        {
            // Text that is no integer passes here and is left to the option's own parsing; an
            // omitted option has no token and takes the fallback.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1)
                given.AddError($"{name} must be at least 1.");
        });
        return option;
    }
}
