using PileClear.Content.Tables.Kinds;
using PileClear.Game.Economy.Pass;
using PileClear.Game.Economy.Pass.Pages;
using PileClear.Game.Main.Home;
using PileClear.Game.UI.Pages;

namespace PileClear.Game.Tests.Main;

public sealed class PassEntryTests
{
    private const string Player = """{"GameLife":{"LastFinishedLevel":10,"UserCoin":0}}""";

    // A season whose first pass level is reached but whose reward is not taken.
    private static Driver StartASeason(Driver game)
    {
        game.Home();
        var pass = PassDataManager.Instance;
        PassDataHandler.GainKeysFromLevel(pass.GetLevelKeysNum(1));
        pass.PassLevel();
        return game;
    }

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
            game.Do(() => UIManager.Instance.ClosePage(UIType.PassReward)).Wait(1);
            var entry = game.Sees("PassEntry");

            // What the season left is shown once, not again on the way back from the next level.
            game.ReturnFromLevel();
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
            game.Click("PassEntry").Until(() => UIManager.Instance.IsOpen(UIType.PassDetail), 2).Wait(1);

            // A tap while the level passes reaches neither the page nor the map beneath it.
            Assert.False(game.TakesInput(UIType.PassDetail));
            game.Tap(MainScreen.NodeOnScreen(11)!.Value).Wait(0.3f);
            Assert.False(MainScreen.IsStartingALevel);

            game.Until(UIType.PassDetail).Click("PassDetailUI/CloseBtnBtn").Wait(0.5f);
            Assert.False(UIManager.Instance.IsOpen(UIType.PassDetail));
            Assert.Equal(2, PassDataManager.Instance.GetCurrentLevel());
        });
    }
}
