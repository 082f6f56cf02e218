/*
 * Gives the champion his endless habits and one cheer, directly on Puppet, so he has none of the
 * visitors' idling or casting, and the cheer waits until it is played through Animator.
 */
using PileClear.Engine.Animation;

namespace PileClear.Content.Characters;

/// <summary>The crowned star who cheers a level that had no visitor, 720 units square.</summary>
public sealed class Champion() : Puppet(nameof(Champion), Swaggering(), Cheering())
{
    /// <summary>He leaps into view, lands, hops once more and ends with both thumbs up.</summary>
    public const string Cheer = "eff_levelpass_good";

    /// <summary>
    /// This runs in an Animator of its own, at the same time as the cheer, so the two must not
    /// drive the same property: here the crown turns, there it moves along Y.
    /// </summary>
    private static AnimationClip Swaggering() => Blinking()
        .Swing("Head", NodeProperty.Angle, 4, times: 2)
        .Swing("Head", NodeProperty.Y, 6, times: 4)
        .Swing("Cape", NodeProperty.Angle, 4, times: 2, lag: 0.25f)
        .Swing("Crown", NodeProperty.Angle, 5, times: 2, lag: 0.2f);

    /// <summary>
    /// The tracks share their moments. He lands at 0.66 seconds and is flattest at 0.74, while the
    /// crown, still 70 up at 0.64, drops back by 0.8. Shift one landing key and the others must
    /// follow.
    /// </summary>
    private static AnimationClip Cheering() => new AnimationClip(Cheer)
        .Squash(
            Whole, (0, 0, 0), (0.25f, 0.85f, 1.15f), (0.5f, 1, 1), (0.62f, 0.94f, 1.06f), (0.74f, 1.18f, 0.8f),
            (0.92f, 0.92f, 1.1f), (1.18f, 1, 1), (1.3f, 1.1f, 0.9f), (1.5f, 0.98f, 1.03f), (1.7f, 1, 1))
        .MoveY(Whole, (0, -60), (0.35f, 150), (0.55f, 90), (0.66f, 0), (0.8f, 0), (1.02f, 70), (1.22f, 0))
        .Turn(Whole, (0, -25), (0.35f, 7), (0.66f, 0))
        .Raise("Arm", (0, -40), (0.35f, 30), (0.74f, -35), (1, 28), (1.3f, -18), (1.55f, 8), (1.8f, 0))
        .Raise("Foot", (0, 0), (0.35f, 28), (0.66f, 0), (0.8f, 0), (1.02f, 18), (1.22f, 0))
        .MoveY("Crown", (0.3f, 0), (0.64f, 70), (0.8f, -6), (1, 0), (1.2f, 36), (1.36f, 0))
        .Swap("Eyes", "EyesShut", 0.15f, 1.35f);
}
