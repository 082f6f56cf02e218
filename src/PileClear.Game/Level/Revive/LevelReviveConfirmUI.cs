namespace PileClear.Game.Level.Revive;

/// <summary>Asks whether to give up a level: a broken heart, what is lost, and the choice.</summary>
public sealed class LevelReviveConfirmUI : BaseUI
{
    private const float AnswerWidth = (ContentWidth - Gap) / 2;

    public LevelReviveConfirmUI() => Build(
        Dialog(Tone.Danger, TitleText = Title(), CloseBtn = CloseButton(),
            Showcase(Tone.Danger, 260, Icon("icon_heart_broken", 210).Bobbing(6)),
            DescText = Body(lines: 3),
            Row(
                CancelBtn = TextButton(Tone.Go, width: AnswerWidth),
                SureBtn = TextButton(Tone.Danger, width: AnswerWidth)).OneTextSize()));

    public Label TitleText { get; }
    public Button CloseBtn { get; }
    public Label DescText { get; }
    public ToneButton CancelBtn { get; }
    public ToneButton SureBtn { get; }
}
