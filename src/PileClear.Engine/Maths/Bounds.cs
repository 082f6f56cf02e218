namespace PileClear.Engine.Maths;

/// <summary>A box whose sides follow the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    /// <summary>Half the size.</summary>
    public Vector3 Extents => Size / 2;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>The smallest box that holds this one after it has been transformed.</summary>
    public Bounds Transformed(in Matrix4x4 by)
    {
        var center = Vector3.Transform(Center, by);
        var half = Extents;
        var reach = Vector3.Abs(new Vector3(by.M11, by.M12, by.M13)) * half.X
            + Vector3.Abs(new Vector3(by.M21, by.M22, by.M23)) * half.Y
            + Vector3.Abs(new Vector3(by.M31, by.M32, by.M33)) * half.Z;
        return new Bounds(center - reach, center + reach);
    }
}
