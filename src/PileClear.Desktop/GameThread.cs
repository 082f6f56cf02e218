using System.Runtime.ExceptionServices;
using PileClear.Desktop.Platform;

namespace PileClear.Desktop;

/// <summary>
/// Steps a stage in real time on a thread of its own, while the main thread, which alone may touch the window, draws
/// each frame: a frame then takes as long as the longer of the two instead of both together. The game fills one of
/// two draw lists while the other is drawn; draw lists refer only to meshes and pictures that never change, so the two
/// threads share nothing else. Every call on the stage, from its first step to its quitting, is made on this thread.
/// </summary>
internal sealed class GameThread
{
    private readonly Stage _stage;
    private readonly InputRelay _input;
    private readonly FramePacer _pacer;
    private readonly Action _wake;
    private readonly DrawList[] _lists = [new(), new()];
    private readonly ManualResetEventSlim _drawn = new(true);
    private readonly ManualResetEvent _ended = new(false);
    private readonly Thread _thread;
    private DrawList? _handed;
    private ExceptionDispatchInfo? _failure;
    private volatile bool _isStopping;
    private bool _quits;

    /// <param name="wake">Wakes the main thread from its wait for events, from this thread.</param>
    public GameThread(Stage stage, InputRelay input, FramePacer pacer, Action wake)
    {
        (_stage, _input, _pacer, _wake) = (stage, input, pacer, wake);
        _thread = new Thread(Serve) { Name = "Game", IsBackground = true };
        _thread.Start();
    }

    /// <summary>The frame stepped last, once, for the main thread to draw and then to give back.</summary>
    /// <exception cref="Exception">Whatever the stepping threw.</exception>
    public DrawList? TakeFrame()
    {
        _failure?.Throw();
        return Interlocked.Exchange(ref _handed, null);
    }

    /// <summary>Tells that the frame taken has been drawn, so that its list may be filled again.</summary>
    public void Drawn() => _drawn.Set();

    /// <summary>
    /// Ends the stepping after the frame in hand, and waits for it, doing what the game asks of the main thread
    /// meanwhile. The stage is told to quit, if asked, on its own thread.
    /// </summary>
    /// <exception cref="Exception">Whatever the stepping or the quitting threw.</exception>
    public void Stop(bool quit, Errands errands)
    {
        _quits = quit;
        _isStopping = true;
        _drawn.Set();
        _input.Arrived.Set();
        WaitHandle[] waits = [_ended, errands.Posted];
        while (WaitHandle.WaitAny(waits) != 0)
        {
            errands.Run();
        }

        errands.Run();
        _failure?.Throw();
    }

    private void Serve()
    {
        try
        {
            // The wait comes before the events, so that a frame answers the very latest of them.
            for (var seconds = 0f; !_isStopping; seconds = _pacer.Wait())
            {
                _input.Deliver(_stage);
                if (_stage.IsInBackground)
                {
                    _input.Arrived.WaitOne();
                    _pacer.Restart();
                    continue;
                }

                var list = _lists[0];
                _stage.Step(seconds, list);
                _input.FollowFocus(_stage.Input);
                _drawn.Wait();
                if (_isStopping)
                {
                    break;
                }

                _drawn.Reset();
                (_lists[0], _lists[1]) = (_lists[1], list);
                Volatile.Write(ref _handed, list);
                _wake();
            }

            if (_quits)
            {
                _stage.Quit();
            }
        }
        catch (Exception failure)
        {
            _failure = ExceptionDispatchInfo.Capture(failure);
            _wake();
        }
        finally
        {
            _ended.Set();
        }
    }
}
