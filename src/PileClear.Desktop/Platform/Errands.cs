using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using static SDL.SDL3;

namespace PileClear.Desktop.Platform;

/// <summary>
/// Work that the game, stepping on a thread of its own, needs done on the main thread, where alone SDL lets the window,
/// the clipboard and links be touched. The main thread does it between its frames.
/// </summary>
internal sealed class Errands(Action wake)
{
    private readonly ConcurrentQueue<Action> _queue = [];

    /// <summary>Set when work is left, so that the main thread can wait for it beside other things.</summary>
    public AutoResetEvent Posted { get; } = new(false);

    /// <summary>Has the work done on the main thread; there at once, from elsewhere soon after.</summary>
    public void Post(Action errand)
    {
        if (SDL_IsMainThread())
        {
            errand();
            return;
        }

        _queue.Enqueue(errand);
        Posted.Set();
        wake();
    }

    /// <summary>Has the work done on the main thread, and waits for what it gives.</summary>
    /// <exception cref="Exception">Whatever the work threw.</exception>
    public T Ask<T>(Func<T> question)
    {
        if (SDL_IsMainThread())
        {
            return question();
        }

        using var answered = new ManualResetEventSlim();
        var (answer, failure) = (default(T), default(ExceptionDispatchInfo));
        Post(() =>
        {
            try
            {
                answer = question();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
            finally
            {
                answered.Set();
            }
        });
        answered.Wait();
        failure?.Throw();
        return answer!;
    }

    /// <summary>Does, on the main thread, all the work that is left.</summary>
    public void Run()
    {
        while (_queue.TryDequeue(out var errand))
        {
            errand();
        }
    }
}
