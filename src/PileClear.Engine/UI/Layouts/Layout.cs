namespace PileClear.Engine.UI;

/// <summary>
/// Lays out groups and fitted nodes. That happens by itself before drawing, wherever something changed.
/// </summary>
public static class Layout
{
    /// <summary>Notes that the room which a node asks for has changed.</summary>
    public static void Invalidate(Transform node)
    {
        node.NoteContentChanged();
        node.Parent?.NoteContentChanged();
    }

    /// <summary>Lays out at once a node, the groups that it is a member of and everything below it.</summary>
    public static void Rebuild(RectTransform node)
    {
        RebuildAround(node);
        foreach (var driver in node.Owner.AllBelow<LayoutDriver>())
        {
            if (driver is { Enabled: true, IsStale: true })
            {
                RebuildAround(driver.Rect);
            }
        }
    }

    /// <summary>The room that a node asks for; none where nothing answers.</summary>
    public static LayoutSize Measure(RectTransform node, Axis axis)
    {
        var size = LayoutSize.None;
        foreach (var component in node.Owner.ComponentSpan)
        {
            size = component is ILayoutElement element && component.Enabled ? size.Max(element.Measure(axis)) : size;
        }

        return Overrides(node, axis).Or(size).Settled();
    }

    internal static LayoutSize Overrides(RectTransform node, Axis axis) =>
        Enabled<LayoutElement>(node)?.Along(axis) ?? LayoutSize.None;

    internal static bool IsMember(Transform node) =>
        node is RectTransform && node.Owner.ActiveSelf && Enabled<LayoutElement>(node) is not { Ignore: true };

    internal static void RebuildAround(RectTransform node)
    {
        while (node.Parent is RectTransform parent && Enabled<LayoutGroup>(parent) is not null && IsMember(node))
        {
            node = parent;
        }

        var pass = Stage.Current.Layouts;
        pass.Depth++;
        try
        {
            // Widths come first, because the height of wrapped text depends on them.
            foreach (var axis in (ReadOnlySpan<Axis>)[Axis.Horizontal, Axis.Vertical])
            {
                MeasureTree(node, axis);
                ArrangeTree(node, axis);
            }
        }
        finally
        {
            pass.Depth--;
        }
    }

    private static void MeasureTree(RectTransform node, Axis axis)
    {
        if (Enabled<LayoutGroup>(node) is { } group)
        {
            group.CollectMembers();
            foreach (var member in group.Members)
            {
                MeasureTree(member, axis);
            }

            group.Remeasure(axis);
        }

        Enabled<ContentFitter>(node)?.Fit(axis);
    }

    private static void ArrangeTree(RectTransform node, Axis axis)
    {
        if (Enabled<LayoutGroup>(node) is { } group)
        {
            group.Arrange(axis);
            foreach (var member in group.Members)
            {
                ArrangeTree(member, axis);
            }

            group.MarkFresh();
        }

        Enabled<ContentFitter>(node)?.MarkFresh();
    }

    private static T? Enabled<T>(Transform node) where T : Component =>
        node.Owner.TryGet<T>() is { Enabled: true } component ? component : null;
}
