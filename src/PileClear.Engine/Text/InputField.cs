using System.Diagnostics.CodeAnalysis;
using PileClear.Engine.Input;
using PileClear.Engine.UI;

namespace PileClear.Engine.Text;

/// <summary>
/// A paragraph that the player types, shown as it is, tags and all. It brings its own labels and caret; a background
/// is an image added to its object.
/// </summary>
public partial class InputField : Control, IKeyboardHandler, IPointerClickHandler
{
    private EditedText _edit = EditedText.Empty;

    /// <summary>After every change, by the player or through <see cref="Text"/>.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>The player has pressed Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>The player has pressed Escape.</summary>
    public event Action? Canceled;

    /// <summary>The field has lost the focus, for whatever reason.</summary>
    public event Action<string>? EditEnded;

    [AllowNull]
    public string Text
    {
        get => _edit.Text;
        set => Apply(EditedText.Empty.Insert(value ?? "", CharacterLimit));
    }

    /// <summary>The longest text, in UTF-16 units; 0 for any length.</summary>
    public int CharacterLimit { get; set; }

    public bool KeepsFocus { get; set; }
    public bool IsFocused => InputSystem.Current.Focus == this;

    public void Focus()
    {
        InputSystem.Current.Focus = this;
        Apply(_edit);
    }

    public void Blur()
    {
        if (IsFocused)
        {
            InputSystem.Current.Focus = null;
        }
    }

    // On the click and not the press, so that a list can be scrolled by dragging across the field.
    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Accepts(pointer))
        {
            _edit = IsFocused
                ? _edit.AtCodePoint(TextLabel.IndexAt(pointer.Position))
                : _edit with { Caret = Text.Length };
            Focus();
        }
    }

    public void OnText(string text) => Apply(_edit.Insert(text, CharacterLimit));

    public void OnKey(KeyPress press)
    {
        switch (press.Key)
        {
            case Key.Enter:
                Blur();
                Submitted?.Invoke(Text);
                break;
            case Key.Escape:
                Blur();
                Canceled?.Invoke();
                break;
            default:
                Apply(Edit(press));
                break;
        }
    }

    public void OnFocusLost() => EditEnded?.Invoke(Text);

    private EditedText Edit(KeyPress press) => press.Key switch
    {
        Key.Backspace => _edit.Backspace(),
        Key.Delete => _edit.Delete(),
        Key.Left => _edit.Step(forwards: TextLabel.IsRightToLeft),
        Key.Right => _edit.Step(forwards: !TextLabel.IsRightToLeft),
        Key.Home => _edit with { Caret = 0 },
        Key.End => _edit with { Caret = Text.Length },
        Key.V when press.Control => _edit.Insert(InputSystem.Current.Clipboard.Text, CharacterLimit),
        _ => _edit,
    };

    private void Apply(EditedText edit)
    {
        var changed = edit.Text != Text;
        _edit = edit;
        ShowEdit();
        if (changed)
        {
            ValueChanged?.Invoke(Text);
        }
    }
}
