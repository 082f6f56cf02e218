using PileClear.Desktop.Platform;
using Silk.NET.OpenGL;

namespace PileClear.Desktop.Rendering;

/// <summary>The real renderer without a window or a display, for any thread and any size.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    private readonly GlSurface _surface = GlSurface.Hidden();
    private readonly FrameRenderer _renderer;
    private RenderTarget? _target;

    /// <param name="asInPlay">
    /// Draw as the window does: scaling pictures from a painting of a near size instead of each at its sharpest, the
    /// arena roughly while it changes faster than it can be painted well, and a moving toy in full until its coarse
    /// copy is made, even in lockstep.
    /// </param>
    /// <param name="arenaBudget">
    /// What a frame may spend on painting the arena well, instead of the window's; <see cref="TimeSpan.MaxValue"/>
    /// paints it well always, whatever the machine's speed.
    /// </param>
    public OffscreenRenderer(bool asInPlay = false, TimeSpan? arenaBudget = null)
    {
        using var turn = _surface.Borrow();
        var budget = arenaBudget ?? (asInPlay ? FrameRenderer.ArenaBudget : TimeSpan.MaxValue);
        _renderer = new FrameRenderer(_surface.Gpu, budget, waitsForCopies: !asInPlay)
        {
            Atlas = { AllowsStandIns = asInPlay },
        };
        if (budget < TimeSpan.MaxValue)
        {
            _renderer.Rehearse();
        }
    }

    /// <summary>What the last frame cost.</summary>
    public FrameStats Stats { get; private set; }

    /// <summary>Draws the stage as it stands.</summary>
    public Snapshot Capture(Stage stage, int width = Screen.Width / 2, int height = Screen.Height / 2)
    {
        var list = new DrawList();
        stage.Draw(list);
        return Capture(list, width, height);
    }

    public Snapshot Capture(DrawList list, int width = Screen.Width / 2, int height = Screen.Height / 2)
    {
        Draw(list, width, height);
        using var turn = _surface.Borrow();
        var pixels = new uint[width * height];
        _target!.Bind();
        for (var row = 0; row < height; row++)
        {
            _surface.Gpu.GL.ReadPixels(
                0, height - 1 - row, (uint)width, 1, GLEnum.Rgba, GLEnum.UnsignedByte, pixels.AsSpan(row * width));
        }

        return new Snapshot(width, height, pixels);
    }

    /// <summary>Draws a list as a renderer that never drew before would, with each mesh in full.</summary>
    public Snapshot CaptureAfresh(DrawList list, int width = Screen.Width / 2, int height = Screen.Height / 2)
    {
        using (_surface.Borrow())
        {
            _renderer.Forget();
        }

        return Capture(list, width, height);
    }

    /// <summary>Draws a frame to the end without reading it back, as a benchmark needs.</summary>
    public void Draw(DrawList list, int width = Screen.Width / 2, int height = Screen.Height / 2)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Math.Min(width, height));
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(width, height), _surface.Gpu.MaxTextureSide);
        using var turn = _surface.Borrow();
        if (_target?.Width != width || _target.Height != height)
        {
            _target?.Dispose();
            _target = new RenderTarget(_surface.Gpu, width, height);
        }

        Stats = _renderer.Draw(list, _target.Framebuffer, width, height);
        _surface.Gpu.GL.Finish();
    }

    public void Dispose() => _surface.Dispose();
}
