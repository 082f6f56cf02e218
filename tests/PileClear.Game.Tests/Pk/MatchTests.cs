/*
 * Plays versus matches through the real pages and checks the toys, the opponent, the pay and the
 * daily counts that each ending leaves. EnterMatch takes a game from the home tab into a running
 * match and returns the coins held before it. The tests then win, lose, draw or leave, mostly by
 * clicks, and set the record or call PkWorld directly where play would be slow or chancy. Entering
 * spends one of the day's three chances and a win gives it back, which explains most of the
 * expected numbers.
 */
using PileClear.Game.Foundation.Records;
using PileClear.Game.Main.PopUps;
using PileClear.Game.Main.Tabs;
using PileClear.Game.Online.Teams;
using PileClear.Game.Pk.Daily;
using PileClear.Game.Pk.Pages;
using PileClear.Game.Pk.World;
using PileClear.Game.UI.Pages;
using PileClear.Game.World.Zone;
using PileClear.Workbench.Driving;

namespace PileClear.Game.Tests.Pk;

/// <summary>Whole matches in the real game: from the versus tab to the result and home again.</summary>
[PlaysLong]
public sealed class MatchTests
{
    [Fact]
    public void A_match_won_by_clicks_pays_returns_its_chance_and_a_level_plays_normally_afterwards()
    {
        using var device = new TestDevice(finishedLevels: 6);
        device.Launch(static game =>
        {
            var coins = EnterMatch(game);
            // A match and a level each have a world of their own, and the level's must be gone
            // while a match runs.
            Assert.Null(Zone.LevelWorld());
            // At least 51 pairs, which is 102 toys.
            Assert.True(Zone.Spawn.GetLivingObjectCount() >= 2 * 51);
            // The chance is already spent while the match runs, 3 down to 2; the win below brings
            // it back to 3.
            Assert.Equal(2, StoreRoot.Inst.Pk.DailyRemainChance);

            game.Solve();

            // The result waits for the stars still flying to the score bar, three seconds at most.
            Assert.False(PkWorld.Instance!.IsTimeRunning);
            // The clock has stopped, but the result must hold back while stars are in the air. At
            // least one has to be flying, or the wait would go untested.
            var flying = PkWorldDataManager.Instance.InFlyingStarCount;
            Assert.True(flying > 0 && !game.Pages().Contains(UIType.PkResult), $"{flying} stars in flight");
            // A tenth of a second over the limit of three, to allow for the frame on which the
            // page opens.
            game.Until(() => game.Pages().Contains(UIType.PkResult), 3.1f, "the result after the stars");
            Assert.Equal(0, PkWorldDataManager.Instance.InFlyingStarCount);
            game.Until(UIType.PkResult).Wait(0.5f);
            Assert.Contains("Victory!", game.Texts());
            Assert.Contains("x 10", game.Texts());
            game.Click("PkResultUI/ClaimBtn").Until(UIType.MainUI);
            var pk = StoreRoot.Inst.Pk;
            Assert.Equal((1, 3, 0, 1), (pk.DailyWinCount, pk.DailyRemainChance, pk.TotalFailCount, pk.TotalWinCount));
            Assert.Equal(coins + 10, StoreRoot.Inst.GameLife.UserCoin);

            // The bar fills from none to one win in a second.
            game.Wait(1.5f);
            // The bar has eight parts, so one win fills 0.125, compared to three decimals.
            Assert.Equal(1 / 8f, MainView(game).ProgressFill, 3);

            game.Click("HomeTab").Wait(1).Play();
            Assert.NotNull(Zone.LevelWorld());
            // Six levels were finished beforehand and the match adds none, so the next one is
            // level 7.
            Assert.Equal(7, Game.Level.State.LevelWorldDataManager.Instance.GetCurrentLevel());
            var toys = Zone.Spawn.GetLivingObjectCount();
            game.Wait(2);
            game.Solve(5);
            // Five pairs take ten toys, and the level goes on, which shows that no rule of the
            // match has stayed behind.
            Assert.Equal(toys - 10, Zone.Spawn.GetLivingObjectCount());
            Assert.True(Game.World.Levels.LevelWorld.Instance!.IsTimeRunning);
            return 0;
        });
    }

