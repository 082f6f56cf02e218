/*
 * Checks scroll views and the recycling list: dragging, coasting, springing back, the wheel,
 * nesting, jumps, edits and drawing. Most tests use a view 800 long, driven by simulated input or
 * by setting its offset or velocity, and read the offset after some frames. With content 5000
 * long, offsets rest between 0 and 5000 - 800 = 4200. Small helper classes supply rows, count
 * drawn images and route drags by hand.
 */
using PileClear.Engine.Graphics;
using PileClear.Engine.Text;
using PileClear.Engine.UI;

namespace PileClear.Engine.Tests.UI;

public sealed class ScrollTests : CanvasTest
{
    [Theory]
    [InlineData(ScrollDirection.Down, 0, 300)]
    [InlineData(ScrollDirection.Up, 0, -300)]
    [InlineData(ScrollDirection.Right, -300, 0)]
    public void Content_follows_the_finger_coasts_and_springs_back_without_clicking(
        ScrollDirection direction, float x, float y)
    {
        var (view, way, clicks) = (Show(LongView(direction)), new Vector2(x, y), 0);
        var button = new Button().Stretched();
        button.Clicked += () => clicks++;
        view.Content.Adopt(button.Rect);
        var start = button.Rect.ScreenArea().Min;

        // Pulls the content 300 past its start. The offset must lag behind the finger, at most 200
        // beyond the edge, and then return to 0.
        Drag(-way);
        Assert.InRange(view.Offset, -200, -50);
        Stage.Seconds(1.5f);
        Assert.Equal(0, view.Offset);

        // Resting for 30 frames lets the speed die out, so the content ends exactly as far as the
        // finger went, with no coasting.
        Drag(way, restFrames: 30);
        Stage.Seconds(1);
        Assert.Equal(way, Vector2.Round(button.Rect.ScreenArea().Min - start));

        Drag(way);
        Stage.Seconds(0.2f);
        // The two drags alone give 600; what lies above that is the coasting after a release
        // without a rest.
        Assert.InRange(view.Offset, 750, 1000);
        // A tap on moving content stops it and must not click; the next tap, on resting content,
        // does.
        Tap(Middle);
        Assert.Equal((0, 0), (view.Velocity, clicks));
        Tap(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_wheel_glides_by_notches_and_stops_at_the_ends()
    {
        var view = Show(LongView(ScrollDirection.Down));
        // The wheel acts on what is under the pointer, so the pointer is put over the view first.
        Input.PointerMove(Middle);
        foreach (var (notches, expected) in new[] { (-2, 2 * view.WheelStep), (9, 0), (-99, 4200) })
        {
            Input.Wheel(new Vector2(0, notches));
            Stage.Seconds(1);
            Assert.Equal(expected, view.Offset);
        }

        Assert.Equal(0, view.NormalizedPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nested_views_each_take_the_drags_along_them(bool routedByHand)
    {
        var outer = Show(LongView(ScrollDirection.Right));
        var inner = LongView(ScrollDirection.Down).Stretched();
        outer.Content.Adopt(inner.Rect);
        if (routedByHand)
        {
            inner.Owner.Add(new Router(outer));
        }

        Drag(new Vector2(-20, 200), restFrames: 30);
        Drag(new Vector2(-300, 0), restFrames: 30);

        // The outer view must ignore the 20 sideways of the first drag, or it would end at 320
        // instead of 300.
        Assert.Equal((300, 200), (Math.Round(outer.Offset), Math.Round(inner.Offset)));
        Assert.False(outer.IsDragging || inner.IsDragging);
    }

    [Fact]
    public void A_recycling_list_shows_the_right_items_with_few_rows_through_jumps_and_edits()
    {
        var view = Show(new ScrollView().Sized(800, 800));
        var list = new RecyclingList<int, Label>(view, new Numbers()) { Spacing = 10 };
        list.Reset(Enumerable.Range(0, 500_000));

        list.JumpTo(400_001);
        Assert.Equal(["400001", "400002", "400003", "400004", "400005", "400006"], Shown());
        // Item 400001 is odd and 150 long, so the next row starts at 150 + 10 = 160 and the one
        // after at 160 + 100 + 10 = 270. The sixth row ends at 800, the edge of the view.
        Assert.Equal([0, 160, 270], list.VisibleRows.Take(3).Select(DistanceFromTop));

        // Edits above the visible rows shift their indices but must not move them on screen.
        // FirstVisible is read after those edits, so the row removed is 400002.
        list.Insert(5, 1, 2, 3);
        list.Remove(0);
        list.Remove(list.FirstVisible + 1);
        Assert.Equal(["400001", "400003"], Shown()[..2]);
        Assert.Equal(0, DistanceFromTop(list.VisibleRows[0]));

        var arrived = false;
        list.Append(-1);
        // An index past the end must lead to the last item, the -1 just appended.
        list.ScrollTo(int.MaxValue, 0.5f, onDone: () => arrived = true);
        Stage.Seconds(0.6f);
        Assert.Equal((true, "-1"), (arrived, Shown()[^1]));
        // Rows must be reused: a handful of children serves half a million items.
        Assert.InRange(view.Content.ChildCount, 6, 9);

        list.Reset([7]);
        // Spare rows may stay below the view, so only running ones are counted.
        Assert.Equal(["7"], view.Owner.AllBelow<Label>().Where(row => row.IsRunning).Select(row => row.Text));
        list.Reset([]);
        Assert.Empty(Shown());

        List<string> Shown() => [.. list.VisibleRows.Select(row => row.Text)];
        float DistanceFromTop(Label row) => MathF.Round(view.Rect.ScreenArea().Top - row.Rect.ScreenArea().Top);
    }

    [Fact]
    public void A_long_page_draws_only_what_is_in_sight_and_allocates_nothing_while_it_coasts()
    {
        var view = Show(new ScrollView().Sized(800, 800));
        var rows = Enumerable.Range(0, 200).Select(_ => new CountedImage()).ToList();
        view.Content.Owner.Add(new ColumnLayout()).With(rows).Owner.Add(new ContentFitter { FitHeight = true });
        var list = new DrawList();
        view.Offset = 50;
        Stage.Stage.Step(TestStage.FrameLength, list);
        // From offset 50 the view spans 50 to 850, which touches nine rows of 100.
        Assert.InRange(rows.Count(row => row.WasDrawn), 9, 10);

        // The one row that comes into sight makes its triangles. The least of three coasts is taken, as the runtime
        // may allocate once on this thread when it compiles a method of the step again, which a slow machine makes
        // happen within a coast; anything that a frame allocates shows in every coast.
        var least = long.MaxValue;
        for (var coast = 0; coast < 3; coast++)
        {
            var start = view.Offset;
            view.Velocity = 60;
            // One step runs before the count begins, so that what setting the speed causes just
            // once is not measured.
            Stage.Stage.Step(TestStage.FrameLength, list);
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 120; i++)
            {
                Stage.Stage.Step(TestStage.FrameLength, list);
            }

            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
            // Makes sure the page really moved, as a page at rest would prove nothing.
            Assert.True(view.Offset > start + 10);
        }

        // Allocating in every frame would exceed this: even the smallest object takes 24 bytes in
        // a 64-bit process, and 120 of them make 2880.
        Assert.InRange(least, 0, 1024);
    }

    /// <summary>
    /// The content's length is set along the view's own axis, so the same range of 4200 holds for
    /// each direction.
    /// </summary>
    private static ScrollView LongView(ScrollDirection direction)
    {
        var view = new ScrollView(direction).Sized(800, 800);
        view.Content.SetSize(view.Axis, 5000);
        return view;
    }

    private sealed class CountedImage : Image
    {
        public bool WasDrawn { get; private set; }

        protected override void Draw(DrawList list, Color tint)
        {
            WasDrawn = true;
            base.Draw(list, tint);
        }
    }

    /// <summary>
    /// Odd items are longer, so positions cannot be worked out from one fixed row length. The item
    /// -1 counts as odd, since -1 % 2 is -1.
    /// </summary>
    private sealed class Numbers : IListAdapter<int, Label>
    {
        public Label CreateRow() => new();

        public float LengthOf(int item) => item % 2 == 0 ? 100 : 150;

        public void Bind(Label row, int item, int index) => row.Text = $"{item}";
    }

    /// <summary>
    /// Passes drags on the inner view to the outer one. A purely horizontal move makes the outer
    /// view the drag target; any other is marked as a secondary button before it is passed on, so
    /// that the outer view does not scroll by it.
    /// </summary>
    private sealed class Router(ScrollView outer) : Component, IDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => outer.OnBeginDrag(pointer);

        public void OnDrag(PointerEvent pointer)
        {
            if (pointer.Delta.Y == 0)
            {
                pointer.DragTarget = outer.Owner;
            }
            else
            {
                pointer.Button = PointerButton.Secondary;
            }

            outer.OnDrag(pointer);
        }
    }
}
