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

    /// <summary>Where the ray enters a box, or its origin if that lies inside; none when it misses.</summary>
    public Vector3? Enter(Bounds box)
    {
        var (a, b) = ((box.Min - Origin) / Direction, (box.Max - Origin) / Direction);
        var (near, far) = (Vector3.MinNumber(a, b), Vector3.MaxNumber(a, b));
        var entry = MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0));
        return entry <= MathF.Min(MathF.Min(far.X, far.Y), far.Z) ? At(entry) : null;
    }
}
