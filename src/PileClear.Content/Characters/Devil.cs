/*
 * Sets up the devil's puppet on top of Visitor with two endings: a tantrum that plays once, and a
 * sobbing loop whose tears are computed from the time by Drip.
 */
using PileClear.Engine.Animation;
using PileClear.Engine.Maths;
using PileClear.Engine.Particles;
using PileClear.Engine.Tweens;

namespace PileClear.Content.Characters;

/// <summary>The visitor who hinders, 720 units square.</summary>
public sealed class Devil() : Visitor(
    nameof(Devil), Color.Hex(0xd08bff), Blinking().Swing("Tail", NodeProperty.Angle, 12, times: 2), Fuming(), Sobbing())
{
    /// <summary>He drops into view and throws a tantrum.</summary>
    public const string Fail = "fail_01";

    /// <summary>He sobs, in a loop.</summary>
    public const string FailOn = "fail_02";

    /// <summary>
    /// Both feet swing by 14 around 14, with opposite signs, so they stamp in turn between 0 and 28
    /// and don't sink below their rest. The eyes stay shut from 0.9 to the end, as they are
    /// throughout the sobbing.
    /// </summary>
    private static AnimationClip Fuming() => new AnimationClip(Fail).Lasting(1.5f)
        .Squash(Whole, (0, 0, 0), (0.22f, 0.9f, 1.15f), (0.36f, 1.16f, 0.85f), (0.55f, 1, 1))
        .MoveY(Whole, (0, 200), (0.34f, -40), (0.6f, 20), (0.8f, -10), (1, 20), (1.5f, 0))
        .Flap("Arm", 24, times: 6, raised: 16)
        .Swing("Wand", NodeProperty.Angle, -20, times: 6, around: -20)
        .Swing("FootL", NodeProperty.Y, 14, times: 6, around: 14)
        .Swing("FootR", NodeProperty.Y, -14, times: 6, around: 14)
        .Swing("Head", NodeProperty.Angle, 7, times: 5)
        .Swap("Eyes", "EyesShut", from: 0.9f)
        .Swap("Mouth", "MouthSad");

    /// <summary>
    /// One Drip value sets the tears' height, width and opacity, which keeps the three in step.
    /// Squaring it makes the fall speed up: halfway through a drip they are 12.5 down out of 50.
    /// </summary>
    private static AnimationClip Sobbing() => Hovering(FailOn, 2)
        .Flap("Arm", 4, times: 4, raised: -22)
        .Swing("Head", NodeProperty.Y, 5, times: 4, around: -8)
        .Swing("MouthSad", NodeProperty.ScaleY, 0.2f, times: 4)
        .Drive("Tears", NodeProperty.Y, time => -50 * Drip(time) * Drip(time))
        .Drive("Tears", NodeProperty.ScaleX, time => 1 + 0.3f * Drip(time))
        .Drive("Tears", NodeProperty.Alpha, time => OverLife.Linger.Evaluate(Drip(time)))
        .Show("Tears")
        .Swap("Eyes", "EyesShut")
        .Swap("Mouth", "MouthSad");

    /// <summary>
    /// Climbs from 0 to 1 and starts again each time 0.5 has passed: 0.25 gives 0.5, and so does
    /// 0.75.
    /// </summary>
    private static float Drip(float time) => time * 2 % 1;
}
