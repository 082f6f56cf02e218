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

    private const float ArrivalSeconds = 0.25f;

    /// <summary>Where a dialog's content starts, below the ribbon, and the room it leaves under the content.</summary>
    public const float DialogTop = 176;
    public const float DialogBottom = 110;

    private const float RibbonWidth = 740;
    private const float RibbonHeight = 166;
    private static readonly Insets CreamMargin = new(34, 104, 34, 62);

    /// <summary>A canvas of its own for one sheet, which fades in and goes when its object is destroyed.</summary>
    public static Canvas Open(string name, bool coversScreen, int order = 0)
    {
        var canvas = Canvas.CreateScreen($"Device{name}", SortingOrder + order);
        canvas.Owner.Get<Raycaster>().IsOverlay = true;
        canvas.Owner.Add(new CanvasGroup { Alpha = 0 }).FadeTo(1, ArrivalSeconds).Unscaled();
        if (coversScreen)
        {
            canvas.With(new Image { Color = Shade.WithAlpha(0.72f) }.Stretched());
        }

        return canvas;
    }

    public static Image Art(Sprite sprite, float width, float height) =>
        new Image(sprite) { RaycastTarget = false }.Sized(width, height);

    /// <summary>
    /// A cream panel in a blue frame under a golden title ribbon, as the game's own dialogs are, which springs up as it
    /// arrives. Its content goes in <see cref="DialogTop"/> below the frame's top edge.
    /// </summary>
    public static Image Dialog(string title, float width, float height, Button? close = null)
    {
        var dialog = Art(OverlayArt.Frame, width, height).Solid().With(
            Art(OverlayArt.Cream, 0, 0).Stretched(CreamMargin),
            Art(OverlayArt.Ribbon, RibbonWidth, RibbonHeight).Pinned(Anchor.Top, 0, -14).With(
                Caption(title, 76, OverlayTone.Reward.Lip).Stretched(100, 14, 100, 50)),
            close?.PinnedByReading(Anchor.TopRight, -34, -40));
        dialog.Transform.LocalScale = new Vector3(0.85f);
        dialog.Transform.ScaleTo(1, ArrivalSeconds).Eased(Ease.OutBack).Unscaled();
        return dialog;
    }

    /// <summary>How tall a dialog must be for content of that height.</summary>
    public static float DialogHeight(float content) => DialogTop + content + DialogBottom;

    /// <param name="name">A name that stays the same in every language, for scripts to find the button by.</param>
    public static Button Button(string name, OverlayTone tone, string text, float width = 460, float height = 150)
    {
        var button = new Button().Sized(width, height).Named(name);
        button.Owner.Add<PressDip>();
        return button.With(
            Art(OverlayArt.Button(tone), width, height).Stretched(),
            Caption(text, height * 0.4f, tone.Lip).Stretched(24, 0, 24, height * 0.1f));
    }

    public static Button CloseButton(float size = 112)
    {
        var button = new Button().Sized(size, size).Named("DeviceClose");
        button.Owner.Add<PressDip>();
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

    /// <summary>Pins a node that was placed for left-to-right reading to the mirrored place for Arabic.</summary>
    public static T PinnedByReading<T>(this T node, Vector2 anchor, float x, float y) where T : Component =>
        OverlayTexts.IsArabic ? node.Pinned(anchor with { X = 1 - anchor.X }, -x, y) : node.Pinned(anchor, x, y);

    public static T Solid<T>(this T graphic) where T : Graphic
    {
        graphic.RaycastTarget = true;
        return graphic;
    }
}
