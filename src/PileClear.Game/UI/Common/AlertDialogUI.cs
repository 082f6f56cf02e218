/*
 * Lays out a question dialog in its constructor and exposes the parts, whose texts and clicks are
 * set from outside.
 */
namespace PileClear.Game.UI.Common;

/// <summary>A dialog with a question, to be answered yes or no.</summary>
public class AlertDialogUI : BaseUI
{
    /// <summary>
    /// Two answers and one gap fill the row: at 620 and 20, each answer gets 300.
    /// </summary>
    private const float AnswerWidth = (ContentWidth - Gap) / 2;

    public AlertDialogUI() => Build(
        Dialog(TitleText = Title(), CloseBtn = CloseButton(),
            MessageText = Body(lines: 4),
            Row(
                NoBtn = TextButton(Tone.Danger, width: AnswerWidth),
                YesBtn = TextButton(Tone.Go, width: AnswerWidth)).OneTextSize()));

    public Label TitleText { get; }
    public Button CloseBtn { get; }
    public Label MessageText { get; }
    public ToneButton NoBtn { get; }
    public ToneButton YesBtn { get; }
}
