namespace PileClear.Engine.UI;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Reads and writes one direction of things that have two.</summary>
public static class AxisExtensions
{
    public static float Along(this Vector2 vector, Axis axis) => vector[(int)axis];

    public static float Along(this Insets insets, Axis axis) =>
        axis == Axis.Horizontal ? insets.Horizontal : insets.Vertical;

    public static Vector2 With(this Vector2 vector, Axis axis, float value) => vector.WithElement((int)axis, value);
}
