namespace PileClear.Game.UI.Themes;

// Pictures and surfaces. None of them catches the pointer unless it is made Solid.
public static partial class Theme
{
    /// <summary>A sprite at its own size; a sliced one may be given any size.</summary>
    public static Image Art(string sprite) => new(SpriteLibrary.Get(sprite)) { RaycastTarget = false };

    public static Image Art(string sprite, Tone tone) => Art($"{sprite}_{tone.Name}");

    /// <summary>A sprite that keeps its shape within a square.</summary>
    public static Image Icon(string sprite, float size = 128)
    {
        var icon = Art(sprite).Sized(size);
        icon.PreserveAspect = true;
        return icon;
    }

    /// <summary>A plain rectangle of colour.</summary>
    public static Image Fill(Color color) => new() { Color = color, RaycastTarget = false };

    /// <summary>A plain rounded rectangle of colour.</summary>
    public static Image Plate(Color color, float radius = 32) => Sliced(Art("shape_round"), radius / 64).Tinted(color);

    public static Image Disc(Color color, float size) => Icon("shape_circle", size).Tinted(color);

    /// <summary>A sunken area of a cream panel.</summary>
    public static Image Inset(float width, float height) => Art("inset").Sized(width, height);

    /// <summary>A raised row of a list or tile of a grid: cream, or in a tone.</summary>
    public static Image Card(float width, float height, Tone? tone = null) =>
        (tone is null ? Art("card") : Art("card", tone)).Sized(width, height);

    /// <summary>A dark pill behind a number.</summary>
    public static Image Well(float width, float height = 80) => Capsule(Art("well"), width, height);

    /// <summary>The navy band along the top or bottom of the screen. Let its far corners run off the screen.</summary>
    public static Image Band() => Art("bar").Solid();

    /// <summary>A cream panel in a coloured frame, of a fixed size; <see cref="Dialog"/> fits its content instead.</summary>
    public static Image Frame(float width, float height, Tone? tone = null) =>
        Art("frame", tone ?? Tone.Neutral).Solid().Sized(width, height).With(Art("panel").Stretched(FrameMargin));

    /// <summary>A banner with folded ends around a title.</summary>
    public static Image Ribbon(Label title, Tone? tone = null, float width = 780)
    {
        tone ??= Tone.Reward;
        return Art("ribbon", tone).Sized(width, 166).With(title.Outlined(tone.Lip).Stretched(100, 14, 100, 50));
    }

    /// <summary>A speech bubble whose tail points down.</summary>
    public static Image Bubble(float width, float height, float tailX = 0) =>
        Art("bubble").Sized(width, height).With(Art("bubble_tail").Pinned(Anchor.Bottom, tailX, -1));

    /// <summary>A patterned, opaque background for a whole tab or screen.</summary>
    public static Image Wallpaper(Tone tone)
    {
        var pattern = Art("wallpaper").Tinted(Color.White.WithAlpha(0.07f)).Stretched();
        pattern.Type = ImageType.Tiled;
        return Fill(tone.Lip).Solid().Stretched().With(Art("fx_fade").Tinted(tone.Bottom).Stretched(), pattern);
    }

    public static Image Glow(float size, Color? color = null) => Icon("fx_glow", size).Tinted(color ?? Palette.Sunlight);

    /// <summary>Slowly turning rays and a few twinkles, to lie behind a prize.</summary>
    public static Widget Radiance(float size, Color? color = null) => Group(size, size,
        Icon("fx_rays", size).Tinted(color ?? Palette.Sunlight).Spinning(24),
        Glow(size * 0.8f, color),
        Icon("fx_sparkle", size * 0.12f).At(size * -0.29f, size * 0.2f).Pulsing(0.45f, 1.3f),
        Icon("fx_sparkle", size * 0.09f).At(size * 0.3f, size * 0.26f).Pulsing(0.5f, 1.7f),
        Icon("fx_sparkle", size * 0.07f).At(size * 0.27f, size * -0.17f).Pulsing(0.5f, 1.1f));

    /// <summary>The picture at the head of a dialog: a sunlit window in a tone, with art in front.</summary>
    public static Widget Showcase(Tone tone, float height, params IEnumerable<Component> art)
    {
        var window = new RectMask { CornerRadius = 30 }.Stretched(5, 5, 5, 17)
            .With(Radiance(ContentWidth * 1.1f, Color.White.WithAlpha(0.55f)));
        return Card(ContentWidth, height, tone).With(window).With(art);
    }

    public static Image Spinner(float size = 128) => Icon("spinner", size).Spinning(1.2f);

    /// <summary>Makes a picture catch the pointer.</summary>
    public static T Solid<T>(this T graphic) where T : Graphic
    {
        graphic.RaycastTarget = true;
        return graphic;
    }

    /// <summary>Sizes a sliced sprite so that it is scaled to the height and only stretched sideways.</summary>
    internal static Image Capsule(Image image, float width, float height) =>
        Sliced(image, height / image.Sprite!.Size.Y).Sized(width, height);

    private static Image Sliced(Image image, float borderScale)
    {
        image.BorderScale = borderScale;
        return image;
    }
}
