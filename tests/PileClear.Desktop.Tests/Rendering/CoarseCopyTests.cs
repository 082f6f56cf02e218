/*
 * Holds the two simplified copies that CoarseCopy.Of makes of a toy's mesh against the full mesh:
 * first how many triangles they spare, then whether colours, extent and corners are still those of
 * the full one.
 */
using PileClear.Content.Toys;
using PileClear.Desktop.Rendering.Meshes;
using PileClear.Engine.Modelling;

namespace PileClear.Desktop.Tests.Rendering;

public sealed class CoarseCopyTests
{
    // Eyes, pips, a gradient, spots and a fleece of many bumps.
    [Theory]
    [InlineData("owl")]
    [InlineData("dice")]
    [InlineData("banana")]
    [InlineData("cow")]
    [InlineData("sheep")]
    public void A_toy_moves_and_pours_on_far_fewer_triangles_in_its_own_colours_shape_and_corners(string name)
    {
        var mesh = ToyCatalogue.Build(name, WidgetSize.s1).Mesh;
        var (moving, rough) = CoarseCopy.Of(mesh);

        Assert.InRange(moving.TriangleCount, 1, mesh.TriangleCount / 2);
        Assert.InRange(rough.TriangleCount, 1, moving.TriangleCount);
        var corners = mesh.Vertices.ToArray().ToHashSet();
        // The diagonal of the bounds: for a toy with a diagonal of 2, a corner of the box may
        // shift by 0.1 in the moving copy and by 0.2 in the rough one.
        var size = mesh.Bounds.Size.Length();
        foreach (var (copy, straying) in (ReadOnlySpan<(Mesh, float)>)[(moving, 0.05f), (rough, 0.1f)])
        {
            Assert.Equal(ColoursOf(mesh), ColoursOf(copy));
            Assert.InRange(Vector3.Distance(mesh.Bounds.Min, copy.Bounds.Min), 0, straying * size);
            Assert.InRange(Vector3.Distance(mesh.Bounds.Max, copy.Bounds.Max), 0, straying * size);

            // Corners are kept, never blended, so that normals and colours stay as made.
            Assert.All(copy.Vertices.ToArray(), corner => Assert.Contains(corner, corners));
        }
    }

    /// <summary>
    /// Goes through the indices, so a vertex that no triangle uses adds no colour.
    /// </summary>
    private static HashSet<uint> ColoursOf(Mesh mesh) =>
        [.. mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Rgba)];
}
