using System.Runtime.InteropServices;
using PileClear.Engine.UI;

namespace PileClear.Engine.Modelling;

/// <summary>One shape of a figure, or several that are handled as one.</summary>
internal sealed class Piece(List<Facet> facets, Vector3 anchor = default)
{
    public List<Facet> Facets { get; set; } = facets;

    /// <summary>The point about which the piece is turned and stretched.</summary>
    public Vector3 Anchor { get; set; } = anchor;

    /// <summary>Each maps the unit ball to a space wholly inside the piece, where nothing can be seen.</summary>
    public List<Matrix4x4> Cores { get; private init; } = [];

    /// <summary>How many films of stamped paint lie on the piece.</summary>
    public int Films { get; set; }

    public Piece Copy() => new([.. Facets], Anchor) { Cores = [.. Cores], Films = Films };

    public void Absorb(Piece other)
    {
        Facets.AddRange(other.Facets);
        Cores.AddRange(other.Cores);
        Films = Math.Max(Films, other.Films);
    }

    public Piece Change(Func<Corner, Corner> change)
    {
        foreach (ref var facet in CollectionsMarshal.AsSpan(Facets))
        {
            facet = facet.Select(change);
        }

        return this;
    }

    public Piece Transform(Matrix4x4 by)
    {
        Matrix4x4.Invert(by, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        Anchor = Vector3.Transform(Anchor, by);
        for (var i = 0; i < Cores.Count; i++)
        {
            Cores[i] *= by;
        }

        return Change(corner => new Corner(
            Vector3.Transform(corner.Position, by),
            Vector3.TransformNormal(corner.Normal, forNormals).Normalized(),
            corner.Color));
    }

    /// <summary>Moves every point through a smooth function, and turns the normals to match.</summary>
    public void Warp(Func<Vector3, Vector3> warp)
    {
        const float Step = 0.01f;
        Cores.Clear();
        Change(corner =>
        {
            var (u, v) = Geometry.Across(corner.Normal);
            var at = warp(corner.Position);
            var normal = Vector3.Cross(
                (warp(corner.Position + u * Step) - at) / Step, (warp(corner.Position + v * Step) - at) / Step);
            return new Corner(at, normal.Normalized(), corner.Color);
        });
    }
}
