namespace PileClear.Engine.Physics;

/// <summary>How the values of two surfaces become one. Where the surfaces disagree, the later mode wins.</summary>
public enum CombineMode
{
    Average,
    Minimum,
}

/// <summary>How a surface grips and bounces.</summary>
public sealed record PhysicsMaterial
{
    public static readonly PhysicsMaterial Default = new();

    public float Friction { get; init; } = 0.6f;

    /// <summary>The share of its speed with which a body comes back, from 0 to 1.</summary>
    public float Bounciness { get; init; }

    public CombineMode FrictionCombine { get; init; }
    public CombineMode BounceCombine { get; init; }

    internal float FrictionWith(PhysicsMaterial other) =>
        Combine(Friction, FrictionCombine, other.Friction, other.FrictionCombine);

    internal float BouncinessWith(PhysicsMaterial other) =>
        Combine(Bounciness, BounceCombine, other.Bounciness, other.BounceCombine);

    private static float Combine(float a, CombineMode modeOfA, float b, CombineMode modeOfB) =>
        modeOfA == CombineMode.Minimum || modeOfB == CombineMode.Minimum ? MathF.Min(a, b) : (a + b) / 2;
}
