using System.Runtime.InteropServices;

namespace PileClear.Desktop.Rendering.Meshes;

/// <summary>
/// Remembers the arena as it was last painted and works out how little of it must be painted again, and how well. Most
/// of a heap is at rest most of the time, and triangles are dear on a machine without a graphics card. A mesh that
/// moves fast is painted from its coarse copy for as long as it moves, and in full again once it rests.
/// When a frame's changes would take longer to paint well than a frame can spare, as while a heap pours in, they are
/// painted roughly: every toy from its rough copy, with plain shadows and without smoothed edges, while the basin and
/// the floor, at rest, keep their shape. As soon as the frames have time again, the rough part is painted well, a band
/// a frame.
/// </summary>
internal sealed class ArenaChanges(TimeSpan frameBudget)
{
    // In screen units: a movement too small to see, one too fast to follow a mesh's finer curves, and the room for a
    // shadow's soft edge.
    private const float Tremor = 0.2f;
    private const float Rush = 2;
    private const float Blur = 12;

    // In screen units: a mesh longer than this, as the basin, its doors and the floor, is larger than any toy. A copy
    // strays from its mesh by a share of the mesh's size, which on one so large shows as facets on its curves.
    private const float LargestToy = 300;

    // How far below the ground a shadow may still land, as in the basin's pit.
    private const float DeepestPit = 120;

    // What a paint costs, in triangles' worth: a coarse copy keeps about this share of its mesh and a rough one this,
    // a mesh's shadow costs about a quarter of its surface, and a pixel about a twelfth of a triangle.
    private const float CoarseShare = 0.42f;
    private const float RoughShare = 0.25f;
    private const float ShadowShare = 0.25f;
    private const float PixelsPerTriangle = 12;

    // What a triangle's worth takes to paint well without a graphics card, in milliseconds: what a paint is taken to
    // cost until one has been timed, so that the first arena of a run is not painted well at a stretch.
    private const double SoftwareRate = 130e-6;

    // Paints smaller than this tell little of the rate, which their fixed costs would swamp.
    private const float LeastTelling = 20_000;

    // In screen units: the least band painted well a frame, so that the rough part always shrinks.
    private const float LeastBand = 64;

    private readonly List<MeshDraw> _meshes = [];
    private readonly List<bool> _coarse = [];
    private readonly List<Repaint> _repaints = [];
    private List<Painting> _painted = [];
    private List<Painting> _previous = [];
    private (Color Background, Plane Ground)? _setting;
    private Rect? _changed;
    private Rect? _rough;
    private float _pixelsPerUnit = 1;

    // Learned from the paints done well.
    private double _millisecondsPerTriangle = SoftwareRate;
    private bool _hasTimed;

    /// <summary>What to paint again this frame, in order.</summary>
    public ReadOnlySpan<Repaint> Repaints => CollectionsMarshal.AsSpan(_repaints);

    /// <summary>The meshes that show in a repaint's area or shade it.</summary>
    public ReadOnlySpan<MeshDraw> MeshesOf(in Repaint repaint) =>
        CollectionsMarshal.AsSpan(_meshes).Slice(repaint.First, repaint.Count);

    /// <summary>For each of a repaint's meshes, whether it is painted coarse.</summary>
    public ReadOnlySpan<bool> CoarseOf(in Repaint repaint) =>
        CollectionsMarshal.AsSpan(_coarse).Slice(repaint.First, repaint.Count);

    /// <summary>Has all of the next arena painted, as if nothing had been painted before it.</summary>
    public void Forget()
    {
        _setting = null;
        _painted.Clear();
        _rough = null;
    }

    /// <summary>Works out what of a list's arena differs from the last one painted, and how to paint it.</summary>
    /// <param name="pixelsPerUnit">Pixels of the picture in a square screen unit.</param>
    public void Compare(DrawList list, float pixelsPerUnit)
    {
        _pixelsPerUnit = pixelsPerUnit;
        _changed = _setting == (list.Background, list.Ground) ? null : Screen.Area;
        _setting = (list.Background, list.Ground);
        (_previous, _painted) = (_painted, _previous);
        _painted.Clear();
        foreach (ref readonly var mesh in list.Arena)
        {
            _painted.Add(new Painting(mesh, Coarse: false));
        }

        MarkDifferences(CollectionsMarshal.AsSpan(_previous), CollectionsMarshal.AsSpan(_painted), list.Ground);
        _repaints.Clear();
        _meshes.Clear();
        _coarse.Clear();
        var spare = frameBudget.TotalMilliseconds;
        if (_changed?.Intersect(Screen.Area) is { IsEmpty: false } changed)
        {
            var well = Gather(changed, rough: false, list.Ground);
            if (Milliseconds(well) > spare)
            {
                Drop(well);
                Gather(changed, rough: true, list.Ground);
                _rough = _rough?.Union(changed) ?? changed;
                return;
            }

            spare -= Milliseconds(well);
        }

        RefineBand(spare, list.Ground);
    }

    /// <summary>
    /// Learns from how long a repaint took: from the first, then at once when one took longer than foreseen and slowly
    /// when shorter.
    /// </summary>
    public void Painted(in Repaint repaint, TimeSpan took)
    {
        if (!repaint.Rough && repaint.Triangles >= LeastTelling)
        {
            var rate = took.TotalMilliseconds / repaint.Triangles;
            _millisecondsPerTriangle = _hasTimed
                ? Math.Max(rate, double.Lerp(_millisecondsPerTriangle, rate, 0.25))
                : rate;
            _hasTimed = true;
        }
    }

