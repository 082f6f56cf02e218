namespace PileClear.Game.UI.Themes;

/// <summary>A glossy bar that fills a dark groove, with a text over it.</summary>
public sealed class ProgressBar : Widget
{
    public ProgressBar(Tone tone, float width = ContentWidth, float height = 68)
    {
        var rim = height * 0.1f;
        Bar = Capsule(Art("fill", tone), width - 2 * rim, height - 2 * rim).Stretched(rim);
        Bar.Type = ImageType.Filled;
        Label = Caption(size: height * 0.58f).Stretched(height / 2, 0, height / 2, 2);
        this.Sized(width, height).With(Well(width, height).Stretched(), Bar, Label);
    }

    /// <summary>The filled image, for tweens.</summary>
    public Image Bar { get; }

    public Label Label { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Bar.FillAmount;
        set => Bar.FillAmount = value;
    }

    public void Show(int done, int total)
    {
        Value = total > 0 ? (float)done / total : 0;
        Label.Text = $"{done}/{total}";
    }
}
