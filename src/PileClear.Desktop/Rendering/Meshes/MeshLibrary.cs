using PileClear.Engine.Modelling;
using Silk.NET.OpenGL;

namespace PileClear.Desktop.Rendering.Meshes;

/// <summary>
/// The meshes on the graphics card, each with its coarse copy for the shadow map. Each is sent when first drawn, and
/// dropped when long unused.
/// </summary>
internal sealed class MeshLibrary(Gpu gpu)
{
    private const int FramesKept = 3600;

    // Some 0.5 ms each on a machine without a graphics card.
    private const int SentAheadPerFrame = 12;

    private readonly Dictionary<Mesh, Buffers> _sent = [];
    private readonly GL _gl = gpu.GL;
    private int _frame;

    public void BeginFrame()
    {
        if (++_frame % FramesKept != 0)
        {
            return;
        }

        foreach (var (mesh, buffers) in _sent)
        {
            if (_frame - buffers.LastUsed > FramesKept)
            {
                Delete(buffers);
                Delete(buffers.Shadow);
                _sent.Remove(mesh);
            }
        }
    }

    /// <summary>Sends a few of the meshes that are not yet on the card, and keeps those that are.</summary>
    public void SendAhead(ReadOnlySpan<Mesh> meshes)
    {
        var budget = SentAheadPerFrame;
        foreach (var mesh in meshes)
        {
            if (_sent.ContainsKey(mesh) || budget-- > 0)
            {
                Find(mesh);
            }
        }
    }

    public void Draw(in MeshDraw draw, int copies = 1) => Draw(draw, Find(draw.Mesh), copies);

    /// <summary>Draws the coarse copy, which has positions alone.</summary>
    public void DrawShadow(in MeshDraw draw) => Draw(draw, Find(draw.Mesh).Shadow, 1);

    private Buffers Find(Mesh mesh)
    {
        if (!_sent.TryGetValue(mesh, out var buffers))
        {
            _sent[mesh] = buffers = Send(mesh) with { Shadow = Send(ShadowCaster.Of(mesh)) };
        }

        buffers.LastUsed = _frame;
        return buffers;
    }

    private unsafe void Draw(in MeshDraw draw, Buffers buffers, int copies)
    {
        // The scene is left-handed, so a face turned to the viewer runs clockwise, unless its mesh is mirrored.
        _gl.FrontFace(draw.ToView.GetDeterminant() < 0 ? GLEnum.Ccw : GLEnum.CW);
        _gl.BindVertexArray(buffers.Layout);
        _gl.DrawElementsInstanced(GLEnum.Triangles, buffers.IndexCount, GLEnum.UnsignedInt, null, (uint)copies);
        gpu.DrawCalls++;
    }

    private void Delete(Buffers buffers)
    {
        _gl.DeleteVertexArray(buffers.Layout);
        _gl.DeleteBuffer(buffers.Vertices);
        _gl.DeleteBuffer(buffers.Indices);
    }

    private unsafe Buffers Send(Mesh mesh)
    {
        var buffers = new Buffers(_gl.GenVertexArray(), _gl.GenBuffer(), _gl.GenBuffer(), (uint)mesh.Indices.Length);
        _gl.BindVertexArray(buffers.Layout);
        _gl.BindBuffer(GLEnum.ArrayBuffer, buffers.Vertices);
        _gl.BufferData(GLEnum.ArrayBuffer, mesh.Vertices, GLEnum.StaticDraw);
        _gl.BindBuffer(GLEnum.ElementArrayBuffer, buffers.Indices);
        _gl.BufferData(GLEnum.ElementArrayBuffer, mesh.Indices, GLEnum.StaticDraw);
        gpu.DescribeVertices(sizeof(MeshVertex), (3, GLEnum.Float), (3, GLEnum.Float), (4, GLEnum.UnsignedByte));
        return buffers;
    }

    private sealed record Buffers(uint Layout, uint Vertices, uint Indices, uint IndexCount)
    {
        public Buffers Shadow { get; init; } = null!;
        public int LastUsed { get; set; }
    }
}
