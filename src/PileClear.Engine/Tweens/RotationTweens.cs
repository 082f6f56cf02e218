namespace PileClear.Engine.Tweens;

/// <summary>
/// Tweens of rotation. A turn to a pose takes the short way; a turn by angles goes all the way round.
/// </summary>
public static class RotationTweens
{
    public static Tween RotateTo(this Transform node, Quaternion to, float seconds) =>
        new ValueTween<Quaternion>(node, () => node.Rotation, v => node.Rotation = v, to, seconds, Quaternion.Slerp);

    public static Tween RotateTo(this Transform node, Vector3 degrees, float seconds) =>
        node.RotateTo(Euler.Rotation(degrees), seconds);

    public static Tween LocalRotateTo(this Transform node, Quaternion to, float seconds) => new ValueTween<Quaternion>(
        node, () => node.LocalRotation, v => node.LocalRotation = v, to, seconds, Quaternion.Slerp);

    public static Tween LocalRotateTo(this Transform node, Vector3 degrees, float seconds) =>
        node.LocalRotateTo(Euler.Rotation(degrees), seconds);

    /// <summary>Turns about the world's axes.</summary>
    public static Tween RotateBy(this Transform node, Vector3 degrees, float seconds) => new ValueTween<Quaternion>(
        node, () => node.Rotation, v => node.Rotation = v, default, seconds,
        (from, _, t) => Euler.Rotation(degrees * t) * from);

    /// <summary>Turns about the node's own axes.</summary>
    public static Tween LocalRotateBy(this Transform node, Vector3 degrees, float seconds) =>
        new ValueTween<Quaternion>(
            node, () => node.LocalRotation, v => node.LocalRotation = v, default, seconds,
            (from, _, t) => from * Euler.Rotation(degrees * t));
}
