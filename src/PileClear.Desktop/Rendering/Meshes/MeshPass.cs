using System.Runtime.InteropServices;
using PileClear.Content.Toys;
using PileClear.Engine.Modelling;
using Silk.NET.OpenGL;

namespace PileClear.Desktop.Rendering.Meshes;

/// <summary>Draws a group of meshes, lit, multisampled and outlined, into a plain picture.</summary>
internal sealed class MeshPass
{
    private const int OutlineCopies = 12;

    // In pixels: the multisampled picture holds this much of the screen's height at a time, a third of a tall window,
    // which saves two thirds of its memory. A mesh across two stripes is drawn in each, but most lie in one.
    private const int StripeHeight = 640;

    // In pixels: whoever reads the picture back filters a little way past the area.
    private static readonly Vector2 Margin = new(2);

    private readonly List<float> _ranks = [];
    private readonly List<int> _order = [];
    private readonly Gpu _gpu;
    private readonly GL _gl;
    private readonly MeshLibrary _library;
    private readonly ShadowMap _shadows;
    private readonly ShaderProgram _lit;
    private readonly ShaderProgram _litRoughly;
    private readonly ShaderProgram _silhouette;
    private RenderTarget? _samples;
    private Letterbox _box;

    /// <param name="waitsForCopies">In lockstep, waits for a coarse copy that is not yet made.</param>
    public MeshPass(Gpu gpu, bool waitsForCopies)
    {
        (_gpu, _gl) = (gpu, gpu.GL);
        _library = new MeshLibrary(gpu, waitsForCopies);
        _shadows = new ShadowMap(gpu, _library);
        _lit = new ShaderProgram(_gl, "lit");
        _litRoughly = new ShaderProgram(_gl, "lit", "ROUGHLY");
        _silhouette = new ShaderProgram(_gl, "silhouette");
    }

    public void BeginFrame(Letterbox box)
    {
        _library.BeginFrame();
        _box = box;
        var stripe = Math.Min(box.Height, StripeHeight);
        if (_samples?.Width != box.Width || _samples.Height != stripe)
        {
            _samples?.Dispose();
            _samples = new RenderTarget(_gpu, box.Width, stripe, forMeshes: true);
        }
    }

    /// <summary>
    /// Paints a speck, aside, in each way that the arena is painted, so that a driver which readies its shaders on
    /// first use does it now, and not in the first frame of a pour.
    /// </summary>
    public void Rehearse()
    {
        Vector3[] corners = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX];
        var speck = new Mesh(
            [.. corners.Select(static corner => new MeshVertex(corner, -Vector3.UnitZ, uint.MaxValue))], [0, 1, 2]);
        var solid = new MeshDraw(speck, Matrix4x4.Identity, speck.Bounds, Color.White, 0)
        {
            CastsShadow = true, ReceivesShadow = true,
        };

