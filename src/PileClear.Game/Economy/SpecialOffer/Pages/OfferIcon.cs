namespace PileClear.Game.Economy.SpecialOffer.Pages;

/// <summary>One good of an offer: its picture in a glow, with its amount below.</summary>
public sealed class OfferIcon : Widget
{
    public OfferIcon(float size)
    {
        IconImg = Icon("icon_coins", size * 0.8f).At(0, size * 0.06f);
        IconText = Caption(size: size * 0.24f).Sized(size * 1.2f, size * 0.32f).At(0, -size * 0.42f);
        this.Sized(size).With(Glow(size * 1.25f), IconImg, IconText);
    }

    public Image IconImg { get; }
    public Label IconText { get; }
}
