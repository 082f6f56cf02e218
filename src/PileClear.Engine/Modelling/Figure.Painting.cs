namespace PileClear.Engine.Modelling;

// Painting regions of the last shape. Its triangles are cut along each border, so the edges are crisp.
public sealed partial class Figure
{
    private const double Far = 100;

    /// <summary>Paints what lies between two distances along a direction, which is up unless given.</summary>
    public Figure Band(Color color, double from, double to, Xyz? along = null) => Bands(color, along, [from, to]);

    /// <summary>Paints all that lies beyond a distance along a direction, which is up unless given.</summary>
    public Figure Above(Color color, double from, Xyz? along = null) => Band(color, from, Far, along);

    /// <summary>Paints all that lies short of a distance along a direction, which is up unless given.</summary>
    public Figure Below(Color color, double to, Xyz? along = null) => Band(color, -Far, to, along);

    /// <summary>Paints bands as wide as their gaps, from one distance to another.</summary>
    public Figure Stripes(Color color, int count, double from, double to, Xyz? along = null)
    {
        var width = (to - from) / (2 * count - 1);
        return Bands(color, along, [.. Enumerable.Range(0, 2 * count).Select(i => from + i * width)]);
    }

    /// <summary>Paints thin lines at the given heights, lowest first.</summary>
    public Figure Hairlines(Color color, params double[] heights) =>
        Bands(color, along: null, [.. heights.SelectMany(height => new[] { height - 0.02, height + 0.02 })]);

    /// <summary>Paints an even number of segments around the upright through the anchor, like a beach ball.</summary>
    public Figure Segments(int count, params Color[] colors)
    {
        var anchor = Last.Anchor;
        for (var i = 0; i < count / 2; i++)
        {
            var way = Geometry.OnCircle((float)i / count);
            var normal = new Vector3(-way.Y, 0, way.X);
            Cut(normal, [Vector3.Dot(normal, anchor)]);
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
        Last.Change(corner =>
        {
            var share = Math.Clamp((Vector3.Dot(corner.Position, axis) - from) / (to - from), 0, 1);
            return corner with { Color = Color.Lerp(corner.Color, color, (float)share) };
        });
        return this;
    }

    private static Vector3 Direction(Xyz? along) => along?.Vector.Normalized() ?? Vector3.UnitY;

    /// <summary>Paints from the first border to the second, from the third to the fourth, and so on.</summary>
    private Figure Bands(Color color, Xyz? along, double[] borders)
    {
        var axis = Direction(along);
        var rising = Array.ConvertAll(borders, border => (float)border);
        Cut(axis, rising);
        return Recolor(center => ~Array.BinarySearch(rising, Vector3.Dot(center, axis)) % 2 == 1 ? color : null);
    }

    /// <summary>Slices the triangles at rising distances along an axis.</summary>
    private void Cut(Vector3 axis, float[] borders)
    {
        const float Touching = 1e-4f;
        var cut = new List<Facet>(Last.Facets.Count);
        foreach (var facet in Last.Facets)
        {
            float a = Vector3.Dot(axis, facet.A.Position), b = Vector3.Dot(axis, facet.B.Position);
            var c = Vector3.Dot(axis, facet.C.Position);
            float lowest = MathF.Min(a, MathF.Min(b, c)), highest = MathF.Max(a, MathF.Max(b, c));
            var floor = -(float)Far;
            foreach (var border in borders)
            {
                if (border > lowest + Touching && border < highest - Touching)
                {
                    facet.Clip([new Plane(axis, -floor), new Plane(-axis, border)], cut);
                    floor = border;
                }
            }

            facet.Clip([new Plane(axis, -floor)], cut);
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