        // Into a picture with a depth of its own, as the arena's, which a rough paint goes straight into: the graphics
        // driver readies its code for each kind of picture on first use. The next frame sizes everything again.
        using var picture = new RenderTarget(_gpu, 4, 4, withDepth: true);
        BeginFrame(new Letterbox(0, 0, 4, 4));
        foreach (var rough in (ReadOnlySpan<bool>)[false, true])
        {
            Paint(
                [solid, solid with { Color = Color.White.WithAlpha(0.5f) }], [rough, rough], Screen.Area, Color.Clear,
                shadowed: true, picture, rough);
        }
    }

    /// <summary>Has meshes that are about to show sent to the card, a few at a time.</summary>
    public void SendAhead(ReadOnlySpan<Mesh> meshes) => _library.SendAhead(meshes);

    /// <summary>
    /// Replaces an area of the picture, given in screen units, with the meshes on a background. A rough paint goes
    /// straight into a picture that has a depth of its own, as it smooths no edges.
    /// </summary>
    /// <param name="coarse">For each mesh, whether it is on the move and drawn coarse; empty when none is.</param>
    /// <param name="rough">
    /// With the coarse meshes from their rough copies, plain shadows and without smoothed edges, which is quicker.
    /// </param>
    public void Paint(
        ReadOnlySpan<MeshDraw> meshes, ReadOnlySpan<bool> coarse, Rect area, Color background, bool shadowed,
        RenderTarget picture, bool rough = false)
    {
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        if (shadowed)
        {
            _shadows.Draw(meshes, coarse, rough);
        }

        var (min, max) = (Vector2.Round(area.Min * _box.Scale - Margin), Vector2.Round(area.Max * _box.Scale + Margin));
        var viewToClip = Project(meshes);
        var height = rough && picture.HasDepth ? picture.Height : _samples!.Height;
        _gl.Enable(EnableCap.ScissorTest);
        for (var bottom = Math.Max(min.Y, 0); bottom < MathF.Min(max.Y, _box.Height); bottom += height)
        {
            var stripe = (min with { Y = bottom }, max with { Y = MathF.Min(bottom + height, max.Y) });
            PaintStripe(meshes, coarse, stripe, background, shadowed, picture, rough, viewToClip);
        }

        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Paints a stripe of the area, in pixels of the picture: multisampled and then into its place, or roughly straight
    /// into a picture that has a depth of its own.
    /// </summary>
    private void PaintStripe(
        ReadOnlySpan<MeshDraw> meshes, ReadOnlySpan<bool> coarse, (Vector2 Min, Vector2 Max) stripe, Color background,
        bool shadowed, RenderTarget picture, bool rough, in Matrix4x4 viewToClip)
    {
        var (left, bottom, size) = ((int)stripe.Min.X, (int)stripe.Min.Y, stripe.Max - stripe.Min);
        var target = rough && picture.HasDepth ? picture : _samples!;
        var offset = target == picture ? 0 : bottom;
        _gl.BindFramebuffer(GLEnum.Framebuffer, target.Framebuffer);
        _gl.Viewport(0, -offset, (uint)_box.Width, (uint)_box.Height);
        _gl.Scissor(left, bottom - offset, (uint)size.X, (uint)size.Y);
        _gl.ClearColor(background.R, background.G, background.B, background.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);

        _gl.Enable(EnableCap.DepthTest);
        _gpu.Switch(EnableCap.Multisample, !rough);
        DrawSurfaces(
            rough ? _litRoughly : _lit, meshes, coarse, Rect.Between(stripe.Min / _box.Scale, stripe.Max / _box.Scale),
            viewToClip, shadowed, rough);
        _gl.Enable(EnableCap.Multisample);
        _gl.Disable(EnableCap.DepthTest);
        DrawOutlines(meshes, coarse, viewToClip, rough);
        if (target != picture)
        {
            _gl.Scissor(left, bottom, (uint)size.X, (uint)size.Y);
            _samples!.CopyTo(picture.Framebuffer, 0, bottom);
        }
    }

    private Matrix4x4 Project(ReadOnlySpan<MeshDraw> meshes)
    {
        var (near, far) = (float.MaxValue, float.MinValue);
        foreach (ref readonly var mesh in meshes)
        {
            (near, far) = (MathF.Min(near, mesh.Box.Min.Z - 1), MathF.Max(far, mesh.Box.Max.Z + 1));
        }

        return Matrix4x4.CreateTranslation(0, 0, -near)
            * Matrix4x4.CreateScale(new Vector3(_box.PixelSize * _box.Scale, 2 / (far - near)))
            * Matrix4x4.CreateTranslation(-Vector3.One);
    }

    private void DrawSurfaces(
        ShaderProgram shader, ReadOnlySpan<MeshDraw> meshes, ReadOnlySpan<bool> coarse, Rect area,
        in Matrix4x4 viewToClip, bool shadowed, bool rough)
    {
        shader.Use();
        shader.Set("toLight", ShadowMap.ToLight);
        _gl.BindTexture(GLEnum.Texture2D, _shadows.Texture);
        foreach (var index in DrawingOrder(meshes))
        {
            ref readonly var mesh = ref meshes[index];
            if (mesh.Color.A <= 0 || !mesh.Area.Overlaps(area)
                || !Matrix4x4.Invert(mesh.ToView with { Translation = default }, out var fromView))
            {
                continue;
            }

            _gpu.Switch(EnableCap.Blend, mesh.Color.A < 1);
            shader.Set("toClip", mesh.ToView * viewToClip);
            shader.Set("toShadow", mesh.ToView * _shadows.FromView);
            shader.Set("normalToView", Matrix4x4.Transpose(fromView));
            shader.Set("tint", mesh.Color);
            shader.Set("gloss", mesh.Gloss);
            shader.Set("shadowStrength", shadowed && mesh.ReceivesShadow ? 1 : 0);
            _library.Draw(mesh, DetailOf(coarse, index, rough));
        }
    }

    /// <summary>How a mesh of a paint is drawn: a coarse one from its rough copy when the paint is rough.</summary>
    public static Detail DetailOf(ReadOnlySpan<bool> coarse, int index, bool rough) =>
        coarse.IsEmpty || !coarse[index] ? Detail.Full : rough ? Detail.Rough : Detail.Moving;

    // Solid meshes go nearest first, so that hidden pixels are never shaded; the see-through ones follow from the back.
    private ReadOnlySpan<int> DrawingOrder(ReadOnlySpan<MeshDraw> meshes)
    {
        const float Last = 1e6f;
        _ranks.Clear();
        _order.Clear();
        foreach (ref readonly var mesh in meshes)
        {
            _order.Add(_ranks.Count);
            _ranks.Add(mesh.Color.A < 1 ? Last - mesh.Box.Center.Z : mesh.Box.Max.Z);
        }

        CollectionsMarshal.AsSpan(_ranks).Sort(CollectionsMarshal.AsSpan(_order));
        return CollectionsMarshal.AsSpan(_order);
    }

    // Each pixel of the stencil is taken once: first by the meshes themselves, unseen, then by their wider shapes.
    private void DrawOutlines(
        ReadOnlySpan<MeshDraw> meshes, ReadOnlySpan<bool> coarse, in Matrix4x4 viewToClip, bool rough)
    {
        _gl.Enable(EnableCap.Blend);
        _gl.Enable(EnableCap.StencilTest);
        _gl.StencilFunc(GLEnum.Notequal, 1, 1);
        _gl.StencilOp(GLEnum.Keep, GLEnum.Keep, GLEnum.Replace);
        _silhouette.Use();
        _silhouette.Set("turnPerCopy", MathF.Tau / OutlineCopies);
        foreach (var widened in (ReadOnlySpan<bool>)[false, true])
        {
            for (var i = 0; i < meshes.Length; i++)
            {
                ref readonly var mesh = ref meshes[i];
                if (mesh.OutlineWidth > 0)
                {
                    _silhouette.Set("toClip", mesh.ToView * viewToClip);
                    _silhouette.Set("push", widened ? _box.PixelSize * _box.Scale * mesh.OutlineWidth : default);
                    _silhouette.Set("color", widened ? mesh.OutlineColor : Color.Clear);
                    _library.Draw(mesh, DetailOf(coarse, i, rough), widened ? OutlineCopies : 1);
                }
            }
        }

        _gl.Disable(EnableCap.StencilTest);
    }
}
