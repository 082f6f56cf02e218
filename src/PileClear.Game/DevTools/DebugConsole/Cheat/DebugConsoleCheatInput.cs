/*
 * Keeps command-line fields in step through the static SharedText. Typing stores the text there
 * silently, while SetCheatText also raises an event that enabled fields answer by copying it.
 * Submitting a line passes the field's text to DebugConsoleCheatManager.
 */
namespace PileClear.Game.DevTools.DebugConsole.Cheat;

/// <summary>The command line. Every command line shows the same text, which lasts for the whole run.</summary>
public sealed class DebugConsoleCheatInput : Widget
{
    /// <summary>
    /// Kept in a field so that OnDisabled removes the very delegate that OnEnabled added.
    /// </summary>
    private readonly Action _onShared;

    public DebugConsoleCheatInput()
    {
        Field = new InputField { CharacterLimit = 300 }.Named("CheatText").Stretched();
        Field.Owner.Add(Plate(Color.Hex(0x0c1230), ConsoleLook.Corner * 0.7f));
        Field.SetPadding(new Insets(24, 8));
        ConsoleText.Of(Field.Placeholder, TextKey.ConsoleCommandPlaceholder);
        (Field.Placeholder.FontSize, Field.TextLabel.FontSize) = (30, 30);
        (Field.Placeholder.Color, Field.TextLabel.Color) = (ConsoleLook.Faint, ConsoleLook.Ink);
        this.With(Field);
        _onShared = () => Field.Text = SharedText;
    }

    public static event Action? OnSharedCheatTextChange;

    public static string SharedText { get; private set; } = "";

    public InputField Field { get; }

    public static void SetCheatText(string text)
    {
        SharedText = text;
        OnSharedCheatTextChange?.Invoke();
    }

    /// <summary>Runs the line; the window then closes, if the settings say so.</summary>
    public void ApplyCheat()
    {
        DebugConsoleCheatManager.ExecuteCommand(Field.Text);
        // Checked after the command has run; null settings leave the window open.
        if (DebugConsoleManager.GetSettings() is { CloseOnCheatSubmit: true })
        {
            DebugConsoleManager.HideMainPage();
        }
    }

    public void ShowHelp() => DebugConsoleCheatManager.LogAllCheats();

    protected override void OnEnabled()
    {
        // Picks up text shared while this field was disabled and so not listening.
        Field.Text = SharedText;
        Field.ValueChanged += KeepText;
        Field.Submitted += Submit;
        OnSharedCheatTextChange += _onShared;
    }

    /// <summary>
    /// The event is static, so a handler left on it would keep this widget reachable and still
    /// updated.
    /// </summary>
    protected override void OnDisabled()
    {
        Field.ValueChanged -= KeepText;
        Field.Submitted -= Submit;
        OnSharedCheatTextChange -= _onShared;
    }

    /// <summary>
    /// Raises no event; another enabled field changes only at the next SetCheatText.
    /// </summary>
    private static void KeepText(string text) => SharedText = text;

    private void Submit(string text) => ApplyCheat();
}
