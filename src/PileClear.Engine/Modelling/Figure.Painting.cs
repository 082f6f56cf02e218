namespace PileClear.Engine.Modelling;

// Painting regions of the last shape. Its triangles are cut along each border, so the edges are crisp.
public sealed partial class Figure
{
    /// <summary>Paints what lies between two distances along a direction, which is up unless given.</summary>
    public Figure Band(Color color, double from, double to, Xyz? along = null)
    {
        var axis = Direction(along);
        Cut(new Plane(axis, -(float)from));
        Cut(new Plane(axis, -(float)to));
        return Recolor(center => Vector3.Dot(center, axis) is var at && at > from && at < to ? color : null);
    }

    /// <summary>Paints all that lies beyond a distance along a direction, which is up unless given.</summary>
    public Figure Above(Color color, double from, Xyz? along = null) => Band(color, from, float.MaxValue, along);

    /// <summary>Paints all that lies short of a distance along a direction, which is up unless given.</summary>
    public Figure Below(Color color, double to, Xyz? along = null) => Band(color, float.MinValue, to, along);

    /// <summary>Paints bands as wide as their gaps, from one distance to another.</summary>
    public Figure Stripes(Color color, int count, double from, double to, Xyz? along = null)
    {
        var width = (to - from) / (2 * count - 1);
        for (var i = 0; i < count; i++)
        {
            Band(color, from + 2 * i * width, from + (2 * i + 1) * width, along);
        }

        return this;
    }

    /// <summary>Paints an even number of segments around the upright through the anchor, like a beach ball.</summary>
    public Figure Segments(int count, params Color[] colors)
    {
        var anchor = Last.Anchor;
        for (var i = 0; i < count / 2; i++)
        {
            var way = Geometry.OnCircle((float)i / count);
            var normal = new Vector3(-way.Y, 0, way.X);
            Cut(new Plane(normal, -Vector3.Dot(normal, anchor)));
        }

        return Recolor(center =>
        {
            var turns = MathF.Atan2(center.Z - anchor.Z, center.X - anchor.X) / MathF.Tau + 1;
            return colors[(int)(turns * count) % count % colors.Length];
        });
    }

    /// <summary>Blends into a colour between two distances along a direction, which is up unless given.</summary>
    public Figure Fade(Color color, double from, double to, Xyz? along = null)
    {
        var axis = Direction(along);
        Last.Change(corner => corner with
        {
            Color = Color.Lerp(
                corner.Color, color, (float)Math.Clamp((Vector3.Dot(corner.Position, axis) - from) / (to - from), 0, 1)),
        });
        return this;
    }

    private static Vector3 Direction(Xyz? along) => along?.Vector.Normalized() ?? Vector3.UnitY;

    private void Cut(Plane plane)
    {
        const float Touching = 1e-4f;
        var cut = new List<Facet>(Last.Facets.Count);
        foreach (var facet in Last.Facets)
        {
            var heights = new Vector3(
                Plane.DotCoordinate(plane, facet.A.Position),
                Plane.DotCoordinate(plane, facet.B.Position),
                Plane.DotCoordinate(plane, facet.C.Position));
            if (Vector3.GreaterThanAny(heights, new Vector3(Touching))
                && Vector3.LessThanAny(heights, new Vector3(-Touching)))
            {
                facet.Clip([plane], cut);
                facet.Clip([new Plane(-plane.Normal, -plane.D)], cut);
            }
            else
            {
                cut.Add(facet);
            }
        }

        Last.Facets = cut;
    }

    private Figure Recolor(Func<Vector3, Color?> colorAt)
    {
        Last.Facets = Last.Facets.ConvertAll(
            facet => !facet.IsStamp && colorAt(facet.Center) is { } color ? facet.Painted(color) : facet);
        return this;
    }
}
