using PileClear.Desktop.Platform;
using PileClear.Desktop.Rendering;
using PileClear.Game.Foundation.Device;
using SDL;
using static SDL.SDL3;

namespace PileClear.Desktop;

/// <summary>The native window: it shows a stage, plays its sound and gives it the player's input.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private readonly GlSurface _surface = GlSurface.OnDisplay();
    private readonly QuitSignals _signals = new();
    private readonly FramePacer _pacer = new();
    private readonly DrawThread _drawing;
    private readonly FrameRenderer _renderer;
    private Showing? _showing;
    private bool _isClosed;

    /// <summary>
    /// Prepares the window, which stays hidden until it has a stage to show. It must be made before any
    /// <see cref="OffscreenRenderer"/>, because the first of them decides whether the process uses a display.
    /// </summary>
    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow()
    {
        // The window's context belongs to the drawing thread from here on, where each frame is drawn while the game
        // steps the next.
        _drawing = new DrawThread(Draw);
        _renderer = _drawing.Invoke(() =>
        {
            _surface.MakeCurrent();
            var renderer = new FrameRenderer(_surface.Gpu, FrameRenderer.ArenaBudget, waitsForCopies: false);
            renderer.Rehearse();
            SDL_GL_SetSwapInterval(1);
            return renderer;
        });
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        WindowDressing.Apply(_surface.Window);
    }

    /// <summary>Adds what the window's graphics driver and display tell of themselves to a machine's facts.</summary>
    public SystemFacts Describe(SystemFacts facts) =>
        GraphicsFacts.ReadDisplay(_drawing.Invoke(() => GraphicsFacts.ReadDriver(facts, _surface.Gpu)), _surface.Window);

    /// <summary>Runs a stage in real time until the window is closed, and then tells it to quit.</summary>
    public void Run(Stage stage)
    {
        try
        {
            // The wait comes before the events, so that a frame answers the very latest of them.
            for (var seconds = 0f; TakeEvents(stage); seconds = _pacer.Wait())
            {
                if (stage.IsInBackground)
                {
                    SDL_WaitEvent(null);
                    _pacer.Restart();
                }
                else
                {
                    stage.Step(seconds, _drawing.Next);
                    Present();
                }
            }
        }
        finally
        {
            // Also when drawing has failed, since this is the game's chance to save.
            WaitForDrawing();
            stage.Quit();
        }
    }

    /// <summary>Shows one frame, in real time, of a stage that the caller steps. False once closed.</summary>
    public bool Show(Stage stage)
    {
        _pacer.Wait();
        var isOpen = TakeEvents(stage);
        stage.Draw(_drawing.Next);
        Present();
        return isOpen;
    }

    public void Dispose()
    {
        WaitForDrawing();
        _drawing.Invoke(() => SDL_GL_MakeCurrent(_surface.Window, null));
        _drawing.Dispose();
        _showing?.Speakers.Dispose();
        _signals.Dispose();
        _surface.Dispose();
    }

    private bool TakeEvents(Stage stage)
    {
        var showing = _showing?.Stage == stage ? _showing : Connect(stage);
        showing.Input.FollowFocus();
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            showing.Input.Pass(happened);
            GraphicsFacts.Follow(_surface.Window, happened.Type);
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    _isClosed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetBackground(showing, true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetBackground(showing, false);
                    break;
            }
        }

        return !_isClosed;
    }

    private Showing Connect(Stage stage)
    {
        _showing?.Speakers.Dispose();
        _showing = new Showing(stage, new InputRelay(_surface.Window, stage.Input), new Speakers(stage.Mixer));
        stage.Input.Clipboard = new SystemClipboard();
        stage.LinkOpener = url => SDL_OpenURL(url);
        SDL_ShowWindow(_surface.Window);
        _pacer.Restart();
        return _showing;
    }

    private static void SetBackground(Showing showing, bool inBackground)
    {
        showing.Speakers.SetPaused(inBackground);
        showing.Stage.SetBackground(inBackground);
    }

    private void Present()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_surface.Window, &width, &height);
        _drawing.Hand(width, height);
    }

    // On the drawing thread.
    private void Draw(DrawList list, int width, int height)
    {
        _renderer.Draw(list, framebuffer: 0, width, height);
        SDL_GL_SwapWindow(_surface.Window);
    }

    // A failure to draw has already been given to the loop that showed the frame, or is lost with the window.
    private void WaitForDrawing()
    {
        try
        {
            _drawing.Wait();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    private sealed record Showing(Stage Stage, InputRelay Input, Speakers Speakers);
}
