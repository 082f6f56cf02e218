/*
 * Shows a picture above an amount, with every measure a share of one size so that the cell scales
 * as a whole; Show swaps both and returns the cell for chaining.
 */
namespace PileClear.Game.UI.Themes;

/// <summary>One good and its amount, in a soft glow or on a tile.</summary>
public class RewardCell : Widget
{
    public RewardCell(float size = 180, Tone? tile = null)
    {
        Image = Icon("icon_coins", size * 0.68f).At(0, size * 0.08f);
        Amount = Caption(size: size * 0.25f).Sized(size * 0.95f, size * 0.32f).At(0, size * -0.3f);
        this.Sized(size).With(tile is null ? Glow(size * 1.2f) : Card(size, size, tile), Image, Amount);
    }

    public Image Image { get; }
    public Label Amount { get; }

    public RewardCell Show(string sprite, string amount)
    {
        Image.Sprite = SpriteLibrary.Get(sprite);
        Amount.Text = amount;
        return this;
    }
}
