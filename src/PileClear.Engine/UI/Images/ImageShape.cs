/*
 * Makes an image's triangles from the sprite, the area and the settings it holds. Build chooses
 * nine slices, repeated tiles or one stretched quad, and a filled image is then cut to its share.
 * Image compares these records by value and rebuilds on a difference, so whatever Build reads has
 * to be part of the record.
 */
using PileClear.Engine.Graphics;

namespace PileClear.Engine.UI;

/// <summary>All that an image's triangles depend on, and how they are made.</summary>
internal readonly record struct ImageShape(
    Sprite? Sprite, Rect Area, ImageType Type, float BorderScale, bool PreserveAspect, FillMethod Fill, float Amount)
{
    private const int MostTilesAcross = 64;

    private static readonly Rect Whole = new(0, 0, 1, 1);

    /// <summary>How many units of the node one unit of the sprite covers, where it is drawn sharpest.</summary>
    public float Magnification => Sprite switch
    {
        null => 1,
        _ when Type == ImageType.Tiled => BorderScale,
        _ when IsSliced => FittedBorderScale(Sprite.Border),
        _ => MathF.Max(Shown.Width / Sprite.Size.X, Shown.Height / Sprite.Size.Y),
    };

    /// <summary>
    /// The "or" belongs to the pattern, so both types need a sprite with a border; without one they
    /// get a stretched quad.
    /// </summary>
    private bool IsSliced =>
        Type is ImageType.Sliced or ImageType.Filled && Sprite is not null && Sprite.Border != default;

    private Rect Shown
    {
        get
        {
            if (!PreserveAspect || Sprite is null || IsSliced)
            {
                return Area;
            }

            // The smaller ratio wins: a 100 by 50 sprite in a 200 by 200 area is shown at 200 by
            // 100.
            var size = Sprite.Size * MathF.Min(Area.Width / Sprite.Size.X, Area.Height / Sprite.Size.Y);
            return new Rect(Area.Center - size / 2, size);
        }
    }

    public void Build(List<Vertex> corners)
    {
        corners.Clear();
        if (Area.IsEmpty)
        {
            return;
        }

        if (Sprite is not null && IsSliced)
        {
            AddSlices(corners, Sprite);
        }
        else if (Sprite is not null && Type == ImageType.Tiled)
        {
            // Tiles grow where more than 64 would be needed, so a width of 6400 gets tiles at
            // least 100 wide. This also keeps them above zero when BorderScale is 0, so the loops
            // in AddTiles end.
            AddTiles(corners, Vector2.Max(Sprite.Size * BorderScale, Area.Size / MostTilesAcross));
        }
        else
        {
            AddQuad(corners, Shown, Whole);
        }

        if (Type == ImageType.Filled && Amount < 1)
        {
            // Measured on Shown, so the share leaves out the margins that PreserveAspect makes.
            ImageFill.Cut(corners, Shown, Fill, Amount);
        }
    }

    private static void AddQuad(List<Vertex> corners, Rect area, Rect uv)
    {
        if (area.IsEmpty)
        {
            return;
        }

        foreach (var at in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(1, 1), new(1, 1), new(1, 0), new(0, 0)])
        {
            corners.Add(new Vertex(new Vector3(area.Min + area.Size * at, 0), uv.Min + uv.Size * at, Color.White));
        }
    }

    // A border that does not fit shrinks alike in both directions, so that round corners stay round.
    private float FittedBorderScale(Insets border) => float.MinNumber(
        BorderScale, float.MinNumber(Area.Width / border.Horizontal, Area.Height / border.Vertical));

    private void AddSlices(List<Vertex> corners, Sprite sprite)
    {
        // At a BorderScale of 1, borders of 30 and 30 in a width of 40 shrink to 20 each, leaving
        // no middle.
        var scale = FittedBorderScale(sprite.Border);
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        ReadOnlySpan<Vector2> cuts = [Area.Min, Area.Min + low * scale, Area.Max - high * scale, Area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var i = 0; i < 9; i++)
        {
            AddQuad(corners, Cell(cuts, i % 3, i / 3), Cell(uvs, i % 3, i / 3));
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(lines[x].X, lines[y].Y, lines[x + 1].X - lines[x].X, lines[y + 1].Y - lines[y].Y);
    }

    private void AddTiles(List<Vertex> corners, Vector2 tile)
    {
        for (var row = 0; row * tile.Y < Area.Height; row++)
        {
            for (var column = 0; column * tile.X < Area.Width; column++)
            {
                // The last tile is cut at the area's edge and its uv with it: a width of 250 with
                // tiles of 100 ends in a part 50 wide, with uv up to 0.5.
                var part = new Rect(Area.Min + tile * new Vector2(column, row), tile).Intersect(Area);
                AddQuad(corners, part, new Rect(Vector2.Zero, part.Size / tile));
            }
        }
    }
}