    [Fact]
    public void An_opponent_that_finishes_first_wins_an_even_end_is_a_draw_and_the_freeze_stops_it_once_for_ten_seconds()
    {
        using var device = new TestDevice(record: """{"GameLife":{"LastFinishedLevel":8,"GoodsFreeze":2}}""");
        device.Launch(static game =>
        {
            EnterMatch(game);
            var world = PkWorld.Instance!;
            var ai = world.Ai!;
            game.Click(Zone.ComboBarView._freezeItem.Button).Frames(2);
            Assert.True(ai.IsFrozen());
            // The opponent's score and clock are noted so that both can be shown to stand still.
            var (made, clock) = (ai.MatchCount, ai.Timer.CurrentFixedTime);
            // The two waits sit either side of ten seconds: still frozen at about 9.8, free again
            // at about 10.2.
            game.Wait(9.8f);
            Assert.Equal((made, clock), (ai.MatchCount, ai.Timer.CurrentFixedTime));
            game.Wait(0.4f);
            Assert.False(ai.IsFrozen());
            Assert.True(ai.Timer.CurrentFixedTime > clock);

            // A second freeze in the same match does nothing and spends nothing.
            var left = StoreRoot.Inst.GameLife.GoodsFreeze;
            // Called directly, past the button, so it is the world itself that must refuse. The
            // stock was read after the first use, so it must stay as it is, with one freeze
            // counted.
            world.PerformFreezeAi();
            Assert.Equal((false, left, 1), (ai.IsFrozen(), StoreRoot.Inst.GameLife.GoodsFreeze, PkWorldDataManager.Instance.PlayerFreezeCount));

            // Three pairs, and then the player stands by while the opponent clears its whole pace.
            game.Solve(3);
            // The opponent plays at its own pace, hence the generous limit of 600 seconds.
            game.Until(() => game.TakesInput(UIType.PkResult), 600, "the opponent to finish").Wait(0.5f);
            // The opponent scores one for each pair and has to clear them all.
            Assert.Equal(ai.GetAiData()!.PairCount, PkWorldDataManager.Instance.AiScore);
            Assert.Contains("Defeat", game.Texts());
            Assert.DoesNotContain("x 10", game.Texts());
            // A last pair that lands after the opponent has finished does not record the match again.
            var coinsNow = StoreRoot.Inst.GameLife.UserCoin;
            // Reports a win for the player after the defeat is settled; neither the count of
            // defeats nor the coins may move.
            game.Do(static () => PkWorld.Instance!.PkComplete(true));
            Assert.Equal((1, coinsNow), (StoreRoot.Inst.Pk.TotalFailCount, StoreRoot.Inst.GameLife.UserCoin));
            game.Click("PkResultUI/ClaimBtn").Until(UIType.MainUI);
            // The defeat keeps its chance, so two are left.
            Assert.Equal((0, 2, 1), (StoreRoot.Inst.Pk.DailyWinCount, StoreRoot.Inst.Pk.DailyRemainChance, StoreRoot.Inst.Pk.TotalFailCount));

            // Ended before either side has a star, a match is a draw, and a draw spends its chance.
            EnterMatch(game);
            // Ends the match straight after it starts, while both scores are still nought.
            game.Do(static () => PkWorld.Instance!.PkComplete(false));
            game.Until(UIType.PkResult).Wait(0.5f);
            Assert.Contains("Draw", game.Texts());
            game.Click("PkResultUI/ClaimBtn").Until(UIType.MainUI);
            // A draw also adds to TotalFailCount, which goes from 1 to 2.
            Assert.Equal((0, 1, 2), (StoreRoot.Inst.Pk.DailyWinCount, StoreRoot.Inst.Pk.DailyRemainChance, StoreRoot.Inst.Pk.TotalFailCount));
            return 0;
        });
    }

