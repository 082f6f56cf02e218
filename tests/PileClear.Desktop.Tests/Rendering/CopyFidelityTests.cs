using PileClear.Content.Toys;
using PileClear.Content.Toys.Fixtures;
using PileClear.Desktop.Rendering.Meshes;
using PileClear.Engine.Modelling;

namespace PileClear.Desktop.Tests.Rendering;

/// <summary>
/// Every mesh of the arena against its coarse and rough copies: a copy that strays from the surface shows as a spike or
/// a wedge, one that leaves part of it bare as a hole or a seam, and a triangle turned away from the surface as a
/// shard lit from the wrong side.
/// </summary>
public sealed class CopyFidelityTests
{
    // As shares of the mesh's longest side: a toy of the middle size is some 90 pixels across in a window 540 wide,
    // so a copy keeps within some 5 pixels of its mesh on the move and 9 while a heap pours. The copies made before
    // strayed and left bare up to 0.13 and 0.18 of a toy, and up to 0.018 of the floor, a gap of some 18 pixels.
    private const float CoarseStraying = 0.06f;
    private const float RoughStraying = 0.1f;

    // The least cosine between a copy's triangle and some part of the surface near it: none may turn its back on it.
    private const float Facing = 0;

    private static readonly Dictionary<string, Func<Mesh>[]> Arena = new Dictionary<string, Func<Mesh>[]>
    {
        ["floor"] = [static () => ArenaFloor.Mesh],
        ["basin's rim"] = [static () => Basin.Rim],
        ["basin's doors"] = [static () => Basin.LeftDoor, static () => Basin.RightDoor],
        ["magnet"] = [static () => MagnetModel.Mesh],
    }.Concat(ToyCatalogue.Names.Select(static name => KeyValuePair.Create(name, Enum.GetValues<WidgetSize>()
        .Where(static size => size != WidgetSize.None)
        .Select(size => (Func<Mesh>)(() => ToyCatalogue.Build(name, size).Mesh)).ToArray())))
        .ToDictionary();

    public static TheoryData<string> Meshes => [.. Arena.Keys];

    // Each toy at each of its sizes, the basin, its rim and its doors, the floor.
    [Theory]
    [MemberData(nameof(Meshes))]
    public void Copies_keep_near_the_surface_cover_it_and_face_its_way(string name)
    {
        var faults = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(Arena[name], build =>
        {
            var mesh = build();
            var (moving, rough) = CoarseCopy.Of(mesh);
            // A mesh larger than a toy, as the floor, is seen no closer than one: its copies keep as near as a toy's,
            // or a seam between two of its parts opens wide enough to see through.
            var size = MathF.Min(
                MathF.Max(mesh.Bounds.Size.X, MathF.Max(mesh.Bounds.Size.Y, mesh.Bounds.Size.Z)),
                ToyCatalogue.Diameter(WidgetSize.s3));
            var surface = new Surface(mesh);
            foreach (var (copy, share, what) in (ReadOnlySpan<(Mesh, float, string)>)
                [(moving, CoarseStraying, "coarse"), (rough, RoughStraying, "rough")])
            {
                var (cover, near) = (new Surface(copy), share * size);
                var away = cover.Triangles.Max(triangle => triangle.Samples().Max(surface.Distance));
                var bare = surface.Triangles.Max(triangle => triangle.Samples().Max(cover.Distance));
                var turned = cover.Triangles.Count(triangle => !surface.Faces(triangle, near));
                if (away > near || bare > near || turned > 0)
                {
                    faults.Add($"{what}, {mesh.TriangleCount}: turns {turned}, strays {away / size:0.000}, bares {bare / size:0.000}");
                }
            }
        });

        Assert.Empty(faults);
    }

    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
    {
        public Vector3 Facing => Vector3.Normalize(Vector3.Cross(B - A, C - A));

        public bool IsFlat => Vector3.Cross(B - A, C - A).LengthSquared() == 0;

        // The middle, and halfway from it to each corner.
        public Vector3[] Samples()
        {
            var middle = (A + B + C) / 3;
            return [middle, (middle + A) / 2, (middle + B) / 2, (middle + C) / 2];
        }

        public float Distance(Vector3 p) => Vector3.Distance(p, Closest(p));

        private Vector3 Closest(Vector3 p)
        {
            var (ab, ac, ap) = (B - A, C - A, p - A);
            var (d1, d2) = (Vector3.Dot(ab, ap), Vector3.Dot(ac, ap));
            if (d1 <= 0 && d2 <= 0)
            {
                return A;
            }

            var bp = p - B;
            var (d3, d4) = (Vector3.Dot(ab, bp), Vector3.Dot(ac, bp));
            if (d3 >= 0 && d4 <= d3)
            {
                return B;
            }

            var vc = d1 * d4 - d3 * d2;
            if (vc <= 0 && d1 >= 0 && d3 <= 0)
            {
                return A + d1 / (d1 - d3) * ab;
            }

            var cp = p - C;
            var (d5, d6) = (Vector3.Dot(ab, cp), Vector3.Dot(ac, cp));
            if (d6 >= 0 && d5 <= d6)
            {
                return C;
            }

            var vb = d5 * d2 - d1 * d6;
            if (vb <= 0 && d2 >= 0 && d6 <= 0)
            {
                return A + d2 / (d2 - d6) * ac;
            }

            var va = d3 * d6 - d5 * d4;
            if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
            {
                return B + (d4 - d3) / (d4 - d3 + (d5 - d6)) * (C - B);
            }

            var denominator = 1 / (va + vb + vc);
            return A + ab * (vb * denominator) + ac * (vc * denominator);
        }
    }

    private sealed class Surface(Mesh mesh)
    {
        public Triangle[] Triangles { get; } = [.. Enumerable.Range(0, mesh.TriangleCount)
            .Select(i => new Triangle(Corner(mesh, 3 * i), Corner(mesh, 3 * i + 1), Corner(mesh, 3 * i + 2)))
            .Where(static triangle => !triangle.IsFlat)];

        // Their boxes, to pass over the triangles that cannot be nearer than one found already.
        private readonly (Vector3 Min, Vector3 Max)[] _boxes = [.. Enumerable.Range(0, mesh.TriangleCount)
            .Select(i => new Triangle(Corner(mesh, 3 * i), Corner(mesh, 3 * i + 1), Corner(mesh, 3 * i + 2)))
            .Where(static triangle => !triangle.IsFlat)
            .Select(static t => (Vector3.Min(t.A, Vector3.Min(t.B, t.C)), Vector3.Max(t.A, Vector3.Max(t.B, t.C))))];

        public float Distance(Vector3 point)
        {
            var least = float.MaxValue;
            for (var i = 0; i < Triangles.Length; i++)
            {
                var outside = Vector3.Max(Vector3.Max(_boxes[i].Min - point, point - _boxes[i].Max), Vector3.Zero);
                if (outside.LengthSquared() < least * least)
                {
                    least = MathF.Min(least, Triangles[i].Distance(point));
                }
            }

            return least;
        }

        /// <summary>Whether some part of the surface near a triangle faces about its way.</summary>
        public bool Faces(Triangle triangle, float near)
        {
            var middle = triangle.Samples()[0];
            return triangle.IsFlat || Triangles.Any(other =>
                other.Distance(middle) <= near && Vector3.Dot(other.Facing, triangle.Facing) >= Facing);
        }

        private static Vector3 Corner(Mesh mesh, int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }
}
