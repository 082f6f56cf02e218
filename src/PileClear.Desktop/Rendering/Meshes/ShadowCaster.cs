using PileClear.Engine.Modelling;

namespace PileClear.Desktop.Rendering.Meshes;

/// <summary>
/// A coarse copy of a mesh for the shadow map alone. A shadow is blurred over a few texels of the map, so corners
/// closer together than that are merged into one: the copy casts the same shadow for a fraction of the triangles.
/// </summary>
internal static class ShadowCaster
{
    // Across the longest side of a mesh. A toy spans some 40 texels of the map, so a cell is two or three texels, as
    // wide as the blur; it takes about half of a toy's triangles.
    private const int Cells = 16;

    public static Mesh Of(Mesh mesh)
    {
        var bounds = mesh.Bounds;
        var cell = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z)) / Cells;
        if (!(cell > 0))
        {
            return mesh;
        }

        // Each corner goes to the cell it lies in; a cell's corners meet at their average.
        var cellOf = new Dictionary<(int, int, int), int>();
        var sums = new List<(Vector3 Sum, int Count)>();
        var merged = new int[mesh.Vertices.Length];
        for (var i = 0; i < merged.Length; i++)
        {
            var position = mesh.Vertices[i].Position;
            var place = (position - bounds.Min) / cell;
            var key = ((int)place.X, (int)place.Y, (int)place.Z);
            if (!cellOf.TryGetValue(key, out var index))
            {
                cellOf[key] = index = sums.Count;
                sums.Add(default);
            }

            sums[index] = (sums[index].Sum + position, sums[index].Count + 1);
            merged[i] = index;
        }

        // A triangle whose corners share a cell has shrunk to nothing.
        var indices = new List<int>(mesh.Indices.Length);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (merged[mesh.Indices[i]], merged[mesh.Indices[i + 1]], merged[mesh.Indices[i + 2]]);
            if (a != b && b != c && c != a)
            {
                indices.AddRange(a, b, c);
            }
        }

        var vertices = sums.ConvertAll(static cell => new MeshVertex(cell.Sum / cell.Count, default, 0));
        return new Mesh([.. vertices], [.. indices]);
    }
}
