using System.Runtime.InteropServices;

namespace PileClear.Engine.Modelling;

/// <summary>One corner of a mesh. <paramref name="Rgba"/> is a <see cref="Color.Packed"/>.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Rgba);

/// <summary>
/// Coloured triangles that never change once made. For a triangle a, b, c the cross product of b - a and c - a
/// points outwards.
/// </summary>
public sealed class Mesh(MeshVertex[] vertices, int[] indices)
{
    public ReadOnlySpan<MeshVertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = vertices.Length == 0
        ? default
        : vertices.Aggregate(
            new Bounds(vertices[0].Position, vertices[0].Position), (box, vertex) => box.Including(vertex.Position));
}
