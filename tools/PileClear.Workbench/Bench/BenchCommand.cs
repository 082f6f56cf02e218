using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using PileClear.Content.Tables.Rows;
using PileClear.Engine.Graphics;
using PileClear.Game.World.Items;
using PileClear.Game.World.Zone;

namespace PileClear.Workbench.Bench;

/// <summary>
/// <c>./dev bench</c>: the start of a level, drawn as the window draws it, against the same heap at rest; then the
/// level in play with its heap awake, measured against the bare physics and drawing of the same heap. Each ratio is of
/// two things measured in turn in one run.
/// </summary>
internal sealed class BenchCommand : Command
{
    private const int DefaultPairs = 144;
    private const int Rounds = 5;
    private const int FramesPerRound = 60;
    private const int DrawnFrames = 60;
    private const float Stir = 6;
    private const float SettlePatience = 30;

    public BenchCommand() : base("bench", "Measures the start of a level of many pairs and its play, against bare physics and drawing.")
    {
        var pairs = new Option<int>("--pairs") { Description = "The level's pair count", DefaultValueFactory = _ => DefaultPairs };
        var seed = CommonOptions.Seed();
        var lookUp = new Option<bool>("--look-up") { Hidden = true };
        this.Take(pairs, seed, lookUp);
        SetAction(given =>
        {
            if (given.GetValue(lookUp))
            {
                Console.WriteLine(LevelWith(given.GetValue(pairs)));
            }
            else
            {
                Run(given.GetValue(pairs), given.GetValue(seed));
            }
        });
    }

    private static void Run(int pairs, int seed)
    {
        // The look-up launches the game too, and does it in a process of its own, so that what that launch leaves in
        // memory is not counted in the level's peak.
        var lookUp = WorkbenchProcess.Run(["bench", "--pairs", $"{pairs}", "--look-up"]);
        var level = lookUp.ExitCode == 0 ? int.Parse(lookUp.Output, CultureInfo.InvariantCulture)
            : throw new DriverException(lookUp.Errors);

        using var game = new Driver(
            new DriverOptions { Seed = seed, FinishedLevels = level - 1, DrawsAsInPlay = true, CompilesAhead = true });
        var (start, settled) = MeasureStart(game);
        var toys = WorldManager.Instance.Spawn.getLivingObjectsDebug();
        Console.Error.WriteLine($"level {level}, {toys.Count} toys");

        var logic = new List<double>();
        var physics = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            StirUp(toys);
            using var bare = new BareHeap(toys);
            logic.Add(Timed(() => game.Frames(FramesPerRound)));
            physics.Add(Timed(() =>
            {
                for (var step = 0; step < FramesPerRound * Driver.FrameLength / Time.PhysicsStep; step++)
                {
                    bare.Step();
                }
            }));
        }

        var renderer = game.Renderer;
        var list = game.DrawList = new DrawList();
        var frames = new List<double>();
        var floors = new List<double>();
        var bytes = new List<long>();
        StirUp(toys);
        game.Frames();
        var floorList = ArenaOnly(list);
        using (var bare = new BareHeap(toys))
        {
            for (var frame = 0; frame < DrawnFrames; frame++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                frames.Add(Timed(() =>
                {
                    game.Frames();
                    renderer.Draw(list, Screen.Width, Screen.Height);
                }));
                bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
                floors.Add(Timed(() =>
                {
                    bare.Step();
                    renderer.Draw(floorList, Screen.Width, Screen.Height);
                }));
            }
        }

