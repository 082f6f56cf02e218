/*
 * Checks how flat pictures laid over the screen come out of the renderer: the colours seen at
 * given screen points, and how many pictures a frame had to paint anew. A test queues pictures on
 * List with Show, has Renderer capture or draw the list, then reads the shot and Renderer.Stats,
 * which tell of the latest frame. The list keeps its pictures between frames, so a test that
 * changes them clears it or has the stage refill it first. xUnit builds a new instance for each
 * test, so no painting carries over from one to the next.
 */
using PileClear.Content.Sprites;
using PileClear.Desktop.Rendering;
using PileClear.Engine.Text;
using PileClear.Engine.UI;
using SkiaSharp;

namespace PileClear.Desktop.Tests.Rendering;

public sealed class PageTests : Studio
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void Pictures_clips_and_added_light_share_one_draw_call_inside_black_bars()
    {
        // A canvas counts y downwards and the screen upwards: the red rows 0 to 50 land at screen
        // heights 100 to 200, and the empty half lets the blue behind show at height 50.
        var redAbove = new Sprite("Halves", new Vector2(100), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(0, 0, 100, 50, paint);
        });
        Show(null, Screen.Area, Blue);
        Show(redAbove, new Rect(0, 0, 200, 200));
        List.PushClip(new Rect(400, 400, 400, 400), cornerRadius: 100);
        Show(Swatch(Green, 64, 64), Screen.Area, blend: BlendMode.Additive);
        List.PopClip();
        Show(null, new Rect(0, 1800, 100, 100), Red.WithAlpha(0.5f));

        var shot = Renderer.Capture(List, 800, 960);

        AssertNear(Red, shot.At(100, 150));
        AssertNear(Blue, shot.At(100, 50));
        // Green added to blue gives cyan inside the clip. x = 390 is left of it, and (410, 410),
        // though within the square, is about 127 from the corner's centre at (500, 500), beyond
        // the radius of 100.
        AssertNear(new Color(0, 1, 1), shot.At(410, 600));
        AssertNear(Blue, shot.At(390, 600));
        AssertNear(Blue, shot.At(410, 410));
        AssertNear(new Color(0.5f, 0, 0.5f), shot.At(50, 1850));
        // x = -20 is off the screen's left edge, where a shot of this shape has a bar.
        AssertNear(Color.Black, shot.At(-20, 960));
        Assert.Equal(1, Renderer.Stats.UIDrawCalls);
    }

    [Fact]
    public void A_scale_tween_paints_a_few_times_and_ends_sharp()
    {
        var stripe = new Sprite("Stripe", new Vector2(200), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawRect(100, 0, 100, 200, paint);
        });
        var paintings = 0;
        for (var frame = 1; frame <= 60; frame++)
        {
            List.Clear();
            // The picture grows by 20 units a frame to 800 at frame 40, four times its own size,
            // then holds still for 20 frames.
            Show(stripe, new Rect(Vector2.Zero, new Vector2(800 * Math.Min(frame / 40f, 1))));
            Renderer.Draw(List);
            paintings += Renderer.Stats.Paintings;
        }

        var shot = Renderer.Capture(List);
        // The capture's own paintings are not in the sum. At least two are needed because the
        // first, tiny painting must be replaced; at most seven shows that the 40 sizes do not each
        // get their own.
        Assert.InRange(paintings, 2, 7);
        // The stripe fills the right half, so its edge lies at 400 of 800. A small painting
        // stretched to this size would smear across the two units between these points.
        AssertNear(Color.Black, shot.At(399, 400));
        AssertNear(Color.White, shot.At(401, 400));
    }

    [Fact]
    public void Pictures_beneath_a_cover_are_painted_while_hidden_and_show_as_it_lifts_without_painting()
    {
        var hidden = Swatch(Green, 200, 200);
        Show(hidden, new Rect(100, 100, 200, 200));
        Show(null, Screen.Area, Blue);

        var covered = Renderer.Capture(List);
        // Read before the next capture, which replaces the stats.
        var paintedHidden = Renderer.Stats.Paintings;
        List.Clear();
        Show(hidden, new Rect(100, 100, 200, 200));
        var lifted = Renderer.Capture(List);

        AssertNear(Blue, covered.At(200, 200));
        Assert.InRange(paintedHidden, 1, 2);
        AssertNear(Green, lifted.At(200, 200));
        Assert.Equal(0, Renderer.Stats.Paintings);
    }

    [Fact]
    public void More_pictures_than_the_atlas_holds_stay_right_to_their_edges_and_settle()
    {
        // Green flips between 0 and 1 from each picture to the next, so neighbours differ by far
        // more than AssertNear tolerates.
        var colours = Enumerable.Range(0, 40).Select(i => new Color(i / 40f, i % 2, i % 3 / 2f)).ToArray();
        Show(Swatch(Green, 1080, 2400), new Rect(0, -100, 1080, 2400));
        foreach (var (i, colour) in colours.Index())
        {
            Show(Swatch(colour, 900, 900), new Rect(i * 20, 0, 900, 900));
        }

        for (var frame = 0; frame < 3; frame++)
        {
            var shot = Renderer.Capture(List);
            AssertNear(Green, shot.At(540, 1900));
            // Each picture leaves a strip 20 units wide of the one before it in sight, so picture
            // 3 is read at x = 61. Height 899 is in the last unit below the top edge, where a poor
            // border would show.
            Assert.All(colours, (colour, i) => AssertNear(colour, shot.At(i * 20 + 1, 899)));
        }

        // These are the stats of the third frame; the earlier two are free to paint.
        Assert.Equal(0, Renderer.Stats.Paintings);
    }

    [Fact]
    public void Pictures_in_use_are_never_painted_again_as_the_atlas_fills_and_keep_their_edges()
    {
        // A hundred pictures overfill the atlas's first texture: it grows and keeps them. A hundred more fill it up,
        // and a hundred more find no room: as the first two hundred are long unseen, they are let go instead.
        var (first, second, third) = (Swatches(blue: 0, 100), Swatches(blue: 0.5f, 100), Swatches(blue: 1, 100));
        foreach (var swatches in (Color[][])[first, second, third])
        {
            // The first frame paints the whole set. The next two must find it all there, even if
            // the atlas grew or made room in between.
            Assert.Equal(100, ShowAll(swatches));
            Assert.Equal(0, ShowAll(swatches));
            Assert.Equal(0, ShowAll(swatches));
            DrawNothing(frames: 61);
        }

        // Up to ten of the first set may have survived in the atlas; the others had to be painted
        // again.
        Assert.InRange(ShowAll(first), 90, 100);
    }

    [Fact]
    public void Pictures_that_the_full_atlas_keeps_move_with_their_edges_and_the_rest_are_let_go()
    {
        // Sixty pictures take over half of the atlas's first texture, and are then long unseen. Sixty more fill it:
        // the few of them that it holds take less than half, so it gathers those at its top, over the first sixty.
        // The first, shown again, are painted anew where the others lay before.
        var (first, second) = (Swatches(blue: 0, 60), Swatches(blue: 1, 60));
        Assert.Equal(60, ShowAll(first));
        DrawNothing(frames: 61);
        Assert.Equal(60, ShowAll(second));
        Assert.Equal(0, ShowAll(second));
        Assert.Equal(0, ShowAll(second));
        // Sixty and not 120 shows that the second set was kept through the move, and the colour
        // checks in ShowAll show that it came through whole.
        Assert.Equal(60, ShowAll([.. second, .. first]));
        Assert.Equal(0, ShowAll([.. second, .. first]));
    }

    /// <summary>
    /// Keeps one sprite for each colour, since a new sprite of the same colour would be a new
    /// picture to paint and would spoil the counts.
    /// </summary>
    private readonly Dictionary<Color, Sprite> _swatches = [];

    /// <summary>
    /// Ten reds by ten greens under one blue: i = 37 gives red 7/9 and green 3/9. i / 10 drops its
    /// remainder, and a count above 100 would push green past 1.
    /// </summary>
    private static Color[] Swatches(float blue, int count) =>
        [.. Enumerable.Range(0, count).Select(i => new Color(i % 10 / 9f, i / 10 / 9f, blue))];

    // Shows each as a picture of its own, always the same one, and tells how many pictures the frame painted.
    private int ShowAll(Color[] colours)
    {
        List.Clear();
        foreach (var (i, colour) in colours.Index())
        {
            Show(_swatches.TryGetValue(colour, out var swatch) ? swatch : _swatches[colour] = Swatch(colour, 200, 200),
                new Rect(i % 10 * 100, i / 10 * 150, 200, 200));
        }

        // Each shows a corner of 100 by 150 units, its edges as sharp as if it had been painted there.
        var shot = Renderer.Capture(List);
        // Later pictures cover the right and upper parts of earlier ones. Picture 23 lies at (300,
        // 300) and is read at (301, 301) and (399, 449), one unit inside the corner left in sight.
        foreach (var (i, colour) in colours.Index())
        {
            AssertNear(colour, shot.At(i % 10 * 100 + 1, i / 10 * 150 + 1));
            AssertNear(colour, shot.At(i % 10 * 100 + 99, i / 10 * 150 + 149));
        }

        return Renderer.Stats.Paintings;
    }

    /// <summary>
    /// Lets frames go by in which no picture is seen, which ages those in the atlas. The tests
    /// count 61 such frames as long unseen.
    /// </summary>
    private void DrawNothing(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            List.Clear();
            Renderer.Draw(List);
        }
    }

    [Fact]
    public void The_pictures_new_to_a_frame_are_painted_side_by_side()
    {
        // Each waits until the other is being painted too, which it would never be if they were painted in turn.
        using var both = new Barrier(2);
        Show(Meeting(), new Rect(0, 0, 100, 100));
        Show(Meeting(), new Rect(200, 0, 100, 100));

        var shot = Renderer.Capture(List);

        AssertNear(Green, shot.At(50, 50));
        AssertNear(Green, shot.At(250, 50));

        // If the other does not come within ten seconds the wait gives false and the picture turns
        // red, so painting in turn fails the test instead of hanging it. Skia's Lime is full
        // green, the same as Green here; its own Green is darker.
        Sprite Meeting() => new("Meeting", new Vector2(100), canvas =>
            canvas.Clear(both.SignalAndWait(TimeSpan.FromSeconds(10)) ? SKColors.Lime : SKColors.Red));
    }

    /// <summary>
    /// The second renderer draws the stage after each graphic is added and so meets one new picture
    /// a frame, while Renderer meets all nine at once. The pixels must be equal, not just near, so
    /// no painting may disturb another beside it.
    /// </summary>
    [Fact]
    public void Pictures_painted_side_by_side_show_as_they_do_painted_one_a_frame()
    {
        var page = Canvas.CreateScreen("Page").Transform;
        Graphic[] shown =
        [
            .. new[] { "fx_glow", "glyph_pause", "btn_round_blue", "team_medal_1", "av_1", "1" }
                .Select(static name => new Image(SpriteLibrary.Get(name))),
            new Label("Level 30", 80) { Outline = new TextOutline(Color.Black, 6) },
            new Label("9 : 04", 64) { Color = Color.Hex(0x7a4a22) },
            new Label("اختر معززاتك", 64) { Outline = new TextOutline(Color.Hex(0x17509e), 4) },
        ];
        using var oneByOne = new OffscreenRenderer(asInPlay: true, arenaBudget: TimeSpan.MaxValue);
        foreach (var (i, graphic) in shown.Index())
        {
            graphic.Owner.Spawn(page);
            graphic.Rect.Size = new Vector2(320, 240);
            // Three columns and three rows about the middle: graphic 5 goes to (340, 0). The steps
            // of 340 and 300 exceed the size of 320 by 240, so the graphics' areas do not overlap.
            graphic.Rect.AnchoredPosition = new Vector2(i % 3 * 340 - 340, i / 3 * 300 - 300);
            oneByOne.Capture(Stage);
        }

        var sideBySide = Renderer.Capture(Stage);

        Assert.Equal(shown.Length, Renderer.Stats.Paintings);
        Assert.Equal(oneByOne.Capture(Stage).Pixels, sideBySide.Pixels);
    }

    [Fact]
    public async Task A_frame_allocates_nothing_on_whichever_thread_draws_it()
    {
        var toy = Block(Red, Vector3.Zero, Vector3.One);
        // At height 100 this block stands above the world camera at 65 and below the UI camera at
        // 110.
        Block(Red, new Vector3(0, 100, 0), Vector3.One).OutlineWidth = 4;
        var sprite = Swatch(Green, 64, 64);
        // Warms up: the first frames may allocate while buffers grow, so their total is ignored.
        Frames(3);

        // LongRunning asks for a thread of its own, so the measured frames are not drawn on the
        // thread that warmed up.
        Assert.Equal(0, await Task.Factory.StartNew(() => Frames(5), TaskCreationOptions.LongRunning));

        // The runtime counts allocations per thread, so both readings must be taken on the thread
        // that draws, with no await between them. Show lies inside the measured stretch and must
        // not allocate either.
        long Frames(int count)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < count; i++)
            {
                toy.Transform.Position += new Vector3(0.1f);
                Stage.Draw(List);
                Show(sprite, new Rect(0, 0, 64, 64));
                Renderer.Draw(List);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
