/*
 * Checks the chain of events on the way back from a won level. Win writes the result into the
 * store, and ReturnFromLevel then closes and reopens the main page, which plays the chain: a full
 * star chest, the pass if a level of it is complete, a house's new toys, the marker's walk, and at
 * last the queued pages or the next level's start. Win therefore has to come before the return.
 * Steps that show a page hold the chain until the test closes or collects it, and the main page
 * refuses input meanwhile.
 */
using PileClear.Engine.Particles;
using PileClear.Game.Economy.Chests;
using PileClear.Game.Economy.Pass;
using PileClear.Game.Economy.Pass.Pages;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Main.Home;
using PileClear.Game.Main.Map;
using PileClear.Game.Main.PopUps;
using PileClear.Game.UI.Pages;

namespace PileClear.Game.Tests.Main;

public sealed class ReturnChainTests
{
    [Fact]
    public void After_a_win_the_stars_count_in_the_marker_walks_on_the_queued_pages_come_in_turn_and_input_returns()
    {
        using var device = new TestDevice(record: SeenTheJoinGuide);
        device.Launch(static game =>
        {
            game.Home();
            Assert.Equal(8, MainScreen.Marker.CurrentLevel);
            Win(stars: 9);
            var queue = MainPopUpsManager.Instance;
            // Message has the default priority and Setting a high one, so Setting must show first
            // although it was added later, and Message must stay queued until Setting is closed.
            queue.Add(new MainPopUpsAction { Type = UIType.Message, Action = static () => UIManager.Instance.OpenPage(UIType.Message, "A", "B") });
            queue.Add(new MainPopUpsAction { Type = UIType.Setting, Priority = PopUpPriority.High, Action = static () => UIManager.Instance.OpenPage(UIType.Setting, false) });

            game.ReturnFromLevel().Frames(2);
            Assert.False(MainScreen.TakesInput);

            // Level 8 unlocks toys: its house shows them before the marker moves on.
            game.TakeNewToys();
            Assert.Equal(8, MainScreen.Marker.CurrentLevel);
            // The walk is caught while it is going on, because two things have to be true during
            // it: the nine stars are already counted into the bar, and the page still takes no
            // input.
            game.Until(() => MainScreen.Marker.Status == NpcStatus.Moving, 5);
            Assert.Equal("9/1000", MainScreen.Page.View.StarChestProgressTextText.Text);
            Assert.False(MainScreen.TakesInput);

            game.Until(UIType.Setting).Wait(0.6f);
            // Both are compared together once the first queued page is up: the marker has arrived,
            // and input is back before the queue is empty.
            Assert.Equal((9, true), (MainScreen.Marker.CurrentLevel, MainScreen.TakesInput));
            Assert.False(UIManager.Instance.IsOpen(UIType.Message));
            game.Click("SettingUI/CloseButton").Until(UIType.Message).Click("ConfirmBtn").Wait(1);

            // The queue had pages to show, so it did not add the next level's start.
            Assert.False(MainScreen.IsStartingALevel);
            Assert.True(game.IsHomeIdle());
        });
    }

    [Fact]
    public void With_nothing_queued_the_way_back_ends_in_the_next_level_s_start_and_without_a_win_nothing_moves()
    {
        using var device = new TestDevice(record: SeenTheJoinGuide);
        device.Launch(static game =>
        {
            game.Home().ReturnFromLevel().Frames(2);
            // Without a win there is nothing to play, so input is there after the same two frames
            // at which the winning case still refuses it.
            Assert.True(MainScreen.TakesInput);
            Assert.Equal(8, MainScreen.Marker.CurrentLevel);
            game.Wait(1);
            Assert.False(MainScreen.IsStartingALevel);

            // A win without stars still raises the progress from 7 to 8 finished levels, which is
            // enough for the toys, the walk to 9 and the start that follows.
            Win(stars: 0);
            game.ReturnFromLevel().TakeNewToys().Until(() => MainScreen.IsStartingALevel, 10);
            Assert.Equal(9, MainScreen.Marker.CurrentLevel);
            game.LeaveBoosterChoice();
            Assert.True(MainScreen.TakesInput);
        });
    }

    [Fact]
    public void A_full_star_chest_opens_and_the_bar_counts_on_from_what_is_left()
    {
        using var device = new TestDevice(record: """{"GameLife":{"LastFinishedLevel":7},"StarChest":{"StarsCount":990}}""");
        device.Launch(static game =>
        {
            game.Home();
            // The chest holds 990 of 1000, so 14 more make 1004: it opens once and keeps 4, the
            // numbers that the record and the bar must both show at the end.
            Win(stars: 14);
            // The chest fills on the way back: it opens, and the chain goes on once its reward is collected.
            game.ReturnFromLevel().CollectStarChest();
            // The marker must still stand on 8 when the chest is collected, because toys and walk
            // come after it in the chain.
            Assert.Equal(8, MainScreen.Marker.CurrentLevel);
            game.TakeNewToys().Until(() => MainScreen.Marker.CurrentLevel == 9, 10);
            Assert.Equal((4, 1), (StoreRoot.Inst.StarChest.StarsCount, StoreRoot.Inst.StarChest.CollectedCount));
            Assert.Equal("4/1000", MainScreen.Page.View.StarChestProgressTextText.Text);
        });
    }

