using PileClear.Desktop.Rendering;
using PileClear.Engine.Input;
using PileClear.Engine.UI;
using SDL;
using static SDL.SDL3;

namespace PileClear.Desktop.Platform;

/// <summary>
/// Passes the window's events to the engine one by one, so a click shorter than a frame is never lost. SDL reports the
/// first finger on a touch screen as the mouse, which makes both finger 0.
/// </summary>
internal sealed unsafe class InputRelay(SDL_Window* window, InputSystem input)
{
    private bool _isPressed;

    public void Pass(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Release(ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(new Vector2(happened.wheel.x, happened.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyMap.Find(happened.key) is { Key: not Key.None } press:
                input.KeyDown(press.Key, press.Modifiers);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.TypeText(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when _isPressed:
                _isPressed = false;
                input.PointerCancel();
                break;
        }
    }

    /// <summary>Keeps the system's text entry on exactly while something in the game takes text.</summary>
    public void FollowFocus()
    {
        var wanted = input.Focus is not null;
        if (wanted != SDL_TextInputActive(window))
        {
            _ = wanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    // A press on the bars beside the picture is not meant for the game.
    private void Press(Vector2 position)
    {
        _isPressed = Screen.Area.Contains(position);
        if (_isPressed)
        {
            input.PointerDown(position);
        }
    }

    private void Release(Vector2 position)
    {
        if (_isPressed)
        {
            _isPressed = false;
            input.PointerUp(position);
        }
    }

    private Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var density = SDL_GetWindowPixelDensity(window);
        return Letterbox.Within(width, height).ToScreen(new Vector2(x * density + 0.5f, height - y * density - 0.5f));
    }
}
