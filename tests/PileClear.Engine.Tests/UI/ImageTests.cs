/*
 * Checks the triangles that an image makes for filled, bordered, tiled and aspect-keeping sprites.
 * The tests size an image, read its corners in threes as triangles, and compare their summed area
 * and bounding rectangle with numbers worked out by hand. Positions are relative to the image's
 * centre, with y pointing up.
 */
using PileClear.Engine.Graphics;
using PileClear.Engine.UI;

namespace PileClear.Engine.Tests.UI;

public sealed class ImageTests
{
    private static readonly Sprite Plain = new("plain", new Vector2(40), _ => { });
    private static readonly Sprite Framed = new("framed", new Vector2(60), _ => { }, new Insets(20));

    /// <summary>
    /// Radial fills start at the top centre. An eighth clockwise is the triangle (0, 0), (0, 50),
    /// (100, 50), whose area 2500 is 20000 * 0.125.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.LeftToRight, 0.25f, -100, -50, 50, 100)]
    [InlineData(FillMethod.TopToBottom, 0.25f, -100, 25, 200, 25)]
    [InlineData(FillMethod.Clockwise, 0.125f, 0, 0, 100, 50)]
    [InlineData(FillMethod.CounterClockwise, 0.5f, -100, -50, 100, 100)]
    [InlineData(FillMethod.Clockwise, 0.875f, -100, -50, 200, 100)]
    public void A_filled_image_covers_its_share_on_the_right_side(
        FillMethod method, float amount, float x, float y, float width, float height)
    {
        foreach (var sprite in new[] { Plain, Framed })
        {
            var image = new Image(sprite) { Type = ImageType.Filled, FillMethod = method, FillAmount = amount };
            // A collapsed triangle adds no area, but its corners would still widen the cover, so
            // it is left out.
            var triangles = Triangles(image.Sized(200, 100)).Where(triangle => Area(triangle) > 0.01f).ToList();

            Assert.Equal(200 * 100 * amount, triangles.Sum(Area), 0.5f);
            Assert.Equal(new Rect(x, y, width, height), Cover(triangles));
        }
    }

    [Fact]
    public void Borders_keep_their_size_until_they_do_not_fit_and_then_stay_round()
    {
        var image = new Image(Framed) { BorderScale = 2 }.Sized(400, 100);
        // The first two triangles form a corner patch: the border of 20 at scale 2 gives 40.
        Assert.Equal(new Vector2(40), Cover(Triangles(image)[..2]).Size);

        image.Sized(400, 30);
        // Two borders of 40 do not fit into a height of 30, so each shrinks to 15, in width as
        // well, which keeps the corner square.
        Assert.Equal(new Vector2(15), Cover(Triangles(image)[..2]).Size);
        Assert.Equal(400 * 30, Triangles(image).Sum(Area), 0.5f);
    }

    [Fact]
    public void The_last_tile_is_cut_and_a_kept_aspect_is_centred()
    {
        var tiled = new Image(Plain) { Type = ImageType.Tiled }.Sized(100, 40);
        // A width of 100 holds 2.5 tiles of 40. Each tile has six corners, and the last one
        // reaches half way across the texture.
        Assert.Equal([1, 1, 0.5f], tiled.Corners.ToArray().Chunk(6).Select(tile => tile.Max(corner => corner.Uv.X)));

        var kept = new Image(Plain) { PreserveAspect = true }.Sized(300, 100);
        Assert.Equal(new Rect(-50, -50, 100, 100), Cover(Triangles(kept)));
    }

    private static List<Vector2[]> Triangles(Image image) =>
        [.. image.Corners.ToArray().Select(corner => corner.Position.Xy()).Chunk(3)];

    private static float Area(Vector2[] triangle) =>
        MathF.Abs(Vector2.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0])) / 2;

    /// <summary>
    /// Rounds the points so that rectangles can be compared exactly. The list must not be empty, as
    /// Aggregate would throw.
    /// </summary>
    private static Rect Cover(List<Vector2[]> triangles)
    {
        var points = triangles.SelectMany(triangle => triangle).Select(point => Vector2.Round(point)).ToList();
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
