using PileClear.Game.Foundation.Locale;

namespace PileClear.Game.UI.Themes;

/// <summary>The game's look, as the words that views are written in. Every node comes with a sensible size.</summary>
public static partial class Theme
{
    public const float DialogWidth = 920;

    /// <summary>The room across the inside of a dialog.</summary>
    public const float ContentWidth = 740;

    public const float Gap = 32;

    private static readonly Insets FrameMargin = new(34, 104, 34, 62);
    private static readonly Insets DialogPadding = new(0, FrameMargin.Top + 72, 0, FrameMargin.Bottom + 48);

    /// <summary>A cream panel in a frame under a title ribbon, as tall as the column of its content.</summary>
    public static Widget Dialog(Label title, Button? close, params IEnumerable<Component> content) =>
        Dialog(Tone.Neutral, title, close, content);

    /// <inheritdoc cref="Dialog(Label, Button?, IEnumerable{Component})"/>
    public static Widget Dialog(Tone frame, Label title, Button? close, params IEnumerable<Component> content)
    {
        var dialog = Stack(Axis.Vertical, Gap, DialogPadding, content);
        var backing = Frame(DialogWidth, 0, frame).Stretched().With(
            Ribbon(title, frame == Tone.Reward ? Tone.Event : Tone.Reward, 740).Pinned(Anchor.Top, 0, -14),
            close?.Pinned(Anchor.TopRight, -34, -40));
        dialog.Rect.Width = DialogWidth;
        dialog.With(backing);
        backing.Transform.SetAsFirstSibling();
        return dialog;
    }

    /// <summary>An invisible node of some size whose children are placed by hand.</summary>
    public static Widget Group(float width, float height, params IEnumerable<Component?> children) =>
        new Widget().Sized(width, height).With(children);

    /// <summary>An invisible node that fills its parent.</summary>
    public static Widget Layer(params IEnumerable<Component?> children) => new Widget().Stretched().With(children);

    /// <summary>Children one below the other, centred, each at its own size; hidden ones take no room.</summary>
    public static Widget Column(params IEnumerable<Component> children) => Column(Gap, children);

    /// <inheritdoc cref="Column(IEnumerable{Component})"/>
    public static Widget Column(float gap, params IEnumerable<Component> children) =>
        Stack(Axis.Vertical, gap, default, children);

    /// <summary>Children side by side in reading order, centred, each at its own size; hidden ones take no room.</summary>
    public static Widget Row(params IEnumerable<Component> children) => Row(Gap, children);

    /// <inheritdoc cref="Row(IEnumerable{Component})"/>
    public static Widget Row(float gap, params IEnumerable<Component> children) =>
        Stack(Axis.Horizontal, gap, default, children);

    /// <summary>Moves a node that was placed for English to the other side of its parent for Arabic.</summary>
    public static T Directed<T>(this T node) where T : Widget
    {
        if (LocaleManager.IsRightToLeft)
        {
            var rect = node.Rect;
            (rect.AnchorMin, rect.AnchorMax) =
                (rect.AnchorMin with { X = 1 - rect.AnchorMax.X }, rect.AnchorMax with { X = 1 - rect.AnchorMin.X });
            rect.Pivot = rect.Pivot with { X = 1 - rect.Pivot.X };
            rect.AnchoredPosition *= new Vector2(-1, 1);
        }

        return node;
    }

    private static Widget Stack(Axis axis, float gap, Insets padding, IEnumerable<Component> children)
    {
        var stack = new Widget().With(children);
        var rects = stack.Transform.Children.OfType<RectTransform>().Where(rect => rect.Owner.ActiveSelf).ToList();
        var length = rects.Sum(rect => rect.Size.Along(axis) + gap) - gap + padding.Along(axis);
        stack.Rect.Size = rects.Aggregate(Vector2.Zero, (size, rect) => Vector2.Max(size, rect.Size)).With(axis, length);
        var along = axis == Axis.Vertical ? padding.Top : padding.Left;
        var way = axis == Axis.Vertical || LocaleManager.IsRightToLeft ? -1 : 1;
        foreach (var rect in rects)
        {
            rect.AnchoredPosition = Vector2.Zero.With(axis, way * (along + (rect.Size.Along(axis) - length) / 2));
            along += rect.Size.Along(axis) + gap;
        }

        return stack;
    }
}
