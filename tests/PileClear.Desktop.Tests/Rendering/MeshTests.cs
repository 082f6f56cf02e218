/*
 * Paints small scenes of blocks, toys and pages and judges the pictures, by the colour at chosen
 * points or pixel by pixel against another picture. A renderer keeps what it painted from one
 * frame to the next, so the order of captures matters, and a test that needs a picture free of
 * earlier frames takes it from a new OffscreenRenderer. Where a picture cannot tell whether the
 * arena was painted or merely kept, the tests read the count of arena draw calls of the latest
 * frame. The last test needs no picture: it only steps the stage.
 */
using PileClear.Content.Toys;
using PileClear.Desktop.Rendering;
using PileClear.Engine.UI;

namespace PileClear.Desktop.Tests.Rendering;

public sealed class MeshTests : Studio
{
    private static readonly Color Red = new(0.9f, 0.1f, 0.1f);
    private static readonly Color Blue = new(0.3f, 0.4f, 0.8f);
    private static readonly Color Green = new(0, 1, 0);

    [Fact]
    public void A_toy_keeps_its_colour_throws_a_shadow_and_shows_its_outline_and_every_change()
    {
        Block(Blue, new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40)).CastsShadow = false;
        var toy = Block(Red, new Vector3(0, 1, 0), new Vector3(2));

        var plain = Renderer.Capture(Stage);
        AssertNear(Red, plain.At(540, 960), 0.1f);
        AssertNear(Blue, plain.At(440, 1060), 0.1f);
        // The first point lies in the block's shadow, where the floor keeps between half and four
        // fifths of the blue it has in the light.
        Assert.InRange(plain.At(650, 850).B / plain.At(440, 1060).B, 0.5f, 0.8f);

