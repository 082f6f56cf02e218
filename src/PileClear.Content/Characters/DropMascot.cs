using System.Numerics;
using PileClear.Engine.Animation;

namespace PileClear.Content.Characters;

/// <summary>
/// The little pilot who brings more toys, 400 units square: scale him to his perch. He flies out, shakes his parcel
/// open 1.1 seconds into <see cref="Deliver"/>, and flies home.
/// </summary>
/// <param name="flight">From his perch to where he drops the toys, in his own units.</param>
public sealed class DropMascot(Vector2 flight) : Puppet(nameof(DropMascot), Fluttering(), Delivering(flight))
{
    public const string Deliver = "MascotAnim";

    private const float Arrival = 0.9f;
    private const float Departure = 2.3f;
    private const float Home = 3;

    private static AnimationClip Fluttering() => Blinking().Flap("Wing", 16, times: 7);

    private static AnimationClip Delivering(Vector2 to) => new AnimationClip(Deliver)
        .MoveX(Whole, (0.2f, 0), (Arrival, to.X), (Departure, to.X), (Home, 0))
        .MoveY(Whole, (0, 0), (0.2f, -30), (0.35f, 40), (Arrival, to.Y), (1.3f, to.Y + 50), (Departure, to.Y), (Home, 0))
        .Squash(
            Whole, (0, 1, 1), (0.2f, 1.15f, 0.85f), (0.4f, 1.1f, 1.3f), (Arrival, 1.8f, 1.8f), (Departure, 1.8f, 1.8f),
            (Home, 1, 1))
        .Turn(Whole, (0.2f, 0), (0.5f, -16 * MathF.Sign(to.X)), (1, 0), (Departure, 0), (2.6f, 16 * MathF.Sign(to.X)), (Home, 0))
        .Turn("Box", (Arrival, 0), (1.1f, 22), (1.3f, -22), (1.5f, 20), (1.7f, -20), (1.9f, 14), (2.2f, 0))
        .MoveY("Box", (Arrival, 0), (1.1f, -36), (2, -36), (Departure, 0))
        .Swap("Eyes", "EyesShut", 1, 2.1f);
}