    // Paints the top of the rough part well, as much of it as the frame has time for, but some of it every frame that
    // paints nothing else.
    private void RefineBand(double spare, Plane ground)
    {
        if (_rough?.Intersect(Screen.Area) is not { IsEmpty: false } rough)
        {
            _rough = null;
            return;
        }

        var (least, most) = (MathF.Min(LeastBand, rough.Height), rough.Height);
        for (var step = 0; step < 8 && most - least > 1; step++)
        {
            var middle = (least + most) / 2;
            var trial = Gather(TopOf(rough, middle), rough: false, ground);
            Drop(trial);
            (least, most) = Milliseconds(trial) <= spare ? (middle, most) : (least, middle);
        }

        var paintsElse = _repaints.Count > 0;
        var band = Gather(TopOf(rough, least), rough: false, ground);
        if (Milliseconds(band) > spare && paintsElse)
        {
            Drop(band);
            return;
        }

        _rough = least < rough.Height ? rough with { Height = rough.Height - least } : null;
    }

    private static Rect TopOf(Rect area, float height) => area with { Y = area.Top - height, Height = height };

    /// <summary>Adds a repaint of an area with every mesh that shows in it or shades it.</summary>
    private Repaint Gather(Rect area, bool rough, Plane ground)
    {
        var (first, triangles) = (_meshes.Count, area.Width * area.Height * _pixelsPerUnit / PixelsPerTriangle);
        foreach (ref readonly var painting in CollectionsMarshal.AsSpan(_painted))
        {
            if (Influence(painting.Draw, ground).Overlaps(area.Inset(new Insets(-Blur))))
            {
                var coarse = painting.Coarse || rough && !IsFixture(painting.Draw);
                _meshes.Add(painting.Draw);
                _coarse.Add(coarse);
                triangles += painting.Draw.Mesh.TriangleCount * (1 + ShadowShare)
                    * (!coarse ? 1 : rough ? RoughShare : CoarseShare);
            }
        }

        var repaint = new Repaint(area, rough, first, _meshes.Count - first, triangles);
        _repaints.Add(repaint);
        return repaint;
    }

    // Only the last one gathered can be dropped.
    private void Drop(in Repaint repaint)
    {
        _repaints.RemoveAt(_repaints.Count - 1);
        _meshes.RemoveRange(repaint.First, repaint.Count);
        _coarse.RemoveRange(repaint.First, repaint.Count);
    }

    private double Milliseconds(in Repaint repaint) => repaint.Triangles * _millisecondsPerTriangle;

    // Meshes keep their order from frame to frame, so the two lists are matched from the front, and then from the back.
    private void MarkDifferences(Span<Painting> before, Span<Painting> now, Plane ground)
    {
        while (!before.IsEmpty && !now.IsEmpty)
        {
            var end = before[0].Draw.Mesh == now[0].Draw.Mesh ? 0 : ^1;
            var (was, @is) = (before[end].Draw, now[end].Draw);
            var movement = Movement(was, @is);
            if (movement < Tremor && AlikeButForPlace(was, @is))
            {
                // Kept as painted, so that tremors add up until they count; one painted coarse is painted in full.
                if (before[end].Coarse)
                {
                    Mark(Influence(was, ground));
                }

                now[end] = new Painting(was, Coarse: false);
            }
            else
            {
                // Once coarse, a mesh stays coarse until it rests, so that a slowing toy is not painted in full twice.
                Mark(Influence(was, ground));
                Mark(Influence(@is, ground));
                now[end] = new Painting(@is, Coarse: movement > Rush || before[end].Coarse);
            }

            var rest = end.IsFromEnd ? ..^1 : 1..;
            before = before[rest];
            now = now[rest];
        }

        foreach (ref readonly var unmatched in before.IsEmpty ? now : before)
        {
            Mark(Influence(unmatched.Draw, ground));
        }
    }

    // At rest, such a mesh keeps its shape in a rough paint: it is one of a few, and toys that pass in front of it
    // would otherwise make it flicker to its copy and back.
    private static bool IsFixture(in MeshDraw mesh) => MathF.Max(mesh.Area.Width, mesh.Area.Height) > LargestToy;

    private void Mark(Rect area) => _changed = _changed?.Union(area) ?? area;

    private static bool AlikeButForPlace(in MeshDraw before, in MeshDraw now) =>
        before == now with { ToView = before.ToView, Box = before.Box };

    /// <summary>At most how far, in screen units, a corner of a mesh's bounds has gone.</summary>
    private static float Movement(in MeshDraw before, in MeshDraw now)
    {
        var movement = now.Mesh.Bounds.Transformed(now.ToView - before.ToView);
        return movement.Center.Length() + movement.Extents.Length();
    }

    /// <summary>The part of the screen that a mesh and its shadow can touch.</summary>
    private static Rect Influence(in MeshDraw mesh, Plane ground)
    {
        var descent = Vector3.Dot(ground.Normal, ShadowMap.ToLight);
        if (mesh.CastsShadow && descent <= 0)
        {
            return Screen.Area;
        }

        var area = mesh.Area.Inset(new Insets(-Blur));
        var top = Plane.DotCoordinate(ground, mesh.Box.Center)
            + Vector3.Dot(Vector3.Abs(ground.Normal), mesh.Box.Extents);
        var fall = mesh.CastsShadow ? -ShadowMap.ToLight.Xy() * (MathF.Max(top, 0) + DeepestPit) / descent : default;
        return area.Union(new Rect(area.Min + fall, area.Size));
    }

    /// <summary>A mesh as it was painted.</summary>
    private readonly record struct Painting(MeshDraw Draw, bool Coarse);
}

/// <summary>An area of the arena to paint again, and its meshes.</summary>
/// <param name="Rough">Painted quickly: every mesh rough, with plain shadows and without smoothed edges.</param>
/// <param name="Triangles">What it costs to paint, in triangles' worth.</param>
internal readonly record struct Repaint(Rect Area, bool Rough, int First, int Count, float Triangles);
