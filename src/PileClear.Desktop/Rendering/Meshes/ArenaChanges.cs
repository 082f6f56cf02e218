using System.Runtime.InteropServices;

namespace PileClear.Desktop.Rendering.Meshes;

/// <summary>
/// Remembers the arena as it was last painted and works out how little of it must be painted again. Most of a heap is
/// at rest most of the time, and triangles are dear on a machine without a graphics card.
/// </summary>
internal sealed class ArenaChanges
{
    // In screen units: a movement too small to see, and the room for a shadow's soft edge.
    private const float Tremor = 0.2f;
    private const float Blur = 12;

    // How far below the ground a shadow may still land, as in the basin's pit.
    private const float DeepestPit = 120;

    private readonly List<MeshDraw> _affected = [];
    private List<MeshDraw> _painted = [];
    private List<MeshDraw> _previous = [];
    private (Color Background, Plane Ground)? _setting;
    private Rect? _changed;

    /// <summary>The meshes that show in the changed area or shade it.</summary>
    public ReadOnlySpan<MeshDraw> Affected => CollectionsMarshal.AsSpan(_affected);

    /// <summary>Has all of the next arena painted.</summary>
    public void Forget() => _setting = null;

    /// <summary>The area of the screen in which a list's arena differs from the last one, if any.</summary>
    public Rect? Compare(DrawList list)
    {
        _changed = _setting == (list.Background, list.Ground) ? null : Screen.Area;
        _setting = (list.Background, list.Ground);
        (_previous, _painted) = (_painted, _previous);
        _painted.Clear();
        _painted.AddRange(list.Arena);
        MarkDifferences(CollectionsMarshal.AsSpan(_previous), CollectionsMarshal.AsSpan(_painted), list.Ground);
        if (_changed?.Intersect(Screen.Area) is not { IsEmpty: false } area)
        {
            return null;
        }

        _affected.Clear();
        foreach (var mesh in _painted)
        {
            if (Influence(mesh, list.Ground).Overlaps(area.Inset(new Insets(-Blur))))
            {
                _affected.Add(mesh);
            }
        }

        return area;
    }

    // Meshes keep their order from frame to frame, so the two lists are matched from the front, and then from the back.
    private void MarkDifferences(Span<MeshDraw> before, Span<MeshDraw> now, Plane ground)
    {
        while (!before.IsEmpty && !now.IsEmpty)
        {
            var end = before[0].Mesh == now[0].Mesh ? 0 : ^1;
            if (LookAlike(before[end], now[end]))
            {
                // Kept as painted, so that tremors add up until they count.
                now[end] = before[end];
            }
            else
            {
                Mark(Influence(before[end], ground));
                Mark(Influence(now[end], ground));
            }

            var rest = end.IsFromEnd ? ..^1 : 1..;
            before = before[rest];
            now = now[rest];
        }

        foreach (ref readonly var unmatched in before.IsEmpty ? now : before)
        {
            Mark(Influence(unmatched, ground));
        }
    }

    private void Mark(Rect area) => _changed = _changed?.Union(area) ?? area;

    private static bool LookAlike(in MeshDraw before, in MeshDraw now)
    {
        var movement = now.Mesh.Bounds.Transformed(now.ToView - before.ToView);
        return movement.Center.Length() + movement.Extents.Length() < Tremor
            && before == now with { ToView = before.ToView, Box = before.Box };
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
}
