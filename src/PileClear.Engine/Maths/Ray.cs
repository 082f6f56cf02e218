namespace PileClear.Engine.Maths;

/// <summary>A half-line; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray's line meets the plane through a point; none when it runs along the plane.</summary>
    public Vector3? Meet(Vector3 point, Vector3 normal)
    {
        var slope = Vector3.Dot(Direction, normal);
        return MathF.Abs(slope) < 1e-6f ? null : At(Vector3.Dot(point - Origin, normal) / slope);
    }
}
