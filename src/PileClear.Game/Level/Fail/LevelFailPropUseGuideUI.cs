namespace PileClear.Game.Level.Fail;

/// <summary>Suggests a booster for the next try: the booster large in a sunlit window, a word, and a button.</summary>
public sealed class LevelFailPropUseGuideUI : BaseUI
{
    public LevelFailPropUseGuideUI() => Build(
        Dialog(Tone.Event, TitleText = Title(), CloseBtn = CloseButton(),
            Showcase(Tone.Event, 340, PropIcon = Icon("icon_booster_magnet", 260).Pulsing(0.05f, 1.4f)),
            Desc = Body(lines: 3),
            ConfirmBtn = TextButton(Tone.Go, width: 460)));

    public Label TitleText { get; }
    public Button CloseBtn { get; }
    public Image PropIcon { get; }
    public Label Desc { get; }
    public ToneButton ConfirmBtn { get; }
}
