/*
 * Builds the dialog once, in the constructor, and exposes its widgets for a page to fill and wire
 * up. It holds two insets, one with the booster tiles and one with an icon and a tip, and leaves
 * it to the page which of them is active.
 */
using PileClear.Content.Tables.Kinds;

namespace PileClear.Game.Level.BoosterChoice;

/// <summary>The booster choice before a level: the two boosters side by side in a sunken tray, and the play button.</summary>
public sealed class BoosterPanelUI : BaseUI
{
    /// <summary>
    /// Shared by both insets, so the tip takes the same height as the tiles it replaces.
    /// </summary>
    private const float TrayHeight = 300;

    /// <summary>
    /// The properties have no setters, so each is assigned here, inside the argument list that
    /// builds the tree.
    /// </summary>
    public BoosterPanelUI() => Build(
        Dialog(TitleText = Title(), CloseBtn = CloseButton(),
            SubTitleText = Heading(),
            ContainerTrans = Inset(ContentWidth - 140, TrayHeight).With(Row(gap: 70,
                LeftCircle = new BoosterCircle(PropsType.Magnet),
                RightCircle = new BoosterCircle(PropsType.Clock))),
            TipContainerGo = Inset(ContentWidth - 60, TrayHeight).With(
                WenhaoImg = Icon("icon_mark_chest1", 150).Pinned(Anchor.Left, 110, 0).Directed(),
                TipText = Body(lines: 4, size: 40).Leading().Stretched(210, 20, 30, 20).Directed()),
            StartBtn = TextButton(Tone.Go, width: 460)));

    public Label TitleText { get; }
    public Button CloseBtn { get; }
    public Label SubTitleText { get; }
    public Image ContainerTrans { get; }
    public BoosterCircle LeftCircle { get; }
    public BoosterCircle RightCircle { get; }

    // The magnet's slot on the left and the clock's on the right.
    public ToneButton LeftCircleBtn => LeftCircle.CircleBtn;
    /// <summary>
    /// These names hold only while the constructor puts the magnet left and the clock right.
    /// </summary>
    public Image MagnetIconImg => LeftCircle.IconImg;
    public Widget LeftLockGo => LeftCircle.LockGo;
    public ToneButton RightCircleBtn => RightCircle.CircleBtn;
    public Image ClockIconImg => RightCircle.IconImg;
    public Widget RightLockGo => RightCircle.LockGo;
    public Image TipContainerGo { get; }
    public Image WenhaoImg { get; }
    public Label TipText { get; }
    public ToneButton StartBtn { get; }
}
