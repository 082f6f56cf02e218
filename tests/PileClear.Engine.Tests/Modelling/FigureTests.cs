/*
 * Checks the meshes that figures build by measuring them. Triangles turns a mesh into one corner
 * and one outward area vector for each triangle, and from these the tests work out volume,
 * closedness and painted area. Each entry of Solids runs as a test case of its own, looked up by
 * name.
 */
using PileClear.Engine.Modelling;

namespace PileClear.Engine.Tests.Modelling;

public sealed class FigureTests
{
    private static readonly Color Plain = Color.White;
    private static readonly Color Marked = Color.Black;

    /// <summary>
    /// Volumes come from the usual formulas: the ball is 4/3 π · 1 · 2 · 0.5 = 4.189, the rod is 5
    /// long with radius 1 and so 5π = 15.71, and the tube is a bent rod of 7.40 plus 0.52 for its
    /// round ends. Mirroring one unit box and repeating it three times gives 6.
    /// </summary>
    private static readonly Dictionary<string, (Recipe Recipe, double Volume)> Solids = new()
    {
        ["ball"] = (figure => figure.Ball(Plain, (3, 0), (1, 2, 0.5)), 4.189),
        ["box"] = (figure => figure.Box(Plain, 0, (1, 2, 3)), 6),
        ["slanted rod"] = (figure => figure.Rod(Plain, (1, 1, 1), (1, 4, 5), 1), 15.71),
        ["cone"] = (figure => figure.Cone(Plain, 0, (0, 3), 1), 3.2),
        ["ring"] = (figure => figure.Hoop(Plain, 0, 2, 0.5), 9.87),
        ["tube"] = (figure => figure.Tube(Plain, 0.5, Outline.Arc(0, 3, 0, 180)), 7.93),
        ["cushion"] = (figure => figure.Pillow(Plain, 1, Outline.Oval(0, 1, 48)), 2.094),
        ["notched"] = (figure => figure.Slab(Plain, 1, 0, (0, 20), (10, 20), (10, 10), (20, 10), (20, 0)), 305),
        ["mirrored and repeated"] = (figure => figure.Box(Plain, (5, 0, 2), 1).Mirror().Around(3), 6),
        ["striped"] = (figure => figure.Ball(Plain, 0, 1).Stripes(Marked, 3, -0.7, 0.7).Segments(6, Plain), 4.189),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_shape_is_closed_faces_outwards_and_holds_its_volume(string name)
    {
        var triangles = Triangles(Solids[name].Recipe(new Figure(detail: 2)).ToMesh());
        // Each triangle spans a pyramid with the origin, of volume corner · area / 3. Those facing
        // away from the origin add and those facing it subtract, so a shape turned inside out
        // would come out negative.
        var volume = triangles.Sum(triangle => Vector3.Dot(triangle.Corner.Position, triangle.Area)) / 3;
        Assert.InRange(volume / Solids[name].Volume, 0.96, 1.02);
        // The area vectors of a closed surface cancel out; a hole would leave a remainder.
        Assert.True(triangles.Aggregate(Vector3.Zero, (sum, triangle) => sum + triangle.Area).Length() < 0.01f);
    }

    [Fact]
    public void Paint_has_exact_edges_and_reads_the_right_way_round_from_the_front()
    {
        var mesh = new Figure().Box(Plain, 0, 2).Patches(Marked, (0.4, 0.5), (0.5, 0.5)).ToMesh();
        var stamped = Triangles(mesh).Where(triangle => triangle.Corner.Rgba == Marked.Packed);
        // The patch measures 0.4 by 0.5 about (0.5, 0.5) on the front, hence 0.2.
        Assert.Equal(0.2, stamped.Sum(triangle => triangle.Area.Z), precision: 3);

        using var picture = SkiaSharp.SKBitmap.FromImage(MeshPainter.Paint(mesh, Quaternion.Identity, 40));
        // Pixel rows count downwards, so (30, 10) is the upper right, where the dark patch
        // belongs. In a mirrored picture it would be at (10, 10).
        Assert.InRange(picture.GetPixel(30, 10).Red, 0, 40);
        Assert.InRange(picture.GetPixel(10, 10).Red, 200, 255);
    }

    [Fact]
    public void A_model_is_centred_on_its_weight_and_not_on_its_bounds()
    {
        var cone = Model.Fit(new Figure().Cone(Plain, (5, 5), (5, 9), 1).ToMesh(), diameter: 2);
        // A cone's weight lies a quarter of its height above the base; centring on the bounds
        // would give 0.5.
        Assert.Equal(0.25, -cone.Mesh.Bounds.Min.Y / cone.Mesh.Bounds.Size.Y, tolerance: 0.04);
        Assert.Equal(0, cone.Mesh.Bounds.Center.X, tolerance: 0.03);
    }

    /// <summary>A corner of each triangle, and its outward direction scaled by its area.</summary>
    private static List<(MeshVertex Corner, Vector3 Area)> Triangles(Mesh mesh) =>
    [
        .. from indices in mesh.Indices.ToArray().Chunk(3)
        let a = mesh.Vertices[indices[0]]
        let b = mesh.Vertices[indices[1]]
        let c = mesh.Vertices[indices[2]]
        select (a, Vector3.Cross(b.Position - a.Position, c.Position - a.Position) / 2),
    ];
}
