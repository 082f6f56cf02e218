using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using PileClear.Engine.Modelling;

namespace PileClear.Engine.Physics;

/// <summary>The convex hull of some points. It never changes, so all colliders of one kind share it.</summary>
public sealed class Hull
{
    private static readonly ConditionalWeakTable<Vector3[], Hull> Known = [];

    private readonly Vector3[] _points;
    private readonly VertexSupportMap _support;

    private Hull(Vector3[] points)
    {
        _points = points;
        _support = new VertexSupportMap(points.Select(static point => (JVector)point));
        Middle = points.Aggregate(Vector3.Add) / points.Length;
        Bounds = BoundsUnder(Matrix4x4.Identity);
    }

    /// <summary>A cube with sides of 1 around the origin.</summary>
    public static Hull Cube { get; } = Of(
        [.. Enumerable.Range(0, 8).Select(static i => new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f))]);

    public Bounds Bounds { get; }

    /// <summary>A point well inside the hull.</summary>
    internal Vector3 Middle { get; }

    /// <summary>The hull of an array of points, made once for each array.</summary>
    public static Hull Of(Vector3[] points) => Known.GetValue(points, static points => new Hull(points));

    /// <summary>The smallest box around the hull after it has been transformed.</summary>
    public Bounds BoundsUnder(in Matrix4x4 transform)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var local in _points)
        {
            var point = Vector3.Transform(local, transform);
            (min, max) = (Vector3.MinNative(min, point), Vector3.MaxNative(max, point));
        }

        return new Bounds(min, max);
    }

    [MethodImpl(Geometry.HotAtOnce)]
    internal Vector3 Farthest(Vector3 direction)
    {
        _support.SupportMap(direction, out var point);
        return point;
    }
}
