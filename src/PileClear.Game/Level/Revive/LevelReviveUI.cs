/*
 * Builds the revive page's widgets in one nested expression and keeps those that the page fills,
 * switches or listens to as properties. The content is split into SubContentGo, with the dialog,
 * balance and bottom video, and ButtonContainer, with the main buttons, so each can fade in its
 * own time. The page puts in the texts and picks the visible buttons; the two clips here move the
 * parts as it opens and closes.
 */
using PileClear.Game.UI.Buttons;

namespace PileClear.Game.Level.Revive;

/// <summary>
/// Out of time: a dialog that offers more time under the coin balance, the revive buttons below it, the free-coin
/// video at the bottom, and a button to hold for a look at the toys.
/// </summary>
public sealed class LevelReviveUI : BaseUI
{
    /// <summary>
    /// The page plays the clips by these names and also asks for their lengths by them.
    /// </summary>
    public const string OpenClip = "LevelReviveUI_Open";
    public const string CloseClip = "LevelReviveUI_Close";

    /// <summary>
    /// Other widths follow from it: the bottom area is 680 wide and the coin button's caption 520.
    /// </summary>
    private const float ButtonWidth = 600;

    public LevelReviveUI()
    {
        // Each assignment keeps a widget and passes it on to its parent, so all of these
        // properties are set by the time Build returns. The hold button and ShadowImg stand
        // outside SubContentGo, because holding switches that layer off and the button must stay
        // under the finger. "+60s" is fixed text that the page never sets, so a change to the time
        // granted has to be made here too.
        Build(ContentGo = Layer(
            ShadowImg = Fill(Color.Black.WithAlpha(0.15f)).Stretched(),
            LongPressBtnBtn = RoundButton(Tone.Neutral, "glyph_search", 130).Pinned(Anchor.Bottom, -300, 110)
                .Directed(),
            SubContentGo = Layer(
                DialogTrans = Dialog(TitleTextText = Title(), null,
                    Showcase(Tone.Neutral, 330,
                        Icon("icon_timer", 230).At(-60, 0).Pulsing(0.06f, 1),
                        Headline("+60s", 96).Sized(300, 130).At(150, -80).Turned(8)),
                    TopDescText = Body(lines: 2, size: 40)).At(0, 270),
                LongPressGuideText = Caption("", 38).Wrapped().Sized(520, 110).Pinned(Anchor.Bottom, 90, 110)
                    .Leading().Directed(),
                TopCoinViewBtn = Hotspot(320, 90,
                        TopCoin = new Counter("icon_coin", 320, 84)).Pinned(Anchor.Top, 0, -90),
                BottomAreaBtn = Hotspot(ButtonWidth + 80, 190,
                        Card(ButtonWidth + 80, 190, Tone.Event).Stretched(),
                        VideoIcon = Group(0, 0,
                            Icon("icon_video", 120).At(-220, 6),
                            VideoCoinImg = Icon("icon_coins", 130).At(40, 12).With(
                                VideoCoinTextText = Caption("", 54, Tone.Event).Sized(200, 70).At(130, -4)),
                            VideoDot = new Badge("", Tone.Danger, 64, 68).At(-170, 56)),
                        BottomAreaHiderImg = Plate(Color.Black.WithAlpha(0.45f), 40).Stretched(6)).At(0, -680)
                    .Directed()),
            ButtonContainer = Column(gap: 26,
                AdFreeBtn = TextButton(Tone.Go, "", ButtonWidth, 170, icon: "icon_video"),
                CoinBtn = TextButton(Tone.Go, "", ButtonWidth, 190),
                GiveUpBtn = TextButton(Tone.Danger, "", 420, 130)).At(0, -310)));

        // Shortcuts to labels inside composed widgets: setting the text here changes the badge,
        // button or counter itself.
        VideoDotCountText = VideoDot.Label;
        (AdFreeTextText, TopCoinText, CoinIconImg) = (AdFreeBtn.Label, TopCoin.Label, TopCoin.Image);
        // Added once the button exists; the page shows this dark plate over it while a video
        // loads.
        AdFreeBtn.With(FreeHiderImg = Plate(Color.Black.WithAlpha(0.45f), 60).Stretched(4, 4, 4, 14));
        CoinBtn.With(
            CoinTextText = Caption("", 52, Tone.Go).Sized(ButtonWidth - 80, 70).At(0, 38),
            Row(gap: 10, Icon("icon_coin", 64), CoinNumText = Caption("", 56, Tone.Go).Sized(130, 70)).At(0, -34));
        GiveUpTextText = GiveUpBtn.Label;
        // The page attaches its press and release handlers to this component.
        OnButtonPressed = LongPressBtnBtn.Owner.Add(new OnButtonPressed());
        // The Fade tracks of both clips name exactly these two widgets.
        SubContentGo.Owner.Add(new CanvasGroup());
        ButtonContainer.Owner.Add(new CanvasGroup());
        // The tracks name their targets by text that matches the property names, so rename the two
        // together.
        Animation = ContentGo.Owner.Add(new Animator(Opening(), Closing()));
    }

