/*
 * Checks interface parts without the full game: right-to-left layout rows, a recycling scroll
 * list, mirrored images, background scaling and tween groups. The tests build views directly and
 * read back the geometry or values that result. The scroll test works through Tile and Tiles at
 * the end of the class: the loop asks Tiles for counts, types and bindings, and Tiles logs the
 * bound indices for the test to compare.
 */
using System.Xml.Linq;
using PileClear.Engine.Resources;
using PileClear.Engine.Text;
using PileClear.Game.Tests.Foundation;
using PileClear.Game.UI.Common;
using PileClear.Game.UI.Layouts;
using PileClear.Game.UI.Lists;
using PileClear.Game.UI.Views;

namespace PileClear.Game.Tests.UI;

public sealed class ViewComponentTests : BareStageTest
{
    /// <summary>
    /// Half has no insets and Framed has 20 on its sides, so the sliced case below takes Framed and
    /// the other image types take Half.
    /// </summary>
    private static readonly Sprite Half = new("half", new Vector2(100), _ => { });
    private static readonly Sprite Framed = new("framed", new Vector2(100), _ => { }, new Insets(20));

    [Fact]
    public void Layout_rows_move_named_nodes_and_a_bad_row_costs_only_its_own_view()
    {
        // The QuitBtn row is written by the config's own encoder and then read back through the
        // registered text, so writing and reading are checked against each other. The PayBtn row
        // is typed by hand to try odd input.
        var saved = new XElement("Item");
        new RTLConfig("QuitBtn", new Label { Align = TextAlign.Right }.Sized(7, 8).Rect).EncodeXml(saved);
        Assets.Register("RTL/En_RTL_ON", () => $"""
            <En_RTL_ON>
              <MessageUI><Item Id="CloseBtn" Array="1,2,3" HasText="0" /></MessageUI>
              <ProbeUI>
                <Item Id="Nobody" Array="0,0,0,0,0,0,0,0,0,0,0,0" HasText="1" TextAnchor="lowerright" />
                <Item Id="PayBtn" Array="0,0,1,1,0.5,0.5,x,-2e1,100,50,-1,1" HasText="FALSE" />
                {saved}
              </ProbeUI>
            </En_RTL_ON>
            """);
        // The rows are registered under the RTL name before the managers are created, so that they
        // are there to be found.
        LayoutManager.Create();
        RTLManager.Create();
        var view = new ProbeUI();
        var (rect, label) = (view.PayBtn.Rect, view.QuitBtn.Owner.Add<Label>());

        view.OnRTLChanged(false);
        Assert.Equal(new Vector2(300), rect.SizeDelta);
        view.OnRTLChanged(true);

        // The twelve numbers run in pairs: anchor minimum, anchor maximum, pivot, position, size,
        // scale. The unreadable x counts as 0 and -2e1 as -20, which gives the position (0, -20)
        // while the rest of the row still applies.
        Assert.Equal(
            (Vector2.One, new Vector2(0, -20), new Vector2(100, 50), new Vector3(-1, 1, 0)),
            (rect.AnchorMax, rect.AnchoredPosition, rect.SizeDelta, rect.LocalScale));
        Assert.Equal((TextAlign.Right, new Vector2(7, 8)), (label.Align, label.Rect.Size));
        // A row for a node that does not exist stays in the config and moves nothing. Its anchor
        // name in lower case is not recognised and becomes UpperLeft.
        Assert.Equal(TextAnchor.UpperLeft, ((RTLConfig)RTLManager.GetConfig(true, nameof(ProbeUI))[0]).TextAnchor);
        // Three numbers instead of twelve void the MessageUI row, while the ProbeUI rows beside it
        // still load.
        Assert.Empty(RTLManager.GetConfig(true, nameof(MessageUI)));
    }

    [Fact]
    public void The_row_loop_rebinds_only_what_comes_into_view_and_stays_exact_far_up()
    {
        var view = new ScrollView(ScrollDirection.Up).Sized(500, 950);
        Canvas.CreateScreen("Root").With(view);
        // Rows 110 high with a spacing of -10 follow one another every 100 units. The window of
        // 950 is served by twelve rows, counted from the one at the offset.
        var (loop, tiles) = (new ScrollViewItemLoop2<Tile>(view, spacing: -10), new Tiles());
        loop.Prepare(tiles, new Vector2(500, 110));
        Assert.Equal(Enumerable.Range(0, 12), tiles.Bound);

        view.Offset = 350;
        // Offset 350 makes row 3 the first, so rows 3 to 14 are needed. Rows 3 to 11 are kept, and
        // only 12, 13 and 14 are bound anew.
        Assert.Equal([12, 13, 14], tiles.Bound[12..]);

        loop.MoveToIndex(190_000, 0.25f);
        AssertShown(first: 190_000);
        // Row 190,000 begins 19,000,000 units along, where neighbouring floats are 2 apart. A
        // shift of 0.25 survives only if positions are not kept as one large float.
        Assert.Equal(view.Rect.ScreenArea().Y - 0.25f, loop.GetCurrentItems()[0].Rect.ScreenArea().Y, 0.01f);

        view.NormalizedPosition = 1;
        AssertShown(first: tiles.GetItemCount() - 12);
        view.Offset = 0;
        AssertShown(first: 0);
        // The rows of three distant places share a small pool. Hidden rows may stay below the
        // content, but the child count must not grow with the distance scrolled.
        Assert.InRange(view.Content.ChildCount, 12, 15);

        void AssertShown(int first)
        {
            Assert.Equal(Enumerable.Range(first, 12), loop.GetCurrentItems().Select(tile => tile.Index));
            Assert.All(loop.GetCurrentItems(), tile => Assert.Equal(tiles.GetItemType(tile.Index), tile.ItemType));
            Assert.Equal(12, view.Content.Children.Count(row => row.Owner.IsActive));
        }
    }

