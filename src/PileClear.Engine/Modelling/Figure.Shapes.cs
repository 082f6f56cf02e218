using PileClear.Engine.Tweens;
using PileClear.Engine.UI;

namespace PileClear.Engine.Modelling;

// The shapes that a figure is made of.
public sealed partial class Figure
{
    private const float EdgeBevel = 0.06f;

    public Figure Ball(Color color, Xyz at, Xyz radii)
    {
        var size = radii.Vector;
        var sides = Sides((size.X + size.Y + size.Z) / 3) + 1;
        var rings = (sides + 1) / 2;
        Add(color, Surfaces.Revolve(Surfaces.Arc(-0.25f, 0.25f, rings), sides));
        Last.Cores.Add(Matrix4x4.CreateScale(0.99f * MathF.Cos(MathF.PI / sides) * MathF.Cos(MathF.PI / 2 / rings)));

        // A flat ball shows its equator as its outline, which is rounder than the line through the poles.
        if (size.Z < size.Y && size.Z <= size.X)
        {
            Turn(x: 90);
        }
        else if (size.X < size.Y && size.X < size.Z)
        {
            Turn(z: 90);
        }

        return Stretch(radii).Move(at);
    }

    /// <summary>The upper half of a ball, closed underneath.</summary>
    public Figure Dome(Color color, Xyz at, Xyz radii)
    {
        var sides = Sides(radii.Vector.X);
        ProfilePoint[] underside = [new(Vector2.Zero, -Vector2.UnitY), new(Vector2.UnitX, -Vector2.UnitY)];
        return Add(color, Surfaces.Revolve([.. underside, .. Surfaces.Arc(0, 0.25f, (sides + 3) / 4)], sides))
            .Stretch(radii).Move(at);
    }

    /// <summary>A box whose edges are rounded with the radius <paramref name="round"/>.</summary>
    public Figure Box(Color color, Xyz at, Xyz size, double round = 0.07)
    {
        var half = size.Vector / 2;
        var radius = MathF.Min((float)round, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var steps = Steps(radius switch { < 0.09f => 1, < 0.26f => 2, _ => 3 });
        return Add(color, Surfaces.RoundedBox(half, radius, steps)).Move(at);
    }

    /// <summary>A cylinder, which narrows or widens if it is given an <paramref name="endRadius"/>.</summary>
    public Figure Rod(Color color, Xyz from, Xyz to, double radius, double? endRadius = null)
    {
        var axis = to.Vector - from.Vector;
        var (u, v) = Geometry.Across(axis);
        Lathe(color, (0, 0), (radius, 0), (endRadius ?? radius, axis.Length()), (0, axis.Length()));
        Last.Transform(Matrix4x4.Create(
            new Vector4(v, 0), new Vector4(axis.Normalized(), 0), new Vector4(u, 0), new Vector4(from, 1)));
        return this;
    }

    public Figure Cone(Color color, Xyz from, Xyz tip, double radius) => Rod(color, from, tip, radius, 0.02);

    /// <summary>A short cylinder that faces the viewer.</summary>
    public Figure Disc(Color color, Xyz at, double radius, double depth) =>
        Rod(color, (0, 0, -depth / 2), (0, 0, depth / 2), radius).About(0).Move(at);

    /// <summary>A ring that lies flat; <paramref name="girth"/> is the radius of its cross-section.</summary>
    public Figure Ring(Color color, Xyz at, double radius, double girth)
    {
        var section = Surfaces.Arc(0, 1, Sides(girth))
            .Select(point => point with { At = point.At * (float)girth + new Vector2((float)radius, 0) });
        return Add(color, Surfaces.Revolve(section, Sides(radius + girth))).Move(at);
    }

    /// <summary>A ring that faces the viewer.</summary>
    public Figure Hoop(Color color, Xyz at, double radius, double girth) => Ring(color, at, radius, girth).Turn(x: 90);

    /// <summary>Turns a profile of (radius, height) points, listed from the underside up, around the y axis.</summary>
    public Figure Lathe(Color color, params Xyz[] profile)
    {
        var points = Array.ConvertAll(profile, point => point.Vector.Xy());
        return Add(color, Surfaces.Revolve(Surfaces.Bevelled(points, EdgeBevel), Sides(points.Max(point => point.X))));
    }

    /// <summary>A <see cref="Lathe"/> along a smooth curve through the profile's points.</summary>
    public Figure Vase(Color color, params Xyz[] profile) => Lathe(color, Curve(profile));

    /// <summary>A <see cref="Lathe"/> with a few flat sides, like a gem or a pencil.</summary>
    public Figure Prism(Color color, int sides, params Xyz[] profile)
    {
        var points = Array.ConvertAll(profile, point => point.Vector.Xy());
        return Add(color, Surfaces.Revolve(Surfaces.Bevelled(points, 0), sides).ConvertAll(facet =>
        {
            var flat = facet.Cross.Normalized() * MathF.Sign(Vector3.Dot(facet.Cross, facet.Facing));
            return facet.Select(corner => corner with { Normal = flat });
        }));
    }

    /// <summary>A flat outline given depth and a rounded rim.</summary>
    public Figure Slab(Color color, double depth, params Xyz[] outline)
    {
        var bevel = MathF.Min((float)depth / 2, 0.07f);
        return Add(color, Surfaces.Extrude(Geometry.Anticlockwise(outline), (float)depth, bevel, Steps(1)));
    }

    /// <summary>A flat outline blown up like a cushion. All of it must be visible from its middle.</summary>
    public Figure Pillow(Color color, double depth, params Xyz[] outline)
    {
        var points = Geometry.Anticlockwise(outline);
        var middle = points.Aggregate(Vector2.Add) / points.Length;
        var facets = Surfaces.Inflate(points, middle, (float)depth, Steps(depth < 0.35 ? 2 : 4) * 2);
        return Add(color, facets, new Vector3(middle, 0));
    }

    /// <summary>A round-ended tube along a smooth curve through the points.</summary>
    public Figure Tube(Color color, double radius, params Xyz[] path) => Tube(color, [radius, radius], path);

    /// <summary>A tube whose radius runs through <paramref name="radii"/>, spread evenly along it.</summary>
    public Figure Tube(Color color, double[] radii, params Xyz[] path)
    {
        var curve = Geometry.Spline(path, closed: false, detail);
        var along = new float[curve.Length];
        for (var i = 1; i < curve.Length; i++)
        {
            along[i] = along[i - 1] + Vector3.Distance(curve[i - 1], curve[i]);
        }

        var girths = Array.ConvertAll(along, distance =>
        {
            var place = distance / along[^1] * (radii.Length - 1);
            var index = Math.Min((int)place, radii.Length - 2);
            return (float)double.Lerp(radii[index], radii[index + 1], place - index);
        });
        return Add(color, Surfaces.Sweep(curve, girths, Sides(radii.Max())), path[0]);
    }

    private Xyz[] Curve(Xyz[] points) =>
        Array.ConvertAll(Geometry.Spline(points, closed: false, detail), point => (Xyz)point);
}
