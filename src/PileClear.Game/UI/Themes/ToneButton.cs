using PileClear.Game.Foundation.Locale;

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

        var margin = size.X > size.Y ? size.Y * 0.22f : 0;
        var iconWidth = Image?.Rect.Width ?? 0;
        Image?.Owner.Add(new LayoutElement { MinWidth = iconWidth, PreferredWidth = iconWidth });
        var content = new RowLayout
        {
            ChildWidth = ChildSizing.Preferred,
            Spacing = size.X > size.Y ? size.Y * 0.1f : 0,
            RightToLeft = LocaleManager.IsRightToLeft,
        };
        content.Stretched(margin, 0, margin, 2 * FaceLift * size.Y).With(Image, Label);
        this.Sized(size.X, size.Y).With(Face, content);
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
