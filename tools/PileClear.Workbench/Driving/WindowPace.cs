using System.Diagnostics;

namespace PileClear.Workbench.Driving;

/// <summary>
/// Frames run as the window runs them: each one is drawn, and the next begins no sooner than a 60th of a second after
/// it began. A frame lasts in game time as long as the one before it took, or a 60th of a second when it was only a
/// little late, as the window's pacer has it.
/// </summary>
public sealed class WindowPace(Action draw)
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1.0 / Driver.FrameRate);

    private TimeSpan _last = Period;

    /// <summary>Every frame so far.</summary>
    public List<PacedFrame> Frames { get; } = [];

    internal float NextLength => (float)(_last < Period * 1.5 ? Period : _last).TotalSeconds;

    internal void Run(Action step)
    {
        var collections = GC.CollectionCount(0);
        var started = Stopwatch.GetTimestamp();
        step();
        var stepped = Stopwatch.GetElapsedTime(started);
        draw();
        var worked = Stopwatch.GetElapsedTime(started);
        while (Stopwatch.GetElapsedTime(started) is var waited && waited < Period)
        {
            Thread.Sleep(waited < Period - TimeSpan.FromMilliseconds(2) ? 1 : 0);
        }

        _last = Stopwatch.GetElapsedTime(started);
        Frames.Add(new PacedFrame(
            _last.TotalMilliseconds, worked.TotalMilliseconds, stepped.TotalMilliseconds,
            GC.CollectionCount(0) - collections));
    }
}

/// <param name="Milliseconds">From the frame's beginning to the next one's, as the window shows frames.</param>
/// <param name="WorkMilliseconds">The part of it spent stepping and drawing, without the wait for the beat.</param>
/// <param name="StepMilliseconds">The part of the work that the game's step took, the rest being the drawing.</param>
/// <param name="Collections">Collections of the managed heap during the frame.</param>
public readonly record struct PacedFrame(double Milliseconds, double WorkMilliseconds, double StepMilliseconds, int Collections);
