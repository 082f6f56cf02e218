namespace PileClear.Game.UI.Themes;

/// <summary>A small white-rimmed mark on a corner: a count, an exclamation mark or a short word.</summary>
public sealed class Badge : Widget
{
    private const int LargestCount = 99;

    public Badge(string text = "", Tone? tone = null, float width = 68, float height = 72)
    {
        tone ??= Tone.Danger;
        Face = Capsule(Art("badge", tone), width, height).Stretched();
        Label = Caption(text, height * 0.54f, tone).Stretched(height * 0.13f, 0, height * 0.13f, height * 0.07f);
        this.Sized(width, height).With(Face, Label);
    }

    public Image Face { get; }
    public Label Label { get; }

    /// <summary>Shows a count, and hides the badge when there is nothing to count.</summary>
    public void ShowCount(int count)
    {
        Label.Text = count > LargestCount ? $"{LargestCount}+" : count.ToString();
        SetActive(count > 0);
    }
}
