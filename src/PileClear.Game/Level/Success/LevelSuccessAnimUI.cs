/*
 * Builds the widget tree of the level-passed page in its constructor and keeps the widgets that
 * the page drives as properties, assigned while the tree is being nested. The rank row and the
 * beaten share occupy the same area, and the page shows one or the other.
 */
namespace PileClear.Game.Level.Success;

/// <summary>
/// The level-passed page: the character of the level (the champion, or the visitor) in a burst of light, the rank or
/// the share of players beaten below it, and the button to go on.
/// </summary>
public sealed class LevelSuccessAnimUI : BaseUI
{
    public LevelSuccessAnimUI()
    {
        // The three character anchors are empty and share the centre of the light. The page loads
        // its character under the one that matches the level's role, so moving the light means
        // moving all three.
        Build(
            Radiance(1300).At(0, 330),
            AnimNormalPosTrans = Group(0, 0).At(0, 330),
            AnimAngelPosTrans = Group(0, 0).At(0, 330),
            AnimDevilPosTrans = Group(0, 0).At(0, 330),
            DescGo = Group(900, 300,
                    CrownIconGo = Icon("icon_crown", 130).At(0, 110),
                    DescriptionText = Caption("", 48).Sized(900, 70).At(0, 20),
                    RnakAreaGo = Row(gap: 40,
                        RankGo = Well(300, 96).With(
                            Icon("icon_trophy", 80).Pinned(Anchor.Left, 20, 4),
                            RankTextText = Caption("", 56).Sized(200, 80).Pinned(Anchor.Right, -110, 2)),
                        UpGo = Well(230, 96).With(
                            Icon("glyph_up", 60).Tinted(Tone.Go.Top).Pinned(Anchor.Left, 40, 0),
                            UpTextText = Caption("", 56, Tone.Go).Tinted(Tone.Go.Top).Sized(150, 80)
                                .Pinned(Anchor.Right, -82, 2))).At(0, -80),
                    BeatTextText = Caption("", 58).Wrapped().Sized(900, 160).At(0, -20))
                .At(0, -330),
            ConfirmBtnBtn = TextButton(Tone.Go, width: 460).At(0, -640));
        (BeatTextGo, ConfirmBtnGo, ConfirmBtnTrans, ConfirmTextText) =
            (BeatTextText, ConfirmBtnBtn, ConfirmBtnBtn.Rect, ConfirmBtnBtn.Label);
    }

    public Widget AnimNormalPosTrans { get; }
    public Widget AnimAngelPosTrans { get; }
    public Widget AnimDevilPosTrans { get; }
    public Widget DescGo { get; }
    public Image CrownIconGo { get; }
    public Label DescriptionText { get; }
    public Widget RnakAreaGo { get; }
    public Image RankGo { get; }
    public Label RankTextText { get; }
    public Image UpGo { get; }
    public Label UpTextText { get; }
    /// <summary>
    /// The same object as BeatTextText, so hiding one hides the text of the other.
    /// </summary>
    public Label BeatTextGo { get; }
    public Label BeatTextText { get; }
    public ToneButton ConfirmBtnBtn { get; }
    /// <summary>
    /// Another name for ConfirmBtnBtn: showing it and making it clickable act on one button.
    /// </summary>
    public ToneButton ConfirmBtnGo { get; }
    public RectTransform ConfirmBtnTrans { get; }
    public Label ConfirmTextText { get; }
}
