using PileClear.Desktop.Rendering;
using PileClear.Engine.Input;
using PileClear.Engine.UI;
using SDL;
using static SDL.SDL3;

namespace PileClear.Desktop.Platform;

/// <summary>
/// Passes the window's events to the engine one by one, so a click shorter than a frame is never lost. The main thread
/// takes them from SDL and turns them into the game's terms, and the thread that steps the game hands them on in the
/// same order, among them the window's going to the background and coming back. SDL reports the first finger on a
/// touch screen as the mouse, which makes both finger 0.
/// </summary>
internal sealed unsafe class InputRelay(SDL_Window* window, Errands errands)
{
    private readonly Lock _lock = new();
    private List<Report> _taken = [];
    private List<Report> _handing = [];
    private bool _isPressed;
    private bool _wantsText;

    private enum Kind
    {
        Down,
        Move,
        Up,
        Cancel,
        Wheel,
        Key,
        Text,
        Background,
        Foreground,
    }

    /// <summary>Set whenever something is taken, so that a game in the background can wait for its return.</summary>
    public AutoResetEvent Arrived { get; } = new(false);

    /// <summary>Takes an event from SDL, on the main thread.</summary>
    public void Take(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var pressed = ToScreen(happened.button.x, happened.button.y);
                // A press on the bars beside the picture is not meant for the game.
                _isPressed = Screen.Area.Contains(pressed);
                Add(_isPressed, new Report(Kind.Down, pressed));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Add(_isPressed, new Report(Kind.Up, ToScreen(happened.button.x, happened.button.y)));
                _isPressed = false;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Add(true, new Report(Kind.Move, ToScreen(happened.motion.x, happened.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Add(true, new Report(Kind.Wheel, new Vector2(happened.wheel.x, happened.wheel.y)));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyMap.Find(happened.key) is { Key: not Key.None } press:
                Add(true, new Report(Kind.Key, Press: press));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Add(true, new Report(Kind.Text, Text: happened.text.GetText() ?? ""));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Add(_isPressed, new Report(Kind.Cancel));
                _isPressed = false;
                Add(true, new Report(Kind.Background));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Add(true, new Report(Kind.Foreground));
                break;
        }
    }

    /// <summary>Hands what has been taken to the stage, on the thread that steps it.</summary>
    public void Deliver(Stage stage)
    {
        lock (_lock)
        {
            (_taken, _handing) = (_handing, _taken);
        }

        var input = stage.Input;
        foreach (var report in _handing)
        {
            switch (report.Kind)
            {
                case Kind.Down:
                    input.PointerDown(report.At);
                    break;
                case Kind.Move:
                    input.PointerMove(report.At);
                    break;
                case Kind.Up:
                    input.PointerUp(report.At);
                    break;
                case Kind.Cancel:
                    input.PointerCancel();
                    break;
                case Kind.Wheel:
                    input.Wheel(report.At);
                    break;
                case Kind.Key:
                    input.KeyDown(report.Press.Key, report.Press.Modifiers);
                    break;
                case Kind.Text:
                    input.TypeText(report.Text!);
                    break;
                case Kind.Background or Kind.Foreground:
                    stage.SetBackground(report.Kind == Kind.Background);
                    break;
            }
        }

        _handing.Clear();
    }

    /// <summary>Keeps the system's text entry on exactly while something in the game takes text.</summary>
    public void FollowFocus(InputSystem input)
    {
        var wanted = input.Focus is not null;
        if (wanted != _wantsText)
        {
            _wantsText = wanted;
            errands.Post(() =>
            {
                VideoCalls.Note(VideoCall.TextInput);
                if (wanted != SDL_TextInputActive(window))
                {
                    _ = wanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
                }
            });
        }
    }

    private void Add(bool isMeant, Report report)
    {
        if (!isMeant)
        {
            return;
        }

        lock (_lock)
        {
            _taken.Add(report);
        }

        Arrived.Set();
    }

    private Vector2 ToScreen(float x, float y)
    {
        VideoCalls.Note(VideoCall.WindowSize);
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var density = SDL_GetWindowPixelDensity(window);
        return Letterbox.Within(width, height).ToScreen(new Vector2(x * density + 0.5f, height - y * density - 0.5f));
    }

    private readonly record struct Report(Kind Kind, Vector2 At = default, KeyPress Press = default, string? Text = null);
}