    [Fact]
    public void Staying_keeps_a_frozen_player_frozen_and_leaving_stops_the_opponent_at_once_and_records_nothing_more()
    {
        using var device = new TestDevice(finishedLevels: 8);
        device.Launch(static game =>
        {
            EnterMatch(game);
            var world = PkWorld.Instance!;
            // Sends the message of an opponent's freeze by hand, so the test need not wait for the
            // opponent to use one.
            game.Do(static () => Game.Foundation.Bus.Messager.Dispatch(Game.Foundation.Bus.MessageCmd.OnPkAiUseFreeze)).Frames(2);
            Assert.True(world.IsFrozen);
            game.Click("PkWorldPanelUI/BtnExitBtn").Until(UIType.QuitPk);

            // The longer answer sets the size of both, so neither shouts louder than the other.
            var question = UIManager.Instance.GetPage<QuitPkDialogPage>(UIType.QuitPk)!.View;
            Assert.Equal(question.CancelBtnTextText.FittedFontSize, question.OkBtnTextText.FittedFontSize);
            game.Click("QuitPkDialogUI/CancelBtnBtn").Wait(0.5f);
            // Closing the question must not give the input back while the freeze lasts.
            Assert.Equal((true, false), (world.IsFrozen, world.IsInputEnabled));
            // Ten seconds more outlast the freeze, whether or not it ran on behind the question.
            game.Wait(10);
            Assert.Equal((false, true), (world.IsFrozen, world.IsInputEnabled));

            game.Click("PkWorldPanelUI/BtnExitBtn").Until(UIType.QuitPk).Click("QuitPkDialogUI/OkBtnBtn").Frames(2);
            // Checked two frames after the answer, before the main page is up, so the opponent
            // cannot finish the match during the way home.
            Assert.False(world.Ai!.IsWorking());
            game.Until(UIType.MainUI).Wait(1);
            Assert.DoesNotContain(UIType.PkResult, game.Pages());
            Assert.DoesNotContain(UIType.WorldPkPanel, game.Pages());
            var pk = StoreRoot.Inst.Pk;
            // Leaving counts as one defeat and keeps the chance spent. A second record of the same
            // match would show as 2 defeats.
            Assert.Equal((2, 1, 0), (pk.DailyRemainChance, pk.TotalFailCount, pk.DailyWinCount));
            return 0;
        });
    }

    [Theory]
    [InlineData(80, 3, 30, false)]
    [InlineData(30, 0, 30, true)]
    public void With_no_chance_left_the_button_sells_three_for_50_coins_or_shows_the_shop(
        int coins, int chances, int coinsAfter, bool shop)
    {
        // With 80 coins the purchase leaves 30 and gives three chances. With 30 the price of 50 is
        // out of reach, so nothing changes and page 0, the shop, opens instead of page 1.
        var record = "{\"GameLife\":{\"LastFinishedLevel\":8,\"UserCoin\":" + coins + "}}";
        using var device = new TestDevice(record: record);
        var (left, paid, page) = device.Launch(static game =>
        {
            // Three matches lost today.
            game.Home().Do(static () => StoreRoot.Inst.Pk.DailyRemainChance = 0).Click("LifeTab").Wait(1);
            Assert.Contains("Get 3 chances", game.Texts());
            Assert.Contains("50", game.Texts());
            // The play button itself makes the sale when no chance is left.
            game.Click(MainPkView.PlayButtonName).Wait(1);
            return (StoreRoot.Inst.Pk.DailyRemainChance, StoreRoot.Inst.GameLife.UserCoin,
                Game.Main.Page.MainPage.Current!.PageScrollView.PageIndex);
        });
        Assert.Equal((chances, coinsAfter, shop ? 0 : 1), (left, paid, page));
    }

    [Fact]
    public void The_third_win_of_a_day_fills_the_bar_shows_its_medal_and_opens_its_chest_on_the_tab()
    {
        using var device = new TestDevice(finishedLevels: 8);
        device.Launch(static game =>
        {
            game.Home().Do(static () =>
            {
                StoreRoot.Inst.Pk.DailyWinCount = 2;
                // Makes two wins the count that the tab last showed. Without it the bar would set
                // out from an older count, and the check after the match would not find it at 2/8.
                PkFunctionDataManager.Instance.RefreshLastDailyWinCount();
            });
            EnterMatch(game);
            game.Solve().Until(UIType.PkResult).Wait(0.5f).Click("PkResultUI/ClaimBtn").Until(UIType.MainUI);
            // The bar sets out from the two wins that the tab last showed.
            Assert.InRange(MainView(game).ProgressFill, 2 / 8f, 2.5f / 8);
            // The medal is still that of two wins while the bar has only just set out; it changes
            // once the bar gets there.
            Assert.Equal("mainpk_2", MainView(game).MedalSprite);

            // The chest opens by itself, with no tap, once the bar has reached the third win.
            game.Until(() => game.Pages().Contains(UIType.ChestOpenEffect), 3, "the chest of the third win");
            Assert.Equal(3 / 8f, MainView(game).ProgressFill, 3);
            Assert.Equal("mainpk_3", MainView(game).MedalSprite);
            // The shown count has caught up, so the same win is not played out again.
            Assert.Equal(3, PkFunctionDataManager.Instance.GetLastDailyWinCount());
            return 0;
        });
    }

