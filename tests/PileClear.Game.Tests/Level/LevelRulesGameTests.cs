/*
 * Runs the rules for revives, failures, wins, visitors, story drops and combo stars inside a
 * launched game. A TestDevice holds the saved progress, Launch runs a callback in the game, and
 * the values it returns are asserted afterwards. StartLevel brings the game into the level after
 * the last finished one, and GiveUp walks through the pages of a failure. Some tests call
 * LevelWorldHandler directly to reach a state at once, others click through the pages as a player
 * would.
 */
using PileClear.Content.Tables.Rows;
using PileClear.Game.Economy.Lives;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Drops;
using PileClear.Game.Level.Revive;
using PileClear.Game.Level.Roles;
using PileClear.Game.Level.Rules;
using PileClear.Game.Level.Start;
using PileClear.Game.Level.State;
using PileClear.Game.World.Items;
using PileClear.Game.World.Levels;
using PileClear.Game.World.Zone;
using PileClear.Game.UI.Pages;
using PileClear.Workbench;

namespace PileClear.Game.Tests.Level;

/// <summary>The level rules inside the launched game, with the world and the level's pages stood in for.</summary>
[PlaysLong]
public sealed class LevelRulesGameTests
{
    /// <summary>
    /// With 99 coins the video is offered and the day's free revive stays unused until it is
    /// watched. With 100 coins the offer is for coins, and the flag comes out as used although it
    /// went in as false.
    /// </summary>
    [Theory]
    [InlineData(99, false, LevelRevivePage.ReviveType.AdAndCoin, false)]
    [InlineData(100, false, LevelRevivePage.ReviveType.Coin, true)]
    [InlineData(0, true, LevelRevivePage.ReviveType.Coin, true)]
    public void Time_up_offers_the_video_only_under_100_coins_and_once_a_day(
        int coins, bool usedToday, LevelRevivePage.ReviveType offer, bool usedAfter)
    {
        using var device = new TestDevice(record: $"{{\"GameLife\":{{\"LastFinishedLevel\":6,\"UserCoin\":{coins}}}}}");
        var (offered, used) = device.Launch(game =>
        {
            StartLevel(game, 7);
            StoreRoot.Inst.GameLife.FreeReviveUsed = usedToday;
            // Far more time than the level has, so its clock is used up at once and the revive
            // offer follows.
            LevelWorldHandler.HandleLevelRemainTimePassCondition(10_000);
            game.Wait(1);
            var page = UIManager.Instance.GetPage<LevelRevivePage>(UIType.LevelRevive)!;
            // The kind of offer is read from what the player sees: an active video button means
            // video and coins, otherwise coins alone.
            var video = page.View.AdFreeBtn.Owner.IsActive;
            return (video ? LevelRevivePage.ReviveType.AdAndCoin : LevelRevivePage.ReviveType.Coin,
                StoreRoot.Inst.GameLife.FreeReviveUsed);
        });
        Assert.Equal((offer, usedAfter), (offered, used));
    }

    [Fact]
    public void A_revive_asked_twice_gives_60_5_seconds_once_three_tenths_of_a_second_later_and_the_clock_runs_on()
    {
        using var device = new TestDevice(finishedLevels: 6);
        var (before, after, later, revives) = device.Launch(static game =>
        {
            StartLevel(game, 7);
            LevelWorldHandler.HandleLevelRemainTimePassCondition(10_000);
            LevelWorldHandler.HandleLevelReviveCondition();
            // The second request arrives while the first is still waiting. It must be swallowed,
            // or the level would get the time twice and count two revives.
            LevelWorldHandler.HandleLevelReviveCondition();
            // The two waits lie on both sides of the 0.3 second delay: at 0.25 the time is still
            // 0, at 0.35 it is 60.5.
            game.Wait(0.25f);
            var before = LevelGamePlayingDataManager.Instance.GetRemainTime();
            game.Wait(0.1f);
            var after = LevelGamePlayingDataManager.Instance.GetRemainTime();
            game.Wait(1);
            return (before, after, LevelGamePlayingDataManager.Instance.GetRemainTime(), StoreRoot.Inst.InGamePlaying.ReviveCount);
        });
        Assert.Equal((0f, 60.5f, 1), (before, after, revives));

        // Counted up on the clock, and then running again.
        Assert.InRange(later, 59, 60.5f);
    }

