using System.Runtime.ExceptionServices;

namespace PileClear.Desktop.Rendering;

/// <summary>
/// Draws each frame on a thread of its own while the game steps the next, so that a frame takes as long as the longer
/// of the two instead of both together. The game fills one of two draw lists while the other is drawn; draw lists
/// refer only to meshes and pictures that never change, so the two threads share nothing else. Whatever the drawing
/// keeps of its own, such as a window's OpenGL context, stays on this thread: <see cref="Invoke{T}"/> does other work
/// there.
/// </summary>
public sealed class DrawThread : IDisposable
{
    private readonly Drawing _draw;
    private readonly DrawList[] _lists = [new(), new()];
    private readonly Thread _thread;
    private readonly AutoResetEvent _handed = new(false);
    private readonly ManualResetEventSlim _idle = new(true);
    private ExceptionDispatchInfo? _failure;
    private Action? _errand;
    private int _filling;
    private int _width;
    private int _height;
    private bool _isStopping;

    /// <param name="draw">Draws a list to a size in pixels; called on this thread only.</param>
    public DrawThread(Drawing draw)
    {
        _draw = draw;
        _thread = new Thread(Serve) { Name = "Drawing", IsBackground = true };
        _thread.Start();
    }

    public delegate void Drawing(DrawList list, int width, int height);

    /// <summary>The list for the game to fill with its next frame.</summary>
    public DrawList Next => _lists[_filling];

    /// <summary>
    /// Once the frame before is drawn, begins to draw <see cref="Next"/>, and gives the other list to fill after it.
    /// </summary>
    /// <exception cref="Exception">Whatever the drawing of the frame before threw, given once.</exception>
    public void Hand(int width, int height)
    {
        Wait();
        (_width, _height) = (width, height);
        _filling ^= 1;
        Begin();
    }

    /// <summary>Waits until the frame in hand is drawn.</summary>
    /// <exception cref="Exception">Whatever its drawing threw, given once.</exception>
    public void Wait()
    {
        _idle.Wait();
        Interlocked.Exchange(ref _failure, null)?.Throw();
    }

    /// <summary>Does some work on this thread once the frame in hand is drawn, and gives what it gave.</summary>
    /// <exception cref="Exception">Whatever the work, or the drawing before it, threw.</exception>
    public T Invoke<T>(Func<T> work)
    {
        var result = default(T);
        Wait();
        _errand = () => result = work();
        Begin();
        Wait();
        return result!;
    }

    /// <summary>Lets the frame in hand be drawn, and ends the thread. A failure of that frame is not given.</summary>
    public void Dispose()
    {
        if (_isStopping)
        {
            return;
        }

        _idle.Wait();
        _isStopping = true;
        _handed.Set();
        _thread.Join();
        _handed.Dispose();
        _idle.Dispose();
    }

    private void Begin()
    {
        ObjectDisposedException.ThrowIf(_isStopping, this);
        _idle.Reset();
        _handed.Set();
    }

    private void Serve()
    {
        while (_handed.WaitOne() && !_isStopping)
        {
            try
            {
                if (Interlocked.Exchange(ref _errand, null) is { } errand)
                {
                    errand();
                }
                else
                {
                    _draw(_lists[_filling ^ 1], _width, _height);
                }
            }
            catch (Exception failure)
            {
                _failure = ExceptionDispatchInfo.Capture(failure);
            }
            finally
            {
                _idle.Set();
            }
        }
    }
}
