namespace PileClear.Engine.Animation;

/// <summary>
/// Endless little motions that bring page art to life. Each returns its node, so they chain in a view.
/// </summary>
public static class IdleMotions
{
    private const string Idle = "idle";

    /// <summary>Turns clockwise, once in some seconds; anticlockwise for negative ones.</summary>
    public static T Spinning<T>(this T node, float seconds = 12) where T : Component =>
        node.Looping(seconds, clip => clip.Turn(AnimationClip.Self, (0, 0), (clip.Length, -360 * MathF.Sign(seconds))));

    public static T Bobbing<T>(this T node, float height = 12, float seconds = 2) where T : Component =>
        node.Looping(seconds, clip => clip.Swing(AnimationClip.Self, NodeProperty.Y, height));

    public static T Swaying<T>(this T node, float degrees = 5, float seconds = 2.4f) where T : Component =>
        node.Looping(seconds, clip => clip.Swing(AnimationClip.Self, NodeProperty.Angle, degrees));

    /// <summary>Grows and shrinks by a share of its size.</summary>
    public static T Pulsing<T>(this T node, float amount = 0.05f, float seconds = 1.2f) where T : Component =>
        node.Looping(seconds, clip =>
            clip.Swing(AnimationClip.Self, NodeProperty.ScaleX, amount)
                .Swing(AnimationClip.Self, NodeProperty.ScaleY, amount));

    /// <summary>Gives a node clips to be played by name.</summary>
    public static Animator Animated(this Component node, params AnimationClip[] clips) =>
        node.Owner.Add(new Animator(clips));

    private static T Looping<T>(this T node, float seconds, Func<AnimationClip, AnimationClip> motion)
        where T : Component
    {
        var clip = motion(new AnimationClip(Idle) { Loops = true }.Lasting(MathF.Abs(seconds)));
        node.Owner.Add(new Animator(clip) { AutoPlay = Idle });
        return node;
    }
}
