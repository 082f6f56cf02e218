namespace PileClear.Engine.UI;

/// <summary>The room that a node asks for in one direction. A negative number is no answer.</summary>
/// <param name="Flexible">Its weight when room is left over.</param>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible)
{
    public static readonly LayoutSize None = new(-1, -1, -1);

    public static LayoutSize Prefer(float size) => None with { Preferred = size };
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
