/*
 * Turns triangles given in screen units into pixel-space corners and sends each run that shares a
 * texture to OpenGL in one draw call. BeginFrame has to set the target and the letterbox before
 * Add, which scales by that box. Add flushes by itself when the texture changes, but the caller
 * must flush at the end of a frame and before other drawing that has to land on top. Flush turns
 * blending on but relies on the blend function FrameRenderer sets.
 */
using System.Runtime.InteropServices;
using PileClear.Desktop.Rendering.Atlas;
using Silk.NET.OpenGL;

namespace PileClear.Desktop.Rendering;

/// <summary>Gathers flat triangles and draws them together for as long as they share a texture.</summary>
internal sealed class FlatBatch
{
    private readonly List<Corner> _corners = [];
    private readonly Gpu _gpu;
    private readonly GL _gl;
    private readonly ShaderProgram _shader;
    private readonly uint _layout;
    private readonly uint _buffer;
    private uint _texture;
    private uint _framebuffer;
    private Letterbox _box;

    public unsafe FlatBatch(Gpu gpu)
    {
        (_gpu, _gl) = (gpu, gpu.GL);
        _shader = new ShaderProgram(_gl, "flat");
        (_layout, _buffer) = (_gl.GenVertexArray(), _gl.GenBuffer());
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(GLEnum.ArrayBuffer, _buffer);
        // Position and Uv travel together as the first four floats, ClipCentre and ClipReach as
        // the second four, so the order and sizes here must match Corner: 16 + 4 + 16 + 4 = 40
        // bytes.
        gpu.DescribeVertices(
            sizeof(Corner), (4, GLEnum.Float), (4, GLEnum.UnsignedByte), (4, GLEnum.Float), (1, GLEnum.Float));
    }

    public void BeginFrame(uint framebuffer, Letterbox box) => (_framebuffer, _box) = (framebuffer, box);

    /// <param name="snap">Whether to move them by under a pixel, so the picture's pixels meet the window's.</param>
    public void Add(ReadOnlySpan<FlatVertex> corners, in Region region, in Clip clip, bool snap = false)
    {
        if (region.Texture != _texture)
        {
            // Comes before the assignment because Flush binds _texture for the corners already
            // gathered.
            Flush();
            _texture = region.Texture;
        }

        var scale = _box.Scale;
        var shift = snap ? ShiftToGrid(corners, region) : default;
        var (centre, reach) = (clip.Area.Center * scale, clip.Area.Size * (scale / 2));
        foreach (ref readonly var corner in corners)
        {
            // A region with a zero Span gives every corner the same texel, which is how plain
            // colours are drawn.
            var uv = region.Origin + corner.Uv * region.Span;
            _corners.Add(
                new Corner(corner.Position * scale + shift, uv, corner.Rgba, centre, reach, clip.Radius * scale));
        }
    }

    public void Flush()
    {
        if (_corners.Count == 0)
        {
            return;
        }

        _gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        _gl.Viewport(_box.X, _box.Y, (uint)_box.Width, (uint)_box.Height);
        _gl.Enable(EnableCap.Blend);
        _shader.Use();
        _shader.Set("pixelSize", _box.PixelSize);
        _gl.BindTexture(GLEnum.Texture2D, _texture);
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(GLEnum.ArrayBuffer, _buffer);
        _gl.BufferData<Corner>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(_corners), GLEnum.StreamDraw);
        _gl.DrawArrays(GLEnum.Triangles, 0, (uint)_corners.Count);
        _gpu.DrawCalls++;
        _corners.Clear();
    }

    // Nothing is gained unless the picture stands upright at the very size it was painted at.
    private Vector2 ShiftToGrid(ReadOnlySpan<FlatVertex> corners, in Region region)
    {
        // Each corner works out where the picture's top-left would lie. At an Extent of (64, 32),
        // a corner at (164.3, 18.6) with Uv (1, 0) gives (100.3, 50.6), so the shift is (-0.3,
        // 0.4). Scaled or turned pictures make the three disagree and stay unshifted.
        var topLeft = TopLeftSeenFrom(corners[0], region);
        var agrees = Vector2.Distance(topLeft, TopLeftSeenFrom(corners[1], region)) < 0.1f
            && Vector2.Distance(topLeft, TopLeftSeenFrom(corners[2], region)) < 0.1f;
        return agrees ? Vector2.Round(topLeft) - topLeft : default;
    }

    private Vector2 TopLeftSeenFrom(in FlatVertex corner, in Region region) =>
        corner.Position * _box.Scale - (corner.Uv - Vector2.UnitY) * region.Extent;

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Corner(
        Vector2 Position, Vector2 Uv, uint Rgba, Vector2 ClipCentre, Vector2 ClipReach, float ClipRadius);
}
