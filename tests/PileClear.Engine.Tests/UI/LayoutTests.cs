/*
 * Checks how rows, columns, grids and content fitters place and size their members. Most tests
 * build a group on the canvas, run frames so that layout happens, and compare rectangles measured
 * from the group's lower left corner. Later changes to weights, text or members are followed by
 * another frame, which must bring the layout up to date.
 */
using PileClear.Engine.Text;
using PileClear.Engine.UI;

namespace PileClear.Engine.Tests.UI;

public sealed class LayoutTests : CanvasTest
{
    /// <summary>
    /// The members take 100 + 10 + 200 = 310; the hidden and the ignored one take neither room nor
    /// spacing. Right alignment thus starts at 600 - 310 = 290. Right to left also mirrors the
    /// padding: the first member ends at 570. Reversed puts the last member at 30 and the first at
    /// 30 + 200 + 10 = 240.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.MiddleLeft, false, false, 30, 140)]
    [InlineData(TextAnchor.MiddleRight, false, false, 290, 400)]
    [InlineData(TextAnchor.MiddleLeft, true, false, 470, 260)]
    [InlineData(TextAnchor.MiddleLeft, false, true, 240, 30)]
    public void A_row_lines_up_its_active_members(
        TextAnchor alignment, bool rightToLeft, bool reversed, float firstLeft, float lastLeft)
    {
        var (first, last) = (new Widget(), new Widget().Sized(200, 50));
        var row = Show(new RowLayout
        {
            Spacing = 10, Padding = new Insets(30, 0, 0, 0), Alignment = alignment, RightToLeft = rightToLeft,
            Reversed = reversed,
        }.Sized(600, 100).With(first, new Widget().Hidden(), new LayoutElement { Ignore = true }, last));

        Stage.Frames();

        Assert.Equal(new Rect(firstLeft, 0, 100, 100), Within(row, first));
        Assert.Equal(new Rect(lastLeft, 25, 200, 50), Within(row, last));
    }

    [Fact]
    public void Spare_room_is_shared_by_weight_and_missing_room_is_taken_down_to_the_least()
    {
        LayoutElement[] tabs =
        [
            new() { FlexibleWidth = 1 }, new() { FlexibleWidth = 1 }, new() { PreferredWidth = 200, MinWidth = 80 },
        ];
        var row = Show(new RowLayout().Sized(700, 100).With(tabs));
        Stage.Frames();

        tabs[1].FlexibleWidth = 1.5f;
        Stage.Frames();
        // The third tab keeps its 200, and the other 500 is split 1 to 1.5, giving 200 and 300.
        Assert.Equal([200, 300, 200], tabs.Select(tab => tab.Rect.Width));

        row.Sized(50, 100);
        Stage.Frames();
        // With only 50 to share, each tab falls to its least width, and the tabs may then be wider
        // than the row.
        Assert.Equal([0, 0, 80], tabs.Select(tab => tab.Rect.Width));
    }

    [Fact]
    public void Fitted_groups_follow_wrapped_text_and_members_that_come_and_go()
    {
        var label = new Label("Hello", 40) { Wrap = true, BestFit = false };
        var bubble = new ColumnLayout { ChildWidth = ChildSizing.Fill, ChildHeight = ChildSizing.Preferred }
            .With(label);
        var footer = new Widget();
        var list = Show(new ColumnLayout { ChildWidth = ChildSizing.Fill, Spacing = 10 }
            .Sized(300, 0).With(bubble, footer));
        bubble.Owner.Add(new ContentFitter { FitHeight = true });
        list.Owner.Add(new ContentFitter { FitHeight = true });

        // Rebuilding from the innermost label must settle both fitted groups around it at once,
        // since no frame has run yet.
        Layout.Rebuild(label.Rect);
        var oneLine = label.Rect.Height;
        // The extra 110 is the footer's default height of 100 and the spacing of 10.
        Assert.Equal((300, oneLine + 110), (label.Rect.Width, list.Rect.Height));

        label.Text = "Words enough to need at least three lines of this narrow bubble";
        Stage.Frames();
        Assert.InRange(label.Rect.Height, 2.5f * oneLine, 8 * oneLine);
        Assert.Equal(label.Rect.Height + 110, list.Rect.Height, 0.01f);

        footer.Owner.Destroy();
        Stage.Frames();
        // The spacing must go along with the footer, or 10 would be left over.
        Assert.Equal(label.Rect.Height, list.Rect.Height, 0.01f);
    }