        (toy.OutlineColor, toy.OutlineWidth, toy.Material.Color) = (Green, 10, Color.White.Darker(0.5f));
        // A negative scale on one axis mirrors the block and reverses the winding of its
        // triangles; its front and its outline must show all the same.
        toy.Transform.LocalScale = new Vector3(-2, 2, 2);
        var marked = Renderer.Capture(Stage);
        AssertNear(Green, marked.At(455, 960));
        AssertNear(Red.Darker(0.5f), marked.At(540, 960), 0.1f);
        // The outline covers x 455 but has ended by 440, where the floor looks as it did before.
        AssertNear(plain.At(440, 960), marked.At(440, 960));
    }

    [Fact]
    public void A_tall_picture_painted_a_stripe_at_a_time_shows_what_a_short_one_painted_at_once_does()
    {
        Camera.World!.Transform.Position = new Vector3(0, 65, -29.5f);
        Camera.World.Transform.EulerAngles = new Vector3(65, 0, 0);
        Block(Blue, new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40)).CastsShadow = false;
        for (var i = 0; i < 40; i++)
        {
            // Five columns, eight rows and three heights in turn: block 7 stands at x 2 * 2.5 - 5
            // = 0, y 1 + 1 * 2 = 3 and z 1 * 2.5 - 9 = -6.5.
            Block(Red, new Vector3(i % 5 * 2.5f - 5, 1 + i % 3 * 2, i / 5 * 2.5f - 9), Vector3.One);
        }

        // Short enough to be painted in one stripe, and tall enough to take three.
        using var once = new OffscreenRenderer();
        using var striped = new OffscreenRenderer();
        var (small, tall) = (once.Capture(Stage, 360, 640), striped.Capture(Stage, 1080, 1920));
        // A grid of 144 points, 120 apart; point 10 is (180, 180). At takes the same coordinates
        // whatever the size of the picture, so one point serves both.
        var points = Enumerable.Range(0, 9 * 16).Select(i => new Vector2(60 + i % 9 * 120, 60 + i / 9 * 120));
        var unlike = points.Count(point =>
            Vector3.Distance(Rgb(small.At(point.X, point.Y)), Rgb(tall.At(point.X, point.Y))) > 0.1f);
        // A few points may fall on an edge, which the two sizes place a little differently.
        Assert.InRange(unlike, 0, 5);

        static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
    }

    [Fact]
    public void The_arena_is_not_drawn_while_it_rests_or_lies_under_an_opaque_page()
    {
        var toy = Block(Red, Vector3.Zero, new Vector3(2));
        Assert.True(ArenaCallsUnder(Color.Clear) > 0);
        // Nothing changed since the call before, so the arena is not painted again, yet the next
        // capture must still show the toy.
        Assert.Equal(0, ArenaCallsUnder(Color.Clear));
        AssertNear(Red, Renderer.Capture(List).At(540, 960), 0.1f);

        toy.Transform.Position = Vector3.One;
        // The move stays unpainted beneath the opaque page, so it is still due when the next page
        // lets a tenth of the arena through.
        Assert.Equal(0, ArenaCallsUnder(Blue));
        Assert.True(ArenaCallsUnder(Blue.WithAlpha(0.9f)) > 0);

        int ArenaCallsUnder(Color page)
        {
            // The page is added after the stage has filled the list, so that it lies on top of the
            // arena.
            Stage.Draw(List);
            Show(null, Screen.Area, page);
            Renderer.Draw(List);
            return Renderer.Stats.ArenaDrawCalls;
        }
    }

    /// <summary>
    /// The halves touch, overlap by 60, leave a gap of 20, or leave everything right of the middle
    /// bare.
    /// </summary>
    [Theory]
    [InlineData(540, 540, true)]
    [InlineData(560, 500, true)]
    [InlineData(530, 550, false)]
    [InlineData(540, 1080, false)]
    public void Opaque_halves_side_by_side_hide_the_arena_and_the_page_beneath_only_where_they_meet(
        float leftEnd, float rightStart, bool hides)
    {
        Block(Red, Vector3.Zero, new Vector3(2));
        Stage.Draw(List);
        Show(Swatch(Green, 64, 64), new Rect(0, 0, Screen.Width, 200));
        // Reaches 100 beyond the screen at both ends, so the two halves differ in height and still
        // have to count as one cover.
        Show(null, new Rect(0, -100, leftEnd, Screen.Height + 200), Blue);
        Show(null, new Rect(rightStart, 0, Screen.Width - rightStart, Screen.Height), Blue);

        var shot = Renderer.Capture(List);
        // One point on the left half, one at the join and one on the right, all at a height where
        // the green strip lies beneath.
        Color[] seen = [shot.At(100, 100), shot.At(540, 100), shot.At(800, 100)];

        Assert.Equal(hides, Renderer.Stats.ArenaDrawCalls == 0);
        AssertNear(Blue, seen[0]);
        // Compared exactly, not nearly, so that even a trace of green at the join counts as a gap.
        Assert.Equal(hides, seen.All(colour => colour == seen[0]));
    }

    [Fact]
    public void Repainting_only_what_changed_gives_the_picture_that_painting_all_would()
    {
        Camera.World!.Transform.Position = new Vector3(0, 65, -29.5f);
        Camera.World.Transform.EulerAngles = new Vector3(65, 0, 0);
        Block(Blue, new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40)).CastsShadow = false;
        var toys = Enumerable.Range(0, 40)
            .Select(i => Block(Red, new Vector3(i % 5 * 2.5f - 5, 1 + i % 3 * 2, i / 5 * 2.5f - 9), Vector3.One))
            .ToArray();
        // The first frame paints everything, which gives the count to measure the later frames by.
        Renderer.Draw(Seen(), 270, 480);
        var callsForAll = Renderer.Stats.ArenaDrawCalls;
        Action[] changes =
        [
            () => toys[7].Transform.Position += new Vector3(1, 4, 1),
            () => toys[20].SetActive(false),
            () => toys[20].SetActive(true),
            () => toys[31].OutlineWidth = 20,
            () => toys[31].OutlineWidth = 0,
            () => toys[12].Transform.EulerAngles = new Vector3(30, 40, 0),
        ];

        // The same renderer carries its picture through all the changes, so a patch left wrong by
        // one change can still show up after the next.
        foreach (var change in changes)
        {
            change();
            var patched = Renderer.Capture(Seen(), 270, 480);
            using var fresh = new OffscreenRenderer();
            var pairs = patched.Pixels.Zip(fresh.Capture(Seen(), 270, 480).Pixels);
            Assert.InRange(pairs.Count(pair => Math.Abs((byte)pair.First - (byte)pair.Second) > 8), 0, 5);
        }

        // Counts only the frame of the last change, the turning of one block: it has to paint
        // something, but at most half of what the whole scene took.
        Assert.InRange(Renderer.Stats.ArenaDrawCalls, 1, callsForAll / 2);

        DrawList Seen()
        {
            Stage.Draw(List);
            return List;
        }
    }

    [Fact]
    public void A_toy_moves_coarse_and_shows_in_full_again_on_the_frame_it_comes_to_rest()
    {
        var toy = new MeshRenderer(ToyCatalogue.Build("owl", WidgetSize.s1).Mesh);
        toy.Owner.Spawn();
        (toy.Transform.LocalScale, toy.Transform.EulerAngles) = (new Vector3(12), new Vector3(-60, 0, 0));
        Vector3[] places = [new(-1, 0, 0), new(1, 0, 0)];
        // Taken at once by ToArray, as each picture moves the toy, and by new renderers, which
        // have not seen it move.
        var inFull = places.Select(place => FreshlyAt(place)).ToArray();

        // Its coarse copy is made aside, so it may take a few frames of moving to show.
        var moves = 0;
        // Swaps the two places so that each capture sees a move, and stops at the first picture
        // that differs from the full one, which is the coarse copy showing.
        while (moves < 100 && Similar(inFull[moves % 2], CaptureAt(places[moves % 2])))
        {
            moves++;
        }

        Assert.InRange(moves, 0, 99);
        // The count did not advance when the loop stopped, so this captures the toy where it
        // already is: at rest, and so in full.
        Assert.True(Similar(inFull[moves % 2], CaptureAt(places[moves % 2])));

        Snapshot CaptureAt(Vector3 place)
        {
            toy.Transform.Position = place;
            return Renderer.Capture(Stage);
        }

        Snapshot FreshlyAt(Vector3 place)
        {
            toy.Transform.Position = place;
            using var fresh = new OffscreenRenderer();
            return fresh.Capture(Stage);
        }

    }

    [Fact]
    public void A_change_too_big_for_a_frame_is_painted_roughly_and_then_well_again_a_band_a_frame()
    {
        // No time to spare: every change is painted roughly, and the rough part refined by the least band a frame.
        using var hurried = new OffscreenRenderer(arenaBudget: TimeSpan.Zero);
        Block(Blue, new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40)).CastsShadow = false;
        var toys = Enumerable.Range(0, 3)
            .Select(i => Block(Red, new Vector3(i * 4 - 4, 1, i * 3 - 3), new Vector3(2)))
            .ToArray();
        // Gives the renderer a picture to keep, so that the moves below are changes to it and not
        // a first paint.
        hurried.Capture(Stage);
        Snapshot? rough = null;
        for (var frame = 0; frame < 3; frame++)
        {
            Array.ForEach(toys, static toy => toy.Transform.Position += new Vector3(0.5f, 0, 0.5f));
            rough = hurried.Capture(Stage);
        }

        using var fresh = new OffscreenRenderer();
        var well = fresh.Capture(Stage);
        Assert.False(Similar(well, rough!));

        // Counts the captures up to the first that matches: if the third does, the loop body has
        // run twice and the count is 3. Fewer would mean that the rough part was refined in one or
        // two frames, not band by band.
        var frames = 1;
        while (frames < 100 && !Similar(well, hurried.Capture(Stage)))
        {
            frames++;
        }

        Assert.InRange(frames, 3, 99);
    }

    /// <summary>
    /// Looks only at the lowest byte of each pixel, one colour channel, and lets five pixels differ
    /// by more than 8 in 255.
    /// </summary>
    private static bool Similar(Snapshot expected, Snapshot actual) =>
        expected.Pixels.Zip(actual.Pixels).Count(pair => Math.Abs((byte)pair.First - (byte)pair.Second) > 8) <= 5;

    [Fact]
    public void A_page_holds_a_toy_between_its_pictures_under_its_mask_and_its_fade()
    {
        var page = Canvas.CreateScreen("Page", sortingOrder: 5).Transform;
        Panel(Blue, Screen.Size);
        var window = Panel(Color.Clear, new Vector2(200, 600)).Owner;
        // Spawned under the masked window after the blue panel and before the green one, which
        // puts the toy between them. It is wider than the window, so the mask has something to
        // cut.
        Block(Red, Vector3.Zero, new Vector3(400)).Owner.Spawn(window.Add<RectMask>().Transform);
        Panel(Green, new Vector2(50));

        var shot = Renderer.Capture(Stage);
        AssertNear(Green, shot.At(540, 960));
        AssertNear(Red, shot.At(540, 1100), 0.1f);
        // 160 from the middle: within the block's 400, but outside the mask's 200, so the blue
        // panel shows.
        AssertNear(Blue, shot.At(700, 960));

        window.Add<CanvasGroup>().Alpha = 0.5f;
        // The picture taken before the fade gives the toy's own colour; at half alpha it must mix
        // evenly with the blue behind.
        AssertNear(Color.Lerp(Blue, shot.At(540, 1100), 0.5f), Renderer.Capture(Stage).At(540, 1100));

        Image Panel(Color color, Vector2 size)
        {
            var image = new Image { Color = color, Rect = { Size = size } };
            image.Owner.Spawn(page);
            return image;
        }
    }

    [Fact]
    public void Leaving_the_view_is_noticed_once_without_any_drawing()
    {
        var toy = Block(Red, new Vector3(7, 0, 0), Vector3.One);
        var losses = 0;
        toy.BecameInvisible += () => losses++;
        // The view ends between 7 and 8. Going on to 9 tells of no second loss, and coming back to
        // 0 tells of none either.
        foreach (var (x, visible, expected) in new[] { (7, true, 0), (8, false, 1), (9, false, 1), (0, true, 1) })
        {
            toy.Transform.Position = new Vector3(x, 0, 0);
            Stage.Step(1 / 60f);
            Assert.Equal((visible, expected), (toy.IsVisible, losses));
        }

        // Even switched off, and with no step in between, the toy's bounds follow its transform.
        toy.SetActive(false);
        toy.Transform.Position = new Vector3(3, 2, 1);
        Assert.Equal(new Vector3(3, 2, 1), toy.Bounds.Center);
    }
}
