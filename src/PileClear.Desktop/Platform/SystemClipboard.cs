using PileClear.Engine.Input;
using static SDL.SDL3;

namespace PileClear.Desktop.Platform;

/// <summary>The clipboard that all programs share, which the game may use from any thread.</summary>
internal sealed class SystemClipboard(Errands errands) : Clipboard
{
    public override string Text
    {
        get => errands.Ask(static () =>
        {
            VideoCalls.Note(VideoCall.Clipboard);
            return SDL_GetClipboardText() ?? "";
        });
        set => errands.Ask(() =>
        {
            VideoCalls.Note(VideoCall.Clipboard);
            return SDL_SetClipboardText(value);
        });
    }
}
