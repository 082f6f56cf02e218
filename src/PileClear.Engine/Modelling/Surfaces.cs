namespace PileClear.Engine.Modelling;

/// <summary>A point of a lathe's profile, as (radius, height), with the direction in which the surface faces.</summary>
internal readonly record struct ProfilePoint(Vector2 At, Vector2 Normal);

/// <summary>The bare surfaces that shapes are made of.</summary>
internal static class Surfaces
{
    /// <summary>The cosine of the sharpest turn that is still shaded as part of a curve.</summary>
    private const float SmoothTurn = 0.72f;

    /// <summary>Joins rows of corners, each a closed loop of the same length, into a skin.</summary>
    public static List<Facet> Skin(IEnumerable<Corner[]> loops)
    {
        var facets = new List<Facet>();
        Corner[]? below = null;
        foreach (var loop in loops)
        {
            for (var i = 0; below is not null && i < loop.Length; i++)
            {
                var next = (i + 1) % loop.Length;
                facets.Add(new Facet(below[i], below[next], loop[next]));
                facets.Add(new Facet(below[i], loop[next], loop[i]));
            }

            below = loop;
        }

        facets.RemoveAll(facet => !facet.HasArea);
        return facets;
    }

    /// <summary>Turns a profile around the y axis.</summary>
    public static List<Facet> Revolve(IEnumerable<ProfilePoint> profile, int sides) => Skin(profile.Select(point =>
        Loop(sides, way => new Corner(
            new Vector3(way.X * point.At.X, point.At.Y, way.Y * point.At.X),
            new Vector3(way.X * point.Normal.X, point.Normal.Y, way.Y * point.Normal.X)))));

