using Silk.NET.OpenGL;

namespace PileClear.Desktop.Rendering.Meshes;

/// <summary>The depth of the meshes as the key light sees them.</summary>
internal sealed class ShadowMap
{
    /// <summary>Towards the key light, in view space: over the viewer's left shoulder.</summary>
    public static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.42f, 0.46f, -0.78f));

    private const int Side = 1024;

    // In screen units: half the width of what the map covers, and how far a shadow can fall.
    private const float Reach = 1280;
    private const float Depth = 4096;

    private static readonly Matrix4x4 ViewToLight =
        Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Euler.Look(-ToLight, Vector3.UnitY)));

    private readonly GL _gl;
    private readonly MeshLibrary _library;
    private readonly ShaderProgram _shader;
    private readonly uint _framebuffer;

    public ShadowMap(Gpu gpu, MeshLibrary library)
    {
        (_gl, _library) = (gpu.GL, library);
        _shader = new ShaderProgram(_gl, "shadow");
        Texture = gpu.CreateTexture(Side, Side, InternalFormat.DepthComponent16);
        gpu.SetTexture(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        _framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        _gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, Texture, 0);
        _gl.DrawBuffer(GLEnum.None);
        _gl.ReadBuffer(GLEnum.None);
    }

    public uint Texture { get; }

    /// <summary>From view space to the map's clip space.</summary>
    public Matrix4x4 FromView { get; private set; }

    /// <param name="coarse">For each mesh, whether it is on the move and cast coarse; empty when none is.</param>
    /// <param name="rough">Whether the coarse ones cast from their rough copies.</param>
    public void Draw(ReadOnlySpan<MeshDraw> meshes, ReadOnlySpan<bool> coarse, bool rough)
    {
        Aim(meshes);
        _gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, Side, Side);
        _gl.Clear(ClearBufferMask.DepthBufferBit);

        // The outermost texels stay empty, because all that lies beyond the map reads them.
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(1, 1, Side - 2, Side - 2);

        // With only the far sides in the map, a lit side never shadows itself.
        _gl.CullFace(GLEnum.Front);
        _shader.Use();
        for (var i = 0; i < meshes.Length; i++)
        {
            ref readonly var mesh = ref meshes[i];
            if (mesh.CastsShadow)
            {
                _shader.Set("toClip", mesh.ToView * FromView);
                _library.DrawShadow(mesh, MeshPass.DetailOf(coarse, i, rough));
            }
        }

        _gl.CullFace(GLEnum.Back);
        _gl.Disable(EnableCap.ScissorTest);
    }

    private void Aim(ReadOnlySpan<MeshDraw> meshes)
    {
        Bounds? casters = null;
        foreach (ref readonly var mesh in meshes)
        {
            if (mesh.CastsShadow)
            {
                var centre = Vector3.Transform(mesh.Box.Center, ViewToLight);
                casters = casters?.Including(centre) ?? new Bounds(centre, centre);
            }
        }

        // Moving by whole texels keeps the shadows of resting toys from crawling.
        const float Texel = 2 * Reach / Side;
        var middle = Vector3.Round((casters?.Center ?? default) / Texel) * Texel;
        FromView = ViewToLight * Matrix4x4.CreateTranslation(-middle)
            * Matrix4x4.CreateScale(1 / Reach, 1 / Reach, 1 / Depth);
    }
}
