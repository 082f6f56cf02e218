namespace PileClear.Game.Economy.Shop;

/// <summary>The shop as a page of its own, over whatever opened it.</summary>
public sealed class ShopUI : BaseUI
{
    public ShopUI() => Build(
        Wallpaper(Tone.Neutral),
        ShopContentGo = new ShopContent(Screen.Size.X, Screen.Size.Y - 60).Pivoted(Anchor.Top).Pinned(Anchor.Top, 0, -60),
        CloseButtonBtn = CloseButton().Pinned(Anchor.TopRight, -90, -170).Directed());

    public ShopContent ShopContentGo { get; }
    public Button CloseButtonBtn { get; }
}