    [Fact]
    public void Finishing_level_six_introduces_the_mode_and_its_go_button_opens_the_versus_tab()
    {
        using var device = new TestDevice(finishedLevels: 5);
        device.Launch(static game =>
        {
            game.Home();
            // Five finished levels are one too few for the mode.
            Assert.False(PkFunctionDataManager.Instance.IsPkUnlock());
            game.Play().Solve();

            // The team quest's invitation is queued by the same level and one queued page comes at a time, so the
            // introduction waits for the next way home, after level 7.
            string[] waysOn = ["CloseButton", "QuestLater", "Confirm", "Collect", "Claim", "Continue"];
            // Taps whatever button is in the way each time the condition is tried. Any stops at
            // the first name that could be clicked, and "&& false" keeps that tap from ending the
            // wait, which ends when the home page is idle.
            game.Until(() => game.IsHomeIdle() || (waysOn.Any(game.TryClick) && false), 120, "the way home");
            // The introduction must be the one page left waiting, so the next way home brings it.
            Assert.Equal([UIType.GuidePk], MainPopUpsManager.Instance.Upcoming());
            game.Play().Solve();
            game.Until(() => game.TakesInput(UIType.GuidePk) || (waysOn.Any(game.TryClick) && false), 120, "the introduction");
            Assert.Contains("Versus Mode", game.Texts());
            game.Click("GuidePkDialogUI/OkBtnBtn").Wait(1);
            Assert.True(Game.Main.Page.MainPage.IsCurrentIndexPk());
            // The tab notes that it was opened from the dialog and not by a tap on the tab.
            Assert.Equal("dlg_pvp", MainPkView.ShowFrom);
            Assert.Contains("Play", game.Texts());
            return 0;
        });
    }

    [Fact]
    public void A_match_plays_normally_after_an_ordinary_level()
    {
        using var device = new TestDevice(finishedLevels: 6);
        device.Launch(static game =>
        {
            game.Home().Play().Solve();
            // The level has to be recorded before the match starts, so that it is a finished level
            // that the match follows.
            game.Until(() => StoreRoot.Inst.GameLife.LastFinishedLevel == 7, what: "level 7 to be passed");
            EnterMatch(game);
            Assert.Null(Zone.LevelWorld());
            game.Solve().Until(UIType.PkResult).Wait(0.5f);
            Assert.Contains("Victory!", game.Texts());
            return 0;
        });
    }

    [Fact]
    public void Midnight_gives_a_new_day_of_chances_and_wins_while_the_game_runs()
    {
        // Two minutes before midnight, so the wait of 120 seconds below crosses into the next day.
        using var device = new TestDevice(finishedLevels: 8, options: new DriverOptions { Now = new DateTime(2027, 1, 5, 23, 58, 0) });
        device.Launch(static game =>
        {
            // No chances and four wins, so that each count has to change at midnight.
            game.Home().Do(static () => (StoreRoot.Inst.Pk.DailyRemainChance, StoreRoot.Inst.Pk.DailyWinCount) = (0, 4));
            game.Click("LifeTab").Wait(1);
            Assert.Contains("Get 3 chances", game.Texts());
            game.Wait(120);
            var pk = StoreRoot.Inst.Pk;
            Assert.Equal((3, 0, 0), (pk.DailyRemainChance, pk.DailyWinCount, PkFunctionDataManager.Instance.GetLastDailyWinCount()));
            // Just after midnight nearly a full day is left. The text is matched up to the tens of
            // the minutes, which allows for the seconds that the steps take.
            Assert.Contains(game.Texts(), text => text.StartsWith("Ends in 23:5", StringComparison.Ordinal));
            Assert.Contains("Play", game.Texts());
            return 0;
        });
    }

    private static WorldManager Zone => WorldManager.Instance;

    /// <summary>
    /// Looks the view up afresh at each call, so it does not hold on to one from before a match. It
    /// needs the main page to be there, as First throws when nothing is found.
    /// </summary>
    private static MainPkView MainView(Driver game) =>
        Sight.Find(nameof(Game.Main.Page.MainUI.PkView)).Select(found => found.Get<MainPkView>()).First();

    /// <summary>From the home tab through the versus tab and the search into a running match; gives the coins before.</summary>
    private static int EnterMatch(Driver game)
    {
        game.Home().Click("LifeTab").Wait(1);
        var coins = StoreRoot.Inst.GameLife.UserCoin;

        // The game's own service signs the player in at launch; the button asks for that.
        game.Until(static () => TeamDataManager.Instance.IsLoginIn, what: "the sign-in");
        game.Click(MainPkView.PlayButtonName).Until(UIType.PkSearching);
        // The world does not exist until the match is built, and the pattern is false for null.
        // Toys must take touches as well, or the first moves of a test could be lost.
        game.Until(() => PkWorld.Instance is { IsTimeRunning: true } && game.CanTouchToys, what: "the match to start");
        Assert.Contains(UIType.WorldPkPanel, game.Pages());
        return coins;
    }
}
