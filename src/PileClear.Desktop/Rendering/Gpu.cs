using Silk.NET.OpenGL;

namespace PileClear.Desktop.Rendering;

/// <summary>One OpenGL context. What is made in it lives until it is deleted or the context goes.</summary>
internal sealed class Gpu(GL gl)
{
    public GL GL => gl;
    public int MaxTextureSide { get; } = gl.GetInteger(GetPName.MaxTextureSize);
    public int Samples { get; } = Math.Min(4, gl.GetInteger(GLEnum.MaxSamples));

    /// <summary>Counts up with every draw call.</summary>
    public int DrawCalls { get; set; }

    /// <summary>Makes and binds a smoothly filtered texture whose content is not yet set.</summary>
    public unsafe uint CreateTexture(int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        var texture = gl.GenTexture();
        var layout = format == InternalFormat.Rgba8 ? PixelFormat.Rgba : PixelFormat.DepthComponent;
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, null);
        SetTexture(GLEnum.TextureMinFilter, GLEnum.Linear);
        SetTexture(GLEnum.TextureMagFilter, GLEnum.Linear);
        SetTexture(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        SetTexture(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>Sets a parameter of the bound texture.</summary>
    public void SetTexture(GLEnum parameter, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);

    /// <summary>Describes the fields of the bound buffer's vertices, in order; bytes read as 0 to 1.</summary>
    public unsafe void DescribeVertices(int stride, params ReadOnlySpan<(int Count, GLEnum Type)> fields)
    {
        var (location, offset) = (0u, 0);
        foreach (var (count, type) in fields)
        {
            var isByte = type == GLEnum.UnsignedByte;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, count, type, isByte, (uint)stride, (void*)offset);
            offset += isByte ? count : count * sizeof(float);
        }
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
        {
            gl.Enable(feature);
        }
        else
        {
            gl.Disable(feature);
        }
    }
}
