/*
 * Builds tweens that read and write a Transform's position or scale through Tween.Of. The node is
 * the target, so the tweens can be found by it and are dropped when its owner is destroyed. The
 * start value is read when the tween first plays, after its delay, not when the method is called.
 */
namespace PileClear.Engine.Tweens;

/// <summary>Tweens of position and scale; a move is in world space unless its name says otherwise.</summary>
public static class TransformTweens
{
    /// <summary>
    /// Each step writes a world position, so a parent that moves meanwhile does not carry the node
    /// off its path.
    /// </summary>
    public static Tween MoveTo(this Transform node, Vector3 to, float seconds) =>
        Tween.Of(node, () => node.Position, v => node.Position = v, to, seconds);

    /// <summary>
    /// Y and Z are reread at each step, so tweens of the other axes can run alongside.
    /// </summary>
    public static Tween MoveXTo(this Transform node, float to, float seconds) =>
        Tween.Of(node, () => node.Position.X, v => node.Position = node.Position with { X = v }, to, seconds);

    public static Tween MoveYTo(this Transform node, float to, float seconds) =>
        Tween.Of(node, () => node.Position.Y, v => node.Position = node.Position with { Y = v }, to, seconds);

    public static Tween MoveZTo(this Transform node, float to, float seconds) =>
        Tween.Of(node, () => node.Position.Z, v => node.Position = node.Position with { Z = v }, to, seconds);

    /// <summary>
    /// The goal is relative to the parent, so the node still follows a parent that moves meanwhile.
    /// </summary>
    public static Tween LocalMoveTo(this Transform node, Vector3 to, float seconds) =>
        Tween.Of(node, () => node.LocalPosition, v => node.LocalPosition = v, to, seconds);

    public static Tween LocalMoveXTo(this Transform node, float to, float seconds) =>
        Tween.Of(node, () => node.LocalPosition.X,
            v => node.LocalPosition = node.LocalPosition with { X = v }, to, seconds);

    public static Tween LocalMoveYTo(this Transform node, float to, float seconds) =>
        Tween.Of(node, () => node.LocalPosition.Y,
            v => node.LocalPosition = node.LocalPosition with { Y = v }, to, seconds);

    public static Tween LocalMoveZTo(this Transform node, float to, float seconds) =>
        Tween.Of(node, () => node.LocalPosition.Z,
            v => node.LocalPosition = node.LocalPosition with { Z = v }, to, seconds);

    public static Tween ScaleTo(this Transform node, Vector3 to, float seconds) =>
        Tween.Of(node, () => node.LocalScale, v => node.LocalScale = v, to, seconds);

    /// <summary>
    /// Each axis blends from its own start: (1, 3, 1) scaled to 2 passes (1.5, 2.5, 1.5) at an
    /// eased half.
    /// </summary>
    public static Tween ScaleTo(this Transform node, float to, float seconds) => node.ScaleTo(new Vector3(to), seconds);

    public static Tween ScaleXTo(this Transform node, float to, float seconds) =>
        Tween.Of(node, () => node.LocalScale.X, v => node.LocalScale = node.LocalScale with { X = v }, to, seconds);

    public static Tween ScaleYTo(this Transform node, float to, float seconds) =>
        Tween.Of(node, () => node.LocalScale.Y, v => node.LocalScale = node.LocalScale with { Y = v }, to, seconds);
}
