using System.Numerics;
using PileClear.Engine.Animation;

namespace PileClear.Content.Characters;

/// <summary>
/// The little pilot who brings more toys, 400 units square: scale him to his perch. He flies out, shakes his parcel
/// open as the toys begin to fall, 1.1 seconds into <see cref="Deliver"/>, and hurries home before they have landed.
/// </summary>
/// <param name="flight">From his perch to where he drops the toys, in his own units.</param>
public sealed class DropMascot(Vector2 flight) : Puppet(nameof(DropMascot), Fluttering(), Delivering(flight))
{
    public const string Deliver = "MascotAnim";

    private const float Arrival = 0.65f;
    private const float Departure = 1.3f;
    private const float Home = 1.7f;

    private static AnimationClip Fluttering() => Blinking().Flap("Wing", 16, times: 7);

    private static AnimationClip Delivering(Vector2 to)
    {
        var lean = 16f * MathF.Sign(to.X);
        return new AnimationClip(Deliver)
            .MoveX(Whole, (0.15f, 0), (Arrival, to.X), (Departure, to.X), (Home, 0))
            .MoveY(Whole, (0, 0), (0.15f, -30), (0.28f, 40), (Arrival, to.Y), (Departure, to.Y + 40), (Home, 0))
            .Squash(
                Whole, (0, 1, 1), (0.15f, 1.15f, 0.85f), (0.3f, 1.1f, 1.3f), (Arrival, 1.8f, 1.8f),
                (Departure, 1.8f, 1.8f), (Home, 1, 1))
            .Turn(Whole, (0.15f, 0), (0.4f, -lean), (0.75f, 0), (Departure, 0), (1.5f, lean), (Home, 0))
            .Turn("Box", (Arrival, 0), (0.76f, 18), (0.88f, -22), (1, 24), (1.12f, -24), (1.24f, 14), (1.4f, 0))
            .MoveY("Box", (0.9f, 0), (1.1f, -40), (Departure, -40), (1.5f, 0))
            .Swap("Eyes", "EyesShut", 0.75f, 1.35f);
    }
}