    [Theory]
    [InlineData(LevelEndState.Fail, 2, 5)]
    [InlineData(LevelEndState.Quit, 0, 5)]
    [InlineData(LevelEndState.Fail, 2, 1)]
    public void Giving_up_twice_costs_one_life_from_level_4_and_only_a_failure_counts_for_difficulty(
        LevelEndState end, int noted, int level)
    {
        using var device = new TestDevice(finishedLevels: level - 1);
        var (lives, failed, panel) = device.Launch(game =>
        {
            StartLevel(game, level);
            LevelWorldHandler.LevelEnd(end);
            // Ending the level again must change nothing, so that one failure cannot take two
            // lives.
            LevelWorldHandler.LevelEnd(end);
            game.Wait(1);
            return (UserHpDataManager.Instance.GetHp(false), StoreRoot.Inst.GameLife.LastFailedLevelWithRestartReset,
                UIManager.Instance.IsOpen(UIType.LevelFailPanel));
        });
        // The player starts with 5 lives; levels 1 to 3 cost none, so the level 1 case stays at 5.
        Assert.Equal(level > 3 ? 4 : 5, lives);
        // The noted argument serves as a yes or no: 0 expects that no level was noted, any other
        // value that the failed level's own number was.
        Assert.Equal(noted == 0 ? 0 : level, failed);
        Assert.Equal(end == LevelEndState.Fail, panel);
    }

    [Fact]
    public void A_win_keeps_its_visitor_and_stars_and_is_saved_at_once()
    {
        using var device = new TestDevice(finishedLevels: 5);
        var pass = device.Launch(static game =>
        {
            StartLevel(game, 6);
            LevelWorldHandler.RecordStarReward(7);
            LevelGamePlayingDataManager.Instance.UpdateLevelRemainTime(31);
            var pass = LevelWorldHandler.GenerateLevelPassState();
            // The game is killed right after the pass state is made, so the second launch can find
            // level 6 finished only if making that state has already saved it.
            game.Kill();
            return pass;
        });
        // The 50 stars are the angel's gift and the 7 are those recorded above; the 31 seconds
        // left bring 2 more, which are kept apart.
        Assert.Equal((6, LevelRole.Angel, 50 + 7, 2), (pass.PassedLevel, pass.LevelRole, pass.ComboRewardStarCount, pass.TimeRewardStarCount));
        Assert.Equal(6, device.Launch(static game =>
        {
            game.Started();
            return StoreRoot.Inst.GameLife.LastFinishedLevel;
        }));
    }

    [Fact]
    public void Level_6_brings_an_angel_with_50_stars_that_are_counted_before_they_fly()
    {
        using var device = new TestDevice(finishedLevels: 5);
        var (role, stars) = device.Launch(static game =>
        {
            StartLevel(game, 6);
            // Read as soon as the level has started, with no further wait for flying stars: the
            // record must already hold them.
            return (StoreRoot.Inst.InGamePlaying.Role, StoreRoot.Inst.InGamePlaying.Star);
        });
        Assert.Equal((LevelRole.Angel, 50), (role, stars));
    }

    [Fact]
    public void A_level_stopped_during_the_angels_visit_ends_the_visit_without_its_gift()
    {
        using var device = new TestDevice(finishedLevels: 5);
        var (open, processed, stars) = device.Launch(static game =>
        {
            // The steps are taken one by one here instead of through StartLevel, because the test
            // has to stop while the visitor's page is still open.
            game.Started().Until(UIType.MainUI).Do(LevelStartHandler.EnterCurrentLevelFromMain);
            game.Until(() => game.CanClick("StartBtn")).Click("StartBtn").Until(UIType.WorldNpc);
            LevelWorld.Instance!.StopGame();
            // Long enough for a gift still on its way to arrive; without the wait a late one would
            // go unnoticed.
            game.Wait(5);
            var record = StoreRoot.Inst.InGamePlaying;
            return (UIManager.Instance.IsOpen(UIType.WorldNpc), record.RoleProcessed, record.Star);
        });
        Assert.Equal((false, false, 0), (open, processed, stars));
    }

