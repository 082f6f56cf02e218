namespace PileClear.Engine.Input;

/// <summary>What can hold the keyboard's focus; see <see cref="InputSystem.Focus"/>.</summary>
public interface IKeyboardHandler
{
    /// <summary>Whether the focus stays when the player presses somewhere else.</summary>
    bool KeepsFocus => false;

    void OnKey(KeyPress press);

    void OnText(string text);

    void OnFocusLost();
}
