/*
 * Offers one scene in two ways: Play runs it in a window on a temporary data folder, and Measure
 * drives it without one and prints figures. Measure goes in a fixed order: it times the modelling,
 * lets the heap settle, hashes the poses, and only then counts allocations, so that they are those
 * of a heap at rest.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using PileClear.Desktop;
using PileClear.Content.Toys;
using PileClear.Desktop.Launch;
using PileClear.Engine.Graphics;
using PileClear.Engine.Physics;

namespace PileClear.Workbench.Demo;

/// <summary><c>./dev demo</c>: the engine without the game, to play with in a window or to measure.</summary>
internal sealed class DemoCommand : Command
{
    private const int MeasuredFrames = 120;

    public DemoCommand() : base("demo", "A heap of toys under a dialog. Headless, it settles and is measured.")
    {
        var (seed, window) = (CommonOptions.Seed(), new Option<bool>("--window") { Description = "Play with it" });
        this.Take(seed, window);
        SetAction(given =>
        {
            Action<int> run = given.GetValue(window) ? Play : Measure;
            run(given.GetValue(seed));
        });
    }

    private static void Play(int seed)
    {
        // Disposal runs in reverse order, so the stage is gone before the window, and the folder
        // it was given goes last.
        using var folder = new TemporaryFolder();
        using var window = new GameWindow();
        using var stage = new Stage(new StageOptions { DataFolder = folder.Path, Seed = seed });
        Log.ConsoleEnabled = true;
        DemoScene.Build();
        window.Run(stage);
    }

    private static void Measure(int seed)
    {
        MeasureModelling();
        // With a draw list set, each frame also fills it, so the bytes counted below include the
        // drawing.
        using var demo = new Driver(new DriverOptions { Seed = seed, Scene = DemoScene.Build }) { DrawList = new() };
        var toys = demo.Stage.Root.Owner.AllBelow<RigidBody>();
        // One second of frames passes before sleep is first tested. After that the heap has the
        // driver's default 60 seconds of game time, and Until throws if it is still moving.
        demo.Wait(1).Until(() => toys.TrueForAll(toy => toy.IsSleeping), what: "the heap to settle");
        Console.WriteLine($"toys {toys.Count}");
        Console.WriteLine($"settled_after_s {Time.Now:0.0}");

        Matrix4x4[] poses = [.. toys.Select(toy => toy.Transform.LocalToWorld)];
        // Hashes the raw floats, 64 bytes a toy, in list order. One differing bit in one pose, or
        // another order of toys, gives another digest.
        var digest = SHA256.HashData(MemoryMarshal.AsBytes(poses.AsSpan()));
        Console.WriteLine($"heap {Convert.ToHexStringLower(digest)}");

        var before = GC.GetTotalAllocatedBytes(precise: true);
        demo.Frames(MeasuredFrames);
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;
        // The total covers all threads, and the division drops the remainder: 12,000 bytes over
        // 120 frames print 100, and anything under 120 bytes prints 0.
        Console.WriteLine($"settled_bytes_per_frame {allocated / MeasuredFrames}");
        demo.Quit();
    }

    /// <summary>Builds every kind's model once, spread over all cores.</summary>
    private static void MeasureModelling()
    {
        var names = ToyCatalogue.Names.ToList();
        var started = Stopwatch.GetTimestamp();
        // Sum makes the lazy query run to its end here, so the elapsed time read below covers
        // every build, as wall time and not as the sum over cores.
        var triangles = names.AsParallel().Sum(name => ToyCatalogue.Build(name, WidgetSize.s1).Mesh.TriangleCount);
        Console.WriteLine($"toy_kinds {names.Count}");
        Console.WriteLine($"toys_built_ms {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0}");
        Console.WriteLine($"triangles_per_toy {triangles / names.Count}");
    }
}
