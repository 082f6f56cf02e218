using System.Runtime.InteropServices;

namespace PileClear.Desktop.Rendering.Meshes;

/// <summary>
/// Remembers the arena as it was last painted and works out how little of it must be painted again. Most of a heap is
/// at rest most of the time, and triangles are dear on a machine without a graphics card. A mesh that moves fast is
/// painted from its coarse copy, and painted again in full as soon as it comes to rest.
/// </summary>
internal sealed class ArenaChanges
{
    // In screen units: a movement too small to see, one too fast to follow a mesh's finer curves, and the room for a
    // shadow's soft edge.
    private const float Tremor = 0.2f;
    private const float Rush = 2;
    private const float Blur = 12;

    // How far below the ground a shadow may still land, as in the basin's pit.
    private const float DeepestPit = 120;

    private readonly List<MeshDraw> _affected = [];
    private readonly List<bool> _coarse = [];
    private List<Painting> _painted = [];
    private List<Painting> _previous = [];
    private (Color Background, Plane Ground)? _setting;
    private Rect? _changed;

    /// <summary>The meshes that show in the changed area or shade it.</summary>
    public ReadOnlySpan<MeshDraw> Affected => CollectionsMarshal.AsSpan(_affected);

    /// <summary>For each of the <see cref="Affected"/> meshes, whether it is on the move and painted coarse.</summary>
    public ReadOnlySpan<bool> Coarse => CollectionsMarshal.AsSpan(_coarse);

    /// <summary>Has all of the next arena painted.</summary>
    public void Forget() => _setting = null;

    /// <summary>The area of the screen in which a list's arena differs from the last one, if any.</summary>
    public Rect? Compare(DrawList list)
    {
        _changed = _setting == (list.Background, list.Ground) ? null : Screen.Area;
        _setting = (list.Background, list.Ground);
        (_previous, _painted) = (_painted, _previous);
        _painted.Clear();
        foreach (ref readonly var mesh in list.Arena)
        {
            _painted.Add(new Painting(mesh, Coarse: false));
        }

        MarkDifferences(CollectionsMarshal.AsSpan(_previous), CollectionsMarshal.AsSpan(_painted), list.Ground);
        if (_changed?.Intersect(Screen.Area) is not { IsEmpty: false } area)
        {
            return null;
        }

        _affected.Clear();
        _coarse.Clear();
        foreach (ref readonly var painting in CollectionsMarshal.AsSpan(_painted))
        {
            if (Influence(painting.Draw, list.Ground).Overlaps(area.Inset(new Insets(-Blur))))
            {
                _affected.Add(painting.Draw);
                _coarse.Add(painting.Coarse);
            }
        }

        return area;
    }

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
                Mark(Influence(was, ground));
                Mark(Influence(@is, ground));
                now[end] = new Painting(@is, Coarse: movement > Rush);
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
