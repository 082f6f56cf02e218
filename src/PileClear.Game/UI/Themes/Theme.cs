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
    public static Widget Dialog(Tone frame, Label title, Button? close, params IEnumerable<Component> content) =>
        Dialog(DialogWidth, frame, title, close, content);

    /// <summary>A dialog of another width than the usual, for content that needs the room.</summary>
    public static Widget Dialog(
        float width, Tone frame, Label title, Button? close, params IEnumerable<Component> content)
    {
        var backing = Frame(width, 0, frame).Stretched().Floating().With(
            Ribbon(title, frame == Tone.Reward ? Tone.Event : Tone.Reward, 740).Pinned(Anchor.Top, 0, -14),
            close?.Pinned(Anchor.TopRight, -34, -40).Directed());
        var dialog = new ColumnLayout { Spacing = Gap, Padding = DialogPadding }.Sized(width, 0);
        return Fitted(dialog.With(backing).With(content), fitWidth: false);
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
        Fitted(new ColumnLayout { Spacing = gap }.With(children));

    /// <summary>Children side by side in reading order, centred, each at its own size; hidden ones take no room.</summary>
    public static Widget Row(params IEnumerable<Component> children) => Row(Gap, children);

    /// <inheritdoc cref="Row(IEnumerable{Component})"/>
    public static Widget Row(float gap, params IEnumerable<Component> children) =>
        Fitted(new RowLayout { Spacing = gap, RightToLeft = LocaleManager.IsRightToLeft }.With(children));

    /// <summary>
    /// Gives the words of the buttons below a node one size, the smallest at which each of them fits, so that buttons
    /// side by side do not shout one louder than the other.
    /// </summary>
    public static T OneTextSize<T>(this T node) where T : Widget
    {
        _ = new SizeGroup(node.Owner.AllBelow<ToneButton>().Select(static button => button.Label));
        return node;
    }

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

    /// <summary>Keeps a node out of the row or column that holds it, to be placed by hand.</summary>
    public static T Floating<T>(this T node) where T : Component
    {
        node.Owner.Add(new LayoutElement { Ignore = true });
        return node;
    }

    private static Widget Fitted(Widget group, bool fitWidth = true)
    {
        group.Owner.Add(new ContentFitter { FitWidth = fitWidth, FitHeight = true });
        Layout.Rebuild(group.Rect);
        return group;
    }
}
