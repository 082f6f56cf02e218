using System.Runtime.CompilerServices;

namespace PileClear.Engine.Modelling;

/// <summary>Adds shapes to a figure, and hands the figure back.</summary>
public delegate Figure Recipe(Figure figure);

/// <summary>
/// A model being put together from shapes. It is described as its viewer sees it: x to the right, y up and z towards
/// the viewer, best at about two units across. Placing, repeating and painting act on the shape added last.
/// </summary>
/// <param name="detail">How finely curves are divided; 1 suits a toy in the heap.</param>
public sealed partial class Figure(float detail = 1)
{
    private readonly List<Piece> _pieces = [];

    private Piece Last => _pieces[^1];

    /// <summary>Adds all that a recipe makes as one shape, which turns about the origin.</summary>
    public Figure Add(Recipe recipe) => Add(recipe(new Figure(detail)).Whole().Last);

    /// <summary>Joins everything so far into one shape, which turns about the origin.</summary>
    public Figure Whole()
    {
        var whole = new Piece([]);
        _pieces.ForEach(whole.Absorb);
        _pieces.Clear();
        return Add(whole);
    }

    /// <summary>Turns the whole figure to its best side: to the right, then top forwards, then anticlockwise.</summary>
    public Figure Posed(double yaw, double pitch = 0, double roll = 0) =>
        Whole().Turn(y: yaw).Turn(x: pitch).Turn(z: roll);

    /// <summary>The figure in the engine's left-handed space, where it reads correctly when seen from +z.</summary>
    [MethodImpl(Geometry.HotAtOnce)]
    public Mesh ToMesh()
    {
        var cores = _pieces.SelectMany(piece => piece.Cores)
            .Select(core => Matrix4x4.Invert(core, out var inverse) ? inverse : throw new InvalidOperationException(
                "A shape has been flattened to nothing."))
            .ToArray();
        var facetCount = _pieces.Sum(piece => piece.Facets.Count);
        var vertices = new Dictionary<MeshVertex, int>(facetCount);
        var indices = new List<int>(3 * facetCount);
        foreach (var facet in _pieces.SelectMany(piece => piece.Facets))
        {
            if (!facet.HasArea || IsBuried(facet, cores))
            {
                continue;
            }

            // Mirroring x reverses the order of the corners.
            var inOrder = Vector3.Dot(facet.Cross, facet.Facing) < 0;
            AddVertex(facet.A);
            AddVertex(inOrder ? facet.B : facet.C);
            AddVertex(inOrder ? facet.C : facet.B);
        }

        return new Mesh([.. vertices.Keys], [.. indices]);

        void AddVertex(in Corner corner)
        {
            var mirror = new Vector3(-1, 1, 1);
            var vertex = new MeshVertex(
                corner.Position * mirror, corner.Normal.Normalized() * mirror, corner.Color.Packed);
            indices.Add(vertices.TryAdd(vertex, vertices.Count) ? vertices.Count - 1 : vertices[vertex]);
        }
    }

    [MethodImpl(Geometry.HotAtOnce)]
    private static bool IsBuried(in Facet facet, Matrix4x4[] cores)
    {
        foreach (ref var core in cores.AsSpan())
        {
            if (Vector3.Transform(facet.A.Position, core).LengthSquared() < 1
                && Vector3.Transform(facet.B.Position, core).LengthSquared() < 1
                && Vector3.Transform(facet.C.Position, core).LengthSquared() < 1)
            {
                return true;
            }
        }

        return false;
    }

    private Figure Add(Piece piece)
    {
        _pieces.Add(piece);
        _sides = Side.Front;
        return this;
    }

    private Figure Add(Color color, List<Facet> facets, Vector3 anchor = default) =>
        Add(new Piece(facets, anchor).Change(corner => corner with { Color = color }));

    /// <summary>How many sides make a circle of this radius look round.</summary>
    private int Sides(double radius) => (int)(Math.Clamp(21 * Math.Sqrt(radius), 5, 48) * detail + 0.5);

    private int Steps(int normally) => (int)MathF.Ceiling(normally * detail);
}
