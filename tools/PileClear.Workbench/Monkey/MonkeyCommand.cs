using System.CommandLine;
using System.Globalization;

namespace PileClear.Workbench.Monkey;

/// <summary>
/// <c>./dev monkey</c>: game minutes of careless play on two devices at once, one from a fresh install and one from a
/// player far along the map. Each device is launched again and again, killed or closed at random, with its clock moved
/// on in between. It counts logged exceptions, stretches of dead input, and saved levels that a launch no longer finds.
/// </summary>
internal sealed class MonkeyCommand : Command
{
    // A player far along the map, with coins to spend on whatever the hand happens to touch.
    private const string LateRecord = """{"GameLife":{"LastFinishedLevel":348,"UserCoin":4000}}""";

    private readonly Option<double> _minutes = new("--minutes") { Description = "Game minutes to play", Required = true };
    private readonly Option<int> _seed = CommonOptions.Seed();

    public MonkeyCommand() : base("monkey", "Plays carelessly for N game minutes; prints actions, errors, stuck and lost.")
    {
        this.Take(_minutes, _seed);
        SetAction(given => Run(given.GetValue(_minutes), given.GetValue(_seed)));
    }

    private static int Run(double minutes, int seed)
    {
        var chance = new Random(seed);
        var share = minutes * 60 / 2;
        var devices = new[] { ("early", (string?)null, chance.Next()), ("late", LateRecord, chance.Next()) };
        var tallies = Task.WhenAll(devices.Select(device => Task.Run(() =>
            Play(device.Item1, device.Item2, new Random(device.Item3), share)))).Result;

        var total = tallies.Aggregate((sum, next) => sum + next);
        Console.WriteLine($"actions {total.Actions}");
        Console.WriteLine($"errors {total.Errors}");
        Console.WriteLine($"stuck {total.Stuck}");
        Console.WriteLine($"lost {total.Lost}");
        Console.WriteLine($"launches {total.Launches}");
        Console.WriteLine($"levels {string.Join(' ', tallies.Select(tally => tally.Levels))}");
        Console.WriteLine($"won {string.Join(' ', tallies.Select(tally => tally.Won))}");
        Console.WriteLine($"pages {total.Pages.Count}");
        Console.Error.WriteLine($"pages seen: {string.Join(' ', total.Pages)}");
        if (total.Errors + total.Stuck + total.Lost == 0)
        {
            return 0;
        }

        Console.Error.WriteLine(string.Create(
            CultureInfo.InvariantCulture, $"replay it with: ./dev monkey --minutes {minutes} --seed {seed}"));
        return 1;
    }

    private static Tally Play(string name, string? record, Random chance, double seconds)
    {
        using var folder = new TemporaryFolder();
        var (tally, now, highest) = (new Tally(), DriverOptions.DefaultNow, 0);
        int? first = null;
        for (var left = seconds; left > 0;)
        {
            var launch = LaunchArguments(folder.Path, chance.Next(), now, Math.Min(left, chance.Next(30, 300)), record);
            var report = LaunchReport.Read(WorkbenchProcess.Run(launch));
            record = null;
            tally.Launches++;
            tally.Actions += report.Actions;
            tally.Won += report.Won;
            tally.Pages.UnionWith(report.Pages);

            void Tell(string finding) => Console.Error.WriteLine(
                $"{name}, launch {tally.Launches} ({string.Join(' ', launch)}): {finding}");

            report.Errors.ForEach(error => Tell($"error {error}"));
            report.Stucks.ForEach(stuck => Tell($"stuck {stuck}"));
            tally.Errors += report.Errors.Count;
            tally.Stuck += report.Stucks.Count;
            if (report.StartLevel < highest)
            {
                Tell($"lost: level {highest} had been finished, and the record starts at {report.StartLevel}");
                tally.Lost++;
            }

            highest = Math.Max(highest, Math.Max(report.Highest, report.StartLevel ?? 0));
            tally.Levels = $"{first ??= report.StartLevel ?? 0}-{highest}";

            // Closed for a moment, for a night, or for days.
            var away = chance.Next(4) switch { 0 => 0, 1 => chance.Next(1, 60), 2 => chance.Next(60, 720), _ => chance.Next(720, 4320) };
            now = (report.EndedAt ?? now).AddMinutes(away);
            left -= Math.Max(report.Seconds, 30);
        }

        return tally;
    }

    private static string[] LaunchArguments(string folder, int seed, DateTime now, double seconds, string? record) =>
    [
        "monkey-launch", "--data", folder, "--seed", $"{seed}", "--now", now.ToString("s", CultureInfo.InvariantCulture),
        "--seconds", seconds.ToString("0", CultureInfo.InvariantCulture), .. record is null ? [] : new[] { "--record", record },
    ];

    private sealed record Tally
    {
        public int Actions { get; set; }
        public int Errors { get; set; }
        public int Stuck { get; set; }
        public int Lost { get; set; }
        public int Launches { get; set; }

        /// <summary>The levels won in memory, over all launches; a win that a kill then took back counts too.</summary>
        public int Won { get; set; }
        public SortedSet<string> Pages { get; init; } = [];

        /// <summary>The last finished level at the first launch and the highest, as "0-12".</summary>
        public string Levels { get; set; } = "";

        public static Tally operator +(Tally a, Tally b) => new()
        {
            Actions = a.Actions + b.Actions,
            Errors = a.Errors + b.Errors,
            Stuck = a.Stuck + b.Stuck,
            Lost = a.Lost + b.Lost,
            Launches = a.Launches + b.Launches,
            Won = a.Won + b.Won,
            Pages = [.. a.Pages, .. b.Pages],
        };
    }
}
