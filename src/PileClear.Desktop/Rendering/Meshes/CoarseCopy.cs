using PileClear.Content.Toys;
using PileClear.Engine.Modelling;

namespace PileClear.Desktop.Rendering.Meshes;

/// <summary>
/// Coarse copies of a lit mesh: one for drawing it while it moves, when the eye cannot follow its finer curves, and a
/// rougher one for the frames that paint a whole pouring heap at once, on a machine without a graphics card that pays
/// for every triangle. Edges are folded away one at a time, the one that bends the surface least first, and the
/// rough copy goes on folding where the other stopped. A corner only ever moves onto a neighbour that has its colour
/// and about its facing, so colours, normals and hard edges stay as they were; the borders between colours, like the
/// outline, weigh more, so that they keep their shapes.
/// </summary>
public static class CoarseCopy
{
    // The share of a mesh's triangles kept, and how far the surface may stray, as a share of the mesh's longest side;
    // together they keep some 42% of a toy's triangles for the copy on the move, and some 25% for the rough one.
    // Allowed to stray further, a copy grows spikes and wedges, and leaves seams that show what lies behind it.
    private const float Kept = 0.25f;
    private const float Straying = 0.04f;
    private const float RoughlyKept = 0.1f;
    private const float RoughStraying = 0.1f;

    // How far a corner on an open edge may leave it, as a share of the mesh's longest side, up to a toy's: such an
    // edge meets another part, as the floor's boards meet, or the world beyond, and a corner drawn in from it opens a
    // gap there. The rough copy may draw them in further: what that takes away, the check on the surface left bare
    // still holds within its bound, and it keeps some fifth fewer triangles for a heap's pour.
    private const float RimStraying = 0.03f;
    private const float RoughRimStraying = 0.06f;

    // How far the surface that folds take away may lie from the triangles left in its place, on the move and while a
    // heap pours, as a share of the mesh's longest side, up to a toy's. The planes of a point do not see this: a thin
    // leg or stick folds flat onto its own axis for almost nothing, and leaves its far side and its end bare.
    private const float Baring = 0.05f;
    private const float RoughBaring = 0.09f;

    // How much more a border between colours or facings weighs than the surface around it.
    private const float BorderWeight = 8;

    // The least cosine between the normals of two corners that merge, and between a triangle's facings before and
    // after a fold and as it was made.
    private const float AlikeFacing = 0.7f;
    private const float Unfolded = 0.3f;

