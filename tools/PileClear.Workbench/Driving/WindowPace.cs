using System.Diagnostics;
using PileClear.Desktop.Rendering;
using PileClear.Engine.Graphics;

namespace PileClear.Workbench.Driving;

/// <summary>
/// Frames run as the window runs them: each one is drawn on a thread of its own while the next is stepped, and the
/// next begins no sooner than a 60th of a second after it began, once the frame before it is drawn. A frame lasts in
/// game time as long as the one before it took, or a 60th of a second when it was only a little late, as the window's
/// pacer has it.
/// </summary>
public sealed class WindowPace : IDisposable
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1.0 / Driver.FrameRate);

    private readonly DrawThread _drawing;
    private TimeSpan _last = Period;
    private double _drawn;
    private bool _isDrawing;

    /// <param name="draw">Draws a list as the window would, on the drawing thread.</param>
    public WindowPace(Action<DrawList> draw) => _drawing = new DrawThread((list, _, _) =>
    {
        var started = Stopwatch.GetTimestamp();
        draw(list);
        _drawn = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    });

    /// <summary>Every frame so far; the last one's drawing is known once the next frame has begun it, or at the end.</summary>
    public List<PacedFrame> Frames { get; } = [];

    internal float NextLength => (float)(_last < Period * 1.5 ? Period : _last).TotalSeconds;

    /// <summary>Steps a frame into the list that is not being drawn, and hands that list to be drawn.</summary>
    internal void Run(Action<DrawList> step)
    {
        var collections = GC.CollectionCount(0);
        var started = Stopwatch.GetTimestamp();
        step(_drawing.Next);
        var stepped = Stopwatch.GetElapsedTime(started);
        Finish();
        _drawing.Hand(Screen.Width, Screen.Height);
        _isDrawing = true;
        var worked = Stopwatch.GetElapsedTime(started);
        while (Stopwatch.GetElapsedTime(started) is var waited && waited < Period)
        {
            Thread.Sleep(waited < Period - TimeSpan.FromMilliseconds(2) ? 1 : 0);
        }

        _last = Stopwatch.GetElapsedTime(started);
        Frames.Add(new PacedFrame(
            _last.TotalMilliseconds, worked.TotalMilliseconds, stepped.TotalMilliseconds, 0,
            GC.CollectionCount(0) - collections));
    }

    /// <summary>Waits for the last frame to be drawn.</summary>
    public void Finish()
    {
        _drawing.Wait();
        if (_isDrawing && Frames.Count > 0)
        {
            Frames[^1] = Frames[^1] with { DrawMilliseconds = _drawn };
            _isDrawing = false;
        }
    }

    public void Dispose() => _drawing.Dispose();
}

/// <param name="Milliseconds">From the frame's beginning to the next one's, as the window shows frames.</param>
/// <param name="WorkMilliseconds">
/// The part of it spent stepping, and then waiting for the frame before to be drawn, without the wait for the beat.
/// </param>
/// <param name="StepMilliseconds">The part of the work that the game's step took.</param>
/// <param name="DrawMilliseconds">How long its drawing took, on the drawing thread, while the next frame stepped.</param>
/// <param name="Collections">Collections of the managed heap during the frame.</param>
public readonly record struct PacedFrame(
    double Milliseconds, double WorkMilliseconds, double StepMilliseconds, double DrawMilliseconds, int Collections);
