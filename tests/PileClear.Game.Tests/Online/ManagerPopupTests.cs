/*
 * Opens two small windows on a bare stage, without the whole game, and checks their geometry. Both
 * are given a row's place in the world, where Z runs up the screen, and get a moment to lay
 * themselves out. One test compares positions in the world, the other turns the row into a screen
 * point and probes around it.
 */
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Online.Ranks;
using PileClear.Game.Online.Teams;
using PileClear.Game.Online.TeamUI;
using PileClear.Game.Tests.Foundation;

namespace PileClear.Game.Tests.Online;

/// <summary>The small windows that open beside a row: where they go, and what counts as a touch on them.</summary>
public sealed class ManagerPopupTests : BareStageTest
{
    [Theory]
    [InlineData(4f, false)]
    [InlineData(-4f, true)]
    public void The_manager_window_hangs_below_a_high_row_and_above_a_low_one(float rowZ, bool above)
    {
        LocaleManager.Create();
        var popup = new ManagerPopup();
        Canvas.CreateScreen("Root").With(popup);
        var row = new Vector3(0, Canvas.PlaneHeight, rowZ);
        popup.Show(static _ => { }, new HashSet<MemberManagerAction> { MemberManagerAction.Kick }, row);
        Run(0.1f);

        var kick = popup.Owner.AllBelow<Button>().Single(button => button.Owner.Name == "KickButton");
        // Checks the flag and the real place of the button together, so a window that is marked as
        // reversed but not moved would fail.
        Assert.Equal((above, above), (popup.IsReverse, kick.Transform.Position.Z > rowZ));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_touch_counts_as_on_the_view_team_bubble_only_within_the_side_it_shows(bool up)
    {
        LocaleManager.Create();
        var bubble = new ViewTeamPopUp();
        Canvas.CreateScreen("Root").With(bubble);
        var row = new Vector3(1, Canvas.PlaneHeight, 0);
        bubble.Show(row, up, static () => { });
        Run(0.3f);

        var rowOnScreen = Camera.UI!.WorldToScreenPoint(row);
        // The probes lie 150 pixels above and below the row. Only the one on the open side may
        // count, and the third, 400 to the right, must miss either way.
        var above = new Vector2(rowOnScreen.X, rowOnScreen.Y + 150);
        var below = new Vector2(rowOnScreen.X, rowOnScreen.Y - 150);
        Assert.Equal((up, !up, false), (bubble.IsContainMousePos(above), bubble.IsContainMousePos(below),
            bubble.IsContainMousePos(new Vector2(rowOnScreen.X + 400, rowOnScreen.Y))));
    }
}
