namespace PileClear.Game.UI.Themes;

/// <summary>A glossy button in a tone, with a text, an icon or both.</summary>
public sealed class ToneButton : Button
{
    // The lip takes up the bottom of every button, so its face is centred this share of the height further up.
    private const float FaceLift = 0.05f;

    private readonly string _skin;

    public ToneButton(string skin, Tone tone, Vector2 size, string text, string? icon)
    {
        _skin = skin;
        Face = Capsule(Art(skin, tone), size.X, size.Y).Stretched();
        Label = Caption(text, size.Y * 0.42f, tone);
        Image = icon is null ? null : Icon(icon, size.Y * 0.6f);
        Tone = tone;

        var lift = size.Y * FaceLift;
        var margin = size.Y * 0.22f;
        var iconRoom = Image is not null && size.X > size.Y * 1.5f ? size.Y * 0.66f : 0;
        Label.Stretched(margin + iconRoom, 0, margin, 2 * lift).Directed();
        Image?.At(iconRoom > 0 ? margin + (iconRoom - size.X) / 2 : 0, lift).Directed();
        this.Sized(size.X, size.Y).With(Face, Label, Image);
    }

    public Image Face { get; }
    public Label Label { get; }
    public Image? Image { get; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Face.Sprite = SpriteLibrary.Get(_skin, value);
            Label.Outlined(value.Lip);
        }
    }
}
