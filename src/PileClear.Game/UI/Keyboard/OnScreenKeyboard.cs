namespace PileClear.Game.UI.Keyboard;

public enum KeyboardStatus
{
    Visible,
    Done,
    Canceled,
}

/// <summary>
/// The modal text box that stands in for a phone's keyboard. Whoever opens it looks at its status each frame. Enter or
/// the send button ends it as done; Escape, the close button or a click beside it cancels.
/// </summary>
public sealed class OnScreenKeyboard : Component
{
    private const int SortingOrder = 20000;
    private const float SlideSeconds = 0.16f;

    private static OnScreenKeyboard? _latest;

    private readonly OnScreenKeyboardUI _view = new();

    private OnScreenKeyboard()
    {
    }

    public KeyboardStatus Status { get; private set; }

    /// <summary>What has been typed; it can still be read once the box has gone.</summary>
    public string Text => _view.Field.Text;

    /// <summary>Opens the box, and cancels any that is open. A limit of 0 is none.</summary>
    public static OnScreenKeyboard Open(string text = "", int characterLimit = 0)
    {
        _latest?.Cancel();
        _latest = new OnScreenKeyboard();
        _latest.Show(text, characterLimit);
        return _latest;
    }

    public void Cancel() => End(KeyboardStatus.Canceled);

    protected override void OnFrame()
    {
        if (!_view.Field.IsFocused)
        {
            Cancel();
        }
    }

    private void Show(string text, int characterLimit)
    {
        var canvas = Canvas.CreateScreen(nameof(OnScreenKeyboard), SortingOrder).With(_view);
        canvas.Owner.Get<Raycaster>().IsOverlay = true;
        canvas.Owner.Add(this);

        var field = _view.Field;
        (field.CharacterLimit, field.KeepsFocus) = (characterLimit, true);
        field.Text = text;
        field.ValueChanged += _ => ShowCount();
        field.Submitted += _ => End(KeyboardStatus.Done);
        field.Focus();
        _view.SendButton.Clicked += () => End(KeyboardStatus.Done);
        _view.CloseButton.Clicked += Cancel;
        _view.Backdrop.Clicked += Cancel;
        ShowCount();

        _view.Sheet.Rect.AnchoredPosition = new Vector2(0, -_view.Sheet.Rect.Height);
        _view.Sheet.Rect.AnchoredMoveYTo(0, SlideSeconds).Unscaled();
    }

    private void ShowCount()
    {
        var limit = _view.Field.CharacterLimit;
        _view.Count.Text = limit > 0 ? $"{Text.Length}/{limit}" : "";
        _view.Count.Color = Text.Length < limit ? Color.White : Palette.Gold;
    }

    private void End(KeyboardStatus status)
    {
        if (Status == KeyboardStatus.Visible)
        {
            Status = status;
            _view.Field.Blur();
            Owner.Destroy();
        }
    }
}
