namespace PileClear.Game.UI.Themes;

/// <summary>A number or a time in a dark pill, with its icon over the pill's left end.</summary>
public sealed class Counter : Widget
{
    public Counter(string icon, float width = 280, float height = 76, float endRoom = 0)
    {
        Image = Icon(icon, height * 1.36f).Pinned(Anchor.Left, height * 0.2f, 2);
        Label = Caption(size: height * 0.62f).Stretched(height * 0.92f, 0, height * 0.3f + endRoom, 0);
        this.Sized(width, height).With(Well(width, height).Stretched(), Label, Image);
    }

    public Image Image { get; }
    public Label Label { get; }
}
