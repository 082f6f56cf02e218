using PileClear.Engine.Graphics;
using PileClear.Engine.Tweens;

namespace PileClear.Engine.Particles;

/// <summary>
/// One kind of particle within a system. Lengths are screen units, angles degrees anticlockwise from +x.
/// </summary>
public sealed record Emitter(Sprite Sprite)
{
    /// <summary>How many are born in one run of the system.</summary>
    public int Count { get; init; } = 1;

    public float Delay { get; init; }

    /// <summary>The seconds over which the births are spread; none makes a burst.</summary>
    public float Over { get; init; }

    public Between Life { get; init; } = 0.6f;

    /// <summary>The middle of the place of birth.</summary>
    public Vector2 At { get; init; }

    /// <summary>The size of a box around <see cref="At"/> in which particles are born.</summary>
    public Vector2 Box { get; init; }

    /// <summary>How far out along its direction a particle is born.</summary>
    public Between Radius { get; init; }

    /// <summary>The fan of directions; a burst fills it evenly.</summary>
    public Between Direction { get; init; } = (0, 360);

    public Between Speed { get; init; }
    public float Gravity { get; init; }

    /// <summary>The rate, per second, at which speed is lost; a particle gets about speed / drag far.</summary>
    public float Drag { get; init; }

    /// <summary>The width; the height follows from the sprite's shape.</summary>
    public Between Size { get; init; } = 40;

    public Between Angle { get; init; }
    public Between Spin { get; init; }

    /// <summary>Turns per second about the particle's own x axis, as falling paper does.</summary>
    public Between Flutter { get; init; }

    /// <summary>Whether the sprite's +x points the way that the particle goes.</summary>
    public bool AlongMotion { get; init; }

    /// <summary>Whether particles stay behind when the system moves. They must live less than a second.</summary>
    public bool Trails { get; init; }

    public Curve SizeOverLife { get; init; } = OverLife.Steady;
    public Curve AlphaOverLife { get; init; } = OverLife.Linger;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The colour that particles turn to by the end of their life, if any.</summary>
    public Color? EndColor { get; init; }

    public BlendMode Blend { get; init; }

    /// <summary>When the last particle of a run is gone.</summary>
    public float End => Delay + Over + Life.Max;
}
