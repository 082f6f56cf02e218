/*
 * Checks the pass as the player meets it: its entry on the home tab, the leftovers of an ended
 * season, and the page on which a level passes. Tests fill the pass by granting the exact keys of
 * its first level, then open it or let the season run out, and read PassDataManager and the open
 * page. The record lives on the device, so a second Launch continues the first, and moving the
 * clock between or during launches ends a season.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Economy.Pass;
using PileClear.Game.Economy.Pass.Pages;
using PileClear.Game.Main.Home;
using PileClear.Game.UI.Pages;

namespace PileClear.Game.Tests.Main;

[PlaysLong]
public sealed class PassEntryTests
{
    /// <summary>
    /// Ten finished levels make level 11 the current one, and its node is what the input test taps
    /// through the open pass page.
    /// </summary>
    private const string Player = """{"GameLife":{"LastFinishedLevel":10,"UserCoin":0}}""";

    // A season whose first pass level is reached but whose reward is not taken.
    private static Driver StartASeason(Driver game)
    {
        game.Home();
        var pass = PassDataManager.Instance;
        PassDataHandler.GainKeysFromLevel(pass.GetLevelKeysNum(1));
        // The keys alone leave the level unpassed; this call passes it, and its free reward is
        // then due but unclaimed, which is what the season leaves behind.
        pass.PassLevel();
        return game;
    }

    /// <summary>
    /// The reward page must be open when this is called, since GetPage's result is used without a
    /// null check. The text has the form that the first test builds from GetPassReward, so both
    /// lists can be compared directly.
    /// </summary>
    private static string[] ShownRewards() =>
        [.. UIManager.Instance.GetPage<PassClaimableRewardPage>(UIType.PassReward)!.Rewards.Select(r => $"{r.Type} {r.Count}")];

    [Fact]
    public void A_season_that_ended_while_the_game_was_closed_shows_its_leftovers_and_no_entry()
    {
        using var device = new TestDevice(record: Player);
        var left = device.Launch(static game =>
        {
            StartASeason(game);
            Assert.True(game.Sees("PassEntry"));
            return PassDataManager.Instance.GetPassReward(1, PassType.Free).Select(r => $"{r.Type} {r.Count}").ToArray();
        });

        // The clock moves while no game runs, so the next launch finds the season already over,
        // without the home tab's timer having had a part in it.
        device.Now += TimeSpan.FromDays(16);
        var (shown, entry) = device.Launch(static game =>
        {
            // The day's reward greets the player over it.
            game.Started().Until(() => UIManager.Instance.IsOpen(UIType.PassReward));
            var shown = ShownRewards();
            game.Home();
            return (shown, game.Sees("PassEntry"));
        });

        Assert.Equal(left, shown);
        Assert.False(entry);
    }

    [Fact]
    public void A_season_that_ends_while_the_home_tab_is_open_takes_its_entry_away_and_shows_what_it_left()
    {
        using var device = new TestDevice(record: Player);
        var (shown, entry, again) = device.Launch(static game =>
        {
            StartASeason(game);

            // The clock is put past the season's end; the service's next answer dates the pass, and the tab's timer
            // brings the season up to that date.
            game.Do(() => game.Now += TimeSpan.FromDays(16)).Wait(LevelView.PassTimeSeconds + 1);
            game.Until(UIType.PassReward);
            var shown = ShownRewards();
            // The leftovers page is closed before the entry is looked for, and the second of
            // waiting gives the home tab time to settle.
            game.Do(() => UIManager.Instance.ClosePage(UIType.PassReward)).Wait(1);
            var entry = game.Sees("PassEntry");

            // What the season left is shown once, not again on the way back from the next level.
            game.ReturnFromLevel();
            // TryUntil reports a timeout as false where Until would fail the test, so a page that
            // stays away for three seconds is the wanted outcome.
            Assert.False(game.TryUntil(static () => UIManager.Instance.IsOpen(UIType.PassReward), 3));
            game.Home();
            return (shown, entry, game.Sees("PassEntry"));
        });

        Assert.NotEmpty(shown);
        Assert.False(entry);
        Assert.False(again);
    }

    [Fact]
    public void The_pass_takes_no_input_while_a_level_passes_and_its_close_button_works_once_it_says_it_does()
    {
        using var device = new TestDevice(record: Player);
        device.Launch(static game =>
        {
            game.Home();
            PassDataHandler.GainKeysFromLevel(PassDataManager.Instance.GetLevelKeysNum(1));
            // The condition asks whether the page is open, not whether it can be used, because the
            // next check needs it while it still refuses input.
            game.Click("PassEntry").Until(() => UIManager.Instance.IsOpen(UIType.PassDetail), 2).Wait(1);

            // A tap while the level passes reaches neither the page nor the map beneath it.
            Assert.False(game.TakesInput(UIType.PassDetail));
            // Level 11 is the current level, so this tap would start it if it reached the map;
            // another node would prove nothing.
            game.Tap(MainScreen.NodeOnScreen(11)!.Value).Wait(0.3f);
            Assert.False(MainScreen.IsStartingALevel);

            game.Until(UIType.PassDetail).Click("PassDetailUI/CloseBtnBtn").Wait(0.5f);
            Assert.False(UIManager.Instance.IsOpen(UIType.PassDetail));
            Assert.Equal(2, PassDataManager.Instance.GetCurrentLevel());
        });
    }

    [Fact]
    public void Keys_counted_on_an_earlier_run_pass_their_level_while_the_page_already_takes_input()
    {
        using var device = new TestDevice(record: Player);
        device.Launch(static game =>
        {
            game.Home();
            // The pass is not opened in this run, so the level is still waiting to pass when the
            // second launch opens the page.
            PassDataHandler.GainKeysFromLevel(PassDataManager.Instance.GetLevelKeysNum(1));
        });

        device.Launch(static game =>
        {
            // The keys of the last run count as shown: the level passes at once and the page stays in reach.
            game.Home().Click("PassEntry").Until(() => UIManager.Instance.IsOpen(UIType.PassDetail), 2).Wait(0.3f);
            // A mere 0.3 seconds after opening, the level must already count as passed, and the
            // page must take input as well. In the test above, where the keys came in the same
            // run, it still refuses input a second after opening.
            Assert.Equal(2, PassDataManager.Instance.GetCurrentLevel());
            Assert.True(game.TakesInput(UIType.PassDetail));
            game.Click("PassDetailUI/CloseBtnBtn").Wait(0.5f);
            Assert.False(UIManager.Instance.IsOpen(UIType.PassDetail));
        });
    }

    [Fact]
    public void Each_visit_to_the_pass_builds_its_page_afresh_and_the_closed_one_is_gone()
    {
        using var device = new TestDevice(record: Player);
        device.Launch(static game =>
        {
            game.Home();
            PassDataHandler.GainKeysFromLevel(PassDataManager.Instance.GetLevelKeysNum(1));
            var visits = new List<PassDetailPage>();
            // The keys cover one level, so the first visit passes it and the second has nothing to
            // pass; the level is therefore still 2 at the end.
            for (var visit = 0; visit < 2; visit++)
            {
                game.Click("PassEntry").Until(UIType.PassDetail);
                var page = UIManager.Instance.GetPage<PassDetailPage>(UIType.PassDetail)!;
                // The reference is kept beyond the closing so that the old page can be asked
                // whether it is alive and compared with the next visit's page.
                visits.Add(page);
                game.Until(() => page.View.CloseBtnBtn.Interactable, 10).Click(page.View.CloseBtnBtn).Wait(0.3f);
                Assert.False(page.IsAlive());
                Assert.True(MainScreen.TakesInput);
            }

            Assert.NotSame(visits[0], visits[1]);
            Assert.Equal(2, PassDataManager.Instance.GetCurrentLevel());
        });
    }

    /// <summary>
    /// The rows follow one animation in seconds after the level has passed. At 1.0 nothing is
    /// drawn; at 1.7 the line is in its first third; at 2.0 it is in the second while the disc
    /// fills; at 2.4 the disc is full and the line in its last third; at 2.8 both are full. The
    /// bounds leave out 0 and 1 wherever a part has to be in motion.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 0f, 0f, 0f, 0f)]
    [InlineData(1.7f, 0.01f, 0.33f, 0f, 0f)]
    [InlineData(2.0f, 0.34f, 0.66f, 0.01f, 0.99f)]
    [InlineData(2.4f, 0.67f, 0.99f, 1f, 1f)]
    [InlineData(2.8f, 1f, 1f, 1f, 1f)]
    public void A_passed_level_s_line_runs_to_its_disc_round_it_and_on_once_its_highlight_has_closed(
        float after, float lineFrom, float lineTo, float discFrom, float discTo)
    {
        using var device = new TestDevice(record: Player);
        var (line, disc) = device.Launch(game =>
        {
            game.Home();
            PassDataHandler.GainKeysFromLevel(PassDataManager.Instance.GetLevelKeysNum(1));
            // The clock for the case starts when the current level turns to 2, not at the click,
            // so the time the page takes to open does not shift the measurement.
            game.Click("PassEntry").Until(static () => PassDataManager.Instance.GetCurrentLevel() == 2, 3).Wait(after);
            // Inactive rows are passed over before the label is compared, so a hidden row with the
            // same text cannot be measured instead; First throws if no row matches.
            var row = UIManager.Instance.GetPage<PassDetailPage>(UIType.PassDetail)!.Owner.AllBelow<PassPageRewardItem>()
                .First(static row => row.Owner.IsActive && row.LevelText.Text == "1");
            return (row.SliceProFull.FillAmount, row.SliceProTieFull.FillAmount);
        });

        Assert.InRange(line, lineFrom, lineTo);
        Assert.InRange(disc, discFrom, discTo);
    }
}
