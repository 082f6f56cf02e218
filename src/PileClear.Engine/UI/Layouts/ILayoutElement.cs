namespace PileClear.Engine.UI;

/// <summary>The room that a node asks for in one direction. A negative number is no answer.</summary>
/// <param name="Flexible">Its weight when room is left over.</param>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible)
{
    public static readonly LayoutSize None = new(-1, -1, -1);

    public static LayoutSize Prefer(float size) => None with { Preferred = size };

    internal LayoutSize Max(LayoutSize other) =>
        new(MathF.Max(Min, other.Min), MathF.Max(Preferred, other.Preferred), MathF.Max(Flexible, other.Flexible));

    /// <summary>These answers, and the other's where there is none.</summary>
    internal LayoutSize Or(LayoutSize other) => new(
        Min < 0 ? other.Min : Min,
        Preferred < 0 ? other.Preferred : Preferred,
        Flexible < 0 ? other.Flexible : Flexible);

    /// <summary>With an answer to everything, and never preferring less than the least.</summary>
    internal LayoutSize Settled() => Max(new LayoutSize(0, MathF.Max(Min, 0), 0));
}

/// <summary>
/// A component that tells layouts how large its node wants to be, and calls <see cref="Layout.Invalidate"/> when that
/// changes. Of several answers on one node the largest counts.
/// </summary>
public interface ILayoutElement
{
    /// <summary>Heights are asked for after all widths have been set.</summary>
    LayoutSize Measure(Axis axis);
}
