using System.CommandLine;
using System.Diagnostics;

namespace PileClear.Workbench.Kills;

/// <summary>
/// <c>./dev kill-while-saving</c>: runs the game in processes of its own that save the record over and over, kills
/// each at a random moment, and launches again to see what the next start finds. A record that starts afresh, or
/// one that has lost the levels it was given, is a failure.
/// </summary>
internal sealed class KillWhileSavingCommand : Command
{
    private const int SavedLevel = 37;
    private const int Devices = 5;

    // Each minimise saves the whole record, and each restore lets one frame run before the next.
    private static readonly string Saving = string.Concat(Enumerable.Repeat("minimise\nrestore\n", 5000));

    private readonly Option<int> _kills = new("--kills") { Description = "How many processes to kill", DefaultValueFactory = _ => 100 };
    private readonly Option<int> _seed = CommonOptions.Seed();

    public KillWhileSavingCommand() : base("kill-while-saving", "Kills saving processes at random moments; prints kills and fresh.")
    {
        this.Take(_kills, _seed);
        SetAction(given => Run(given.GetValue(_kills), given.GetValue(_seed)));
    }

    private static int Run(int kills, int seed)
    {
        var shares = Enumerable.Range(0, Devices).Select(device => kills / Devices + (device < kills % Devices ? 1 : 0));
        var found = Task.WhenAll(shares.Select((share, device) => Task.Run(() => KillOften(share, seed * Devices + device))))
            .Result.SelectMany(levels => levels).ToList();
        var fresh = found.Count(level => level != $"{SavedLevel}");
        Console.WriteLine($"kills {found.Count - Devices}");
        Console.WriteLine($"fresh {fresh}");
        return fresh == 0 ? 0 : 1;
    }

    /// <summary>What each launch found as the last finished level, the first of them the one merged in.</summary>
    private static List<string> KillOften(int kills, int seed)
    {
        using var folder = new TemporaryFolder();
        var chance = new Random(seed);
        var found = new List<string>();
        for (var kill = 0; kill <= kills; kill++)
        {
            string[] record = kill == 0 ? ["--record", $$$"""{"GameLife":{"LastFinishedLevel":{{{SavedLevel}}}}}"""] : [];
            using var game = WorkbenchProcess.Start(["drive", "--data", folder.Path, .. record]);
            var errors = game.StandardError.ReadToEndAsync();
            var feeding = Task.Run(() => Feed(game, $"home\nshow record GameLife.LastFinishedLevel\n{(kill < kills ? Saving : "")}"));
            var level = game.StandardOutput.ReadLine();
            found.Add(level ?? "nothing");
            if (level != $"{SavedLevel}")
            {
                Console.Error.WriteLine($"launch {kill} of {folder.Path} found {level ?? "nothing"}: {errors.Result}");
            }

            if (kill < kills)
            {
                // By now saves follow each other closely; the kill lands within one of them or between two.
                Thread.Sleep(chance.Next(50, 1500));
                if (game.HasExited)
                {
                    Console.Error.WriteLine($"launch {kill} ended before its kill: {errors.Result}");
                }

                game.Kill();
            }

            game.WaitForExit();
            feeding.Wait();
        }

        return found;
    }

    // The game reads its script as it plays it, so the script is fed from beside.
    private static void Feed(Process game, string script)
    {
        try
        {
            game.StandardInput.Write(script);
            game.StandardInput.Close();
        }
        catch (IOException)
        {
            // The kill closed the pipe.
        }
    }
}
