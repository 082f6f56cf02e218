/*
 * Checks how a drag is shared between the level map and the sideways pages around it. The theory
 * feeds movements straight to the direction rule, and the other test makes a real drag in the
 * running game and looks at both scroll views.
 */
using PileClear.Game.Main.Page;
using PileClear.Game.Main.Shop;

namespace PileClear.Game.Tests.Main;

public sealed class SharedDragTests
{
    /// <summary>
    /// A movement is horizontal from four times as far across as up or down: 40 to 10 passes, 39.9
    /// to 10 does not. The sign plays no part, and no movement at all decides nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, PassScrollDragToPage.DragType.Unknown)]
    [InlineData(40, 10, PassScrollDragToPage.DragType.Horizon)]
    [InlineData(-40, 10, PassScrollDragToPage.DragType.Horizon)]
    [InlineData(39.9f, 10, PassScrollDragToPage.DragType.Vertical)]
    [InlineData(36.4f, 13.2f, PassScrollDragToPage.DragType.Vertical)]
    [InlineData(0, -3, PassScrollDragToPage.DragType.Vertical)]
    public void The_first_movement_decides_a_drag_s_direction_horizontal_only_within_about_14_degrees(
        float x, float y, PassScrollDragToPage.DragType expected) =>
        Assert.Equal(expected, PassScrollDragToPage.DirectionOf(new Vector2(x, y)));

    [Fact]
    public void A_steep_drag_on_the_map_scrolls_the_map_and_leaves_the_pages_where_they_are()
    {
        using var device = new TestDevice(finishedLevels: 30);
        device.Launch(static game =>
        {
            game.Home();
            var before = MainScreen.Map.ScrollView.Offset;
            // Goes 60 across and 500 along the height, far too steep to count as horizontal.
            game.Press(new Vector2(540, 600)).MoveTo(new Vector2(600, 1100), 0.3f).Release().Wait(1);
            Assert.True(MainScreen.Map.ScrollView.Offset < before - 300, "the map moved down the levels");
            Assert.Equal(MainPage.PAGE_LEVEL_INDEX, MainPage.LastPageIndex);
            // The page index alone would miss a small sideways slip, so the scroll position must
            // be unmoved too.
            Assert.Equal(0.5f, MainScreen.Page.PageScrollView.NormalizedScrollPos, 0.001f);
        });
    }
}
