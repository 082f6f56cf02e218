/*
 * Builds a button whose pill image doubles as its state: IsSelected reads and sets whether that
 * image is enabled, and restyles the label to match.
 */
namespace PileClear.Game.UI.Themes;

/// <summary>One choice of a <see cref="Theme.TabStrip"/>: a raised pill while selected, dim lettering otherwise.</summary>
public sealed class Tab : Button
{
    private static readonly Color Dim = Color.Hex(0xa9b6e6);

    private readonly Image _face;

    public Tab(string text, float width = 300, float height = 104)
    {
        _face = Capsule(Art("public_btn", Tone.Reward), width, height).Stretched();
        Label = Caption(text, height * 0.42f).Stretched(24, 0, 24, height * 0.09f);
        // Runs the setter for its styling, so the face and the label must both exist by now.
        IsSelected = false;
        this.Sized(width, height).With(_face, Label);
    }

    public Label Label { get; }

    public bool IsSelected
    {
        get => _face.Enabled;
        set
        {
            _face.Enabled = value;
            Label.Outlined(value ? Tone.Reward.Lip : Palette.Well).Tinted(value ? Color.White : Dim);
        }
    }
}
