using PileClear.Engine.UI;

namespace PileClear.Engine.Text;

// The labels, and the caret that they slide to keep in sight.
public partial class InputField
{
    private const float CaretWidth = 4;
    private const float CaretHeight = 1.15f;
    private const float BlinkPeriod = 1;

    private readonly RectMask _viewport = new() { Padding = new Insets(-CaretWidth) };
    private readonly Image _caret = new() { RaycastTarget = false };
    private (EditedText Edit, Vector2 Size, bool Focused) _placed;
    private float _blinkingSince;

    public InputField()
    {
        Nest(_viewport, Transform, "Viewport").Stretch(new Insets(horizontal: 28, vertical: 8));
        Nest(Placeholder, _viewport.Transform, nameof(Placeholder)).Stretch();
        Nest(TextLabel, _viewport.Transform, nameof(Text)).Stretch();
        Nest(_caret, TextLabel.Transform, "Caret").Owner.SetActive(false);
    }

    /// <summary>Shows the text; set its colour, size and alignment here, and let it wrap for a tall field.</summary>
    public Label TextLabel { get; } = new() { RichText = false, BestFit = false, Align = TextAlign.Start };

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder { get; } = new() { Align = TextAlign.Start, Alpha = 0.5f };

    /// <summary>Sets the room between the field's edges and its text.</summary>
    public void SetPadding(Insets padding) => _viewport.Rect.Stretch(padding);

    protected internal override void OnLateFrame()
    {
        var state = (_edit, _viewport.Rect.Size, IsFocused);
        if (state != _placed)
        {
            _placed = state;
            PlaceCaret();
        }

        var isLit = (Time.UnscaledNow - _blinkingSince) % BlinkPeriod < BlinkPeriod * 0.6f;
        _caret.Color = isLit ? TextLabel.Color : Color.Clear;
    }

    private static RectTransform Nest(Widget child, Transform parent, string name)
    {
        child.Owner.Name = name;
        return (RectTransform)child.Owner.Spawn(parent).Transform;
    }

    private void ShowEdit()
    {
        TextLabel.Text = Text;
        Placeholder.SetActive(Text == "");
        _blinkingSince = Time.UnscaledNow;
    }

    private void PlaceCaret()
    {
        _caret.SetActive(IsFocused);

        // A text too long for the field ends in dots while it rests, and slides to the caret while it is edited.
        TextLabel.Ellipsis = !IsFocused;
        if (!IsFocused)
        {
            TextLabel.Rect.AnchoredPosition = Vector2.Zero;
            return;
        }

        // Until a letter decides, the caret waits on the side where the placeholder begins.
        TextLabel.Direction =
            Text == "" && Placeholder.IsRightToLeft ? ReadingDirection.RightToLeft : ReadingDirection.Auto;
        var at = TextLabel.CaretAt(_edit.CodePoint);
        _caret.Rect.Size = new Vector2(CaretWidth, TextLabel.FontSize * CaretHeight);
        _caret.Rect.AnchoredPosition = at;

        // Slide no further than the text overflows, and as little as shows the caret.
        var (view, text) = (TextLabel.Rect.Area, TextLabel.TextArea);
        var slide = Vector2.Clamp(
            TextLabel.Rect.AnchoredPosition,
            Vector2.Min(Vector2.Zero, view.Max - text.Max),
            Vector2.Max(Vector2.Zero, view.Min - text.Min));
        var reach = new Vector2(0, MathF.Min(_caret.Rect.Height, view.Height) / 2);
        TextLabel.Rect.AnchoredPosition = Vector2.Clamp(slide, view.Min + reach - at, view.Max - reach - at);
    }
}
