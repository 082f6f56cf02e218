using System.Numerics;
using PileClear.Engine.Modelling;
using static PileClear.Content.Toys.Paint;

namespace PileClear.Content.Toys.Fixtures;

/// <summary>The magnet booster as it hovers over the arena: lying flat, at its real size, poles towards +z.</summary>
public static class MagnetModel
{
    private const float HalfGap = 1.05f;
    private const float ArmLength = 1.5f;

    /// <summary>Where toys cling to the left pole.</summary>
    public static Vector3 LeftPole { get; } = new(-HalfGap, 0, ArmLength + 0.6f);

    /// <summary>Where toys cling to the right pole.</summary>
    public static Vector3 RightPole { get; } = LeftPole with { X = HalfGap };

    public static Mesh Mesh { get; } = new Figure(detail: 2)
        .Tube(Red, 0.5, [(-HalfGap, 0.7), .. Outline.Arc(0, HalfGap, 180, 360), (HalfGap, 0.7)])
        .Rod(Silver, (HalfGap, 0.65), (HalfGap, ArmLength), 0.54).Below(Gold, 0.83).Mirror()
        .Whole().Stretch((1, 1, 0.8)).Turn(x: 90)
        .ToMesh();
}
