using PileClear.Content.Toys;
using Silk.NET.OpenGL;

namespace PileClear.Desktop.Rendering.Atlas;

/// <summary>
/// Paints pictures at the size they are shown at and keeps them in one shared texture, so that a page needs few draw
/// calls. A picture that is very large, or finds no room, gets a texture of its own. Once full, the shared one is
/// tidied before the frame after next, through a texture made before the next: what was drawn lately is kept and the
/// rest let go, or, where what was drawn lately takes much of it, it grows and keeps all.
/// </summary>
internal sealed class PictureAtlas(Gpu gpu)
{
    private const int FramesToSettle = 10;
    private const int LargestSide = 4096;

    // What was drawn within this many frames counts as in use when the shared texture is tidied.
    private const int FramesLately = 60;

    // Half the cores, as the graphics driver and the making of coarse copies take some of the rest; two at the least,
    // so that a machine of few cores paints side by side all the same.
    private static readonly ParallelOptions SideBySide =
        new() { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 2) };

    private readonly Dictionary<Picture, List<Rendition>> _renditions = [];
    private readonly List<Rendition> _loose = [];
    private readonly List<(Picture Picture, Rendition Rendition)> _foreseen = [];
    private readonly GL _gl = gpu.GL;
    private ShelfPacker _packer = new(0, 0);
    private uint _sheet;

    // What the full sheet is tidied through: the larger sheet that it grows into, or a spare as wide as the sheet and
    // as high as what it keeps, where that is gathered before it is copied back.
    private (uint Texture, int Width, int Height) _fresh;
    private float _scale;
    private int _frame;
    private bool _isFull;

    /// <summary>Whether a picture in a scale tween may be drawn from a painting of another size.</summary>
    public bool AllowsStandIns { get; set; } = true;

    /// <summary>Counts up with every picture painted.</summary>
    public int Paintings { get; private set; }

    public void BeginFrame(float scale)
    {
        LetGoForeseen();
        _frame++;
        var rescaled = scale != _scale;
        _scale = scale;
        DropLoose(all: rescaled);
        if (rescaled)
        {
            // It starts at a quarter of its largest, so that screens of few pictures keep a small one.
            var side = LargestSheetSide / 2;
            StartSheet(gpu.CreateTexture(side, side), new ShelfPacker(side, side));
        }
        else if (_isFull && _fresh.Texture == 0)
        {
            // A fresh texture costs some drivers as much as a frame, so it is made a frame before it is filled.
            var (width, height) = FreshSize();
            _fresh = (gpu.CreateTexture(width, height), width, height);
        }
        else if (_isFull)
        {
            TidySheet();
        }
    }

    /// <param name="zoom">How many screen units one unit of the picture covers.</param>
    public Region Find(Picture picture, float zoom)
    {
        var chosen = Choose(picture, zoom, foreseeing: false);
        return chosen.Region ??= Paint(picture, chosen);
    }

    /// <summary>
    /// Notes a picture that the frame is about to find, so that what finding it would paint can be painted ahead.
    /// Foreseen in the order in which they are then found, pictures are given the sizes that finding gives them.
    /// </summary>
    public void Foresee(Picture picture, float zoom)
    {
        var chosen = Choose(picture, zoom, foreseeing: true);
        if (chosen is { Region: null, IsForeseen: false })
        {
            chosen.IsForeseen = true;
            _foreseen.Add((picture, chosen));
        }
    }

    /// <summary>
    /// Paints what has been foreseen side by side. They are still sent to the texture one by one as they are found,
    /// so they take the places that they would have taken. A picture alone is left to be painted when found.
    /// </summary>
    public void PaintForeseen()
    {
        if (_foreseen.Count > 1)
        {
            Parallel.For(0, _foreseen.Count, SideBySide, i =>
            {
                var (picture, rendition) = _foreseen[i];
                rendition.Ahead = new Painting(picture, ScaleOf(picture, rendition));
            });
        }
    }

    // The size asked for, or while that is new a stand-in. Foreseeing counts as painted what it has foreseen already:
    // by the time that the frame finds this picture, finding will have painted that.
    private Rendition Choose(Picture picture, float zoom, bool foreseeing)
    {
        if (!_renditions.TryGetValue(picture, out var sizes))
        {
            _renditions[picture] = sizes = new List<Rendition>(1);
        }

        var chosen = AtStep(sizes, Rendition.StepFor(zoom));
        if (chosen.Want(_frame) < FramesToSettle && !IsPainted(chosen, foreseeing) && AllowsStandIns)
        {
            chosen = StandIn(sizes, chosen, foreseeing);
            chosen.Want(_frame);
        }

        return chosen;
    }

    private static bool IsPainted(Rendition size, bool foreseeing) =>
        size.Region is not null || (foreseeing && size.IsForeseen);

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
    private static Rendition StandIn(List<Rendition> sizes, Rendition wanted, bool foreseeing)
    {
        Rendition? best = null;
        var isNew = true;
        foreach (var size in sizes)
        {
            var isPainted = IsPainted(size, foreseeing);
            isNew &= !isPainted;
            if (isPainted && size.Step >= wanted.Step - 2 && size.Step < (best?.Step ?? int.MaxValue))
            {
                best = size;
            }
        }

        var doublings = (int)MathF.Ceiling((float)wanted.Step / Rendition.StepsPerDoubling);
        return best ?? (isNew ? wanted : AtStep(sizes, doublings * Rendition.StepsPerDoubling));
    }

    private Region Paint(Picture picture, Rendition rendition)
    {
        using var painting = rendition.Ahead ?? new Painting(picture, ScaleOf(picture, rendition));
        rendition.Ahead = null;
        Paintings++;

        // What counts as large is judged against the sheet at its largest, so that a sheet that has not yet grown
        // takes a picture in as the grown one would.
        var (width, height, side) = (painting.Width, painting.Height, LargestSheetSide);
        var isLarge = width > side || height > side / 2 || width * height > side * side / 10;
        if (!isLarge && _packer.Place(width, height) is var (x, y))
        {
            rendition.Spot = (x, y, width, height);
            return Send(painting, _sheet, x, y, new Vector2(_packer.Width, _packer.Height));
        }

        _isFull |= !isLarge;
        _loose.Add(rendition);
        return Send(painting, gpu.CreateTexture(width, height), 0, 0, new Vector2(width, height));
    }

    private float ScaleOf(Picture picture, Rendition rendition)
    {
        var room = Math.Min(LargestSide, gpu.MaxTextureSide) - 4 * Painting.Rim;
        return MathF.Min(_scale * rendition.Zoom, room / MathF.Max(picture.Size.X, picture.Size.Y));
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

    // What was painted ahead and then not asked for.
    private void LetGoForeseen()
    {
        foreach (var (_, rendition) in _foreseen)
        {
            rendition.Ahead?.Dispose();
            (rendition.Ahead, rendition.IsForeseen) = (null, false);
        }

        _foreseen.Clear();
    }

    // Textures of their own may hold as many pixels as the shared one; past that, the oldest unused ones go.
    private void DropLoose(bool all)
    {
        var allowance = (float)_packer.Width * _packer.Height;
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

    // What was on the old texture is let go.
    private void StartSheet(uint texture, ShelfPacker packer)
    {
        var old = _sheet;
        Forget(size => size.Region!.Value.Texture == old);
        _gl.DeleteTexture(_sheet);
        _gl.DeleteTexture(_fresh.Texture);
        (_sheet, _fresh, _packer, _isFull) = (texture, default, packer, false);
    }

    // Forgets the sizes that have not been painted, and those whose painting is lost.
    private void Forget(Func<Rendition, bool> isLost)
    {
        foreach (var (picture, sizes) in _renditions)
        {
            sizes.RemoveAll(size => size.Region is null || isLost(size));
            if (sizes.Count == 0)
            {
                _renditions.Remove(picture);
            }
        }
    }

    // Nothing is painted again here. While the texture can grow and what was drawn lately takes over half of it, it
    // doubles in height, then in width, keeping all; at its largest it holds some eight screenfuls. Otherwise what was
    // drawn lately is gathered, tallest first, in the spare, and copied back to the top of the sheet; the rest is let
    // go. The spare is the height of what is kept, so that the tidy never holds two full sheets at once.
    private void TidySheet()
    {
        var (fresh, toWidth, toHeight) = _fresh;
        var framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, framebuffer);
        if (toWidth > _packer.Width || toHeight > _packer.Height)
        {
            GrowSheet(fresh, toWidth, toHeight);
        }
        else
        {
            GatherSheet(fresh, toHeight);
        }

        _gl.DeleteFramebuffer(framebuffer);
        (_fresh, _isFull) = (default, false);
    }

    // Copies the whole sheet into the corner of a larger one, which takes its place.
    private void GrowSheet(uint larger, int toWidth, int toHeight)
    {
        var (width, height) = (_packer.Width, _packer.Height);
        ReadFrom(_sheet);
        _gl.BindTexture(GLEnum.Texture2D, larger);
        _gl.CopyTexSubImage2D(GLEnum.Texture2D, 0, 0, 0, 0, 0, (uint)width, (uint)height);
        var shrink = new Vector2(width, height) / new Vector2(toWidth, toHeight);
        foreach (var size in _renditions.Values.SelectMany(static sizes => sizes))
        {
            if (size.Region is { } region && region.Texture == _sheet)
            {
                size.Region =
                    region with { Texture = larger, Origin = region.Origin * shrink, Span = region.Span * shrink };
            }
        }

        _packer.Grow(toWidth, toHeight);
        _gl.DeleteTexture(_sheet);
        _sheet = larger;
    }

    // Packs what was drawn lately into the spare, then copies the spare back over the top of the sheet.
    private void GatherSheet(uint spare, int spareHeight)
    {
        var (width, height) = (_packer.Width, _packer.Height);
        var sheetSize = new Vector2(width, height);
        var packer = new ShelfPacker(width, spareHeight);
        var kept = new HashSet<Rendition>();
        ReadFrom(_sheet);
        _gl.BindTexture(GLEnum.Texture2D, spare);
        foreach (var size in DrawnLately())
        {
            var spot = size.Spot;
            if (packer.Place(spot.Width, spot.Height) is not var (x, y))
            {
                continue;
            }

            _gl.CopyTexSubImage2D(GLEnum.Texture2D, 0, x, y, spot.X, spot.Y, (uint)spot.Width, (uint)spot.Height);
            var region = size.Region!.Value;
            size.Region = region with { Origin = region.Origin + new Vector2(x - spot.X, y - spot.Y) / sheetSize };
            size.Spot = spot with { X = x, Y = y };
            kept.Add(size);
        }

        ReadFrom(spare);
        _gl.BindTexture(GLEnum.Texture2D, _sheet);
        _gl.CopyTexSubImage2D(GLEnum.Texture2D, 0, 0, 0, 0, 0, (uint)width, (uint)packer.Top);
        _gl.DeleteTexture(spare);
        var sheet = _sheet;
        Forget(size => size.Region!.Value.Texture == sheet && !kept.Contains(size));
        packer.Grow(width, height);
        _packer = packer;
    }

    private void ReadFrom(uint texture) => _gl.FramebufferTexture2D(
        GLEnum.ReadFramebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture, 0);

    // What was drawn lately on the shared texture, tallest first.
    private List<Rendition> DrawnLately() => _renditions.Values.SelectMany(static sizes => sizes)
        .Where(size => size.Region?.Texture == _sheet && size.LastUsed >= _frame - FramesLately)
        .OrderByDescending(static size => size.Spot.Height)
        .ToList();

    // Twice as high, or then as wide, while it may grow and what was drawn lately takes over half of it. Otherwise a
    // spare as high as what was drawn lately packs into, and some rows more for what the frame between adds to that.
    private (int Width, int Height) FreshSize()
    {
        var (width, height) = (_packer.Width, _packer.Height);
        var lately = DrawnLately();
        var usedArea = lately.Sum(static size => (long)size.Spot.Width * size.Spot.Height);
        if (Math.Min(width, height) < LargestSheetSide && 2 * usedArea > (long)width * height)
        {
            return height > width ? (2 * width, height) : (width, 2 * height);
        }

        var packer = new ShelfPacker(width, height);
        foreach (var size in lately)
        {
            packer.Place(size.Spot.Width, size.Spot.Height);
        }

        return (width, Math.Min(height, packer.Top + height / 16));
    }
}
