using PileClear.Engine.Tweens;

namespace PileClear.Engine.Particles;

/// <summary>Common courses of a particle's size or opacity, from its birth at 0 to its end at 1.</summary>
public static class OverLife
{
    public static readonly Curve Steady = new((0, 1));

    /// <summary>Whole for most of the life, then gone.</summary>
    public static readonly Curve Linger = new((0, 1), (0.6f, 1), (1, 0));

    public static readonly Curve Dwindle = new((0, 1), (1, 0));

    /// <summary>Quickly there, slowly gone.</summary>
    public static readonly Curve Pop = new((0, 0), (0.15f, 1), (0.55f, 0.8f), (1, 0));

    /// <summary>Comes and goes evenly.</summary>
    public static readonly Curve Swell = new((0, 0), (0.5f, 1), (1, 0));

    /// <summary>Fast at first, like a shock wave.</summary>
    public static readonly Curve Expand = new((0, 0.15f), (0.3f, 0.72f), (1, 1));
}
