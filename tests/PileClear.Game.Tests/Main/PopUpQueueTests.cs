using PileClear.Game.Main.PopUps;
using PileClear.Game.UI.Pages;

namespace PileClear.Game.Tests.Main;

public sealed class PopUpQueueTests
{
    [Theory]
    // The most urgent first, the latest first among equals.
    [InlineData("PiggyBank:1 DailyReward:2 LevelOffer:1", "DailyReward LevelOffer PiggyBank")]
    // A newer entry of a page replaces the queued one, at the place its own priority gives.
    [InlineData("PiggyBank:1 LevelOffer:1 PiggyBank:0", "LevelOffer PiggyBank")]
    [InlineData("PiggyBank:0 LevelOffer:1 PiggyBank:2", "PiggyBank LevelOffer")]
    [InlineData("", "")]
    public void Entries_come_out_by_priority_and_newness_and_a_page_is_queued_once(string added, string shown)
    {
        var list = new PopupPriorityList();
        foreach (var entry in added.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split(':')))
        {
            list.Add(new MainPopUpsAction { Type = Enum.Parse<UIType>(entry[0]), Priority = (PopUpPriority)int.Parse(entry[1]) });
        }

        var order = new List<UIType>();
        while (list.PopUp() is { } next)
        {
            order.Add(next.Type);
        }

        Assert.Equal(shown, string.Join(' ', order));
        Assert.Equal(0, list.ListCount());
    }
}
