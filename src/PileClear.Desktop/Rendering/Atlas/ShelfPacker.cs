namespace PileClear.Desktop.Rendering.Atlas;

/// <summary>Shares out a rectangle among rectangles, in rows of about equal height. It can grow and keep them.</summary>
internal sealed class ShelfPacker(int width, int height)
{
    private const int HeightStep = 8;

    private readonly List<(int Y, int Height, int Used)> _shelves = [];
    private int _top;

    public int Width { get; private set; } = width;
    public int Height { get; private set; } = height;

    /// <summary>How far down its rows reach.</summary>
    public int Top => _top;

    /// <summary>Makes room to the right and below, where what follows can go.</summary>
    public void Grow(int toWidth, int toHeight) => (Width, Height) = (toWidth, toHeight);

    public (int X, int Y)? Place(int width, int height)
    {
        var index = FindShelf(width, height, tallest: height * 4 / 3 + HeightStep)
            ?? AddShelf(height)
            ?? FindShelf(width, height, tallest: Height);
        if (index is not { } found)
        {
            return null;
        }

        var shelf = _shelves[found];
        _shelves[found] = shelf with { Used = shelf.Used + width };
        return (shelf.Used, shelf.Y);
    }

    private int? FindShelf(int width, int height, int tallest)
    {
        int? best = null;
        for (var i = 0; i < _shelves.Count; i++)
        {
            if (_shelves[i].Height >= height && _shelves[i].Height <= tallest && _shelves[i].Used + width <= Width)
            {
                (best, tallest) = (i, _shelves[i].Height - 1);
            }
        }

        return best;
    }

    private int? AddShelf(int height)
    {
        height = (height + HeightStep - 1) / HeightStep * HeightStep;
        if (_top + height > Height)
        {
            return null;
        }

        _shelves.Add((_top, height, 0));
        _top += height;
        return _shelves.Count - 1;
    }
}
