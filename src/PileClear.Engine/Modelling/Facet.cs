using System.Runtime.CompilerServices;
using PileClear.Engine.Graphics;

namespace PileClear.Engine.Modelling;

/// <summary>A point of a surface that is still being modelled.</summary>
internal readonly record struct Corner(Vector3 Position, Vector3 Normal, Color Color = default)
{
    public static Corner Lerp(in Corner from, in Corner to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Vector3.Lerp(from.Normal, to.Normal, t),
        Color.Lerp(from.Color, to.Color, t));
}

/// <summary>
/// A triangle that is still being modelled. Its normals say which way it faces; the order of its corners is settled
/// only when the mesh is made. A stamp is a film of paint that floats just above the surface.
/// </summary>
internal readonly record struct Facet(Corner A, Corner B, Corner C, bool IsStamp = false)
{
    public Vector3 Center => (A.Position + B.Position + C.Position) / 3;
    public Vector3 Facing => (A.Normal + B.Normal + C.Normal).Normalized();
    public Vector3 Cross => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);
    public bool HasArea => Cross.LengthSquared() > 1e-13f;

    public Facet Select(Func<Corner, Corner> change) => new(change(A), change(B), change(C), IsStamp);

    public Facet Painted(Color color) =>
        new(A with { Color = color }, B with { Color = color }, C with { Color = color }, IsStamp);

    /// <summary>Adds to <paramref name="kept"/> what lies on the positive side of every plane.</summary>
    [MethodImpl(Geometry.HotAtOnce)]
    public void Clip(ReadOnlySpan<Plane> planes, List<Facet> kept)
    {
        foreach (var plane in planes)
        {
            if (Height(plane, A) <= 0 && Height(plane, B) <= 0 && Height(plane, C) <= 0)
            {
                return;
            }
        }

        // Each plane adds a corner at most; twice the room covers what rounding can do to a sliver.
        Span<Corner> polygon = stackalloc Corner[2 * (3 + planes.Length)];
        Span<Corner> spare = stackalloc Corner[polygon.Length];
        (polygon[0], polygon[1], polygon[2]) = (A, B, C);
        var count = 3;
        foreach (var plane in planes)
        {
            count = Clip(polygon[..count], plane, spare);
            spare[..count].CopyTo(polygon);
        }

        for (var i = 2; i < count; i++)
        {
            kept.Add(new Facet(polygon[0], polygon[i - 1], polygon[i], IsStamp));
        }
    }

    [MethodImpl(Geometry.HotAtOnce)]
    private static int Clip(ReadOnlySpan<Corner> polygon, Plane plane, Span<Corner> clipped)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            Corner from = polygon[i], to = polygon[(i + 1) % polygon.Length];
            float start = Height(plane, from), end = Height(plane, to);
            if (start >= 0)
            {
                clipped[count++] = from;
            }

            if (start * end < 0)
            {
                clipped[count++] = Corner.Lerp(from, to, start / (start - end));
            }
        }

        return count;
    }

    private static float Height(Plane plane, in Corner corner) => Plane.DotCoordinate(plane, corner.Position);
}
