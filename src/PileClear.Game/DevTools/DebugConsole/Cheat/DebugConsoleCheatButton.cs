/*
 * Wraps a word button whose single click handler, attached in the constructor, reads the stored
 * command and callback at the time of the click, so Setup can be called again to retarget the
 * button, and clicks before the first Setup do nothing.
 */
namespace PileClear.Game.DevTools.DebugConsole.Cheat;

/// <summary>A button of a cheat page, which hands its command to whoever set it up.</summary>
public sealed class DebugConsoleCheatButton : Widget
{
    private readonly Button _button;
    private string? _cmd;
    private Action<string>? _callback;

    public DebugConsoleCheatButton()
    {
        _button = ConsoleLook.WordButton("", 200, 76, Color.Hex(0x3a4a9a)).Stretched(6, 6, 6, 6);
        this.With(_button);
        _button.Clicked += () =>
        {
            if (_cmd is not null && _callback is not null)
            {
                _callback(_cmd);
            }
        };
    }

    public Label Text => ConsoleLook.LabelOf(_button);

    public string? Cmd => _cmd;

    public void Setup(string cmd, Action<string> callback) => (_cmd, _callback) = (cmd, callback);
}
