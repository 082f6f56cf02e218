/*
 * Builds the text box's widget tree in its constructor and exposes the parts that OnScreenKeyboard
 * fills, animates and subscribes to; it handles no input itself.
 */
namespace PileClear.Game.UI.Keyboard;

/// <summary>A framed sheet at the foot of the dimmed screen, with a few lines to type in and a send button.</summary>
internal sealed class OnScreenKeyboardUI : Widget
{
    public OnScreenKeyboardUI()
    {
        Field = TextField(Say(TextKey.KeyboardPlaceholder), limit: 0, width: 730, height: 220).At(-87, -21);
        Field.TextLabel.Wrapped().VerticalAlign = Field.Placeholder.VerticalAlign = VerticalAlign.Top;
        Field.SetPadding(new Insets(32, 24));

        this.Stretched().With(
            Backdrop = new Button().Stretched().With(Fill(Color.Black.WithAlpha(0.45f)).Stretched()),
            Sheet = Group(Screen.Width, 480, Frame(1040, 450).With(
                Field.Named("KeyboardField").Directed(),
                Count = Caption(size: 42, on: Tone.Neutral).At(0, 168),
                SendButton = RoundButton(Tone.Go, "glyph_send", 144).At(380, -21).Named("KeyboardSend").Directed(),
                CloseButton = Theme.CloseButton().At(460, 204).Named("KeyboardClose").Directed())));
        // With pivot and anchor both at the bottom, a Y of 0 rests the sheet on the screen's foot
        // and minus its height puts it just below, the two ends of OnScreenKeyboard's slide.
        Sheet.Pivoted(Anchor.Bottom).Pinned(Anchor.Bottom);
    }

    public Button Backdrop { get; }
    public Widget Sheet { get; }
    public InputField Field { get; }
    public Label Count { get; }
    public Button SendButton { get; }
    public Button CloseButton { get; }
}
