using System.Runtime.CompilerServices;
using PileClear.Engine.Physics;

namespace PileClear.Engine.Modelling;

/// <summary>A mesh, and the few points of it whose convex hull it collides as, both around the hull's middle.</summary>
public sealed record Model(Mesh Mesh, Vector3[] Hull)
{
    public const int HullPoints = 24;

    /// <summary>Centres a mesh and scales it so that its longest diameter is the one given.</summary>
    public static Model Fit(Mesh mesh, float diameter)
    {
        var vertices = mesh.Vertices.ToArray();
        var envelope = new Envelope(Array.ConvertAll(vertices, vertex => vertex.Position));
        var hull = envelope.Simplify(HullPoints);
        var middle = Middle(new Envelope(hull), mesh.Bounds);
        var scale = diameter / Diameter(envelope.Outermost);
        vertices = Array.ConvertAll(vertices, vertex => vertex with { Position = (vertex.Position - middle) * scale });
        return new Model(
            new Mesh(vertices, mesh.Indices.ToArray()), Array.ConvertAll(hull, point => (point - middle) * scale));
    }

    /// <summary>
    /// The same mesh on a hull that is cut flat across its lowest part when <paramref name="down"/> points to the
    /// ground, so that it rests there on a face instead of rolling. The cut takes that share of the model's depth along
    /// <paramref name="down"/>, and the mesh dips below the face by as much.
    /// </summary>
    public Model StandingOn(Vector3 down, float share)
    {
        const int FootPoints = 8;

        down = Vector3.Normalize(down);
        var points = Array.ConvertAll(Mesh.Vertices.ToArray(), vertex => vertex.Position);
        var lowest = points.Max(point => Vector3.Dot(point, down));
        var cut = lowest - share * (lowest - points.Min(point => Vector3.Dot(point, down)));
        var foot = new List<Vector3>();
        for (var i = 0; i < points.Length; i++)
        {
            var below = Vector3.Dot(points[i], down) - cut;
            if (below >= 0)
            {
                points[i] -= below * down;
                foot.Add(points[i]);
            }
        }

        // Simplifying keeps only a few corners of the foot, which could leave it too narrow to stand on, so points
        // of its outline all round are added.
        var across = Vector3.Normalize(Vector3.Cross(down, MathF.Abs(down.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var outline = Enumerable.Range(0, FootPoints)
            .Select(k => Quaternion.CreateFromAxisAngle(down, k * MathF.Tau / FootPoints).Rotate(across))
            .Select(way => foot.MaxBy(point => Vector3.Dot(point, way)));
        Vector3[] hull = [.. new Envelope(points).Simplify(HullPoints - FootPoints), .. outline.Distinct()];
        return this with { Hull = hull };
    }

    [MethodImpl(Geometry.HotAtOnce)]
    private static float Diameter(Vector3[] points)
    {
        var longest = 0f;
        for (var a = 0; a < points.Length; a++)
        {
            for (var b = 0; b < a; b++)
            {
                longest = MathF.Max(longest, Vector3.DistanceSquared(points[a], points[b]));
            }
        }

        return MathF.Sqrt(longest);
    }

    /// <summary>The hull's centre of mass, as the mean of the points of a grid that fall inside it.</summary>
    private static Vector3 Middle(Envelope hull, Bounds bounds)
    {
        const int Cells = 10;
        var (sum, count) = (Vector3.Zero, 0);
        for (var cell = 0; cell < Cells * Cells * Cells; cell++)
        {
            var place = new Vector3(cell % Cells, cell / Cells % Cells, cell / Cells / Cells) + new Vector3(0.5f);
            var point = bounds.Min + bounds.Size * place / Cells;
            if (hull.Contains(point))
            {
                (sum, count) = (sum + point, count + 1);
            }
        }

        return sum / count;
    }
}
