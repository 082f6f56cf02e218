namespace PileClear.Game.Pk.Pages;

/// <summary>The question before leaving a match.</summary>
public sealed class QuitPkDialogUI : BaseUI
{
    public QuitPkDialogUI() => Build(
        Dialog(Tone.Danger, TitleTextText = Title(), CloseButtonBtn = CloseButton(),
            Icon("icon_heart_broken", 200),
            ContentTextText = Body(lines: 3),
            Row(OkBtnBtn = TextButton(Tone.Danger, width: 380), CancelBtnBtn = TextButton(Tone.Go, width: 380))
                .OneTextSize()));

    public Label TitleTextText { get; }
    public Label ContentTextText { get; }
    public ToneButton CloseButtonBtn { get; }
    public ToneButton OkBtnBtn { get; }
    public Label OkBtnTextText => OkBtnBtn.Label;
    public ToneButton CancelBtnBtn { get; }
    public Label CancelBtnTextText => CancelBtnBtn.Label;
}