    /// <summary>
    /// Three cells take 320 of the 350, and a fourth would need 430, so there are two rows, 210
    /// high. The block is centred with 15 on each side: the lone last cell starts at 15, at 15 +
    /// 220 = 235 from right to left, or at (350 - 100) / 2 = 125 when its row is aligned by itself.
    /// </summary>
    [Theory]
    [InlineData(false, false, 15)]
    [InlineData(true, false, 235)]
    [InlineData(false, true, 125)]
    public void A_grid_wraps_where_its_width_ends(bool rightToLeft, bool alignsLastRow, float lastLeft)
    {
        Widget[] cells = [new(), new(), new(), new()];
        var grid = Show(new GridLayout
        {
            Spacing = new Vector2(10), RightToLeft = rightToLeft, AlignsLastRow = alignsLastRow,
        }.Sized(350, 0).With(cells));
        grid.Owner.Add(new ContentFitter { FitHeight = true });

        Stage.Frames();

        Assert.Equal(210, grid.Rect.Height);
        Assert.Equal(new Rect(lastLeft, 0, 100, 100), Within(grid, cells[^1]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_filling_node_given_a_size_keeps_that_size_in_a_fitted_column(bool sizedAfterJoining)
    {
        var column = new ColumnLayout { Spacing = 10 };
        column.Owner.Add(new ContentFitter { FitWidth = true, FitHeight = true });
        var panel = new Widget().Stretched();
        if (sizedAfterJoining)
        {
            Show(column.Sized(600, 400).With(new Widget().Sized(300, 40), panel.Sized(200, 50)));
        }
        else
        {
            panel.Sized(200, 50);
            Show(column.Sized(600, 400).With(new Widget().Sized(300, 40), panel));
        }

        Stage.Frames(3);

        // The fitter replaces the 600 by 400: the width is that of the widest member, the height
        // 40 + 10 + 50. The panel is centred at (300 - 200) / 2 = 50 and is not stretched.
        Assert.Equal(new Vector2(300, 100), column.Rect.Size);
        Assert.Equal(new Rect(50, 0, 200, 50), Within(column, panel));
    }

    [Fact]
    public void The_UI_tells_that_it_is_rebuilding_only_while_it_lays_itself_out()
    {
        var asker = new RebuildAsker();
        Show(new RowLayout { ChildWidth = ChildSizing.Fill }.Sized(300, 100).With(asker));

        Stage.Frames(2);

        // Distinct and Order reduce any number of answers to one of each, so both a false and a
        // true must have been heard.
        Assert.Equal([false, true], asker.Heard.Distinct().Order());
        Assert.False(Canvas.IsRebuilding);
    }

    /// <summary>
    /// Gives the member's rectangle from the group's lower left corner. The member must be a direct
    /// child, unscaled and unrotated. With centred pivots, a member 100 wide at local x -220 in a
    /// row 600 wide gives -220 - 50 + 300 = 30.
    /// </summary>
    private static Rect Within(Widget group, Widget member) =>
        new(member.Rect.LocalPosition.Xy() + member.Rect.Area.Min - group.Rect.Area.Min, member.Rect.Size);

    /// <summary>
    /// Records the flag from two places: Measure, which the row calls during layout, and the frame
    /// callback outside it. It asks for no size of its own.
    /// </summary>
    private sealed class RebuildAsker : Widget, ILayoutElement
    {
        public List<bool> Heard { get; } = [];

        public LayoutSize Measure(Axis axis)
        {
            Heard.Add(Canvas.IsRebuilding);
            return LayoutSize.None;
        }

        protected override void OnFrame() => Heard.Add(Canvas.IsRebuilding);
    }
}
