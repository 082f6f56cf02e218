namespace PileClear.Game.UI.Effects.Flights;

/// <summary>When each of the six coins leaves, and how it arcs: the later ones swing out wider.</summary>
public sealed class CoinFly : Component
{
    public IReadOnlyList<float> DelayTimes { get; } = [0, 0.07f, 0.14f, 0.21f, 0.28f, 0.35f];

    public IReadOnlyList<Curve> CurvesX { get; } =
        [Through(0.62f), Through(0.3f), Through(0.72f), Through(0.18f), Through(0.8f), Through(0.08f)];

    public IReadOnlyList<Curve> CurvesY { get; } =
        [Through(0.26f), Through(0.28f), Through(0.3f), Through(0.32f), Through(0.34f), Through(0.36f)];

    /// <summary>The curve that has covered a given share of the way at half time.</summary>
    private static Curve Through(float share) => new((0, 0), (0.5f, share), (1, 1));
}
