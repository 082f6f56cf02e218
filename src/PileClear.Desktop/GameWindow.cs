using PileClear.Desktop.Platform;
using PileClear.Desktop.Rendering;
using PileClear.Game.Foundation.Device;
using SDL;
using static SDL.SDL3;

namespace PileClear.Desktop;

/// <summary>
/// The native window: it shows a stage, plays its sound and gives it the player's input. SDL allows the window and its
/// OpenGL context to be used on the process's main thread only, so that is where the window is made, takes its events
/// and draws; the game steps on a thread of its own.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    private readonly GlSurface _surface;
    private readonly QuitSignals _signals = new();
    private readonly FramePacer _pacer = new();
    private readonly Errands _errands;
    private readonly uint _wakeEvent;
    private readonly DrawList _shown = new();
    private FrameRenderer? _renderer;
    private Showing? _showing;
    private bool _isClosed;

    /// <summary>
    /// Prepares the window, on the main thread, which stays hidden until it has a stage to show. It must be made before
    /// any <see cref="OffscreenRenderer"/>, because the first of them decides whether the process uses a display.
    /// </summary>
    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow()
    {
        if (!SDL_IsMainThread())
        {
            throw new InvalidOperationException("A window is made on the main thread");
        }

        _surface = GlSurface.OnDisplay();
        try
        {
            _surface.MakeCurrent();
            _surface.SyncWithDisplay(true);
            _wakeEvent = SDL_RegisterEvents(1);
            _errands = new Errands(Wake);
            SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
            WindowDressing.Apply(_surface.Window);
        }
        catch
        {
            _surface.Dispose();
            _signals.Dispose();
            throw;
        }
    }

    /// <summary>Called on the main thread before each frame is drawn, with the frame; what it throws, drawing throws.</summary>
    public Action<DrawList>? BeforeDrawing { get; init; }

    /// <summary>Adds what the window's graphics driver and display tell of themselves to a machine's facts.</summary>
    public SystemFacts Describe(SystemFacts facts)
    {
        _surface.MakeCurrent();
        return GraphicsFacts.ReadDisplay(GraphicsFacts.ReadDriver(facts, _surface.Gpu), _surface.Window);
    }

    /// <summary>
    /// Runs a stage in real time until the window is closed, and then tells it to quit. A failure, while the game
    /// steps or while the window draws, ends the run and is thrown, with the stage not yet told.
    /// </summary>
    public void Run(Stage stage)
    {
        var showing = _showing?.Stage == stage ? _showing : Connect(stage);
        var game = new GameThread(stage, showing.Input, _pacer, Wake);
        var quits = false;
        try
        {
            SDL_Event happened;
            while (!_isClosed && SDL_WaitEvent(&happened))
            {
                do
                {
                    Take(showing, happened);
                }
                while (SDL_PollEvent(&happened));

                _errands.Run();
                if (game.TakeFrame() is { } frame)
                {
                    Draw(frame);
                    game.Drawn();
                }
            }

            quits = true;
        }
        finally
        {
            game.Stop(quits, _errands);
        }
    }

    /// <summary>Shows one frame, in real time, of a stage that the caller steps on the main thread. False once closed.</summary>
    public bool Show(Stage stage)
    {
        var showing = _showing?.Stage == stage ? _showing : Connect(stage);
        _pacer.Wait();
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            Take(showing, happened);
        }

        showing.Input.Deliver(stage);
        _errands.Run();
        showing.Input.FollowFocus(stage.Input);
        stage.Draw(_shown);
        Draw(_shown);
        return !_isClosed;
    }

    public void Dispose()
    {
        _showing?.Speakers.Dispose();
        _signals.Dispose();
        _surface.Dispose();
    }

    private void Take(Showing showing, in SDL_Event happened)
    {
        showing.Input.Take(happened);
        GraphicsFacts.Follow(_surface.Window, happened.Type);
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                _isClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                showing.Speakers.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                showing.Speakers.SetPaused(false);
                break;
        }
    }

    // The renderer is made with the first stage shown, so that a failure of it reaches the game's log, crash reports
    // and record as any other failure while drawing does.
    private Showing Connect(Stage stage)
    {
        _surface.MakeCurrent();
        if (_renderer is null)
        {
            var renderer = new FrameRenderer(_surface.Gpu, FrameRenderer.ArenaBudget, waitsForCopies: false);
            renderer.Rehearse();
            _renderer = renderer;
        }

        _showing?.Speakers.Dispose();
        _showing = new Showing(stage, new InputRelay(_surface.Window, _errands), new Speakers(stage.Mixer));
        stage.Input.Clipboard = new SystemClipboard(_errands);
        stage.LinkOpener = url => _errands.Post(() =>
        {
            VideoCalls.Note(VideoCall.OpenLink);
            SDL_OpenURL(url);
        });
        VideoCalls.Note(VideoCall.ShowWindow);
        SDL_ShowWindow(_surface.Window);
        _pacer.Restart();
        return _showing;
    }

    private void Draw(DrawList frame)
    {
        BeforeDrawing?.Invoke(frame);
        VideoCalls.Note(VideoCall.WindowSize);
        int width, height;
        SDL_GetWindowSizeInPixels(_surface.Window, &width, &height);

        // Another context, such as an offscreen renderer's, may have been made current on this thread meanwhile.
        _surface.MakeCurrent();
        _renderer!.Draw(frame, framebuffer: 0, width, height);
        _surface.Swap();
    }

    // From any thread: an event of the window's own, which ends the main thread's wait for events.
    private void Wake()
    {
        var wake = new SDL_Event { type = _wakeEvent };
        SDL_PushEvent(&wake);
    }

    private sealed record Showing(Stage Stage, InputRelay Input, Speakers Speakers);
}
