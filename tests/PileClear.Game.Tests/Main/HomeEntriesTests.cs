/*
 * Checks the entries around the home tab's level map: the label and the reported state of the
 * piggy bank, and the room that entries, top bar and current level leave one another. Both tests
 * prepare a TestDevice, play inside Launch and hand plain values out of it, and the asserts on
 * those values follow. The journal is read from the device's folder once Launch has returned.
 */
using PileClear.Game.Main.Top;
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
        // Three dollar signs make {{{coins}}} the hole: of the five closing braces, three end it
        // and two close JSON objects. A single coin parts the two cases, 599 showing its number
        // and 600 the word Full.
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

    [Theory]
    [InlineData(4, "en")]
    [InlineData(12, "en")]
    [InlineData(19, "en")]
    [InlineData(20, "en")]
    [InlineData(26, "en")]
    [InlineData(50000, "en")]
    [InlineData(12, "ar")]
    [InlineData(19, "ar")]
    public void The_entries_around_the_map_keep_clear_of_each_other_the_top_bar_and_the_level_at_rest(
        int level, string language)
    {
        using var device = new TestDevice(finishedLevels: level - 1, options: new DriverOptions { Language = language });
        var clashes = device.Launch(game =>
        {
            game.Home();
            var view = MainScreen.Page.View;
            Widget[] entries = [view.StarChestGo, view.PiggyBankBtn, view.TeamQuestBtn, view.PassEntryBtn, view.LevelOfferBtn];

            // All of them at once, as a player with every feature running sees them.
            foreach (var entry in entries)
            {
                entry.SetActive(true);
            }

            view.StarRewardNumText.Text = "x1000";
            game.Frames(2);
            var named = entries.Select(entry => (entry.Owner.Name, Area: AreaOf(entry))).ToList();
            // This query is deferred and runs at the final ToList, so the top bar, the current
            // level and the marker, added below, are held to the screen's left and right edges as
            // well.
            var cut = named.Where(entry => entry.Area.Min.X < 0 || entry.Area.Max.X > Screen.Width)
                .Select(entry => $"{entry.Name} {Show(entry.Area)} and the screen's edge");
            named.Add(("top bar", UIManager.Instance.GetPage<TopRectPage>(UIType.TopRect)!.View.Container.Rect.ScreenArea()));
            named.Add(("current level", MainScreen.NodeArea(level)!.Value));
            // The marker has to follow the current level in the list: a pair is named with its
            // earlier member first, so the filter below drops just the overlap of these two. An
            // edge clash of the current level still gets through, because cut is joined on after
            // the filter.
            named.Add(("marker", AreaOf(MainScreen.Marker)));
            // The marker stands on the current level's node; nothing else may touch either.
            return named.SelectMany((one, i) => named.Skip(i + 1).Where(other => one.Area.Overlaps(other.Area))
                .Select(other => $"{one.Name} {Show(one.Area)} and {other.Name} {Show(other.Area)}"))
                .Where(clash => !clash.StartsWith("current level", StringComparison.Ordinal)).Concat(cut).ToList();
        });

        Assert.True(clashes.Count == 0, string.Join("\n", clashes));
    }

    // What a node shows, all of it.
    private static Rect AreaOf(Component node) => node.Owner.AllBelow<Widget>().Prepend((Widget)node)
        .Where(widget => widget.Owner.IsActive).Select(widget => widget.Rect.ScreenArea()).Where(area => !area.IsEmpty)
        .Aggregate((one, other) => one.Union(other));

    private static string Show(Rect area) => $"({area.Min.X:0} {area.Min.Y:0} to {area.Max.X:0} {area.Max.Y:0})";
}
