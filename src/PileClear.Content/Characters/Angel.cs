/*
 * Sets up the angel's puppet on top of Visitor, which supplies idling, casting, the wing flap and
 * the wand's lights, and adds two endings: an entrance that plays once and a wave that loops.
 */
using PileClear.Engine.Animation;
using PileClear.Engine.Maths;

namespace PileClear.Content.Characters;

/// <summary>The visitor who helps, 720 units square.</summary>
public sealed class Angel() : Visitor(
    nameof(Angel), Color.Hex(0xffe25a), Blinking().Swing("Halo", NodeProperty.Y, 7, times: 2), Arriving(), Waving())
{
    /// <summary>She springs into view with open arms.</summary>
    public const string Greet = "greet01";

    /// <summary>She waves, in a loop.</summary>
    public const string GreetOn = "greet02";

    /// <summary>
    /// The mouth swap has no times, so it holds from 0 to the end of the clip, while the eyes are
    /// shut only from 0.2 to 1.1 seconds.
    /// </summary>
    private static AnimationClip Arriving() => new AnimationClip(Greet)
        .Scale(Whole, (0, 0), (0.35f, 1.12f), (0.55f, 0.96f), (0.75f, 1))
        .MoveY(Whole, (0, -160), (0.4f, 60), (0.9f, -12), (1.3f, 0))
        .Turn(Whole, (0, 30), (0.4f, -8), (0.8f, 3), (1.3f, 0))
        .Raise("Arm", (0.1f, -25), (0.45f, 42), (0.9f, 30), (1.3f, 15))
        .Turn("Wand", (0.1f, 0), (0.45f, -45), (1.3f, -15))
        .Raise("Foot", (0.2f, 0), (0.5f, 25), (1.1f, 0))
        .Swap("Eyes", "EyesShut", 0.2f, 1.1f)
        .Swap("Mouth", "MouthOpen");

    /// <summary>
    /// The eyes open again at 2.1 seconds, before the loop of 2.4 seconds starts over.
    /// </summary>
    private static AnimationClip Waving() => Hovering(GreetOn, 2.4f)
        .Swing("ArmL", NodeProperty.Angle, 18, times: 4, around: -34)
        .Swing("Head", NodeProperty.Angle, 7)
        .Swing("Wand", NodeProperty.Angle, 9, times: 2)
        .Swap("Eyes", "EyesShut", 1.3f, 2.1f)
        .Swap("Mouth", "MouthOpen");
}
