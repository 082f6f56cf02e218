using System.Runtime.CompilerServices;

namespace PileClear.Engine.Modelling;

/// <summary>Small pieces of geometry that the modelling kit shares.</summary>
internal static class Geometry
{
    /// <summary>For inner loops: models are built at launch, before the runtime has optimised them.</summary>
    public const MethodImplOptions HotAtOnce = MethodImplOptions.AggressiveOptimization;

    /// <summary>Two unit directions square to <paramref name="axis"/>; their cross product is the axis.</summary>
    public static (Vector3 U, Vector3 V) Across(Vector3 axis)
    {
        axis = axis.Normalized();
        var u = Vector3.Cross(MathF.Abs(axis.Y) < 0.95f ? Vector3.UnitY : Vector3.UnitZ, axis).Normalized();
        return (u, Vector3.Cross(axis, u));
    }

    /// <summary>The point of the unit circle at a fraction of a full turn.</summary>
    public static Vector2 OnCircle(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The unit direction to the right of the way from one point to another.</summary>
    public static Vector2 RightOf(Vector2 from, Vector2 to) => new Vector2(to.Y - from.Y, from.X - to.X).Normalized();

    /// <summary>The outline's points in the plane, running anticlockwise.</summary>
    public static Vector2[] Anticlockwise(Xyz[] outline)
    {
        var points = Array.ConvertAll(outline, point => point.Vector.Xy());
        if (points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum() < 0)
        {
            Array.Reverse(points);
        }

        return points;
    }

    /// <summary>An anticlockwise outline as convex parts: itself if it is convex, otherwise triangles.</summary>
    public static IEnumerable<Vector2[]> ConvexParts(Vector2[] outline)
    {
        var left = outline.ToList();
        while (Enumerable.Range(0, left.Count).Any(i => Turn(CornerAt(left, i)) < -1e-6f))
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(left, i), -1);
            if (ear < 0)
            {
                throw new ArgumentException("The outline crosses itself.", nameof(outline));
            }

            yield return CornerAt(left, ear);
            left.RemoveAt(ear);
        }

        yield return [.. left];
    }

    /// <summary>A smooth curve through the points, divided more finely where it turns more.</summary>
    public static Vector3[] Spline(Xyz[] points, bool closed, float detail)
    {
        const float TurnTimesLengthPerStep = 0.06f;
        var count = points.Length;
        var curve = new List<Vector3>();
        for (var i = 0; i < (closed ? count : count - 1); i++)
        {
            Vector3 from = At(i), to = At(i + 1), chord = to - from;
            Vector3 leaving = Heading(i), arriving = Heading(i + 1);
            var turn = Angle(leaving, chord) + Angle(chord, arriving);
            var needed = MathF.Sqrt(turn * chord.Length() / TurnTimesLengthPerStep);
            var steps = Math.Max(1, (int)MathF.Round(needed * detail));
            for (var step = 0; step < steps; step++)
            {
                float t = (float)step / steps, rest = 1 - t;
                var bow = (leaving * rest - arriving * t) * chord.Length() * t * rest;
                curve.Add(from + chord * t * t * (3 - 2 * t) + bow);
            }
        }

        return closed ? [.. curve] : [.. curve, points[^1]];

        Vector3 At(int i) => points[closed ? (i + count) % count : Math.Clamp(i, 0, count - 1)];
        Vector3 Heading(int i) => ((At(i + 1) - At(i)).Normalized() + (At(i) - At(i - 1)).Normalized()).Normalized();
    }

    private static float Angle(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(a.Normalized(), b.Normalized()), -1, 1));

    private static Vector2[] CornerAt(List<Vector2> outline, int i) =>
        [outline[(i + outline.Count - 1) % outline.Count], outline[i], outline[(i + 1) % outline.Count]];

    private static float Turn(Vector2[] corner) => Cross(corner[1] - corner[0], corner[2] - corner[1]);

    private static bool IsEar(List<Vector2> outline, int i)
    {
        var ear = CornerAt(outline, i);
        return Turn(ear) > 0 && !outline.Any(point => !ear.Contains(point)
            && Cross(ear[1] - ear[0], point - ear[0]) >= 0
            && Cross(ear[2] - ear[1], point - ear[1]) >= 0
            && Cross(ear[0] - ear[2], point - ear[2]) >= 0);
    }
}
