using System.Diagnostics;
using PileClear.Desktop.Rendering.Atlas;
using PileClear.Desktop.Rendering.Meshes;
using PileClear.Engine.Modelling;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace PileClear.Desktop.Rendering;

/// <summary>What a frame cost: draw calls for the arena and for all in front of it, and pictures painted.</summary>
public readonly record struct FrameStats(int ArenaDrawCalls, int UIDrawCalls, int Paintings);

/// <summary>Draws a draw list. Only meshes are multisampled: flat pictures bring their own soft edges.</summary>
/// <param name="arenaBudget">What a frame may spend on painting the arena well before it paints it roughly.</param>
/// <param name="waitsForCopies">
/// In lockstep, waits for a mesh's coarse copy that is not yet made, rather than draw the mesh in full meanwhile as the
/// window does.
/// </param>
internal sealed class FrameRenderer(Gpu gpu, TimeSpan arenaBudget, bool waitsForCopies)
{
    /// <summary>About a 50th of a second: a frame that paints much of the arena keeps up some 30 frames a second.</summary>
    public static readonly TimeSpan ArenaBudget = TimeSpan.FromMilliseconds(20);

    // What rounding may leave between strips that meet.
    private const float Gap = 0.1f;

    private static readonly Sprite Blank = new("Blank", new Vector2(4), canvas => canvas.Clear(SKColors.White));

    private readonly GL _gl = gpu.GL;
    private readonly MeshPass _meshes = new(gpu, waitsForCopies);
    private readonly FlatBatch _batch = new(gpu);
    private readonly ArenaChanges _arenaChanges = new(arenaBudget);
    private readonly List<(float Left, float Right)> _strips = [];
    private RenderTarget? _arena;
    private RenderTarget? _pageMeshes;
    private Letterbox _box;

    public PictureAtlas Atlas { get; } = new(gpu);

    /// <summary>Readies the driver for every way of painting the arena, which some drivers do only when first asked.</summary>
    public void Rehearse() => _meshes.Rehearse();

    /// <summary>Has the next frame paint all of the arena well, as a renderer that never painted before would.</summary>
    public void Forget() => _arenaChanges.Forget();

    public FrameStats Draw(DrawList list, uint framebuffer, int width, int height)
    {
        var paintings = Atlas.Paintings;
        BeginFrame(framebuffer, Letterbox.Within(width, height));
        _meshes.SendAhead(list.Upcoming);
        var cover = LastCover(list);
        var showsArena = cover < 0 && !list.Arena.IsEmpty;
        if (showsArena)
        {
            PaintArena(list);
        }

        ClearWindow(framebuffer, list.Background);
        if (showsArena)
        {
            _arena!.CopyTo(framebuffer, _box.X, _box.Y);
        }

        var arenaCalls = gpu.DrawCalls;
        var shown = list.Patches[Math.Max(cover, 0)..];
        PaintAhead(list.Patches);
        KeepReady(list.Patches[..Math.Max(cover, 0)]);
        foreach (ref readonly var patch in shown)
        {
            if (patch.Kind == PatchKind.Meshes)
            {
                DrawPageMeshes(list.MeshesOf(patch), patch);
            }
            else
            {
                _batch.Add(list.CornersOf(patch), RegionOf(patch), patch.Clip, patch.Picture?.SnapsToPixels == true);
            }
        }

        _batch.Flush();
        return new FrameStats(arenaCalls, gpu.DrawCalls - arenaCalls, Atlas.Paintings - paintings);
    }

    private void PaintArena(DrawList list)
    {
        _arenaChanges.Compare(list, _box.Scale * _box.Scale);
        foreach (ref readonly var repaint in _arenaChanges.Repaints)
        {
            var started = Stopwatch.GetTimestamp();
            _meshes.Paint(
                _arenaChanges.MeshesOf(repaint), _arenaChanges.CoarseOf(repaint), repaint.Area,
                list.Background.WithAlpha(1), shadowed: true, _arena!, repaint.Rough);
            _arenaChanges.Painted(repaint, Stopwatch.GetElapsedTime(started));
        }
    }