    public static CoarseCopies Of(Mesh mesh)
    {
        var bounds = mesh.Bounds;
        var size = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));
        if (!(size > 0))
        {
            return new CoarseCopies(mesh, mesh);
        }

        // A mesh that is coarse already, such as a block, is its own copy.
        var folding = new Folding(mesh);
        // A mesh larger than a toy, as the floor, is seen no closer than one, and its open edges keep as close.
        var seen = MathF.Min(size, ToyCatalogue.Diameter(WidgetSize.s3));
        var (rimStraying, baring) = (RimStraying * seen, Baring * seen);
        folding.Fold((int)(mesh.TriangleCount * Kept), Straying * size, rimStraying, baring);
        var moving = folding.Triangles < mesh.TriangleCount ? folding.ToMesh() : mesh;
        var triangles = folding.Triangles;
        folding.Fold(
            (int)(mesh.TriangleCount * RoughlyKept), RoughStraying * size, RoughRimStraying * seen, RoughBaring * seen);
        return new CoarseCopies(moving, folding.Triangles < triangles ? folding.ToMesh() : moving);
    }

    /// <summary>
    /// A mesh as points, the places where corners lie, and triangles between them. Folding the edge from one point
    /// to another gives the first's triangles to the second and drops those that shrink to nothing.
    /// </summary>
    private sealed class Folding
    {
        private readonly Mesh _mesh;
        private readonly int[] _pointOf;
        private readonly List<Vector3> _positions;
        private readonly List<List<int>> _cornersAt;
        private readonly List<List<int>> _trianglesAt;
        private readonly List<Quadric> _errors;
        private readonly List<Quadric> _rims;
        private readonly List<int> _versions;
        private readonly int[] _triangles;
        private readonly Vector3[] _facings;
        private readonly bool[] _dropped;
        private readonly Dictionary<uint, int> _cornersOfColour = [];
        private readonly PriorityQueue<(int From, int To, int FromVersion, int ToVersion), float> _folds;
        private readonly List<int> _neighbours = [];
        private readonly Dictionary<int, int> _onto = [];
        private readonly Dictionary<uint, int> _lost = [];
        private readonly int[] _seen;
        // Points on the surface as made, the middle of each triangle and each corner, each kept by a lasting triangle
        // near it: a fold that would leave one of them far from every triangle about it is put off.
        private readonly Vector3[] _samples;
        private readonly int[] _firstSample;
        private readonly int[] _nextSample;
        private readonly List<(Vector3 A, Vector3 B, Vector3 C, int Triangle)> _ring = [];
        private readonly List<(int Sample, int Triangle)> _hosts = [];
        private readonly List<((int From, int To, int FromVersion, int ToVersion) Fold, float Error)> _uncovering = [];
        private readonly Dictionary<(int X, int Y, int Z), List<int>> _grid = [];
        private float _cellSize;
        private int _stamp;
        private int _count;

        public Folding(Mesh mesh)
        {
            _mesh = mesh;
            _triangles = mesh.Indices.ToArray();
            _dropped = new bool[_triangles.Length / 3];
            _count = _dropped.Length;
            _pointOf = new int[mesh.Vertices.Length];
            (_positions, _cornersAt, _trianglesAt) = (new(_pointOf.Length), new(_pointOf.Length), new(_pointOf.Length));
            (_errors, _rims, _versions) = (new(_pointOf.Length), new(_pointOf.Length), new(_pointOf.Length));
            _folds = new(4 * _count);
            var pointAt = new Dictionary<Vector3, int>(_pointOf.Length);
            for (var corner = 0; corner < _pointOf.Length; corner++)
            {
                var position = mesh.Vertices[corner].Position;
                if (!pointAt.TryGetValue(position, out var point))
                {
                    pointAt[position] = point = _positions.Count;
                    _positions.Add(position);
                    _cornersAt.Add([]);
                    _trianglesAt.Add([]);
                    _errors.Add(default);
                    _rims.Add(default);
                    _versions.Add(0);
                }

                _pointOf[corner] = point;
                _cornersAt[point].Add(corner);
            }

            foreach (var corner in _triangles)
            {
                var colour = mesh.Vertices[corner].Rgba;
                _cornersOfColour[colour] = _cornersOfColour.GetValueOrDefault(colour) + 1;
            }

            _seen = new int[_positions.Count];
            _facings = [.. Enumerable.Range(0, _dropped.Length).Select(FacingOf)];
            var samples = _count + _positions.Count;
            (_samples, _nextSample, _firstSample) = (new Vector3[samples], new int[samples], new int[_count]);
            var (count, claimed) = (0, new bool[_positions.Count]);
            for (var triangle = 0; triangle < _count; triangle++)
            {
                _firstSample[triangle] = -1;
                _samples[count] = (Position(triangle, 0) + Position(triangle, 1) + Position(triangle, 2)) / 3;
                (_nextSample[count], _firstSample[triangle]) = (_firstSample[triangle], count++);
                for (var k = 0; k < 3; k++)
                {
                    if (!claimed[_pointOf[Corner(triangle, k)]])
                    {
                        claimed[_pointOf[Corner(triangle, k)]] = true;
                        _samples[count] = Position(triangle, k);
                        (_nextSample[count], _firstSample[triangle]) = (_firstSample[triangle], count++);
                    }
                }
            }

            Weigh();
            for (var point = 0; point < _positions.Count; point++)
            {
                OfferFolds(point, onlyOnwards: true);
            }
        }

        public int Triangles => _count;

        public void Fold(int triangles, float straying, float rimStraying, float baring)
        {
            // The error of a point is a sum of squared distances to the planes around it, some six of them; a rim's
            // to the two planes across its sides.
            var worst = 6 * straying * straying;
            var worstOffRim = 2 * rimStraying * rimStraying;

            // A fold that strays too far, or leaves the surface too bare, stays offered for a rougher copy to take.
            foreach (var (put, error) in _uncovering)
            {
                _folds.Enqueue(put, error);
            }

            _uncovering.Clear();
            // The points that have triangles, in cells as wide as the surface may be left bare.
            _grid.Clear();
            _cellSize = baring;
            for (var point = 0; point < _positions.Count; point++)
            {
                if (_trianglesAt[point].Count > 0)
                {
                    var cell = Cell(_positions[point]);
                    if (!_grid.TryGetValue(cell, out var points))
                    {
                        _grid[cell] = points = [];
                    }

                    points.Add(point);
                }
            }

            while (_count > triangles && _folds.TryPeek(out var fold, out var error) && error <= worst)
            {
                _folds.Dequeue();
                if (fold.FromVersion == _versions[fold.From] && fold.ToVersion == _versions[fold.To]
                    && (_rims[fold.From] + _rims[fold.To]).At(_positions[fold.To]) <= worstOffRim
                    && CornersOnto(fold.From, fold.To) is { } onto)
                {
                    if (Covers(fold.From, fold.To, baring))
                    {
                        Apply(fold.From, fold.To, onto);
                    }
                    else
                    {
                        _uncovering.Add((fold, error));
                    }
                }
            }
        }

        public Mesh ToMesh()
        {
            var renumbered = new Dictionary<int, int>();
            var vertices = new List<MeshVertex>();
            var indices = new List<int>(3 * _count);
            for (var i = 0; i < _triangles.Length; i++)
            {
                if (!_dropped[i / 3])
                {
                    if (!renumbered.TryGetValue(_triangles[i], out var index))
                    {
                        renumbered[_triangles[i]] = index = vertices.Count;
                        vertices.Add(_mesh.Vertices[_triangles[i]]);
                    }

                    indices.Add(index);
                }
            }

            return new Mesh([.. vertices], [.. indices]);
        }

        // Each point starts with the planes of its triangles, and the borders through it with planes across them.
        private void Weigh()
        {
            // A side is smooth when two triangles share it through the same corners; any other is a border.
            var sides = new Dictionary<(int, int), (int Count, int A, int B, bool Smooth)>(2 * _count);
            for (var triangle = 0; triangle < _dropped.Length; triangle++)
            {
                var (a, b, c) = (Corner(triangle, 0), Corner(triangle, 1), Corner(triangle, 2));
                var facing = FacingOf(triangle);
                foreach (var corner in (ReadOnlySpan<int>)[a, b, c])
                {
                    _trianglesAt[_pointOf[corner]].Add(triangle);
                    if (facing != default)
                    {
                        _errors[_pointOf[corner]] += Quadric.Of(facing, _positions[_pointOf[a]]);
                    }
                }

                foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(a, b), (b, c), (c, a)])
                {
                    var key = SideOf(from, to);
                    sides[key] = sides.TryGetValue(key, out var side)
                        ? (side.Count + 1, side.A, side.B, side.Count == 1 && side.A == to && side.B == from)
                        : (1, from, to, false);
                }
            }

            for (var triangle = 0; triangle < _dropped.Length; triangle++)
            {
                var (a, b, c) = (Corner(triangle, 0), Corner(triangle, 1), Corner(triangle, 2));
                foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(a, b), (b, c), (c, a)])
                {
                    var (p, q) = (_pointOf[from], _pointOf[to]);
                    var across = Vector3.Cross(_positions[q] - _positions[p], FacingOf(triangle));
                    var side = sides[SideOf(from, to)];
                    if (!side.Smooth && across.LengthSquared() > 0)
                    {
                        var plane = Quadric.Of(Vector3.Normalize(across), _positions[p]);
                        (_errors[p], _errors[q]) = (_errors[p] + BorderWeight * plane, _errors[q] + BorderWeight * plane);
                        if (side.Count != 2)
                        {
                            (_rims[p], _rims[q]) = (_rims[p] + plane, _rims[q] + plane);
                        }
                    }
                }
            }
        }

        private (int, int) SideOf(int from, int to) =>
            (Math.Min(_pointOf[from], _pointOf[to]), Math.Max(_pointOf[from], _pointOf[to]));

        /// <summary>Offers each side of a point for folding, whichever way strays less.</summary>
        /// <param name="onlyOnwards">Only its sides to points after it, so that each side is offered once.</param>
        private void OfferFolds(int point, bool onlyOnwards = false)
        {
            foreach (var neighbour in Neighbours(point))
            {
                if (onlyOnwards && neighbour < point)
                {
                    continue;
                }

                var error = _errors[point] + _errors[neighbour];
                var (towards, away) = (error.At(_positions[neighbour]), error.At(_positions[point]));
                var (from, to) = towards < away ? (point, neighbour) : (neighbour, point);
                _folds.Enqueue((from, to, _versions[from], _versions[to]), MathF.Min(towards, away));
            }
        }

        private List<int> Neighbours(int point)
        {
            _stamp++;
            _seen[point] = _stamp;
            _neighbours.Clear();
            foreach (var triangle in _trianglesAt[point])
            {
                for (var k = 0; k < 3; k++)
                {
                    var neighbour = _pointOf[Corner(triangle, k)];
                    if (_seen[neighbour] != _stamp)
                    {
                        _seen[neighbour] = _stamp;
                        _neighbours.Add(neighbour);
                    }
                }
            }

            return _neighbours;
        }

        /// <summary>
        /// For each corner at one point that a lasting triangle uses, the corner at the other that takes its place;
        /// none when one has no match there, or a triangle would turn over.
        /// </summary>
        private Dictionary<int, int>? CornersOnto(int from, int to)
        {
            var (onto, lost) = (_onto, _lost);
            onto.Clear();
            lost.Clear();
            Span<Vector3> before = stackalloc Vector3[3];
            Span<Vector3> after = stackalloc Vector3[3];
            foreach (var triangle in _trianglesAt[from])
            {
                if (Touches(triangle, to))
                {
                    // The last triangles of a colour stay, however small.
                    for (var k = 0; k < 3; k++)
                    {
                        var colour = _mesh.Vertices[Corner(triangle, k)].Rgba;
                        lost[colour] = lost.GetValueOrDefault(colour) + 1;
                        if (lost[colour] >= _cornersOfColour[colour])
                        {
                            return null;
                        }
                    }

                    continue;
                }

                for (var k = 0; k < 3; k++)
                {
                    var corner = Corner(triangle, k);
                    before[k] = after[k] = _positions[_pointOf[corner]];
                    if (_pointOf[corner] == from)
                    {
                        after[k] = _positions[to];
                        if (!onto.ContainsKey(corner))
                        {
                            if (Match(corner, to) is not { } match)
                            {
                                return null;
                            }

                            onto[corner] = match;
                        }
                    }
                }

                // Against its facing before this fold and as it was made, so that no run of folds turns it over.
                var (was, @is) = (Facing(before[0], before[1], before[2]), Facing(after[0], after[1], after[2]));
                if (@is == default || Vector3.Dot(was, @is) < Unfolded || Vector3.Dot(_facings[triangle], @is) < Unfolded)
                {
                    return null;
                }
            }

            return onto;
        }

        /// <summary>
        /// Whether each point of the surface that the triangles at one point keep still lies that near some triangle
        /// once the first point is folded onto the other, most likely one about the other; if so, each is given to the
        /// triangle found for it.
        /// </summary>
        private bool Covers(int from, int to, float baring)
        {
            _ring.Clear();
            foreach (var triangle in _trianglesAt[to])
            {
                if (!Touches(triangle, from))
                {
                    _ring.Add((Position(triangle, 0), Position(triangle, 1), Position(triangle, 2), triangle));
                }
            }

            foreach (var triangle in _trianglesAt[from])
            {
                if (!Touches(triangle, to))
                {
                    _ring.Add((Moved(triangle, 0), Moved(triangle, 1), Moved(triangle, 2), triangle));
                }
            }

            // Most points stay near the triangle that kept them, which is tried first; any other near enough will do.
            _hosts.Clear();
            var farthest = baring * baring;
            var own = _ring.Count - 1;
            for (var i = _trianglesAt[from].Count - 1; i >= 0; i--)
            {
                var triangle = _trianglesAt[from][i];
                var kept = own >= 0 && _ring[own].Triangle == triangle ? own-- : -1;
                for (var sample = _firstSample[triangle]; sample >= 0; sample = _nextSample[sample])
                {
                    if (HostOf(_samples[sample], kept, farthest, from) is not { } host)
                    {
                        return false;
                    }

                    _hosts.Add((sample, host));
                }
            }

            return true;

            Vector3 Moved(int triangle, int k) =>
                _pointOf[Corner(triangle, k)] == from ? _positions[to] : Position(triangle, k);
        }

        private int? HostOf(Vector3 sample, int kept, float farthest, int from)
        {
            if (kept >= 0 && TriangleDistance.Squared(sample, _ring[kept].A, _ring[kept].B, _ring[kept].C) <= farthest)
            {
                return _ring[kept].Triangle;
            }

            foreach (var (a, b, c, triangle) in _ring)
            {
                if (TriangleDistance.Squared(sample, a, b, c) <= farthest)
                {
                    return triangle;
                }
            }

            // A part apart from the rest, as a mark laid on a face, may fold away whole onto the face beneath it: the
            // triangles at the points close by are tried, and then every one.
            var cell = Cell(sample);
            for (var next = 0; next < 27; next++)
            {
                var around = (cell.X + next % 3 - 1, cell.Y + next / 3 % 3 - 1, cell.Z + next / 9 - 1);
                if (_grid.TryGetValue(around, out var points))
                {
                    foreach (var point in points)
                    {
                        foreach (var triangle in _trianglesAt[point])
                        {
                            if (Near(sample, triangle, farthest, from))
                            {
                                return triangle;
                            }
                        }
                    }
                }
            }

            for (var triangle = 0; triangle < _dropped.Length; triangle++)
            {
                if (!_dropped[triangle] && Near(sample, triangle, farthest, from))
                {
                    return triangle;
                }
            }

            return null;
        }

        private (int X, int Y, int Z) Cell(Vector3 p) =>
            ((int)MathF.Floor(p.X / _cellSize), (int)MathF.Floor(p.Y / _cellSize), (int)MathF.Floor(p.Z / _cellSize));

        private bool Near(Vector3 sample, int triangle, float farthest, int from) =>
            !Touches(triangle, from) && TriangleDistance.Squared(
                sample, Position(triangle, 0), Position(triangle, 1), Position(triangle, 2)) <= farthest;

        private int? Match(int corner, int point)
        {
            var vertex = _mesh.Vertices[corner];
            var (best, closest) = ((int?)null, AlikeFacing);
            foreach (var candidate in _cornersAt[point])
            {
                var other = _mesh.Vertices[candidate];
                var alike = Vector3.Dot(vertex.Normal, other.Normal);
                if (other.Rgba == vertex.Rgba && alike >= closest)
                {
                    (best, closest) = (candidate, alike);
                }
            }

            return best;
        }

        private void Apply(int from, int to, Dictionary<int, int> onto)
        {
            foreach (var triangle in _trianglesAt[from])
            {
                if (Touches(triangle, to))
                {
                    _dropped[triangle] = true;
                    _count--;
                    for (var k = 0; k < 3; k++)
                    {
                        _cornersOfColour[_mesh.Vertices[Corner(triangle, k)].Rgba]--;
                        if (_pointOf[Corner(triangle, k)] != from)
                        {
                            _trianglesAt[_pointOf[Corner(triangle, k)]].Remove(triangle);
                        }
                    }

                    continue;
                }

                for (var k = 0; k < 3; k++)
                {
                    if (onto.TryGetValue(Corner(triangle, k), out var corner))
                    {
                        _triangles[3 * triangle + k] = corner;
                    }
                }

                _trianglesAt[to].Add(triangle);
            }

            foreach (var triangle in _trianglesAt[from])
            {
                _firstSample[triangle] = -1;
            }

            foreach (var (sample, host) in _hosts)
            {
                (_nextSample[sample], _firstSample[host]) = (_firstSample[host], sample);
            }

            _trianglesAt[from].Clear();
            _errors[to] += _errors[from];
            _rims[to] += _rims[from];
            _versions[from]++;
            _versions[to]++;
            OfferFolds(to);
        }

        private bool Touches(int triangle, int point) =>
            _pointOf[Corner(triangle, 0)] == point || _pointOf[Corner(triangle, 1)] == point
            || _pointOf[Corner(triangle, 2)] == point;

        private int Corner(int triangle, int k) => _triangles[3 * triangle + k];

        private Vector3 Position(int triangle, int k) => _positions[_pointOf[Corner(triangle, k)]];

        private Vector3 FacingOf(int triangle) => Facing(
            _positions[_pointOf[Corner(triangle, 0)]], _positions[_pointOf[Corner(triangle, 1)]],
            _positions[_pointOf[Corner(triangle, 2)]]);

        private static Vector3 Facing(Vector3 a, Vector3 b, Vector3 c)
        {
            var cross = Vector3.Cross(b - a, c - a);
            return cross.LengthSquared() > 0 ? Vector3.Normalize(cross) : default;
        }
    }

    /// <summary>The sum of the squared distances of a point to some planes, kept as a quadratic form.</summary>
    private readonly record struct Quadric(
        float XX, float XY, float XZ, float XW, float YY, float YZ, float YW, float ZZ, float ZW, float WW)
    {
        /// <summary>The plane of that normal through a point.</summary>
        public static Quadric Of(Vector3 normal, Vector3 point)
        {
            var (a, b, c, d) = (normal.X, normal.Y, normal.Z, -Vector3.Dot(normal, point));
            return new Quadric(a * a, a * b, a * c, a * d, b * b, b * c, b * d, c * c, c * d, d * d);
        }

        public static Quadric operator +(Quadric p, Quadric q) => new(
            p.XX + q.XX, p.XY + q.XY, p.XZ + q.XZ, p.XW + q.XW, p.YY + q.YY, p.YZ + q.YZ, p.YW + q.YW, p.ZZ + q.ZZ,
            p.ZW + q.ZW, p.WW + q.WW);

        public static Quadric operator *(float weight, Quadric q) => new(
            weight * q.XX, weight * q.XY, weight * q.XZ, weight * q.XW, weight * q.YY, weight * q.YZ, weight * q.YW,
            weight * q.ZZ, weight * q.ZW, weight * q.WW);

        public float At(Vector3 p) =>
            XX * p.X * p.X + 2 * XY * p.X * p.Y + 2 * XZ * p.X * p.Z + 2 * XW * p.X
            + YY * p.Y * p.Y + 2 * YZ * p.Y * p.Z + 2 * YW * p.Y + ZZ * p.Z * p.Z + 2 * ZW * p.Z + WW;
    }
}

/// <summary>A mesh's copy for drawing it on the move, and its rougher one; either may be the mesh itself.</summary>
public readonly record struct CoarseCopies(Mesh Moving, Mesh Rough);
