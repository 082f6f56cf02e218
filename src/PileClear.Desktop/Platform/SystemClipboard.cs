using PileClear.Engine.Input;
using static SDL.SDL3;

namespace PileClear.Desktop.Platform;

/// <summary>The clipboard that all programs share.</summary>
internal sealed class SystemClipboard : Clipboard
{
    public override string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
