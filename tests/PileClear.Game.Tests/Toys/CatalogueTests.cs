/*
 * Holds the toy tables, the generated models and the painted sprites to the promises that the
 * levels rely on. The constructor loads the tables, and the tests then compare them with each
 * other or with the catalogue, mostly as sorted lists, so that a missing or doubled entry shows.
 * Models and pictures are checked by measuring or painting them, not against stored copies.
 */
using PileClear.Content.Sprites;
using PileClear.Content.Tables.Rows;
using PileClear.Content.Toys;
using PileClear.Engine.Modelling;
using PileClear.Game.Tests.Foundation;
using PileClear.Game.UI.Pages;
using SkiaSharp;

namespace PileClear.Game.Tests.Toys;

public sealed class CatalogueTests : BareStageTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the tables are loaded before any test body
    /// reads ConfObject.Data.
    /// </summary>
    public CatalogueTests() => LoadTables();

    private static List<ConfObject> Normal => [.. ConfObject.Data.Values.Where(kind => kind.Type == WidgetType.Normal)];

    [Fact]
    public void The_catalogue_holds_what_levels_and_the_guide_ask_for()
    {
        Assert.Equal(ToyCatalogue.Names.Order(), ConfObject.Data.Values.Select(kind => kind.Name).Order());
        Assert.InRange(Normal.Count, 200, int.MaxValue);
        // Counts the themes that have at least 15 kinds; exactly nine must reach that.
        Assert.Equal(9, Normal.CountBy(kind => kind.Theme).Count(theme => theme.Value >= 15));
        var starters = Normal.Where(kind => kind.Unlock == 0);
        Assert.Equal(4, starters.CountBy(kind => kind.Size).Count(size => size.Value >= 8));
        int[] guideIds = [8, 52, 94, 121];
        Assert.Equal(["banana", "grape", "onion", "sheep"], guideIds.Select(id => ConfObject.Get(id)!.Name));

        var specials = ConfObject.Data.Values.Except(Normal).ToList();
        // The range skips the first enum value, Normal, so each other type must have exactly one
        // kind, in enum order.
        Assert.Equal(Enum.GetValues<WidgetType>()[1..], specials.Select(kind => kind.Type));
        Assert.All(specials, kind => Assert.Equal((WidgetTheme.None, 0), (kind.Theme, kind.Unlock)));

        var groups = Normal.CountBy(kind => kind.SimilarGroupId).OrderBy(group => group.Key).ToList();
        // Group numbers must run from 0 without gaps, which also makes groups[0] below the group
        // with number 0.
        Assert.Equal(Enumerable.Range(0, groups.Count), groups.Select(group => group.Key));
        Assert.All(groups, group => Assert.True(group.Value >= 2));
        Assert.True(groups[0].Value >= Normal.Count * 0.75);
    }

    [Fact]
    public void Each_locked_kind_is_in_the_unlock_list_of_its_own_level_and_enough_are_open_in_time()
    {
        // Both sides become sorted pairs of level and kind, so a kind that is missing, listed
        // twice or listed under another level breaks the equality.
        Assert.Equal(
            Normal.Where(kind => kind.Unlock > 0).Select(kind => (kind.Unlock, kind.ID)).Order(),
            ConfLevelPro.Data.Values.SelectMany(level => level.unlock.Select(id => (level.ID, id))).Order());
        Assert.All(ConfLevelPro.Data.Values, level => Assert.True(level.unlock.Length is 4 or 8));
        // Counts the kinds open after so many passed levels: 72 from the start, 16 more by level 5
        // and another 64 by level 29.
        Assert.Equal([72, 88, 152], new[] { 0, 5, 29 }.Select(passed => Normal.Count(kind => kind.Unlock <= passed)));
    }

    [Fact]
    public void Every_model_is_light_has_its_size_and_fills_its_hull()
    {
        Assert.All(ConfObject.Data.Values, kind =>
        {
            var (mesh, hull) = ToyCatalogue.ModelOf(kind);
            Assert.InRange(mesh.TriangleCount, 30, 2000);
            Assert.InRange(hull.Length, 8, Model.HullPoints);
            // The greatest distance between any two hull points. It may fall 7% short of the
            // size's diameter but exceed it only by a rounding margin.
            var across = hull.Max(a => hull.Max(b => Vector3.Distance(a, b)));
            Assert.InRange(across / ToyCatalogue.Diameter(kind.Size), 0.93, 1.001);
            // Written as "is not greater" so that a normal of NaN length is caught as well, since
            // NaN fails each comparison.
            Assert.DoesNotContain(mesh.Vertices.ToArray(), vertex => vertex.Normal.Length() is not > 0.99f);
        });
        Assert.InRange(Normal.Average(kind => ToyCatalogue.ModelOf(kind).Mesh.TriangleCount), 700, 1000);
    }

    [Fact]
    public void The_badges_and_avatars_all_paint_and_no_two_are_alike()
    {
        Sprite[] sprites =
        [
            .. Enumerable.Range(1, 140).Select(number => SpriteLibrary.Atlas("TeamIcon").Find($"{number}")!),
            .. Enumerable.Range(1, 6).Select(number => SpriteLibrary.Atlas("Icon").Find($"av_{number}")!),
        ];
        // Each sprite is painted onto its own cleared 32 by 32 bitmap, scaled by its width, and
        // the pixel bytes become a text. Two sprites count as alike only if each pixel matches at
        // that small size.
        Assert.Distinct(sprites.Select(sprite =>
        {
            using var bitmap = new SKBitmap(32, 32);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(bitmap.Width / sprite.Size.X);
            sprite.Paint(canvas);
            return Convert.ToHexString(bitmap.Bytes);
        }));
    }
}
