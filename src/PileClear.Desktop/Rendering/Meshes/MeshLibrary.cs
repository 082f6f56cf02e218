using PileClear.Engine.Modelling;
using PileClear.Engine.Routines;
using Silk.NET.OpenGL;

namespace PileClear.Desktop.Rendering.Meshes;

/// <summary>
/// The meshes on the graphics card, each with its coarse copy for the shadow map, the one for drawing it on the move
/// and the rough one for painting a whole pouring heap. Each is sent when first drawn, and dropped when long unused.
/// The copies for the move and the rough one take longest to make, so they are made on another core, begun as soon
/// as the mesh is about to show; until they are ready, the mesh is drawn in full.
/// A level's start begins some hundred and fifty of them at once, so they are made on a quarter of the cores: the rest
/// stay free for the frame's physics and, on a machine without a graphics card, its drawing.
/// </summary>
/// <param name="waitsForCopies">
/// In lockstep, waits for a copy for the move that is not yet made, so that a picture comes out the same in every run.
/// </param>
internal sealed class MeshLibrary(Gpu gpu, bool waitsForCopies)
{
    private const int FramesKept = 3600;

    // Some 0.5 ms each on a machine without a graphics card.
    private const int SentAheadPerFrame = 12;

    private static readonly TaskScheduler Aside = new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 4)).ConcurrentScheduler;

    private readonly Dictionary<Mesh, Buffers> _sent = [];
    private readonly Dictionary<Mesh, (Job<CoarseCopies> Job, int Begun)> _coarsening = [];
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
                if (buffers.Coarse is { } coarse && coarse != buffers)
                {
                    Delete(coarse);
                }

                if (buffers.Rough is { } rough && rough != buffers.Coarse)
                {
                    Delete(rough);
                }

                _sent.Remove(mesh);
            }
        }

        foreach (var (mesh, (_, begun)) in _coarsening)
        {
            if (_frame - begun > FramesKept)
            {
                _coarsening.Remove(mesh);
            }
        }
    }

    /// <summary>
    /// Sends a few of the meshes that are not yet on the card, and keeps those that are; the coarse copies of all the
    /// others are begun.
    /// </summary>
    public void SendAhead(ReadOnlySpan<Mesh> meshes)
    {
        var budget = SentAheadPerFrame;
        foreach (var mesh in meshes)
        {
            if (_sent.ContainsKey(mesh) || budget-- > 0)
            {
                Find(mesh);
            }
            else if (!_coarsening.ContainsKey(mesh))
            {
                _coarsening[mesh] = (Coarsen(mesh), _frame);
            }
        }
    }

    public void Draw(in MeshDraw draw, Detail detail, int copies = 1)
    {
        var buffers = Find(draw.Mesh);
        Draw(draw, detail == Detail.Full ? buffers : CopyOf(draw.Mesh, buffers, detail) ?? buffers, copies);
    }

    /// <summary>Draws the copy for the shadow map; a coarse mesh casts from its own coarse copy.</summary>
    public void DrawShadow(in MeshDraw draw, Detail detail)
    {
        var buffers = Find(draw.Mesh);
        Draw(draw, detail == Detail.Full ? buffers.Shadow : CopyOf(draw.Mesh, buffers, detail) ?? buffers.Shadow, 1);
    }

    private Buffers Find(Mesh mesh)
    {
        if (!_sent.TryGetValue(mesh, out var buffers))
        {
            var coarsening = _coarsening.Remove(mesh, out var begun) ? begun.Job : Coarsen(mesh);
            _sent[mesh] = buffers = Send(mesh) with { Shadow = Send(ShadowCaster.Of(mesh)), Coarsening = coarsening };
        }

        buffers.LastUsed = _frame;
        return buffers;
    }

    // Apart from Find, which would otherwise make the closure on every call.
    private static Job<CoarseCopies> Coarsen(Mesh mesh) => new(() => CoarseCopy.Of(mesh), Aside);

    /// <summary>A coarse copy, sent with the other once they are made.</summary>
    private Buffers? CopyOf(Mesh mesh, Buffers buffers, Detail detail)
    {
        if (buffers.Coarsening is { Error: null } made && (waitsForCopies ? made.IsDone : made.HasEnded))
        {
            var (moving, rough) = made.Result;
            buffers.Coarse = moving == mesh ? buffers : Send(moving);
            buffers.Rough = rough == moving ? buffers.Coarse : Send(rough);
            buffers.Coarsening = null;
        }

        return detail == Detail.Rough ? buffers.Rough : buffers.Coarse;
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
        public Job<CoarseCopies>? Coarsening { get; set; }
        public Buffers? Coarse { get; set; }
        public Buffers? Rough { get; set; }
        public int LastUsed { get; set; }
    }
}

/// <summary>How finely a mesh is drawn.</summary>
internal enum Detail
{
    Full,

    /// <summary>From its coarse copy, as while it moves.</summary>
    Moving,

    /// <summary>From its rough copy, as while a whole heap pours.</summary>
    Rough,
}
