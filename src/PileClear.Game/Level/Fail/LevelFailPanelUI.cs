/*
 * Builds the dialog in one expression and keeps hold of the parts that the page needs; the page
 * sets their texts in Prepare and listens to the buttons and circles.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Level.BoosterChoice;

namespace PileClear.Game.Level.Fail;

/// <summary>The failed level: a broken heart, the boosters to take along, and the button to try again.</summary>
public sealed class LevelFailPanelUI : BaseUI
{
    /// <summary>
    /// The parts are assigned where they stand in the tree, which get-only properties allow only
    /// during construction. Each circle's booster is fixed here.
    /// </summary>
    public LevelFailPanelUI() => Build(
        Dialog(Tone.Danger, TitleText = Title(), CloseBtn = CloseButton(),
            Showcase(Tone.Danger, 280, Icon("icon_heart_broken", 230).Bobbing(8)),
            Subtitle = Heading(),
            LabelSelect = Body(lines: 1, size: 42).Tinted(Palette.PanelNote),
            Inset(ContentWidth - 140, 280).With(Row(gap: 70,
                LeftCircle = new BoosterCircle(PropsType.Magnet),
                RightCircle = new BoosterCircle(PropsType.Clock))),
            TryAgain = TextButton(Tone.Go, width: 480)));

    public Label TitleText { get; }
    public Button CloseBtn { get; }
    public Label Subtitle { get; }
    public Label LabelSelect { get; }
    public BoosterCircle LeftCircle { get; }
    public BoosterCircle RightCircle { get; }
    public ToneButton TryAgain { get; }
}
