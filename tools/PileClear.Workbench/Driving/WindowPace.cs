using System.Diagnostics;
using System.Runtime.ExceptionServices;
using PileClear.Engine.Graphics;

namespace PileClear.Workbench.Driving;

/// <summary>
/// Frames run as the window runs them: each one is stepped on a thread of its own while the calling thread, as the
/// window's main thread does, draws the frame before, and the next begins no sooner than a 60th of a second after it
/// began. A frame lasts in game time as long as the one before it took, or a 60th of a second when it was only a
/// little late, as the window's pacer has it. The window begins to draw a frame as soon as it is stepped, and here
/// only with the next step, since the driver looks at the game between frames: the same once frames run late, as the
/// slow ones that these figures are about do, and a little later than the window otherwise.
/// </summary>
public sealed class WindowPace : IDisposable
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1.0 / Driver.FrameRate);

    private readonly Action<DrawList> _draw;
    private readonly DrawList[] _lists = [new(), new()];
    private readonly Thread _thread;
    private readonly AutoResetEvent _handed = new(false);
    private readonly ManualResetEventSlim _idle = new(true);
    private Action? _step;
    private ExceptionDispatchInfo? _failure;
    private TimeSpan _stepped;
    private TimeSpan _last = Period;
    private bool _isDrawing;
    private bool _isStopping;

    /// <param name="draw">Draws a list as the window would, on the thread that runs the frames.</param>
    public WindowPace(Action<DrawList> draw)
    {
        _draw = draw;
        _thread = new Thread(Serve) { Name = "Game", IsBackground = true };
        _thread.Start();
    }

    /// <summary>Every frame so far; the last one's drawing is known once the next frame has drawn it, or at the end.</summary>
    public List<PacedFrame> Frames { get; } = [];

    internal float NextLength => (float)(_last < Period * 1.5 ? Period : _last).TotalSeconds;

    /// <summary>Steps a frame into one list on the game's thread, while the other, the frame before, is drawn here.</summary>
    internal void Run(Action<DrawList> step)
    {
        var collections = GC.CollectionCount(0);
        var started = Stopwatch.GetTimestamp();
        var list = _lists[0];
        _step = () => step(list);
        _idle.Reset();
        _handed.Set();
        Finish();
        _idle.Wait();
        Interlocked.Exchange(ref _failure, null)?.Throw();
        (_lists[0], _lists[1]) = (_lists[1], list);
        _isDrawing = true;
        var worked = Stopwatch.GetElapsedTime(started);
        while (Stopwatch.GetElapsedTime(started) is var waited && waited < Period)
        {
            Thread.Sleep(waited < Period - TimeSpan.FromMilliseconds(2) ? 1 : 0);
        }

        _last = Stopwatch.GetElapsedTime(started);
        Frames.Add(new PacedFrame(
            _last.TotalMilliseconds, worked.TotalMilliseconds, _stepped.TotalMilliseconds, 0,
            GC.CollectionCount(0) - collections));
    }

    /// <summary>Draws the last frame stepped, if it is not drawn yet.</summary>
    public void Finish()
    {
        if (!_isDrawing)
        {
            return;
        }

        var started = Stopwatch.GetTimestamp();
        _draw(_lists[1]);
        var drawn = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        _isDrawing = false;
        if (Frames.Count > 0)
        {
            Frames[^1] = Frames[^1] with { DrawMilliseconds = drawn };
        }
    }

    public void Dispose()
    {
        _idle.Wait();
        _isStopping = true;
        _handed.Set();
        _thread.Join();
        _handed.Dispose();
        _idle.Dispose();
    }

    private void Serve()
    {
        while (_handed.WaitOne() && !_isStopping)
        {
            var started = Stopwatch.GetTimestamp();
            try
            {
                _step!();
            }
            catch (Exception failure)
            {
                _failure = ExceptionDispatchInfo.Capture(failure);
            }
            finally
            {
                _stepped = Stopwatch.GetElapsedTime(started);
                _idle.Set();
            }
        }
    }
}

/// <param name="Milliseconds">From the frame's beginning to the next one's, as the window shows frames.</param>
/// <param name="WorkMilliseconds">
/// The part of it spent stepping, and drawing the frame before meanwhile, without the wait for the beat.
/// </param>
/// <param name="StepMilliseconds">The part of the work that the game's step took, on the game's thread.</param>
/// <param name="DrawMilliseconds">How long its drawing took, while the next frame stepped.</param>
/// <param name="Collections">Collections of the managed heap during the frame.</param>
public readonly record struct PacedFrame(
    double Milliseconds, double WorkMilliseconds, double StepMilliseconds, double DrawMilliseconds, int Collections);
