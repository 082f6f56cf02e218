namespace PileClear.Engine.Modelling;

/// <summary>Flat outlines for slabs, pillows and stamps, and paths for tubes.</summary>
public static class Outline
{
    public static Xyz[] Oval(Xyz at, Xyz radii, int sides = 16) =>
        Points(sides, i => at.Vector + new Vector3(Geometry.OnCircle(0.25f + (float)i / sides), 0) * radii.Vector);

    public static Xyz[] Rectangle(Xyz at, Xyz size) =>
        Placed([(-1, -1), (1, -1), (1, 1), (-1, 1)], at, size.Vector / 2);

    /// <summary>A thin rectangle that reaches a little past both points, so that bars join without a gap.</summary>
    public static Xyz[] Bar(Xyz from, Xyz to, double width)
    {
        var along = (to.Vector - from.Vector).Normalized() * (float)width / 2;
        var across = new Vector3(-along.Y, along.X, 0);
        Vector3 start = from.Vector - along / 2, end = to.Vector + along / 2;
        return [start - across, end - across, end + across, start + across];
    }

    /// <summary>A star with a point at the top. Its waist is the share of the radius left between points.</summary>
    public static Xyz[] Star(Xyz at, double radius, int points = 5, double waist = 0.5) => Points(2 * points, i =>
        at.Vector + new Vector3(Geometry.OnCircle(0.25f + i / (2f * points)), 0)
        * (float)(i % 2 == 0 ? radius : radius * waist));

    public static Xyz[] Heart(Xyz at, double radius) => Placed(
        Symmetric((0, -0.9), (0.45, -0.52), (0.82, -0.1), (0.98, 0.28), (0.93, 0.6), (0.72, 0.82), (0.44, 0.87),
            (0.18, 0.74), (0, 0.5)),
        at, radius);

    /// <summary>A leaf from its stalk to its tip.</summary>
    public static Xyz[] Leaf(Xyz stalk, Xyz tip, double width)
    {
        var along = tip.Vector - stalk.Vector;
        var across = new Vector3(-along.Y, along.X, 0).Normalized() * (float)width / 2;
        return Array.ConvertAll(
            Symmetric((0, 0), (0.7, 0.14), (1, 0.38), (0.75, 0.68), (0, 1)),
            point => (Xyz)(stalk.Vector + across * point.Vector.X + along * point.Vector.Y));
    }

    /// <summary>Points along a circle from one angle to another, in degrees anticlockwise from the right.</summary>
    public static Xyz[] Arc(Xyz at, double radius, double from, double to)
    {
        var steps = (int)Math.Ceiling(Math.Abs(to - from) / 22.5);
        return Points(steps + 1, i => at.Vector
            + new Vector3(Geometry.OnCircle((float)double.Lerp(from, to, (double)i / steps) / 360), 0) * (float)radius);
    }

    /// <summary>A path that winds anticlockwise from one radius to another while it travels along z.</summary>
    public static Xyz[] Spiral(double from, double to, double turns, double depth = 0)
    {
        var steps = (int)Math.Ceiling(turns * 11);
        return Points(steps + 1, i =>
        {
            var t = (float)i / steps;
            return new Vector3(Geometry.OnCircle(t * (float)turns) * (float)double.Lerp(from, to, t), t * (float)depth);
        });
    }

    /// <summary>Completes the right half of an outline with its mirror image.</summary>
    public static Xyz[] Symmetric(params Xyz[] half) =>
    [
        .. half,
        .. Placed([.. half.Reverse().Where(point => point.Vector.X != 0)], 0, (-1, 1)),
    ];

    /// <summary>A smooth closed curve through the points.</summary>
    public static Xyz[] Smooth(params Xyz[] points) =>
        Array.ConvertAll(Geometry.Spline(points, closed: true, detail: 1), point => (Xyz)point);

    /// <summary>An outline drawn around the origin, scaled and moved.</summary>
    public static Xyz[] Placed(Xyz[] outline, Xyz at, Xyz scale) =>
        Array.ConvertAll(outline, point => (Xyz)(at.Vector + point.Vector * scale.Vector));

    private static Xyz[] Points(int count, Func<int, Vector3> point) => [.. Enumerable.Range(0, count).Select(point)];
}