        game.Renderer.Draw(list, Screen.Width, Screen.Height);
        var uiCalls = renderer.Stats.UIDrawCalls;
        game.DrawList = null;
        game.Quit();
        var settledMedian = Median([.. settled.Select(static frame => frame.Milliseconds)]);
        var startTimes = start.Select(static frame => frame.Milliseconds).ToList();
        Console.WriteLine($"start_worst_over_median {startTimes.Max() / settledMedian:0.00}");
        Console.WriteLine($"start_p95_over_median {Percentile(startTimes, 0.95) / settledMedian:0.00}");
        Console.WriteLine($"logic_over_physics {Median(logic) / Median(physics):0.00}");
        Console.WriteLine($"frame_over_floor {Median(frames) / Median(floors):0.00}");
        Console.WriteLine($"p99_over_median {Percentile(frames, 0.99) / Median(frames):0.00}");
        Console.WriteLine($"bytes_per_frame {Median([.. bytes.Select(static b => (double)b)]):0}");
        Console.WriteLine($"ui_draw_calls {uiCalls}");
        Console.WriteLine($"peak_mb {Process.GetCurrentProcess().PeakWorkingSet64 >> 20}");
    }

    /// <summary>
    /// From the tap on the level's start to the heap at rest, and then that heap at rest, each frame drawn and paced
    /// as the window does it.
    /// </summary>
    private static (List<PacedFrame> Start, List<PacedFrame> Settled) MeasureStart(Driver game)
    {
        var renderer = game.Renderer;
        using var pace = game.Pace = new WindowPace(list => renderer.Draw(list, Screen.Width, Screen.Height));
        game.ToLevelButton().Until(() => game.CanClick(Driver.StartButton), what: "the level's start");
        pace.Finish();
        pace.Frames.Clear();
        game.StartLevel().Until(
            static () => WorldManager.Instance.Spawn.getLivingObjectsDebug().TrueForAll(static toy => toy.Body.IsSleeping),
            SettlePatience, "the heap to settle");
        pace.Finish();
        List<PacedFrame> start = [.. pace.Frames];
        pace.Frames.Clear();
        game.Frames(DrawnFrames);
        pace.Finish();
        game.Pace = null;
        Report(start, pace.Frames);
        return (start, pace.Frames);
    }

    // Where the start's time went, on standard error: its three longest frames.
    private static void Report(List<PacedFrame> start, List<PacedFrame> settled)
    {
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"start: {start.Count} frames in {start.Sum(static frame => frame.Milliseconds) / 1000:0.0} s, "
            + $"{start.Sum(static frame => frame.Collections)} collections; a frame at rest steps "
            + $"{Median([.. settled.Select(static frame => frame.StepMilliseconds)]):0.0} ms and draws "
            + $"{Median([.. settled.Select(static frame => frame.DrawMilliseconds)]):0.0} ms"));
        foreach (var (index, frame) in start.Index().OrderByDescending(static frame => frame.Item.Milliseconds).Take(3))
        {
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  frame {index}: {frame.Milliseconds:0.0} ms, {frame.StepMilliseconds:0.0} stepping, "
                + $"{frame.WorkMilliseconds - frame.StepMilliseconds:0.0} more until the frame before was drawn, "
                + $"{frame.DrawMilliseconds:0.0} drawing while the next one stepped, {frame.Collections} collections"));
        }
    }

    /// <summary>The first level of the table with that many pairs.</summary>
    private static int LevelWith(int pairs)
    {
        using var probe = new Driver(new DriverOptions());
        probe.Started();
        var row = ConfLevel.Data.Values.FirstOrDefault(row => row.ItemCount == pairs)
            ?? throw new DriverException($"no level has {pairs} pairs");
        probe.Quit();
        return row.ID;
    }

    /// <summary>Wakes the whole heap with a push upwards, as a burst of play would.</summary>
    private static void StirUp(List<MatchWidget> toys)
    {
        foreach (var toy in toys.Where(static toy => toy.IsAlive()))
        {
            toy.Body.Velocity += new Vector3(Rng.Range(-1f, 1f), Stir, Rng.Range(-1f, 1f));
        }
    }

    /// <summary>The meshes of the arena alone, as the bare loop draws them.</summary>
    private static DrawList ArenaOnly(DrawList full)
    {
        var arena = new DrawList();
        arena.Clear();
        foreach (var mesh in full.Arena)
        {
            arena.AddArenaMesh(mesh);
        }

        return arena;
    }

    private static double Timed(Action work)
    {
        var clock = Stopwatch.StartNew();
        work();
        return clock.Elapsed.TotalMilliseconds;
    }

    private static double Median(List<double> values) => Percentile(values, 0.5);

    private static double Percentile(List<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)(share * (sorted.Count - 1) + 0.5))];
    }
}
