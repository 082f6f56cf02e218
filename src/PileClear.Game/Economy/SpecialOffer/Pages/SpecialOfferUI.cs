namespace PileClear.Game.Economy.SpecialOffer.Pages;

/// <summary>What both offer pages show: the goods, the time left and the button that takes the offer.</summary>
public abstract class SpecialOfferUI : BaseUI
{
    protected SpecialOfferUI(Tone tone, params OfferIcon[] icons)
    {
        TitleTextText = Title();
        CloseButtonBtn = CloseButton();
        TimeTextText = Caption(size: 56).Sized(420, 80);
        BuyBtnBtn = TextButton(Tone.Go, width: 460);
        TipTextText = Caption(size: 40, on: Tone.Danger).Sized(300, 56);
        Icons = icons;
        OutBg = Showcase(tone, 480, Row(10, icons).At(0, 10));
        Build(Dialog(Tone.Event, TitleTextText, CloseButtonBtn,
            OutBg,
            new Counter("icon_timer", 420, 84).With(TimeTextText.Stretched(80, 0, 20, 0)),
            BuyBtnBtn.With(Capsule(Art("badge", Tone.Danger), 300, 64).With(TipTextText.Stretched(8, 0, 8, 6))
                .Pinned(Anchor.Top, 0, 6))));
    }

    public Label TitleTextText { get; }
    public Button CloseButtonBtn { get; }
    public Widget OutBg { get; }
    public Label TimeTextText { get; }
    public ToneButton BuyBtnBtn { get; }
    public Label TipTextText { get; }

    public Label PriceTextText => BuyBtnBtn.Label;

    public OfferIcon[] Icons { get; }
}

/// <summary>The coin bundle offer: its coins, its sixth good, and the count of its third.</summary>
public sealed class SpecialOfferBundleUI() : SpecialOfferUI(Tone.Reward, new(200), new(280), new(200))
{
    public OfferIcon Icon0 => Icons[1];
    public OfferIcon Icon1 => Icons[0];
    public OfferIcon Icon2 => Icons[2];
}

/// <summary>The no-ads offer: no ads, and its coins.</summary>
public sealed class SpecialOfferAdsUI() : SpecialOfferUI(Tone.Danger, new(280), new(80), new(220))
{
    public OfferIcon Left => Icons[0];
    public OfferIcon Right => Icons[1];
    public OfferIcon Mid => Icons[2];
}
