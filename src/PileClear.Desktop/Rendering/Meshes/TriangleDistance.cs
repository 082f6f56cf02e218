namespace PileClear.Desktop.Rendering.Meshes;

/// <summary>How far a point lies from a triangle: from its nearest point, inside, on a side or at a corner.</summary>
internal static class TriangleDistance
{
    /// <summary>The squared distance, or none (NaN) from inside a triangle that has no area.</summary>
    public static float Squared(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac, ap) = (b - a, c - a, p - a);
        var (d1, d2) = (Vector3.Dot(ab, ap), Vector3.Dot(ac, ap));
        if (d1 <= 0 && d2 <= 0)
        {
            return ap.LengthSquared();
        }

        var bp = p - b;
        var (d3, d4) = (Vector3.Dot(ab, bp), Vector3.Dot(ac, bp));
        if (d3 >= 0 && d4 <= d3)
        {
            return bp.LengthSquared();
        }

        var vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
        {
            return Vector3.DistanceSquared(p, a + d1 / (d1 - d3) * ab);
        }

        var cp = p - c;
        var (d5, d6) = (Vector3.Dot(ab, cp), Vector3.Dot(ac, cp));
        if (d6 >= 0 && d5 <= d6)
        {
            return cp.LengthSquared();
        }

        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
        {
            return Vector3.DistanceSquared(p, a + d2 / (d2 - d6) * ac);
        }

        var va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
        {
            return Vector3.DistanceSquared(p, b + (d4 - d3) / (d4 - d3 + (d5 - d6)) * (c - b));
        }

        // Inside: the distance to the plane, found without dividing by a sliver's vanishing area.
        var normal = Vector3.Cross(ab, ac);
        var height = Vector3.Dot(ap, normal);
        return height * height / normal.LengthSquared();
    }
}
