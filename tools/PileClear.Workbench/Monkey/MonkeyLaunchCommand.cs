/*
 * Plays one seeded run of random actions on a Driver until the game ends, the time is up or no tap
 * works, then shuts the game down and prints totals. Each printed line opens with a LaunchReport
 * marker, and line breaks inside messages are replaced so that a finding stays on one line. A
 * DriverException ends the play but not the report: the closing lines are still printed after it.
 */
using System.CommandLine;
using System.Globalization;
using PileClear.Game.Foundation.Records;

namespace PileClear.Workbench.Monkey;

/// <summary>
/// One launch of a monkey run, in a process of its own so that every launch starts the game afresh. It prints a line
/// for each finding and one at its end, which <see cref="MonkeyCommand"/> reads.
/// </summary>
internal sealed class MonkeyLaunchCommand : Command
{
    private readonly Option<string> _data = new("--data") { Required = true };
    private readonly Option<int> _seed = CommonOptions.Seed();
    private readonly Option<DateTime> _now = new("--now") { Required = true };
    private readonly Option<float> _seconds = new("--seconds") { Required = true };
    private readonly Option<string> _record = new("--record");

    public MonkeyLaunchCommand() : base("monkey-launch", "One launch of ./dev monkey.")
    {
        Hidden = true;
        this.Take(_data, _seed, _now, _seconds, _record);
        SetAction(given => Run(new DriverOptions
        {
            DataFolder = given.GetRequiredValue(_data),
            Seed = given.GetValue(_seed),
            Now = given.GetValue(_now),
            Record = given.GetValue(_record),
        }, given.GetValue(_seconds)));
    }

    private static void Run(DriverOptions options, float seconds)
    {
        // The hand and the choice of ending draw from this one generator, so an added or removed
        // draw changes what a seed plays from there on.
        var chance = new Random(options.Seed);
        using var game = new Driver(options) { StopsAtException = false };
        var (actions, highest, won, startedAt) = (0, 0, 0, 0f);
        var seen = new SortedSet<string>();
        try
        {
            game.Started();
            highest = Level();
            startedAt = Time.Now;
            Console.WriteLine($"{LaunchReport.Start} {highest}");
            var hand = new Hand(game, chance);
            while (!game.HasEnded && Time.Now - startedAt < seconds)
            {
                var action = hand.Act();
                actions++;
                Tell(game, action);
                // Only a rise above the highest level so far counts, so this must come before
                // highest is updated. From 4 to 6 adds 2; falling to 0 and climbing back to 6 adds
                // nothing.
                won += Level() > highest ? Level() - highest : 0;
                highest = Math.Max(highest, Level());
                seen.UnionWith(game.Pages().Select(page => page.ToString()));
                if (!hand.WaitsUntilAnswering())
                {
                    Console.WriteLine($"{LaunchReport.Stuck} after {action}: {game.Failure("no tap did anything").Message.ReplaceLineEndings(" ")}");
                    break;
                }
            }
        }
        catch (DriverException stuck)
        {
            Console.WriteLine($"{LaunchReport.Stuck} {stuck.Message.ReplaceLineEndings(" ")}");
        }

        // Picks up exceptions left untold when a DriverException cut the loop short.
        Tell(game, "the end");
        // A game that has already ended takes no draw, and goes through Quit below.
        var ending = game.HasEnded ? "ended" : chance.Next(2) == 0 ? "killed" : "closed";
        // Both clocks are read before the shutdown, so its time is not counted.
        var (endedAt, played) = (game.Now, Time.Now - startedAt);
        try
        {
            if (ending == "killed")
            {
                game.Kill();
            }
            else
            {
                game.Quit();
            }
        }
        catch (DriverException failure)
        {
            Console.WriteLine($"{LaunchReport.Error} while {ending}: {failure.Message.ReplaceLineEndings(" ")}");
        }

        Console.WriteLine($"{LaunchReport.Seen} {string.Join(' ', seen)}");
        // The invariant culture keeps the decimal point. Time played is at least 1, so 0.4 prints
        // as 1.0.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{LaunchReport.End} {actions} {Math.Max(played, 1):0.0} {endedAt:s} {highest} {ending} {won}"));
    }

    /// <summary>
    /// Gives 0 while there is no store instance.
    /// </summary>
    private static int Level() => StoreRoot.Inst?.GameLife.LastFinishedLevel ?? 0;

    private static void Tell(Driver game, string action)
    {
        foreach (var exception in game.TakeExceptions())
        {
            Console.WriteLine($"{LaunchReport.Error} after {action}: {exception.ToString().ReplaceLineEndings(" | ")}");
        }
    }
}
