/*
 * Builds tweens of a RectTransform's anchored position and size delta through Tween.Of, with the
 * node as target, so that TweenTargets can kill or pause them by that node.
 */
using PileClear.Engine.UI;

namespace PileClear.Engine.Tweens;

/// <summary>Tweens of a rectangle's place and size.</summary>
public static class RectTweens
{
    public static Tween AnchoredMoveTo(this RectTransform node, Vector2 to, float seconds) =>
        Tween.Of(node, () => node.AnchoredPosition, v => node.AnchoredPosition = v, to, seconds);

    /// <summary>
    /// The setter rereads the position at each step and replaces X alone, leaving Y free for
    /// another tween.
    /// </summary>
    public static Tween AnchoredMoveXTo(this RectTransform node, float to, float seconds) =>
        Tween.Of(node, () => node.AnchoredPosition.X,
            v => node.AnchoredPosition = node.AnchoredPosition with { X = v }, to, seconds);

    public static Tween AnchoredMoveYTo(this RectTransform node, float to, float seconds) =>
        Tween.Of(node, () => node.AnchoredPosition.Y,
            v => node.AnchoredPosition = node.AnchoredPosition with { Y = v }, to, seconds);

    public static Tween SizeDeltaTo(this RectTransform node, Vector2 to, float seconds) =>
        Tween.Of(node, () => node.SizeDelta, v => node.SizeDelta = v, to, seconds);
}