    public Widget ContentGo { get; }
    public ToneButton LongPressBtnBtn { get; }
    public OnButtonPressed OnButtonPressed { get; }
    public Image ShadowImg { get; }
    public Widget SubContentGo { get; }
    public Widget DialogTrans { get; }
    public Label TitleTextText { get; }
    public Label TopDescText { get; }
    public Label LongPressGuideText { get; }
    public Button TopCoinViewBtn { get; }
    public Counter TopCoin { get; }
    public Image CoinIconImg { get; }
    public Label TopCoinText { get; }
    public Button BottomAreaBtn { get; }
    /// <summary>
    /// Groups the video picture, the coins with their reward text, and the count, so that hiding it
    /// leaves only the card, its cover and the spinner.
    /// </summary>
    public Widget VideoIcon { get; }
    public Image VideoCoinImg { get; }
    public Label VideoCoinTextText { get; }
    public Badge VideoDot { get; }
    public Label VideoDotCountText { get; }
    public Image BottomAreaHiderImg { get; }
    public Widget ButtonContainer { get; }
    public ToneButton AdFreeBtn { get; }
    public Label AdFreeTextText { get; }
    public Image FreeHiderImg { get; }
    public ToneButton CoinBtn { get; }
    public Label CoinNumText { get; }
    public Label CoinTextText { get; }
    public ToneButton GiveUpBtn { get; }
    public Label GiveUpTextText { get; }
    public Animator Animation { get; }

    /// <summary>
    /// The page plays its own clips on the dialog and buttons, so no content is named here.
    /// </summary>
    public override RectTransform? MovingContent => null;

    // The dialog rises from three units below its place with a bounce; the buttons follow it in.
    private static AnimationClip Opening() => new AnimationClip(OpenClip)
        .MoveY("DialogTrans", (0, -240), (0.3f, 30), (0.42f, -10), (0.5f, 0))
        .Scale("DialogTrans", (0, 0.6f), (0.3f, 1.04f), (0.5f, 1))
        .Fade("SubContentGo", (0, 0), (0.2f, 1))
        .Scale("ButtonContainer", (0, 0.3f), (0.2f, 0.3f), (0.42f, 1.08f), (0.55f, 1))
        .Fade("ButtonContainer", (0.15f, 0), (0.35f, 1));

    /// <summary>
    /// The dialog swells to 1.05 at 0.1 s, then shrinks to half size as it fades; the buttons are
    /// gone by 0.2 s. Nothing here restores the sizes or fades: the opening clip's last keys bring
    /// them back to 1.
    /// </summary>
    private static AnimationClip Closing() => new AnimationClip(CloseClip)
        .Scale("DialogTrans", (0, 1), (0.1f, 1.05f), (0.3f, 0.5f))
        .Fade("SubContentGo", (0.05f, 1), (0.3f, 0))
        .Fade("ButtonContainer", (0, 1), (0.2f, 0));
}
