using System.Runtime.CompilerServices;
using PileClear.Engine.UI;

namespace PileClear.Engine.Modelling;

// Pressing flat marks onto the last shape. A mark follows the surface exactly, however coarse that is.
public sealed partial class Figure
{
    private const float FilmThickness = 0.003f;

    private static readonly (Side Side, Vector3 Outwards, Vector3 U, Vector3 V)[] Presses =
    [
        (Side.Front, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (Side.Back, -Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (Side.Right, Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (Side.Left, -Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (Side.Top, Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (Side.Bottom, -Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
    ];

    private Side _sides;

    /// <summary>Chooses the sides for the marks that follow. A new shape starts with the front.</summary>
    public Figure On(Side sides)
    {
        _sides = sides;
        return this;
    }

    /// <summary>Fills the outlines with a colour.</summary>
    public Figure Stamp(Color color, params Xyz[][] outlines)
    {
        var surface = NewFilm();
        foreach (var part in outlines.SelectMany(outline => Geometry.ConvexParts(Geometry.Anticlockwise(outline))))
        {
            foreach (var press in Presses.Where(press => _sides.HasFlag(press.Side)))
            {
                Press(color, surface, Walls(part, Vector3.Zero, press.U, press.V), press.Outwards);
            }
        }

        return this;
    }

    /// <summary>Stamps a circle, or an oval of two radii, at each place.</summary>
    public Figure Dots(Color color, Xyz radii, params Xyz[] places) => Stamp(color, Array.ConvertAll(
        places, at => Outline.Oval(at, radii, Sides(MathF.Max(radii.Vector.X, radii.Vector.Y)) + 3)));

    /// <summary>Stamps a rectangle at each place.</summary>
    public Figure Patches(Color color, Xyz size, params Xyz[] places) =>
        Stamp(color, Array.ConvertAll(places, at => Outline.Rectangle(at, size)));

    /// <summary>Draws straight lines from point to point.</summary>
    public Figure Line(Color color, double width, params Xyz[] points) => Lines(color, width, points);

    /// <summary>Draws several runs of straight lines.</summary>
    public Figure Lines(Color color, double width, params Xyz[][] runs) => Stamp(
        color, [.. runs.SelectMany(run => run.Zip(run.Skip(1), (from, to) => Outline.Bar(from, to, width)))]);

    /// <summary>Spreads round spots evenly over the whole shape.</summary>
    public Figure Spots(Color color, int count, double radius) =>
        Scatter(Outline.Oval(0, radius, Sides(radius) + 2), count, color);

    /// <summary>Spreads a mark, drawn around the origin, evenly over the shape, in the colours by turns.</summary>
    public Figure Scatter(Xyz[] mark, int count, params Color[] colors)
    {
        var surface = NewFilm();
        var parts = Geometry.ConvexParts(Geometry.Anticlockwise(mark)).ToArray();
        var reach = mark.Max(point => point.Vector.Length());
        foreach (var (i, place) in SpreadOver(surface, count).Index())
        {
            var outwards = place.Normal.Normalized();
            var (u, v) = Geometry.Across(outwards);
            var floor = new Plane(outwards, reach - Vector3.Dot(outwards, place.Position));
            var ceiling = new Plane(-outwards, reach + Vector3.Dot(outwards, place.Position));
            foreach (var part in parts)
            {
                Plane[] cell = [.. Walls(part, place.Position, u, v), floor, ceiling];
                Press(colors[i % colors.Length], surface, cell, outwards);
            }
        }

        return this;
    }

    /// <summary>Places on the surface, each as far as can be from those before it.</summary>
    private static IEnumerable<Corner> SpreadOver(Facet[] surface, int count)
    {
        var places = surface.SelectMany<Facet, Corner>(facet =>
            [Corner.Lerp(facet.A, facet.C, 0.5f), Corner.Lerp(Corner.Lerp(facet.A, facet.B, 0.5f), facet.C, 0.3f)])
            .ToArray();
        var gaps = Array.ConvertAll(places, place => 100 + place.Position.Z);
        for (var n = 0; n < count; n++)
        {
            var chosen = places[Array.IndexOf(gaps, gaps.Max())];
            for (var i = 0; i < places.Length; i++)
            {
                gaps[i] = MathF.Min(gaps[i], Vector3.DistanceSquared(places[i].Position, chosen.Position));
            }

            yield return chosen;
        }
    }

    /// <summary>The planes that fence in a convex outline drawn along two directions.</summary>
    private static Plane[] Walls(Vector2[] outline, Vector3 origin, Vector3 u, Vector3 v) =>
    [
        .. outline.Select((at, i) =>
        {
            var inwards = -Geometry.RightOf(at, outline[(i + 1) % outline.Length]);
            var normal = u * inwards.X + v * inwards.Y;
            return new Plane(normal, -Vector2.Dot(inwards, at) - Vector3.Dot(normal, origin));
        }),
    ];

    private Facet[] NewFilm()
    {
        Last.Films++;
        return [.. Last.Facets.Where(facet => !facet.IsStamp)];
    }

    [MethodImpl(Geometry.HotAtOnce)]
    private void Press(Color color, Facet[] surface, Plane[] walls, Vector3 outwards)
    {
        var covered = new List<Facet>();
        foreach (ref var facet in surface.AsSpan())
        {
            if (Vector3.Dot(facet.A.Normal + facet.B.Normal + facet.C.Normal, outwards) > 0.3f)
            {
                facet.Clip(walls, covered);
            }
        }

        var lift = Last.Films * FilmThickness;
        Last.Facets.AddRange(covered.Select(facet => facet.Select(Lifted) with { IsStamp = true }));

        Corner Lifted(Corner corner) => new(corner.Position + corner.Normal * lift, corner.Normal, color);
    }
}