    [Theory]
    [InlineData(ImageType.Simple, MirrorModeType.Horizontal, 12, "-150,-50 150,-50")]
    [InlineData(ImageType.Simple, MirrorModeType.HorizontalInverse, 12, "-150,-50 150,50")]
    [InlineData(ImageType.Simple, MirrorModeType.VerticalInverse, 12, "-150,0 150,0")]
    [InlineData(ImageType.Simple, MirrorModeType.Quarter, 24, "-150,0 150,0")]
    [InlineData(ImageType.Sliced, MirrorModeType.Horizontal, 72, "-150,-50 150,-50")]
    [InlineData(ImageType.Tiled, MirrorModeType.Horizontal, 18, "-150,-50 50,-50")]
    [InlineData(ImageType.Tiled, MirrorModeType.HorizontalInverse, 18, "-150,-50 -50,-50 50,-50")]
    [InlineData(ImageType.Filled, MirrorModeType.Quarter, 6, "-150,-50")]
    public void A_mirrored_image_repeats_the_corner_of_its_sprite_in_the_right_places(
        ImageType type, MirrorModeType mode, int corners, string places)
    {
        var image = new Image(type == ImageType.Sliced ? Framed : Half) { Type = type }.Sized(300, 100);
        image.Owner.Spawn().Add<ImageMirror>().MirrorMode = mode;

        // A corner with texture coordinates (0, 0) shows where the sprite's origin landed, and so
        // which way a copy is flipped. In the tiled horizontal case the middle tile is flipped, so
        // its origin at 50 coincides with that of the third tile, and two distinct places remain
        // for three tiles.
        var origins = image.Corners.ToArray().Where(corner => corner.Uv == default).Select(corner => corner.Position);

        Assert.Equal(corners, image.Corners.Length);
        Assert.Equal(places, string.Join(' ', origins.Select(at => $"{(int)at.X},{(int)at.Y}").Distinct()));
    }

    [Theory]
    [InlineData(1080, 2400, true, 1.25f)]
    [InlineData(1536, 2048, false, 1.3333f)]
    [InlineData(1080, 1920, true, 1)]
    [InlineData(1080, 1920, false, 1)]
    [InlineData(1536, 2048, true, 1)]
    [InlineData(1080, 2400, false, 1)]
    public void A_background_grows_only_as_far_as_it_must_to_cover_the_screen(
        int width, int height, bool matchesWidth, float scale) =>
        Assert.Equal(scale, BgImageFix.ScaleFor((float)width / height, matchesWidth), 3);

    [Fact]
    public void A_tween_group_waits_to_be_played_and_then_runs_on_into_its_loop()
    {
        var (start, loop, laps) = (0f, 0f, 0);
        var group = new TweenGroup(
            [Tween.Number(0, 1, 0.2f, value => start = value)],
            [Tween.Number(0, 1, 0.5f, value => (loop, laps) = (value, laps + (value == 1 ? 1 : 0)))], [], []);

        // The end lists are empty, so this must leave both the start tween and the loop untouched.
        group.PlayEnd();
        Run(1);
        Assert.Equal((0, 0), (start, loop));

        group.PlayStart();
        Run(1.9f);
        // The start takes 0.2 s and a lap 0.5 s, so laps end at 0.7, 1.2 and 1.7 s. The fourth
        // would end at 2.2 s, after the 1.9 s run.
        Assert.Equal((1, 3), (start, laps));
    }

    private sealed class Tile(SceneObject owner, int type) : AbsItem(owner, type)
    {
        public int Index { get; set; }
    }

    private sealed class Tiles : ScrollViewItemLoopAdapter<Tile>
    {
        public List<int> Bound { get; } = [];

        public override int GetItemCount() => 200_000;

        public override int GetItemTypeCount() => 2;

        /// <summary>
        /// Indices divisible by five are type 1, so recycling must keep two kinds of row apart.
        /// </summary>
        public override int GetItemType(int index) => index % 5 == 0 ? 1 : 0;

        public override Template OnLoadPrefab(ScrollView scrollView, int type) => new("Tile", () => new Widget().Owner);

        public override Tile OnCreateItem(Template prefab, RectTransform content, ScrollView scrollView, int type) =>
            new(prefab.Instantiate(content), type);

        /// <summary>
        /// One assignment both labels the row and logs the binding, so Index and Bound agree.
        /// </summary>
        public override void OnBindItem(Tile holder, int index) => Bound.Add(holder.Index = index);
    }
}