    [Fact]
    public void A_story_drop_falls_from_where_the_click_guide_drops_its_toys()
    {
        using var device = new TestDevice(finishedLevels: 14);
        var (dropped, guide) = device.Launch(static game =>
        {
            StartLevel(game, 15);
            var space = WorldManager.Instance.Spawn.SpawnSpace;
            // The toys already in the arena are remembered before the drop, so that the first
            // active toy outside this set must be a dropped one.
            var heap = space.Owner.AllBelow<MatchWidget>().ToHashSet();
            game.Do(static () => new DropStoryTask(1, ConfTriggerRule.Data[2], LevelWorld.Instance!).Execute());
            MatchWidget? first = null;
            // Polled until the toy appears, so its position is read close to where it starts to
            // fall; a later look would find it lower.
            game.Until(() => (first = space.Owner.AllBelow<MatchWidget>()
                .FirstOrDefault(toy => !heap.Contains(toy) && toy.Owner.IsActive)) is not null, 5, "the first dropped toy");
            return (first!.MeshTrans.Position, LevelWorld.Instance!.FindDropPosition());
        });
        Assert.True(Vector3.Distance(dropped, guide) < 0.01f, $"dropped at {dropped}, the guide's point is {guide}");
    }

    [Fact]
    public void Past_combo_40_every_match_still_brings_its_stars_into_the_level()
    {
        using var device = new TestDevice(finishedLevels: 29);
        var (combo, counted, recorded) = device.Launch(static game =>
        {
            StartLevel(game, 30);

            // Forty-five matches in one breath, as the basin reports them to the world.
            for (var match = 0; match < 45; match++)
            {
                LevelWorld.Instance!.AddCombo();
            }

            var counter = LevelWorldDataManager.Instance.ComboDataManager;
            return (counter.MaxCombo, counter.RewardStarCount, StoreRoot.Inst.InGamePlaying.Star);
        });
        // Guards the test itself: with a shorter combo the checks below would say nothing about
        // matches past 40.
        Assert.True(combo > 40, $"a combo of {combo}");
        Assert.Equal(counted, recorded);

        // The first 19 matches of a combo bring 1 to 19 stars, and every one after them 19.
        Assert.True(recorded >= 190 + (19 * (combo - 19)), $"{recorded} stars for a combo of {combo}");
    }

    [Fact]
    public void A_revive_for_coins_on_the_revive_page_gives_the_level_60_5_seconds()
    {
        using var device = new TestDevice(record: """{"GameLife":{"LastFinishedLevel":9,"UserCoin":250}}""");
        var (remain, coins) = device.Launch(static game =>
        {
            StartLevel(game, 10);
            LevelWorldHandler.HandleLevelRemainTimePassCondition(10_000);
            game.Until(() => game.CanClick("CoinBtn")).Click("CoinBtn").Wait(3);
            return (LevelGamePlayingDataManager.Instance.GetRemainTime(), StoreRoot.Inst.GameLife.UserCoin);
        });
        // The three seconds waited after the click already run on the new clock, so the lower
        // bound leaves room for them.
        Assert.InRange(remain, 57, 60.5f);
        // The revive costs 100 of the 250 coins.
        Assert.Equal(150, coins);
    }

    [Fact]
    public void Out_of_time_under_100_coins_a_watched_video_gives_60_5_seconds_once_a_day()
    {
        using var device = new TestDevice(record: """{"GameLife":{"LastFinishedLevel":12,"UserCoin":40}}""");
        var (remain, playing, used, revives, videoAgain) = device.Launch(static game =>
        {
            StartLevel(game, 13);

            // The level's own clock runs down to the offer.
            game.Until(() => game.CanClick("AdFreeBtn"), seconds: 400, what: "the video revive");
            // The first wait lets the video play until its close button works; the second covers
            // the way back into the level.
            game.Click("AdFreeBtn").Wait(6).Click("DeviceClose").Wait(3);
            var remain = LevelGamePlayingDataManager.Instance.GetRemainTime();
            var playing = game.CanTouchToys;

            // The clock is run out a second time on the same day, with the coins still under 100,
            // so that the used free revive is the reason for the missing video button.
            LevelWorldHandler.HandleLevelRemainTimePassCondition(10_000);
            game.Until(UIType.LevelRevive);
            return (remain, playing, StoreRoot.Inst.GameLife.FreeReviveUsed, StoreRoot.Inst.InGamePlaying.ReviveCount,
                game.Sees("AdFreeBtn"));
        });
        Assert.InRange(remain, 56, 60.5f);
        Assert.True(playing);
        // The count is read while the second offer is open: an offer alone is not a revive, so it
        // is still 1.
        Assert.Equal((true, 1), (used, revives));

        // The day's free revive is spent: the second offer is for coins only.
        Assert.False(videoAgain);
    }

