using Silk.NET.OpenGL;

namespace PileClear.Desktop.Rendering;

/// <summary>
/// A picture to draw into: either a plain texture, with depth and stencil if meshes are to be painted straight into
/// it, or multisampled with depth and stencil.
/// </summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly List<uint> _buffers = [];

    /// <param name="withDepth">For a plain texture: with depth and stencil.</param>
    public RenderTarget(Gpu gpu, int width, int height, bool forMeshes = false, bool withDepth = false)
    {
        (_gl, Width, Height) = (gpu.GL, width, height);
        Framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        if (forMeshes)
        {
            AddBuffer(gpu.Samples, GLEnum.Rgba8, GLEnum.ColorAttachment0);
            AddBuffer(gpu.Samples, GLEnum.Depth24Stencil8, GLEnum.DepthStencilAttachment);
        }
        else
        {
            Texture = gpu.CreateTexture(width, height);
            _gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture, 0);
            if (withDepth)
            {
                AddBuffer(0, GLEnum.Depth24Stencil8, GLEnum.DepthStencilAttachment);
            }
        }

        HasDepth = forMeshes || withDepth;
    }

    public int Width { get; }
    public int Height { get; }
    public uint Framebuffer { get; }
    public uint Texture { get; }
    public bool HasDepth { get; }

    public void Bind()
    {
        _gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the colours, as far as the scissor allows, to a place in another framebuffer.</summary>
    public void CopyTo(uint framebuffer, int x = 0, int y = 0)
    {
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, Framebuffer);
        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, framebuffer);
        _gl.BlitFramebuffer(
            0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteTexture(Texture);
        _buffers.ForEach(_gl.DeleteRenderbuffer);
    }

    private void AddBuffer(int samples, GLEnum format, GLEnum attachment)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        _buffers.Add(buffer);
    }
}