    private void BeginFrame(uint framebuffer, Letterbox box)
    {
        _box = box;
        gpu.DrawCalls = 0;
        _gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        Atlas.BeginFrame(box.Scale);
        _meshes.BeginFrame(box);
        _batch.BeginFrame(framebuffer, box);
        if (_arena?.Width != box.Width || _arena.Height != box.Height)
        {
            _arena?.Dispose();
            _pageMeshes?.Dispose();
            _arena = new RenderTarget(gpu, box.Width, box.Height, withDepth: true);
            _pageMeshes = new RenderTarget(gpu, box.Width, box.Height);
            _arenaChanges.Forget();
        }
    }

    // A patch without a picture of its own is drawn in a plain colour.
    private static (Picture Picture, float Zoom) PictureOf(in Patch patch) =>
        patch.Picture is { Size: { X: > 0, Y: > 0 } } picture ? (picture, patch.Zoom) : (Blank, 1);

    private Region RegionOf(in Patch patch)
    {
        var (picture, zoom) = PictureOf(patch);
        var region = Atlas.Find(picture, zoom);
        return picture == Blank ? region with { Span = default } : region;
    }

    // What a cover hides is sent to the atlas but not drawn, so that what the closed curtain hides while a level is
    // built under it is painted in the curtain's frames, which draw little, and not in the one in which it opens.
    private void KeepReady(ReadOnlySpan<Patch> hidden)
    {
        foreach (ref readonly var patch in hidden)
        {
            if (patch.Kind != PatchKind.Meshes)
            {
                _ = RegionOf(patch);
            }
        }
    }

    // The pictures that the patches are about to find, foreseen in the order in which they find them.
    private void PaintAhead(ReadOnlySpan<Patch> patches)
    {
        foreach (ref readonly var patch in patches)
        {
            if (patch.Kind != PatchKind.Meshes)
            {
                var (picture, zoom) = PictureOf(patch);
                Atlas.Foresee(picture, zoom);
            }
        }

        Atlas.PaintForeseen();
    }

    /// <summary>
    /// The last patch from which on the patches hide all behind them, alone or side by side, as the two halves of a
    /// closed curtain do; or -1.
    /// </summary>
    private int LastCover(DrawList list)
    {
        _strips.Clear();
        for (var index = list.Patches.Length - 1; index >= 0; index--)
        {
            ref readonly var patch = ref list.Patches[index];
            if (list.CoveredStrip(patch) is { } strip && RegionOf(patch).IsOpaque)
            {
                _strips.Add(strip);
                if (CoverTheWidth(_strips))
                {
                    return index;
                }
            }
        }

        return -1;
    }

    // Whether strips side by side leave no gap across the screen.
    private static bool CoverTheWidth(List<(float Left, float Right)> strips)
    {
        strips.Sort();
        var reach = 0f;
        foreach (var (left, right) in strips)
        {
            if (left > reach + Gap)
            {
                return false;
            }

            reach = MathF.Max(reach, right);
        }

        return reach >= Screen.Width - Gap;
    }

    private void ClearWindow(uint framebuffer, Color background)
    {
        _gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(_box.X, _box.Y, (uint)_box.Width, (uint)_box.Height);
        _gl.ClearColor(background.R, background.G, background.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        _gl.Disable(EnableCap.ScissorTest);
    }

    // They are drawn aside and laid on the page as a picture, which clips and fades like any other. A page holds its
    // meshes up to be looked at, so they are always drawn in full.
    private void DrawPageMeshes(ReadOnlySpan<MeshDraw> meshes, in Patch patch)
    {
        _batch.Flush();
        var area = patch.Area.Intersect(Screen.Area);
        _meshes.Paint(meshes, coarse: [], area, Color.Clear, shadowed: false, _pageMeshes!);

        var tint = new Color(patch.Opacity, patch.Opacity, patch.Opacity, patch.Opacity).Packed;
        var region = new Region(_pageMeshes!.Texture, default, _box.PixelSize * (_box.Scale / 2), default, false);
        var (bottomLeft, topRight) = (Corner(area.X, area.Y), Corner(area.Right, area.Top));
        _batch.Add(
            [bottomLeft, Corner(area.X, area.Top), topRight, topRight, Corner(area.Right, area.Y), bottomLeft],
            region, patch.Clip);

        FlatVertex Corner(float x, float y) => new(new Vector2(x, y), new Vector2(x, y), tint);
    }
}
