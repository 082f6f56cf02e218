using PileClear.Engine.Text;

namespace PileClear.Device.Overlay;

/// <summary>
/// The device's own layer above the game, for what a phone's system would draw: advertisements, the consent dialog
/// and forms. A sheet that covers the screen takes every touch, so the game under it gets none.
/// </summary>
internal static class DeviceOverlay
{
    private const int SortingOrder = 30000;

    public static readonly Color Ink = Color.Hex(0x7a4a22);
    public static readonly Color Shade = Color.Hex(0x121838);

    /// <summary>A canvas of its own for one sheet, which goes when its object is destroyed.</summary>
    public static Canvas Open(string name, bool coversScreen, int order = 0)
    {
        var canvas = Canvas.CreateScreen($"Device{name}", SortingOrder + order);
        canvas.Owner.Get<Raycaster>().IsOverlay = true;
        if (coversScreen)
        {
            canvas.With(new Image { Color = Shade.WithAlpha(0.72f) }.Stretched());
        }

        return canvas;
    }

    public static Image Art(Sprite sprite, float width, float height) =>
        new Image(sprite) { RaycastTarget = false }.Sized(width, height);

    public static Image Panel(float width, float height) => Art(OverlayArt.Frame, width, height).Solid();

    public static Button Button(OverlayTone tone, string text, float width = 460, float height = 150)
    {
        var button = new Button().Sized(width, height).Named(text);
        return button.With(
            Art(OverlayArt.Button(tone), width, height).Stretched(),
            Caption(text, height * 0.4f, tone.Lip).Stretched(24, 0, 24, height * 0.1f));
    }

    public static Button CloseButton(float size = 112)
    {
        var button = new Button().Sized(size, size).Named("DeviceClose");
        return button.With(
            Art(OverlayArt.Round(OverlayTone.Danger), size, size).Stretched(),
            Art(OverlayArt.Cross, size * 0.56f, size * 0.56f).At(0, size * 0.03f));
    }

    /// <summary>White lettering outlined in a colour, for anything on colour.</summary>
    public static Label Caption(string text, float size, Color outline)
    {
        var label = new Label(text, size)
        {
            Outline = new TextOutline(outline, MathF.Max(3, size * 0.085f)),
            Shadow = new TextShadow(outline, size * 0.06f),
            RaycastTarget = false,
        };
        return label.Sized(900, size * 1.4f);
    }

    /// <summary>Text on the cream panel.</summary>
    public static Label Body(string text, float size, float width, float height)
    {
        var label = new Label(text, size) { Wrap = true, Color = Ink, RaycastTarget = false };
        return label.Sized(width, height);
    }

    public static T Solid<T>(this T graphic) where T : Graphic
    {
        graphic.RaycastTarget = true;
        return graphic;
    }
}
