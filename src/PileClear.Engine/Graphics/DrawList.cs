using System.Runtime.InteropServices;
using PileClear.Engine.Modelling;

namespace PileClear.Engine.Graphics;

public enum BlendMode
{
    Normal,
    Additive,
}

/// <summary>
/// All that one frame shows, already seen through the cameras: first the arena's meshes, then the patches from back to
/// front. Whoever draws it needs nothing of the scene.
/// </summary>
public sealed class DrawList
{
    // What rounding may take off a length on its way through a camera.
    private const float Slack = 0.1f;

    private readonly List<MeshDraw> _arena = [];
    private readonly List<MeshDraw> _pageMeshes = [];
    private readonly List<FlatVertex> _corners = [];
    private readonly List<Patch> _patches = [];
    private readonly List<Mesh> _upcoming = [];
    private readonly Stack<Clip> _outerClips = [];
    private Clip _clip = Clip.None;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; private set; } = Color.Black;

    /// <summary>The world's plane y = 0, where the arena's shadows end, in view space.</summary>
    public Plane Ground { get; private set; }

    public ReadOnlySpan<MeshDraw> Arena => CollectionsMarshal.AsSpan(_arena);
    public ReadOnlySpan<Patch> Patches => CollectionsMarshal.AsSpan(_patches);

    /// <summary>Meshes that do not show yet but soon will, for whoever draws to prepare.</summary>
    public ReadOnlySpan<Mesh> Upcoming => CollectionsMarshal.AsSpan(_upcoming);

    public ReadOnlySpan<FlatVertex> CornersOf(in Patch patch) =>
        CollectionsMarshal.AsSpan(_corners).Slice(patch.First, patch.Count);

    public ReadOnlySpan<MeshDraw> MeshesOf(in Patch patch) =>
        CollectionsMarshal.AsSpan(_pageMeshes).Slice(patch.First, patch.Count);

    /// <summary>
    /// The strip of the screen, from its top to its bottom, that a patch hides, where it is one upright, unfaded
    /// rectangle at least as high as the screen; none for any other patch.
    /// </summary>
    public (float Left, float Right)? CoveredStrip(in Patch patch)
    {
        var shown = patch.Area.Intersect(patch.Clip.Area).Intersect(Screen.Area);
        if (patch is not { Kind: PatchKind.Triangles, Clip.Radius: 0 } || shown.Height < Screen.Height - Slack)
        {
            return null;
        }

        var corners = CornersOf(patch);
        var covered = 0f;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            var isSolid = (a.Rgba & b.Rgba & c.Rgba) >> 24 == byte.MaxValue;
            covered += isSolid ? MathF.Abs(Vector2.Cross(b.Position - a.Position, c.Position - a.Position)) / 2 : 0;
        }

        return MathF.Abs(covered - patch.Area.Width * patch.Area.Height) < Slack * Screen.Height
            ? (shown.X, shown.Right)
            : null;
    }

    /// <summary>Begins a new frame of the current stage.</summary>
    public void Clear()
    {
        _arena.Clear();
        _pageMeshes.Clear();
        _corners.Clear();
        _patches.Clear();
        _upcoming.Clear();
        ResetClips();
        Background = Camera.World?.Background ?? Color.Black;
        Ground = Camera.World is { } camera
            ? Plane.Normalize(Plane.Transform(new Plane(Vector3.UnitY, 0), camera.WorldToView))
            : default;
    }

    /// <summary>Adds flat triangles, three corners each, drawn from both sides by the camera of their height.</summary>
    /// <param name="picture">What they show; none for plain colour.</param>
    /// <param name="magnification">How many local units one unit of the picture covers, so it stays sharp.</param>
    public void AddTriangles(
        ReadOnlySpan<Vertex> corners, Picture? picture, in Matrix4x4 toWorld, Color tint,
        float magnification = 1, BlendMode blend = BlendMode.Normal)
    {
        if (corners.Length < 3 || tint.A <= 0
            || Camera.For(Vector3.Transform(corners[0].Position, toWorld)) is not { } camera)
        {
            return;
        }

        var toScreen = toWorld * camera.WorldToScreen;
        var first = _corners.Count;
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (ref readonly var corner in corners[..^(corners.Length % 3)])
        {
            var position = Vector3.Transform(corner.Position, toScreen).Xy();
            (min, max) = (Vector2.Min(min, position), Vector2.Max(max, position));
            _corners.Add(new FlatVertex(position, corner.Uv, Premultiplied(corner.Color * tint, blend)));
        }

        var area = new Rect(min, max - min);
        if (!Shows(area))
        {
            CollectionsMarshal.SetCount(_corners, first);
            return;
        }

        var stretch = MathF.Max(toScreen.X.AsVector2().Length(), toScreen.Y.AsVector2().Length());
        _patches.Add(new Patch(PatchKind.Triangles, first, _corners.Count - first, area, _clip)
        {
            Picture = picture,
            Zoom = MathF.Abs(magnification) * stretch,
        });
    }

    /// <summary>Adds a mesh to the arena, where depth decides what is in front.</summary>
    public void AddArenaMesh(in MeshDraw mesh) => _arena.Add(mesh);

    public void AddUpcomingMesh(Mesh mesh) => _upcoming.Add(mesh);

    /// <summary>Adds a mesh in front of all that came before; meshes added in a row hide each other by depth.</summary>
    public void AddPageMesh(in MeshDraw mesh, float opacity = 1)
    {
        var area = mesh.Area;
        if (opacity <= 0 || !Shows(area))
        {
            return;
        }

        if (_patches is [.., { Kind: PatchKind.Meshes } row] && row.Clip == _clip && row.Opacity == opacity)
        {
            _patches[^1] = row with { Count = row.Count + 1, Area = row.Area.Union(area) };
        }
        else
        {
            _patches.Add(new Patch(PatchKind.Meshes, _pageMeshes.Count, 1, area, _clip) { Opacity = opacity });
        }

        _pageMeshes.Add(mesh);
    }

    /// <summary>Cuts what follows to a rectangle of the screen, within any clip that already holds.</summary>
    public void PushClip(Rect screenArea, float cornerRadius = 0)
    {
        _outerClips.Push(_clip);
        _clip = _clip.Narrowed(screenArea, cornerRadius);
    }

    public void PopClip() => _clip = _outerClips.Pop();

    internal void ResetClips()
    {
        _outerClips.Clear();
        _clip = Clip.None;
    }

    // With premultiplied colour, light that covers nothing is simply added, so both modes share one draw call.
    private static uint Premultiplied(Color color, BlendMode blend)
    {
        var alpha = Math.Clamp(color.A, 0, 1);
        return new Color(color.R * alpha, color.G * alpha, color.B * alpha, blend == BlendMode.Normal ? alpha : 0)
            .Packed;
    }

    private bool Shows(Rect area) => float.IsFinite(area.Width + area.Height) && area.Overlaps(_clip.Area);
}
