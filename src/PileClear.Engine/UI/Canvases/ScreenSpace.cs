using PileClear.Engine.Graphics;

namespace PileClear.Engine.UI;

/// <summary>Conversions between a node's own plane and the screen, through the camera that draws the node.</summary>
public static class ScreenSpace
{
    /// <summary>
    /// The point of the node's plane that lies under a screen point; zero when the plane cannot be seen.
    /// </summary>
    public static Vector2 ScreenToLocal(this Transform node, Vector2 screenPoint) =>
        node.ToScreen().Undo(screenPoint) is var local && float.IsFinite(local.X) ? local : default;

    public static Vector2 LocalToScreen(this Transform node, Vector2 localPoint) =>
        Vector2.Transform(localPoint, node.ToScreen());

    /// <summary>The smallest upright part of the screen that holds the node's rectangle.</summary>
    public static Rect ScreenArea(this RectTransform node) => node.ToScreen().Cover(node.Area);

    internal static Matrix4x4? ViewOf(Transform node) => Camera.For(node.Position)?.WorldToScreen;

    internal static Matrix3x2 ToScreen(this Transform node, in Matrix4x4 view)
    {
        var m = node.LocalToWorld * view;
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
    }

    /// <summary>Takes a point back through a mapping; not a number, and so inside nothing, if that is flat.</summary>
    internal static Vector2 Undo(this Matrix3x2 mapping, Vector2 point) =>
        Matrix3x2.Invert(mapping, out var back) ? Vector2.Transform(point, back) : Vector2.NaN;

    internal static Rect Cover(this Matrix3x2 mapping, Rect area)
    {
        var size = Vector2.Abs(new Vector2(mapping.M11, mapping.M12) * area.Width)
            + Vector2.Abs(new Vector2(mapping.M21, mapping.M22) * area.Height);
        return new Rect(Vector2.Transform(area.Center, mapping) - size / 2, size);
    }

    private static Matrix3x2 ToScreen(this Transform node) => ViewOf(node) is { } view ? node.ToScreen(view) : default;
}
