using PileClear.Game.Tests.Analytics;
using PileClear.Game.UI.Pages;

namespace PileClear.Game.Tests.Main;

public sealed class HomeEntriesTests
{
    [Theory]
    [InlineData(599, "599", "unfull")]
    [InlineData(600, "Full", "full")]
    public void The_piggy_bank_entry_shows_its_coins_until_it_is_full_and_reports_which_it_was(
        int coins, string shown, string reported)
    {
        using var device = new TestDevice(record: $$$"""{"GameLife":{"LastFinishedLevel":6},"PiggyBank":{"CoinNumber":{{{coins}}}}}""");
        var text = device.Launch(static game =>
        {
            game.Home();
            var text = MainScreen.Page.View.CoinNumText.Text;
            game.Click("PiggyBank").Until(UIType.PiggyBank);
            return text;
        });

        Assert.Equal(shown, text);
        Assert.Contains(Journal.Read(device.Folder), line => line.Name == "scr_main"
            && line.Pairs.GetValueOrDefault("clk_piggy_bank") == reported);
    }
}
