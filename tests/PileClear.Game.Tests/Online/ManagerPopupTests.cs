using PileClear.Game.Foundation.Locale;
using PileClear.Game.Online.Teams;
using PileClear.Game.Online.TeamUI;
using PileClear.Game.Tests.Foundation;

namespace PileClear.Game.Tests.Online;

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
        Assert.Equal((above, above), (popup.IsReverse, kick.Transform.Position.Z > rowZ));
    }
}