    /// <summary>An arc of the unit circle as a profile; 0 turns is the equator and a quarter the top.</summary>
    public static IEnumerable<ProfilePoint> Arc(float fromTurns, float toTurns, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(i => Geometry.OnCircle(float.Lerp(fromTurns, toTurns, (float)i / steps)))
            .Select(way => new ProfilePoint(way, way));

    /// <summary>Gives a profile its normals, and takes the edge off its sharp outer corners.</summary>
    public static IEnumerable<ProfilePoint> Bevelled(Vector2[] points, float bevel)
    {
        for (var i = 0; i < points.Length; i++)
        {
            Vector2 before = points[Math.Max(i - 1, 0)], at = points[i];
            var after = points[Math.Min(i + 1, points.Length - 1)];
            Vector2 arriving = Geometry.RightOf(before, at), leaving = Geometry.RightOf(at, after);
            if (before == at || after == at || Vector2.Dot(arriving, leaving) > SmoothTurn)
            {
                yield return new ProfilePoint(at, (arriving + leaving).Normalized());
                continue;
            }

            var room = 0.4f * MathF.Min(Vector2.Distance(before, at), Vector2.Distance(at, after));
            var cut = Geometry.Cross(arriving, leaving) > 0 && room > 0.035f ? MathF.Min(bevel, room) : 0;
            yield return new ProfilePoint(at + (before - at).Normalized() * cut, arriving);
            yield return new ProfilePoint(at + (after - at).Normalized() * cut, leaving);
        }
    }

    /// <summary>A ball cut into eighths that are pushed out to the corners of a box.</summary>
    public static List<Facet> RoundedBox(Vector3 half, float radius, int steps)
    {
        var inner = half - new Vector3(radius);
        return Skin([Pole(-1), .. Half(-1).Reverse(), .. Half(1), Pole(1)]);

        Corner[] Pole(int up) =>
            [.. Enumerable.Repeat(new Corner(Vector3.UnitY * half.Y * up, Vector3.UnitY * up), 4 * (steps + 1))];

        IEnumerable<Corner[]> Half(int up) => Arc(0, 0.25f, steps).Select(latitude => (
            from quarter in Enumerable.Range(0, 4)
            from way in Arc(quarter / 4f, (quarter + 1) / 4f, steps)
            let normal = new Vector3(way.At.X * latitude.At.X, latitude.At.Y * up, way.At.Y * latitude.At.X)
            let side = new Vector3(quarter is 0 or 3 ? 1 : -1, up, quarter < 2 ? 1 : -1)
            select new Corner(inner * side + normal * radius, normal)).ToArray());
    }

    /// <summary>An outline pushed out along z, with a rounded rim that swells past it by the bevel.</summary>
    public static List<Facet> Extrude(Vector2[] outline, float depth, float bevel, int steps)
    {
        var rim = Rim(outline).ToArray();
        var edge = Arc(0, 0.25f, steps).Select(point => point.At).ToArray();
        var facets = Skin([.. edge.Reverse().Select(way => Layer(way, -1)), .. edge.Select(way => Layer(way, 1))]);
        foreach (var part in Geometry.ConvexParts(outline))
        {
            for (var i = 2; i < part.Length; i++)
            {
                facets.Add(new Facet(Cap(part[0], 1), Cap(part[i - 1], 1), Cap(part[i], 1)));
                facets.Add(new Facet(Cap(part[0], -1), Cap(part[i - 1], -1), Cap(part[i], -1)));
            }
        }

        return facets;

        Corner Cap(Vector2 at, int side) => new(new Vector3(at, side * depth / 2), Vector3.UnitZ * side);

        Corner[] Layer(Vector2 way, int side) => Array.ConvertAll(rim, point => new Corner(
            new Vector3(point.At + point.Normal * way.X * bevel, side * (depth / 2 - bevel + way.Y * bevel)),
            new Vector3(point.Normal.Normalized() * way.X, side * way.Y)));
    }

    /// <summary>An outline blown up like a cushion, thickest at a centre from which all of it can be seen.</summary>
    public static List<Facet> Inflate(Vector2[] outline, Vector2 center, float depth, int steps)
    {
        var rim = Rim(outline).ToArray();
        return Skin(Arc(-0.25f, 0.25f, steps).Select(latitude => Array.ConvertAll(rim, point =>
        {
            var (way, outwards) = (latitude.At, point.Normal.Normalized());
            var reach = MathF.Max(Vector2.Dot(point.At - center, outwards), 0.05f);
            return new Corner(
                new Vector3(Vector2.Lerp(center, point.At, way.X), way.Y * depth / 2),
                new Vector3(outwards * way.X * depth / 2, way.Y * reach).Normalized());
        })));
    }

    /// <summary>A tube along a path, with a radius for each point and rounded ends.</summary>
    public static List<Facet> Sweep(Vector3[] path, float[] radii, int sides)
    {
        var loops = new List<Corner[]>();
        var u = Geometry.Across(path[1] - path[0]).U;
        var capSteps = Math.Max(1, (sides + 1) / 4);
        for (var i = 0; i < path.Length; i++)
        {
            Vector3 at = path[i], before = path[Math.Max(i - 1, 0)], after = path[Math.Min(i + 1, path.Length - 1)];
            var heading = ((at - before).Normalized() + (after - at).Normalized()).Normalized();
            u = (u - heading * Vector3.Dot(u, heading)).Normalized();
            var v = Vector3.Cross(heading, u);
            var latitudes = i == 0 ? Arc(-0.25f, 0, capSteps)
                : i == path.Length - 1 ? Arc(0, 0.25f, capSteps)
                : [new ProfilePoint(Vector2.UnitX, Vector2.UnitX)];
            loops.AddRange(latitudes.Select(latitude => Loop(sides, way =>
            {
                var normal = (u * way.X + v * way.Y) * latitude.At.X + heading * latitude.At.Y;
                return new Corner(at + normal * radii[i], normal);
            })));
        }

        return Skin(loops);
    }

    private static Corner[] Loop(int sides, Func<Vector2, Corner> corner)
    {
        var loop = new Corner[sides];
        for (var i = 0; i < sides; i++)
        {
            loop[i] = corner(Geometry.OnCircle((float)i / sides));
        }

        return loop;
    }

    /// <summary>The outward directions of an outline: two at a sharp outer corner, a mitre at an inner one.</summary>
    private static IEnumerable<ProfilePoint> Rim(Vector2[] outline)
    {
        for (var i = 0; i < outline.Length; i++)
        {
            var at = outline[i];
            var arriving = Geometry.RightOf(outline[(i + outline.Length - 1) % outline.Length], at);
            var leaving = Geometry.RightOf(at, outline[(i + 1) % outline.Length]);
            var cosine = Vector2.Dot(arriving, leaving);
            if (cosine < SmoothTurn && Geometry.Cross(arriving, leaving) > 0)
            {
                yield return new ProfilePoint(at, arriving);
                yield return new ProfilePoint(at, leaving);
            }
            else
            {
                yield return new ProfilePoint(at, (arriving + leaving) / MathF.Max(1 + cosine, 0.5f));
            }
        }
    }
}