    [Fact]
    public void A_win_that_completes_a_pass_level_flies_its_key_opens_the_pass_and_the_map_waits_for_it_to_close()
    {
        using var device = new TestDevice(record: PassPlayer);
        device.Launch(static game =>
        {
            WinAPassLevel(game);
            // The count of keys won in the level is back at 0 by the time the pass is open, so the
            // flight of the key has used it up.
            Assert.Equal(0, PassDataHandler.GetLastAddKeyCountFromLevel());

            // The pass shows its level passing; the map holds still until the player closes it.
            var close = UIManager.Instance.GetPage<PassDetailPage>(UIType.PassDetail)!.View.CloseBtnBtn;
            // The extra second after the close button becomes usable gives the map a chance to
            // move too early; the marker must still be on 12.
            game.Until(() => close.Interactable, 10).Wait(1);
            Assert.Equal((12, false), (MainScreen.Marker.CurrentLevel, MainScreen.TakesInput));
            game.Click(close).Until(() => MainScreen.Marker.CurrentLevel == 13, 10);
        });
    }

    [Fact]
    public void The_pass_opened_from_its_entry_after_the_way_back_plays_nothing_of_that_way_again()
    {
        using var device = new TestDevice(record: PassPlayer);
        device.Launch(static game =>
        {
            WinAPassLevel(game);
            ClosePass(game);
            // PassEffectsOn also gives 0 when the level's tile is not alive, so a count above 0
            // here shows that the node can be inspected at all, and the zeros expected later mean
            // silence.
            Assert.True(PassEffectsOn(12) > 0);
            game.Until(() => MainScreen.IsStartingALevel, 10).LeaveBoosterChoice();
            Assert.Equal(13, MainScreen.Marker.CurrentLevel);

            // The close of the pass belonged to the way back only: later visits leave the map as it is.
            for (var visit = 0; visit < 2; visit++)
            {
                game.Click("PassEntry").Until(UIType.PassDetail);
                ClosePass(game);
                Assert.Equal(0, PassEffectsOn(12));
                game.Wait(1);
                Assert.False(MainScreen.IsStartingALevel);
                Assert.True(MainScreen.TakesInput);
            }
        });
    }

    // Level 12 won with the keys of the first pass level: the way back opens the pass.
    private static void WinAPassLevel(Driver game)
    {
        game.Home();
        Win(stars: 5);
        // Granting the full keys of pass level 1 is what makes the return open the pass; it has to
        // happen before the page is reopened, as does the win.
        PassDataHandler.GainKeysFromLevel(PassDataManager.Instance.GetLevelKeysNum(1));
        game.ReturnFromLevel().Until(UIType.PassDetail);
    }

    private static void ClosePass(Driver game)
    {
        // The pass must be open here. Its button is waited for because it cannot be used while a
        // level is passing, and a click before that would leave the page open.
        var close = UIManager.Instance.GetPage<PassDetailPage>(UIType.PassDetail)!.View.CloseBtnBtn;
        game.Until(() => close.Interactable, 10).Click(close).Wait(0.3f);
    }

    // The burst of a passed level still playing on its node.
    private static int PassEffectsOn(int level) => MainScreen.Map.GetCurrentLevelItem(level, out var item)
        ? item!.Owner.AllBelow<ParticleSystem>().Count(static effect => effect.Owner.IsActive && effect.IsPlaying)
        : 0;

    /// <summary>
    /// Eleven levels finished put the marker on 12, and the win moves it to 13. The guide counts as
    /// seen here too, so it cannot come between the steps.
    /// </summary>
    private const string PassPlayer = """{"GameLife":{"LastFinishedLevel":11},"UserTeam":{"IsJoinGuideShowed":true}}""";

    // Level 7 won, and the team quest's join guide already seen, so that the home tab queues nothing of its own.
    private const string SeenTheJoinGuide = """{"GameLife":{"LastFinishedLevel":7},"UserTeam":{"IsJoinGuideShowed":true}}""";

    /// <summary>
    /// Leaves the traces of a win without playing one, by raising the progress by one level and
    /// granting the stars. It works on the running game's shared state, so it is called inside
    /// Launch and is followed by ReturnFromLevel, which shows the result.
    /// </summary>
    private static void Win(int stars)
    {
        StoreRoot.Inst.GameLife.LastFinishedLevel++;
        StarChestDataManager.Instance.GainStars(stars);
        CoinTempCounter.BonusLevelTempCoinAnim = 20;
    }
}
