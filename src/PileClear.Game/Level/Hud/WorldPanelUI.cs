/*
 * Builds the widget tree of the level display in its constructor and exposes the parts that
 * WorldPanelPage drives. The parts are assigned inside the nested calls that create them, so the
 * tree and the properties are filled in one pass. Besides the visible widgets, the tree carries
 * five curve providers, which the page reads once in its Init to shape the flights of stars and
 * coins.
 */
using PileClear.Content.Characters;
using PileClear.Game.Foundation.Utilities;

namespace PileClear.Game.Level.Hud;

/// <summary>
/// The heads-up display over the arena: level and stars on the left, the clock in the middle, the pause button on the
/// right, all on the navy band along the top; the drop mascot under it, and the bonus guide over everything.
/// </summary>
public sealed class WorldPanelUI : BaseUI
{
    private const float BandHeight = 210;
    /// <summary>
    /// Shared by the clock's well and the freeze cover, which also have the same position, so the
    /// cover fits the well exactly. The clock icon follows the width too: -300 / 2 - 8 puts it at
    /// -158.
    /// </summary>
    private const float PillWidth = 300;
    private const float PillHeight = 104;

    public WorldPanelUI()
    {
        // The properties have no setters, so these assignments must stay in the constructor. The
        // guide comes last within ContentTrans, after everything that it has to cover.
        Build(Notch = Layer(
            ContentTrans = Layer(
                Band().Across(Anchor.Top, BandHeight, 0, -30),
                ImgTopRectGo = Well(PillWidth, PillHeight).Pinned(Anchor.Top, 0, -106),
                ImgTopClockGo = Icon("icon_timer", 96).Pinned(Anchor.Top, -PillWidth / 2 - 8, -104),
                TopFreezeGo = Capsule(Art("fill", Tone.Neutral), PillWidth, PillHeight).Pinned(Anchor.Top, 0, -106)
                    .With(Icon("icon_prop_ice", 70).Pinned(Anchor.Right, -46, 0).Tinted(Color.White.WithAlpha(0.9f))),
                TextTimeText = Caption("0 : 00", 64).Sized(PillWidth - 40, PillHeight).Pinned(Anchor.Top, 12, -106),
                LevelStarCoinGroup = Group(300, 170,
                        TextLevelText = Caption("", 50).Leading().Sized(300, 66).Pinned(Anchor.TopLeft, 150, -30).Directed(),
                        StarAreaGo = Group(300, 80,
                            StarIconTrans = Icon("icon_star", 86).Pinned(Anchor.Left, 43, 0).Directed(),
                            StarCountText = Caption("0", 54).Leading().Sized(200, 72).Pinned(Anchor.Left, 196, 0).Directed())
                            .Pinned(Anchor.TopLeft, 150, -112),
                        CoinAreaGo = Group(300, 80,
                            CoinIconTrans = Icon("icon_coin", 84).Pinned(Anchor.Left, 43, 0).Directed(),
                            CoinCountText = Caption("0", 54).Leading().Sized(200, 72).Pinned(Anchor.Left, 196, 0).Directed())
                            .Pinned(Anchor.TopLeft, 150, -40))
                    .Pinned(Anchor.TopLeft, 184, -99).Directed(),
                BtnPauseBtn = RoundButton(Tone.Neutral, "glyph_pause", 124).Pinned(Anchor.TopRight, -100, -104)
                    .Directed(),
                MascotGo = Group(260, 260,
                        Mascot = new DropMascot(new Vector2(-260, -520)).Scaled(0.36f),
                        MascotTextGo = new Badge().Pinned(Anchor.BottomRight, -70, 80))
                    .Pinned(Anchor.TopRight, -130, -360).Directed(),
                WorldLoadingAnim = new WorldLoadingPage().Named(nameof(WorldLoadingAnim)).Stretched(),
                GuideAreaBtn = Hotspot(0, 0,
                        Fill(Color.Black.WithAlpha(0.55f)).Stretched(),
                        Bubble(820, 250, tailX: 260).Pinned(Anchor.Top, 0, -520).With(
                            GuideAreaTextText = Body(lines: 3, size: 44).Stretched(40, 24, 40, 34)),
                        Icon("icon_hand", 150).Pinned(Anchor.Top, 300, -820).Bobbing(12))
                    .Stretched()),
            StarFlyCurveXGo = Curves(new Curve((0, 0), (0.4f, 0.12f), (1, 1))),
            StarFlyCurveYGo = Curves(new Curve((0, 0), (0.45f, 0.7f), (1, 1))),
            CoinFlyCurveXGo = Curves(new Curve((0, 0), (0.5f, 0.25f), (1, 1))),
            CoinFlyCurveYGo = Curves(new Curve((0, 0), (0.35f, 0.6f), (1, 1))),
            SuccessStarFlyCurveYTimeToStarGo = Curves(new Curve((0, 0), (0.3f, -0.25f), (1, 1)))));
        // Has to follow the build, because the badge that owns this label is created there.
        MascotTextText = MascotTextGo.Label;
        // Two names for one widget: the page shows and hides it through GuideAreaGo and listens
        // for presses through GuideAreaBtn.
        GuideAreaGo = GuideAreaBtn;
        // The page's Init saves this colour as the one to restore after a warning, so it has to be
        // set during construction.
        TextTimeText.Color = TimeColor;
    }

    /// <summary>The colour that the template gives the clock's text.</summary>
    public static Color TimeColor => Color.White;

    public Widget Notch { get; }
    public Widget ContentTrans { get; }
    public Image ImgTopRectGo { get; }
    public Image ImgTopClockGo { get; }
    public Image TopFreezeGo { get; }
    public Label TextTimeText { get; }
    public Widget LevelStarCoinGroup { get; }
    /// <summary>
    /// Sits in nearly the same place as CoinAreaGo, so the page keeps just one of the two active.
    /// </summary>
    public Label TextLevelText { get; }
    public Widget StarAreaGo { get; }
    public Image StarIconTrans { get; }
    public Label StarCountText { get; }
    public Widget CoinAreaGo { get; }
    public Image CoinIconTrans { get; }
    public Label CoinCountText { get; }
    public ToneButton BtnPauseBtn { get; }
    public Widget MascotGo { get; }
    public DropMascot Mascot { get; }
    public Badge MascotTextGo { get; }
    public Label MascotTextText { get; }
    /// <summary>
    /// Stays invisible until ShowAnimation is called, since its swirl starts hidden.
    /// </summary>
    public WorldLoadingPage WorldLoadingAnim { get; }
    public Button GuideAreaBtn { get; }
    public Button GuideAreaGo { get; }
    public Label GuideAreaTextText { get; }
    /// <summary>
    /// The X and Y curves of a flight differ on purpose: this one has reached only 0.12 at 0.4,
    /// while the Y curve is at 0.7 by 0.45. Equal curves would give a straight path.
    /// </summary>
    public AnimationCurveProvider StarFlyCurveXGo { get; }
    public AnimationCurveProvider StarFlyCurveYGo { get; }
    public AnimationCurveProvider CoinFlyCurveXGo { get; }
    public AnimationCurveProvider CoinFlyCurveYGo { get; }
    /// <summary>
    /// Used instead of StarFlyCurveYGo when time turns into stars. Its value dips to -0.25 at 0.3
    /// before it rises to 1, while the other curves have no key below zero.
    /// </summary>
    public AnimationCurveProvider SuccessStarFlyCurveYTimeToStarGo { get; }

    protected override bool HasBackdrop => false;

    public override RectTransform? MovingContent => null;

    private static AnimationCurveProvider Curves(Curve curve) => new(curve);
}
