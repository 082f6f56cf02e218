using PileClear.Engine.Physics;

namespace PileClear.Engine.Modelling;

/// <summary>A mesh, and the few points of it whose convex hull it collides as, both around the hull's middle.</summary>
public sealed record Model(Mesh Mesh, Vector3[] Hull)
{
    public const int HullPoints = 24;

    /// <summary>Directions spread evenly over the sphere.</summary>
    private static readonly Vector3[] Directions =
    [
        .. Enumerable.Range(0, 128).Select(i =>
        {
            const float GoldenTurn = 0.381966f;
            var height = 1 - (i + 0.5f) / 64;
            return new Vector3(Geometry.OnCircle(i * GoldenTurn) * MathF.Sqrt(1 - height * height), height);
        }),
    ];

    /// <summary>Centres a mesh and scales it so that its longest diameter is the one given.</summary>
    public static Model Fit(Mesh mesh, float diameter)
    {
        var outermost = Array.ConvertAll(Directions, direction => Outermost(mesh, direction));
        var hull = ChooseHull(outermost);
        var middle = Middle(hull, mesh.Bounds);
        var scale = diameter / outermost.Max(a => outermost.Max(b => Vector3.Distance(a, b)));
        var vertices = Array.ConvertAll(
            mesh.Vertices.ToArray(), vertex => vertex with { Position = (vertex.Position - middle) * scale });
        return new Model(
            new Mesh(vertices, mesh.Indices.ToArray()), Array.ConvertAll(hull, point => (point - middle) * scale));
    }

    private static Vector3 Outermost(Mesh mesh, Vector3 direction)
    {
        var (best, reach) = (Vector3.Zero, float.MinValue);
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            if (Vector3.Dot(vertex.Position, direction) is var along && along > reach)
            {
                (best, reach) = (vertex.Position, along);
            }
        }

        return best;
    }

    /// <summary>Takes, again and again, the point that sticks out furthest from those taken so far.</summary>
    private static Vector3[] ChooseHull(Vector3[] outermost)
    {
        var hull = new List<Vector3>();
        var gaps = Array.ConvertAll(outermost, _ => float.MaxValue);
        while (hull.Count < HullPoints && gaps.Max() is > 0 and var widest)
        {
            hull.Add(outermost[Array.IndexOf(gaps, widest)]);
            for (var i = 0; i < gaps.Length; i++)
            {
                gaps[i] = MathF.Min(gaps[i], Vector3.Dot(outermost[i] - hull[^1], Directions[i]));
            }
        }

        return [.. hull];
    }

    /// <summary>The hull's centre of mass, as the mean of the points of a grid that fall inside it.</summary>
    private static Vector3 Middle(Vector3[] hull, Bounds bounds)
    {
        const int Cells = 10;
        var reach = Array.ConvertAll(Directions, direction => hull.Max(point => Vector3.Dot(point, direction)));
        var (sum, count) = (Vector3.Zero, 0);
        for (var cell = 0; cell < Cells * Cells * Cells; cell++)
        {
            var place = new Vector3(cell % Cells, cell / Cells % Cells, cell / Cells / Cells) + new Vector3(0.5f);
            var point = bounds.Min + bounds.Size * place / Cells;
            var passed = 0;
            while (passed < reach.Length && Vector3.Dot(point, Directions[passed]) <= reach[passed])
            {
                passed++;
            }

            (sum, count) = passed == reach.Length ? (sum + point, count + 1) : (sum, count);
        }

        return sum / count;
    }
}
