/*
 * Translates an SDL key event into the engine's key and modifiers. A keycode outside the table
 * becomes Key.None, on which InputRelay.Take drops the press.
 */
using PileClear.Engine.Input;
using SDL;
using static SDL.SDL_Keycode;

namespace PileClear.Desktop.Platform;

/// <summary>SDL's keys in the engine's terms.</summary>
internal static class KeyMap
{
    public static KeyPress Find(in SDL_KeyboardEvent pressed)
    {
        var held = pressed.mod;
        // Command on macOS and Ctrl elsewhere both reach the engine as Control; Ctrl on macOS adds
        // no modifier.
        var shortcut = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return new KeyPress(
            KeyOf(pressed.key),
            If(SDL_Keymod.SDL_KMOD_SHIFT, KeyModifiers.Shift) | If(shortcut, KeyModifiers.Control)
            | If(SDL_Keymod.SDL_KMOD_ALT, KeyModifiers.Alt));

        // SDL's masks join the left and right keys, so one shared bit is enough.
        KeyModifiers If(SDL_Keymod keys, KeyModifiers modifier) => (held & keys) != 0 ? modifier : KeyModifiers.None;
    }

    /// <summary>
    /// The two ranges need Key to run unbroken from A and from F1, as SDL's codes do: SDLK_C lies 2
    /// past SDLK_A and gives Key.A + 2.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_TAB => Key.Tab,
        SDLK_SPACE => Key.Space,
        SDLK_GRAVE => Key.Backquote,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        _ => Key.None,
    };
}
