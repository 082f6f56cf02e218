/*
 * Builds the widgets of the level-offer page: a header, the step list, and the overlays for the
 * claim animation. LevelOfferPage fills in the texts and shows the overlays when needed.
 */
namespace PileClear.Game.Economy.LevelOffer.Pages;

/// <summary>The steps of the running chain not yet taken, the next one first, and the time left.</summary>
public sealed class LevelOfferUI : BaseUI
{
    /// <summary>
    /// The click blocker is fully transparent yet solid, and comes last so that it lies over the
    /// list and the close button; while shown, it keeps taps from them.
    /// </summary>
    public LevelOfferUI() => Build(
        Wallpaper(Tone.Event),
        Layer(
            Ribbon(TitleText = Title(), Tone.Reward, 800).Pinned(Anchor.Top, 0, -170),
            SubTitleText = Caption(size: 46).Sized(900, 70).Pinned(Anchor.Top, 0, -300),
            new Counter("icon_timer", 440, 84).With(TimeText = Caption(size: 48).Stretched(90, 0, 20, 0)).Pinned(Anchor.Top, 0, -400),
            CloseBtn = CloseButton().Pinned(Anchor.TopRight, -90, -170).Directed(),
            List = new ScrollView(ScrollDirection.Down).Stretched(0, 470, 0, 40),
            LockAnimArea = Group(0, 0, Icon("icon_lock", 120), Glow(260)).Hidden(),
            RewardAnimArea = Layer(),
            ClickBlocker = Fill(Color.Black.WithAlpha(0)).Solid().Stretched().Hidden()));

    public Label TitleText { get; }
    public Label SubTitleText { get; }
    public Label TimeText { get; }
    public Button CloseBtn { get; }
    public ScrollView List { get; }
    public Widget LockAnimArea { get; }
    public Widget RewardAnimArea { get; }
    public Image ClickBlocker { get; }
}
