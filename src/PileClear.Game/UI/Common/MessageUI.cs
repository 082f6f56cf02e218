/*
 * Lays out a message dialog in its constructor; the get-only parts are assigned while the argument
 * tree is built, ready for MessagePage to fill.
 */
namespace PileClear.Game.UI.Common;

/// <summary>A dialog with a message and one button.</summary>
public sealed class MessageUI : BaseUI
{
    public MessageUI() => Build(
        Dialog(TitleText = Title(), CloseBtn = CloseButton(),
            MessageText = Body(lines: 4),
            ConfirmBtn = TextButton(Tone.Go)));

    public Label TitleText { get; }
    public Button CloseBtn { get; }
    public Label MessageText { get; }
    public ToneButton ConfirmBtn { get; }
}
