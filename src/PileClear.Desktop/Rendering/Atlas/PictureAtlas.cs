using PileClear.Content.Toys;
using Silk.NET.OpenGL;

namespace PileClear.Desktop.Rendering.Atlas;

/// <summary>
/// Paints pictures at the size they are shown at and keeps them in one shared texture, so that a page needs few draw
/// calls. A picture that is very large, or finds no room, gets a texture of its own; once full, the shared one is
/// emptied before the next frame and fills again with what is still in use.
/// </summary>
internal sealed class PictureAtlas(Gpu gpu)
{
    private const int FramesToSettle = 10;
    private const int LargestSide = 4096;

    private readonly Dictionary<Picture, List<Rendition>> _renditions = [];
    private readonly List<Rendition> _loose = [];
    private readonly GL _gl = gpu.GL;
    private ShelfPacker _packer = new(0);
    private uint _sheet;
    private float _scale;
    private int _frame;
    private bool _isFull;

    /// <summary>Whether a picture in a scale tween may be drawn from a painting of another size.</summary>
    public bool AllowsStandIns { get; set; } = true;

    /// <summary>Counts up with every picture painted.</summary>
    public int Paintings { get; private set; }

    public void BeginFrame(float scale)
    {
        _frame++;
        var rescaled = scale != _scale;
        _scale = scale;
        DropLoose(all: rescaled);
        if (rescaled || _isFull)
        {
            StartSheet(grow: _isFull && !rescaled);
        }
    }

    /// <param name="zoom">How many screen units one unit of the picture covers.</param>
    public Region Find(Picture picture, float zoom)
    {
        if (!_renditions.TryGetValue(picture, out var sizes))
        {
            _renditions[picture] = sizes = new List<Rendition>(1);
        }

        var chosen = AtStep(sizes, Rendition.StepFor(zoom));
        if (chosen.Want(_frame) < FramesToSettle && chosen.Region is null && AllowsStandIns)
        {
            chosen = StandIn(sizes, chosen);
            chosen.Want(_frame);
        }

        return chosen.Region ??= Paint(picture, chosen);
    }

    private static Rendition AtStep(List<Rendition> sizes, int step)
    {
        foreach (var size in sizes)
        {
            if (size.Step == step)
            {
                return size;
            }
        }

        sizes.Add(new Rendition(step));
        return sizes[^1];
    }

    // The smallest painting that is nearly sharp enough. A picture that outgrows all it has jumps to the next doubling.
    private static Rendition StandIn(List<Rendition> sizes, Rendition wanted)
    {
        Rendition? best = null;
        var isNew = true;
        foreach (var size in sizes)
        {
            isNew &= size.Region is null;
            if (size.Region is not null && size.Step >= wanted.Step - 2 && size.Step < (best?.Step ?? int.MaxValue))
            {
                best = size;
            }
        }

        var doublings = (int)MathF.Ceiling((float)wanted.Step / Rendition.StepsPerDoubling);
        return best ?? (isNew ? wanted : AtStep(sizes, doublings * Rendition.StepsPerDoubling));
    }

    private Region Paint(Picture picture, Rendition rendition)
    {
        var room = Math.Min(LargestSide, gpu.MaxTextureSide) - 4 * Painting.Rim;
        var scale = MathF.Min(_scale * rendition.Zoom, room / MathF.Max(picture.Size.X, picture.Size.Y));
        using var painting = new Painting(picture, scale);
        Paintings++;

        // What counts as large is judged against the sheet at its largest, so that a sheet that has not yet grown
        // takes a picture in as the grown one would.
        var (width, height, side) = (painting.Width, painting.Height, LargestSheetSide);
        var isLarge = width > side || height > side / 2 || width * height > side * side / 10;
        if (!isLarge && _packer.Place(width, height) is var (x, y))
        {
            return Send(painting, _sheet, x, y, new Vector2(_packer.Side));
        }

        _isFull |= !isLarge;
        _loose.Add(rendition);
        return Send(painting, gpu.CreateTexture(width, height), 0, 0, new Vector2(width, height));
    }

    private Region Send(Painting painting, uint texture, int x, int y, Vector2 textureSize)
    {
        _gl.BindTexture(GLEnum.Texture2D, texture);
        _gl.TexSubImage2D<uint>(
            GLEnum.Texture2D, 0, x, y, (uint)painting.Width, (uint)painting.Height, GLEnum.Rgba, GLEnum.UnsignedByte,
            painting.Pixels);
        var extent = painting.Extent;
        var bottomLeft = new Vector2(x + Painting.Rim, y + Painting.Rim + extent.Y);
        var span = extent with { Y = -extent.Y };
        return new Region(texture, bottomLeft / textureSize, span / textureSize, extent, painting.IsOpaque);
    }

    // Textures of their own may hold as many pixels as the shared one; past that, the oldest unused ones go.
    private void DropLoose(bool all)
    {
        var allowance = (float)_packer.Side * _packer.Side;
        for (var i = _loose.Count - 1; i >= 0; i--)
        {
            var region = _loose[i].Region!.Value;
            allowance -= region.Extent.X * region.Extent.Y;
            if (all || (allowance < 0 && _loose[i].LastUsed < _frame - 1))
            {
                _gl.DeleteTexture(region.Texture);
                _loose[i].Region = null;
                _loose.RemoveAt(i);
            }
        }
    }

    private int LargestSheetSide => Math.Min(_scale > 0.6f ? LargestSide : LargestSide / 2, gpu.MaxTextureSide);

    private void StartSheet(bool grow)
    {
        var side = grow ? Math.Min(2 * _packer.Side, LargestSheetSide) : LargestSheetSide / 2;
        if (side > _packer.Side && grow)
        {
            Grow(side);
            return;
        }

        foreach (var (picture, sizes) in _renditions)
        {
            sizes.RemoveAll(size => size.Region is not { } region || region.Texture == _sheet);
            if (sizes.Count == 0)
            {
                _renditions.Remove(picture);
            }
        }

        // At its largest the sheet holds some eight screenfuls. It starts at a quarter of that and doubles its side
        // each time it fills, so that screens of few pictures keep a small one.
        _gl.DeleteTexture(_sheet);
        (_sheet, _packer, _isFull) = (gpu.CreateTexture(side, side), new ShelfPacker(side), false);
    }

    // The bigger sheet takes the smaller one's pixels into its corner, so that what it held is not painted again: a
    // sheet grows when a page full of new pictures opens, and painting all the old ones in that frame would stall it.
    private void Grow(int side)
    {
        var (old, oldSide) = (_sheet, _packer.Side);
        var sheet = gpu.CreateTexture(side, side);
        var reader = _gl.GenFramebuffer();
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, reader);
        _gl.FramebufferTexture2D(GLEnum.ReadFramebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, old, 0);
        _gl.CopyTexSubImage2D(GLEnum.Texture2D, 0, 0, 0, 0, 0, (uint)oldSide, (uint)oldSide);
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, 0);
        _gl.DeleteFramebuffer(reader);
        _gl.DeleteTexture(old);

        var shrink = (float)oldSide / side;
        foreach (var sizes in _renditions.Values)
        {
            foreach (var size in sizes)
            {
                if (size.Region is { } region && region.Texture == old)
                {
                    size.Region = region with { Texture = sheet, Origin = region.Origin * shrink, Span = region.Span * shrink };
                }
            }
        }

        (_sheet, _packer, _isFull) = (sheet, new ShelfPacker(side), false);
        _packer.Place(oldSide, oldSide);
    }
}
