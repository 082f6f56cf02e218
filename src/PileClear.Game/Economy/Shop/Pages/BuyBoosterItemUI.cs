/*
 * Lays out the booster dialog, with the booster's picture and count on a showcase above the buy
 * button; the page fills in texts and picture each time it opens.
 */
namespace PileClear.Game.Economy.Shop.Pages;

/// <summary>Three of one booster for coins.</summary>
public sealed class BuyBoosterItemUI : BaseUI
{
    public BuyBoosterItemUI() => Build(
        ContentRoot = Dialog(Tone.Event, TitleText = Title(), CloseBtn = CloseButton(),
            SubTitleText = Body(lines: 2),
            Showcase(Tone.Event, 340,
                Disc(Color.White.WithAlpha(0.35f), 280),
                BoosterIcon = Icon("icon_booster_magnet", 230),
                CountText = Caption(size: 72).Sized(200, 100).At(120, -110)),
            BuyBtn = TextButton(Tone.Go, icon: "icon_coin")));

    public Widget ContentRoot { get; }
    public Label TitleText { get; }
    public Button CloseBtn { get; }
    public Label SubTitleText { get; }
    public Image BoosterIcon { get; }
    public Label CountText { get; }
    public ToneButton BuyBtn { get; }

    /// <summary>
    /// The price is the buy button's own label, so setting it changes the text beside the coin
    /// icon.
    /// </summary>
    public Label PriceText => BuyBtn.Label;
}
