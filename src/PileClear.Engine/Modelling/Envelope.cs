/*
 * Measures a cloud of points along 128 fixed directions and keeps, for each, the greatest distance
 * and the point that reached it. The constructor does this once; Contains then compares a point
 * with the stored distances, and Simplify picks from the stored points. The directions are held
 * singly and in vector batches in the same order, so batch and lane together give the index of a
 * direction.
 */
using System.Runtime.CompilerServices;

namespace PileClear.Engine.Modelling;

/// <summary>How far a cloud of points reaches in each of many directions: a stand-in for its convex hull.</summary>
internal sealed class Envelope
{
    /// <summary>
    /// Must be a multiple of the vector's lane count, since each batch has to fill a whole vector:
    /// 8 lanes give 16 batches.
    /// </summary>
    private const int DirectionCount = 128;
    private const float GoldenTurn = 0.381966f;

    /// <summary>Spread evenly over the sphere.</summary>
    private static readonly Vector3[] Directions =
    [
        .. from i in Enumerable.Range(0, DirectionCount)
        let height = 1 - (2f * i + 1) / DirectionCount
        select new Vector3(Geometry.OnCircle(i * GoldenTurn) * MathF.Sqrt(1 - height * height), height),
    ];

    /// <summary>The directions again, as many at a time as the processor can multiply.</summary>
    private static readonly (Vector<float> X, Vector<float> Y, Vector<float> Z)[] Batches =
    [
        .. Directions.Chunk(Vector<float>.Count).Select(batch => (Lanes(batch, 0), Lanes(batch, 1), Lanes(batch, 2))),
    ];

    private readonly Vector<float>[] _reach = new Vector<float>[Batches.Length];

    [MethodImpl(Geometry.HotAtOnce)]
    public Envelope(Vector3[] points)
    {
        for (var batch = 0; batch < Batches.Length; batch++)
        {
            var (x, y, z) = Batches[batch];
            var (reach, winner) = (new Vector<float>(float.MinValue), Vector<int>.Zero);
            for (var i = 0; i < points.Length; i++)
            {
                var along = x * points[i].X + y * points[i].Y + z * points[i].Z;
                // Strictly greater, so the earliest of equally far points wins.
                var further = Vector.GreaterThan(along, reach);
                winner = Vector.ConditionalSelect(further, new Vector<int>(i), winner);
                reach = Vector.ConditionalSelect(further, along, reach);
            }

            _reach[batch] = reach;
            for (var lane = 0; lane < Vector<int>.Count; lane++)
            {
                // With 8 lanes, lane 3 of batch 2 is direction 19. An empty cloud throws here, as
                // the winner is still index 0.
                Outermost[batch * Vector<int>.Count + lane] = points[winner[lane]];
            }
        }
    }

    /// <summary>The point that reaches furthest in each direction.</summary>
    public Vector3[] Outermost { get; } = new Vector3[DirectionCount];

    [MethodImpl(Geometry.HotAtOnce)]
    public bool Contains(Vector3 point)
    {
        for (var batch = 0; batch < Batches.Length; batch++)
        {
            var (x, y, z) = Batches[batch];
            // Passing the reach in one direction proves the point outside; being level with it
            // counts as inside. A point slightly outside the hull can still slip between
            // directions.
            if (Vector.GreaterThanAny(x * point.X + y * point.Y + z * point.Z, _reach[batch]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Takes, again and again, the point that sticks out furthest from those taken so far.</summary>
    [MethodImpl(Geometry.HotAtOnce)]
    public Vector3[] Simplify(int count)
    {
        var taken = new List<Vector3>();
        var gaps = Array.ConvertAll(Outermost, _ => float.MaxValue);
        // All gaps start equal, so the first pick is Outermost[0]. Fewer than count points come
        // back once no direction has a gap left.
        while (taken.Count < count && gaps.Max() is > 0 and var widest)
        {
            taken.Add(Outermost[Array.IndexOf(gaps, widest)]);
            for (var i = 0; i < gaps.Length; i++)
            {
                // The gap is how far the taken points fall short in this direction; it drops to 0
                // once its own outermost point is taken, which prevents a second pick.
                gaps[i] = MathF.Min(gaps[i], Vector3.Dot(Outermost[i] - taken[^1], Directions[i]));
            }
        }

        return [.. taken];
    }

    private static Vector<float> Lanes(Vector3[] batch, int axis) => new(Array.ConvertAll(batch, way => way[axis]));
}
