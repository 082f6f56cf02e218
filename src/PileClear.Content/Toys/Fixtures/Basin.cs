using System.Numerics;
using PileClear.Engine.Maths;
using PileClear.Engine.Modelling;
using static PileClear.Content.Toys.Paint;

namespace PileClear.Content.Toys.Fixtures;

/// <summary>The collector's meshes, in the basin's own space: it stands on y = 0 and is shown at scale 2.</summary>
public static class Basin
{
    /// <summary>The radius of the opening, which the two doors close.</summary>
    public const float Opening = 0.96f;

    /// <summary>How far from the middle, to the left and right, each door has its origin.</summary>
    public const float DoorHinge = Opening;

    private const float Detail = 2.5f;

    /// <summary>The scale at which a door is shut. It opens by shrinking towards its origin.</summary>
    private static readonly Vector3 ShutScale = new(1.22f, 1.2f, 1);

    private static readonly Color Enamel = Color.Hex(0x36428a);

    /// <summary>The white and gold rim, and the dark well that shows when the doors open.</summary>
    public static Mesh Rim { get; } = new Figure(Detail)
        .Ring(White, (0, 0.05), 1.13, 0.15).Fade(Silver, 0.15, -0.05)
        .Ring(Gold, (0, 0.09), 0.98, 0.05)
        .Ball(Gold, (1.13, 0.19), (0.045, 0.025, 0.045)).Around(8)
        .Rod(Color.Hex(0x0c1030), (0, -0.02), (0, 0.01), 1.05)
        .ToMesh();

    /// <summary>
    /// The door at x = -<see cref="DoorHinge"/>. Doors are drawn upright, so that their scale works in the door's own
    /// plane: lay each flat with a rotation of (90, 0, 0).
    /// </summary>
    public static Mesh LeftDoor { get; } = Door(reach: 1);

    /// <summary>The door at x = <see cref="DoorHinge"/>, made like <see cref="LeftDoor"/>.</summary>
    public static Mesh RightDoor { get; } = Door(reach: -1);

    // A figure's x is the mirror image of the arena's, and its back is the side that ends up on top.
    private static Mesh Door(int reach) => new Figure(Detail)
        .Slab(Enamel, 0.03, Outline.Arc((0.025, 0), Opening + 0.03, -90, 90))
        .Fade(Enamel.Darker(0.35f), -0.4, 1)
        .On(Side.Back).Dots(Enamel.Lighter(0.14f), 0.38, (0.5, 0)).Dots(Enamel.Darker(0.22f), 0.345, (0.5, 0))
        .Move((-DoorHinge, 0, -0.035)).About(0).Stretch(new Vector3(reach, 1, 1) / ShutScale)
        .ToMesh();
}
