using PileClear.Engine.Modelling;
using PileClear.Engine.Routines;
using Silk.NET.OpenGL;

namespace PileClear.Desktop.Rendering.Meshes;

/// <summary>
/// The meshes on the graphics card, each with its coarse copy for the shadow map, the one for drawing it on the move
/// and the rough one for painting a whole pouring heap. Each is sent when first drawn, and dropped when long unused.
/// The copies are made on other cores, begun as soon as the mesh is about to show, and sent ahead as they come. The
/// copy for the shadow map is quick to make, and a mesh always casts from it; the coarse ones take a while, and until
/// they are ready the mesh is drawn in full.
/// A level's start begins some hundred and fifty of them at once, so they are made on a quarter of the cores: the rest
/// stay free for the frame's physics and, on a machine without a graphics card, its drawing.
/// </summary>
/// <param name="waitsForCopies">
/// In lockstep, waits for a copy for the move that is not yet made, so that a picture comes out the same in every run.
/// </param>
internal sealed class MeshLibrary(Gpu gpu, bool waitsForCopies)
{
    private const int FramesKept = 3600;

    // Meshes, or a mesh's copies, at some 25 microseconds each on a machine without a graphics card.
    private const int SentAheadPerFrame = 48;

    private static readonly TaskScheduler Aside = new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 4)).ConcurrentScheduler;

    private readonly Dictionary<Mesh, Buffers> _sent = [];
    private readonly Dictionary<Mesh, (Copying Copying, int Begun)> _copying = [];
    private readonly HashSet<Buffers> _deleted = [];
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
                // A mesh that is coarse already is its own copy, and its rough copy may be its coarse one.
                _deleted.Clear();
                foreach (var held in (ReadOnlySpan<Buffers?>)[buffers, buffers.Shadow, buffers.Coarse, buffers.Rough])
                {
                    if (held is not null && _deleted.Add(held))
                    {
                        Delete(held);
                    }
                }

                _sent.Remove(mesh);
            }
        }

        foreach (var (mesh, (_, begun)) in _copying)
        {
            if (_frame - begun > FramesKept)
            {
                _copying.Remove(mesh);
            }
        }
    }

    /// <summary>
    /// Sends a few of the meshes that are not yet on the card, or of the copies made since, and keeps those that are;
    /// the copies of all the others are begun.
    /// </summary>
    public void SendAhead(ReadOnlySpan<Mesh> meshes)
    {
        var budget = SentAheadPerFrame;
        foreach (var mesh in meshes)
        {
            if (_sent.TryGetValue(mesh, out var buffers))
            {
                buffers.LastUsed = _frame;
                if (budget > 0 && buffers.Copying is { } copying && TakeCopies(mesh, buffers, copying, waits: false))
                {
                    budget--;
                }
            }
            else if (budget-- > 0)
            {
                Find(mesh);
            }
            else if (!_copying.ContainsKey(mesh))
            {
                _copying[mesh] = (new Copying(mesh), _frame);
            }
        }
    }

    public void Draw(in MeshDraw draw, Detail detail, int copies = 1)
    {
        var buffers = Find(draw.Mesh);
        var copy = detail switch
        {
            Detail.Moving => CopiesOf(draw.Mesh, buffers).Coarse,
            Detail.Rough => CopiesOf(draw.Mesh, buffers).Rough,
            _ => null,
        };
        Draw(draw, copy ?? buffers, copies);
    }

    /// <summary>Draws the copy for the shadow map; a coarse mesh casts from its own coarse copy.</summary>
    public void DrawShadow(in MeshDraw draw, Detail detail)
    {
        var buffers = CopiesOf(draw.Mesh, Find(draw.Mesh));
        var copy = detail switch { Detail.Moving => buffers.Coarse, Detail.Rough => buffers.Rough, _ => null };

        Draw(draw, copy ?? (buffers.Shadow ??= Send(ShadowOf(draw.Mesh, buffers.Copying!))), 1);
    }

    private Buffers Find(Mesh mesh)
    {
        if (!_sent.TryGetValue(mesh, out var buffers))
        {
            var copying = _copying.Remove(mesh, out var begun) ? begun.Copying : new Copying(mesh);
            _sent[mesh] = buffers = Send(mesh);
            buffers.Copying = copying;
        }

        buffers.LastUsed = _frame;
        return buffers;
    }

    /// <summary>The mesh's buffers, with whatever copies are made by now.</summary>
    private Buffers CopiesOf(Mesh mesh, Buffers buffers)
    {
        if (buffers.Copying is { } copying)
        {
            TakeCopies(mesh, buffers, copying, waitsForCopies);
        }

        return buffers;
    }

    /// <summary>Sends those of a mesh's copies that are made; whether any was.</summary>
    /// <param name="waits">In lockstep, for the coarse ones.</param>
    private bool TakeCopies(Mesh mesh, Buffers buffers, Copying copying, bool waits)
    {
        var sent = false;
        if (buffers.Shadow is null && copying.Shadow is { HasEnded: true, Error: null } shadow)
        {
            (buffers.Shadow, sent) = (Send(shadow.Result), true);
        }

        if (copying.Coarse is { Error: null } made && (waits ? made.IsDone : made.HasEnded))
        {
            var (moving, rough) = made.Result;
            buffers.Coarse = moving == mesh ? buffers : Send(moving);
            buffers.Rough = rough == moving ? buffers.Coarse : Send(rough);
            (copying.Coarse, sent) = (null, true);
        }

        if (buffers.Shadow is not null && copying.Coarse is null)
        {
            buffers.Copying = null;
        }

        return sent;
    }

    // The copy for the shadow map is begun well before it is needed, and made here in the rare case it is not yet made.
    private static Mesh ShadowOf(Mesh mesh, Copying copying) =>
        copying.Shadow is { HasEnded: true, Error: null } made ? made.Result : ShadowCaster.Of(mesh);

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

    /// <summary>
    /// A mesh's copies in the making: the one for the shadow map on the shared threads, where it is soon made, the
    /// coarse ones on the cores set aside.
    /// </summary>
    private sealed class Copying(Mesh mesh)
    {
        public Job<Mesh> Shadow { get; } = new(() => ShadowCaster.Of(mesh));
        public Job<CoarseCopies>? Coarse { get; set; } = new(() => CoarseCopy.Of(mesh), Aside);
    }

    /// <summary>A mesh, or a copy, on the card; told apart by reference, as a mesh may be its own copy.</summary>
    private sealed class Buffers(uint layout, uint vertices, uint indices, uint indexCount)
    {
        public uint Layout { get; } = layout;
        public uint Vertices { get; } = vertices;
        public uint Indices { get; } = indices;
        public uint IndexCount { get; } = indexCount;
        public Copying? Copying { get; set; }
        public Buffers? Shadow { get; set; }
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