    [Fact]
    public void Closing_the_booster_choice_leaves_the_player_on_the_home_tab_without_a_level()
    {
        using var device = new TestDevice(finishedLevels: 3);
        var (pages, state, lives) = device.Launch(static game =>
        {
            game.Started().Until(UIType.MainUI).Do(LevelStartHandler.EnterCurrentLevelFromMain);
            game.Until(() => game.CanClick("CloseBtn")).Click("CloseBtn").Wait(2);
            // The booster choice comes before the level really starts, so closing it must leave
            // the state idle and all 5 lives in place.
            return (game.Pages(), StoreRoot.Inst.GameLife.CurGameState, UserHpDataManager.Instance.GetHp(false));
        });
        Assert.Contains(UIType.MainUI, pages);
        Assert.DoesNotContain(UIType.LevelBoosterPanel, pages);
        Assert.DoesNotContain(UIType.WorldPanel, pages);
        Assert.Equal((GameLifeData.GameStateIdle, 5), (state, lives));
    }

    [Fact]
    public void A_second_failure_from_level_10_with_a_magnet_owned_and_none_chosen_suggests_it()
    {
        using var device = new TestDevice(finishedLevels: 9);
        var (firstTime, secondTime) = device.Launch(static game =>
        {
            StartLevel(game, 10);
            LevelWorldHandler.LevelEnd(LevelEndState.Fail);
            var first = game.Wait(1).Pages().Contains(UIType.LevelFailPropUseGuide);
            // The pages of the first failure are closed before the restart, so that the guide
            // found later can come from the second failure alone.
            UIManager.Instance.CloseAll();
            // The empty list means that no booster was chosen, which is the condition for
            // suggesting one.
            game.Wait(1).Do(() => LevelStartHandler.RealStartGame([], StartGameFrom.FailRestart));
            // The next LevelEnd has to hit a running level, so the test waits until the state is
            // playing and the toys can be touched.
            game.Until(() => StoreRoot.Inst.GameLife.CurGameState == GameLifeData.GameStatePlaying && game.CanTouchToys,
                what: "the level again");
            LevelWorldHandler.LevelEnd(LevelEndState.Fail);
            return (first, game.Wait(1).Pages().Contains(UIType.LevelFailPropUseGuide));
        });
        Assert.Equal((false, true), (firstTime, secondTime));
    }

    [Fact]
    public void Giving_up_level_10_twice_on_its_pages_costs_two_lives_and_the_second_time_suggests_the_magnet()
    {
        using var device = new TestDevice(finishedLevels: 9);
        var (first, second, lives) = device.Launch(static game =>
        {
            StartLevel(game, 10);
            var first = GiveUp(game);

            // The fail panel carries its own booster choice: trying again starts the level at once.
            game.Until(() => game.CanClick("TryAgain"), what: "the fail panel").Click("TryAgain");
            game.Until(() => StoreRoot.Inst.GameLife.CurGameState == GameLifeData.GameStatePlaying && game.CanTouchToys,
                what: "the level again");
            // The tuple is evaluated from left to right, so the lives are read after the second
            // failure: 5 - 2 = 3.
            return (first, GiveUp(game), UserHpDataManager.Instance.GetHp(false));
        });
        Assert.Equal((false, true, 3), (first, second, lives));
    }

    // Runs the level's clock out and gives up on the revive offer; tells whether the booster guide came.
    private static bool GiveUp(Driver game)
    {
        LevelWorldHandler.HandleLevelRemainTimePassCondition(10_000);
        game.Until(() => game.CanClick("GiveUpBtn"), what: "the revive offer").Click("GiveUpBtn");
        // Giving up takes two clicks, because the first opens a question that has to be confirmed.
        // The wait afterwards gives the guide time to open before the pages are listed.
        game.Until(() => game.CanClick("SureBtn"), what: "the question").Click("SureBtn").Wait(1);
        return game.Pages().Contains(UIType.LevelFailPropUseGuide);
    }

    // The current level, started as the home tab starts it.
    private static void StartLevel(Driver game, int level)
    {
        game.Started();
        game.Play();
        // The level argument does not choose the level; the device's saved progress does. This
        // check stops a test whose setup and expected level do not match.
        Assert.Equal(level, LevelGamePlayingDataManager.Instance.CurLevel);
    }
}
