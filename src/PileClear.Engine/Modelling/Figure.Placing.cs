namespace PileClear.Engine.Modelling;

// Moving, bending and repeating the last shape.
public sealed partial class Figure
{
    public Figure Move(Xyz by) => Apply(Matrix4x4.CreateTranslation(by));

    /// <summary>Sets the point about which the shape turns and stretches: at first its centre or its start.</summary>
    public Figure About(Xyz anchor)
    {
        Last.Anchor = anchor;
        return this;
    }

    /// <summary>Turns the shape by degrees: anticlockwise (z), then top forwards (x), then to the right (y).</summary>
    public Figure Turn(double x = 0, double y = 0, double z = 0) => Apply(
        Matrix4x4.CreateTranslation(-Last.Anchor)
        * Matrix4x4.CreateFromQuaternion(Euler.Rotation((float)x, (float)y, (float)z))
        * Matrix4x4.CreateTranslation(Last.Anchor));

    public Figure Stretch(Xyz by) => Apply(Matrix4x4.CreateScale(by, Last.Anchor));

    /// <summary>Makes the shape narrower by a share of its width for each unit above its anchor.</summary>
    public Figure Taper(double rate)
    {
        var anchor = Last.Anchor;
        Last.Warp(point =>
        {
            var offset = point - anchor;
            var width = 1 - (float)rate * offset.Y;
            return anchor + offset * new Vector3(width, 1, width);
        });
        return this;
    }

    /// <summary>Adds the shape's mirror image on the other side of x = 0.</summary>
    public Figure Mirror() => Repeat(2, _ => Matrix4x4.CreateScale(-1, 1, 1), []);

    /// <summary>Adds the shape's mirror image on the other side of z = 0.</summary>
    public Figure MirrorBack() => Repeat(2, _ => Matrix4x4.CreateScale(1, 1, -1), []);

    /// <summary>Repeats the shape evenly around the y axis. The copies take the colours, if any, by turns.</summary>
    public Figure Around(int count, params Color[] colors) =>
        Repeat(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count), colors);

    /// <summary>Repeats the shape like petals around a centre, each so many degrees further anticlockwise.</summary>
    public Figure Fan(int count, double degrees, Xyz center = default, params Color[] colors) =>
        Repeat(count, i => Matrix4x4.CreateRotationZ(float.DegreesToRadians((float)degrees * i), center), colors);

    /// <summary>Repeats the shape in a line.</summary>
    public Figure Row(int count, Xyz step, params Color[] colors) =>
        Repeat(count, i => Matrix4x4.CreateTranslation(step.Vector * i), colors);

    /// <summary>Repeats the shape with its anchor at each of the other places.</summary>
    public Figure AlsoAt(params Xyz[] places) =>
        Repeat(places.Length + 1, i => Matrix4x4.CreateTranslation(places[i - 1].Vector - Last.Anchor), []);

    private Figure Apply(Matrix4x4 transform)
    {
        Last.Transform(transform);
        return this;
    }

    private Figure Repeat(int count, Func<int, Matrix4x4> placeOfCopy, Color[] colors)
    {
        var pattern = Last.Copy();
        for (var i = 1; i < count; i++)
        {
            var copy = pattern.Copy().Transform(placeOfCopy(i));
            if (colors.Length > 0)
            {
                var color = colors[(i - 1) % colors.Length];
                copy.Facets = copy.Facets.ConvertAll(facet => facet.IsStamp ? facet : facet.Painted(color));
            }

            Last.Absorb(copy);
        }

        return this;
    }
}
