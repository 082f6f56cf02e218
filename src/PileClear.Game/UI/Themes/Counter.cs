namespace PileClear.Game.UI.Themes;

/// <summary>
/// A number or a time in a dark pill, with its icon over the pill's left end and, for goods that can be bought, a
/// small green plus at its right end.
/// </summary>
public sealed class Counter : Widget
{
    /// <param name="endRoom">Room kept clear at the pill's right end.</param>
    /// <param name="canAdd">Whether the pill ends in <see cref="AddBtn"/>.</param>
    public Counter(string icon, float width = 280, float height = 76, float endRoom = 0, bool canAdd = false)
    {
        var plus = height * 0.78f;
        endRoom += canAdd ? plus * 0.8f : 0;
        Image = Icon(icon, height * 1.36f).Pinned(Anchor.Left, height * 0.2f, 2);
        Label = Caption(size: height * 0.62f).Stretched(height * 0.92f, 0, height * 0.3f + endRoom, 0);
        this.Sized(width, height).With(Well(width, height).Stretched(), Label, Image);
        if (canAdd)
        {
            AddBtn = SquareButton(Tone.Go, "glyph_plus", plus).Pinned(Anchor.Right, -plus * 0.55f, 1);
            this.With(AddBtn);
        }
    }

    public Image Image { get; }
    public Label Label { get; }

    /// <summary>The plus that leads to where more can be had; none unless asked for.</summary>
    public ToneButton? AddBtn { get; }
}
