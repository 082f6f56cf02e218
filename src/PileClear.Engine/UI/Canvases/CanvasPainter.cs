/*
 * Paints a canvas depth first: a node's own graphics, then its children in index order.
 * Canvas.Draw starts the walk at the canvas's node. Each level hands down the alpha multiplied so
 * far and the screen clip narrowed by masks, which decides what is skipped as out of sight.
 */
using PileClear.Engine.Graphics;

namespace PileClear.Engine.UI;

/// <summary>Walks one canvas's tree into the draw list, leaving out what is faded away or out of sight.</summary>
internal readonly struct CanvasPainter(DrawList list, Matrix4x4 view)
{
    // Outlines, shadows and overflowing text reach a little past a graphic's rectangle.
    private static readonly Insets Overhang = new(-48);

    public void Paint(Transform node, float alpha, Rect clip)
    {
        RectMask? mask = null;
        // Components are all read before painting, since a group listed after a graphic still
        // fades it.
        foreach (var component in node.Owner.ComponentSpan)
        {
            alpha *= component is CanvasGroup { IsRunning: true } group ? group.Alpha : 1;
            mask ??= component is RectMask { IsRunning: true } found ? found : null;
        }

        if (alpha <= 0)
        {
            return;
        }

        // Painted before the clip is pushed, so a mask cuts the children but not its own node's
        // graphics.
        PaintGraphics(node, alpha, clip);
        if (mask is null)
        {
            PaintChildren(node, alpha, clip);
            return;
        }

        var toScreen = node.ToScreen(view);
        var window = toScreen.Cover(mask.Area);
        if (window.Overlaps(clip))
        {
            // The radius follows the node's scale on screen: 10 with a first matrix row starting
            // (0, 2) becomes 20.
            list.PushClip(window, mask.CornerRadius * new Vector2(toScreen.M11, toScreen.M12).Length());
            PaintChildren(node, alpha, window.Intersect(clip));
            list.PopClip();
        }
    }

    private void PaintGraphics(Transform node, float alpha, Rect clip)
    {
        foreach (var component in node.Owner.ComponentSpan)
        {
            if (component is Graphic { IsRunning: true, Color: { A: > 0 } color } graphic
                && node.ToScreen(view).Cover(graphic.DrawnArea).Inset(Overhang).Overlaps(clip))
            {
                graphic.Draw(list, color.WithAlpha(color.A * alpha));
            }
            else if (component is MeshRenderer { IsRunning: true } held)
            {
                held.DrawAsPartOfPage(list, alpha);
            }
        }
    }

    private void PaintChildren(Transform node, float alpha, Rect clip)
    {
        for (var i = 0; i < node.ChildCount; i++)
        {
            // A child canvas that overrides sorting is left out with its subtree, because it draws
            // itself.
            if (Canvas.IsDrawnWithParent(node.Child(i)))
            {
                Paint(node.Child(i), alpha, clip);
            }
        }
    }
}
