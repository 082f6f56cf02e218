namespace PileClear.Engine.UI;

/// <summary>Points of a parent's rectangle to pin a node to.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>Arranges nodes while a view is being built. Each call returns its node, so they chain; y runs up.</summary>
public static class Placement
{
    /// <summary>Adds children; later ones lie on top. An absent one is skipped.</summary>
    public static T With<T>(this T node, params IEnumerable<Component?> children) where T : Component
    {
        foreach (var child in children)
        {
            child?.Transform.SetParent(node.Transform);
        }

        return node;
    }

    /// <summary>
    /// Gives the node a size of its own. One that was made to fill its parent stops following it and keeps its
    /// place, so that the size means the same whether or not the node has a parent yet.
    /// </summary>
    public static T Sized<T>(this T node, float width, float height) where T : Component
    {
        var rect = RectOf(node);
        if (rect.AnchorMin != rect.AnchorMax)
        {
            var origin = rect.AnchorMin + (rect.AnchorMax - rect.AnchorMin) * rect.Pivot;
            (rect.AnchorMin, rect.AnchorMax) = (origin, origin);
        }

        rect.Size = new Vector2(width, height);
        return node;
    }

    public static T Sized<T>(this T node, float side) where T : Component => node.Sized(side, side);

    /// <summary>Puts the node's middle that far from its anchor, which at first is the parent's middle.</summary>
    public static T At<T>(this T node, float x, float y) where T : Component
    {
        if (node.Transform is RectTransform rect)
        {
            rect.AnchoredPosition = new Vector2(x, y);
        }
        else
        {
            node.Transform.LocalPosition = new Vector3(x, y, 0);
        }

        return node;
    }

    /// <summary>Puts the node's middle that far from a point of the parent.</summary>
    public static T Pinned<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : Component
    {
        var rect = RectOf(node);
        rect.AnchorMin = rect.AnchorMax = anchor;
        return node.At(x, y);
    }

    /// <summary>Sets the point that the node is placed by, and grows and turns around.</summary>
    public static T Pivoted<T>(this T node, Vector2 pivot) where T : Component
    {
        RectOf(node).Pivot = pivot;
        return node;
    }

    /// <summary>Fills the parent, less a margin on every side.</summary>
    public static T Stretched<T>(this T node, float margin = 0) where T : Component => node.Stretched(new Insets(margin));

    public static T Stretched<T>(this T node, float left, float top, float right, float bottom) where T : Component =>
        node.Stretched(new Insets(left, top, right, bottom));

    public static T Stretched<T>(this T node, Insets margin) where T : Component
    {
        RectOf(node).Stretch(margin);
        return node;
    }

    /// <summary>Makes the node a band of the parent's width, along its top, middle or bottom.</summary>
    public static T Across<T>(this T node, Vector2 edge, float height, float y = 0, float margin = 0) where T : Component
    {
        var rect = RectOf(node);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (edge with { X = 0 }, edge with { X = 1 }, edge with { X = 0.5f });
        rect.SizeDelta = new Vector2(-2 * margin, height);
        return node.At(0, y);
    }

    public static T Scaled<T>(this T node, float scale) where T : Component
    {
        node.Transform.LocalScale = new Vector3(scale);
        return node;
    }

    /// <summary>Turns the node anticlockwise.</summary>
    public static T Turned<T>(this T node, float degrees) where T : Component
    {
        node.Transform.LocalRotation = Euler.Rotation(0, 0, degrees);
        return node;
    }

    public static T Named<T>(this T node, string name) where T : Component
    {
        node.Owner.Name = name;
        return node;
    }

    public static T Hidden<T>(this T node) where T : Component
    {
        node.SetActive(false);
        return node;
    }

    public static T Tinted<T>(this T node, Color color) where T : Graphic
    {
        node.Color = color;
        return node;
    }

    private static RectTransform RectOf(Component node) => (RectTransform)node.Transform;
}
