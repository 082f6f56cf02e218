namespace PileClear.Engine.UI;

/// <summary>
/// Lets the canvas on its object take pointer input. A canvas with an order of its own needs its own.
/// </summary>
public sealed class Raycaster : Widget
{
    /// <summary>
    /// Marks a canvas of the device rather than the game: it works while the event system is off, and a touch that
    /// begins on it reaches nothing else, not even the arena.
    /// </summary>
    public bool IsOverlay { get; set; }

    internal SceneObject? Cast(Vector2 point)
    {
        for (var above = Transform.Parent; above is not null; above = above.Parent)
        {
            if (above.Owner.Running<CanvasGroup>() is { BlocksRaycasts: false })
            {
                return null;
            }
        }

        return ScreenSpace.ViewOf(Transform) is { } view ? Search(Transform, point, view) : null;
    }

    private static SceneObject? Search(Transform node, Vector2 point, in Matrix4x4 view)
    {
        var local = node.ToScreen(view).Undo(point);
        var catches = false;
        foreach (var component in node.Owner.ComponentSpan)
        {
            switch (component)
            {
                case { IsRunning: false }:
                    break;
                case CanvasGroup { BlocksRaycasts: false }:
                case RectMask mask when !mask.Area.Contains(local):
                    return null;
                case Graphic { RaycastTarget: true } graphic:
                    catches |= graphic.Rect.Area.Inset(graphic.RaycastPadding).Contains(local);
                    break;
                case Control control:
                    catches |= control.Rect.Area.Contains(local);
                    break;
            }
        }

        for (var i = node.ChildCount - 1; i >= 0; i--)
        {
            if (Canvas.IsDrawnWithParent(node.Child(i)) && Search(node.Child(i), point, view) is { } hit)
            {
                return hit;
            }
        }

        return catches ? node.Owner : null;
    }
}
