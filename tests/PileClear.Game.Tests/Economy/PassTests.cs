/*
 * Follows a pass season from its first keys to its end, across launches that share one device.
 * Progress goes through PassDataManager and claims through PassDataHandler, while UpdatePassTime
 * is the call after which an ended or fully claimed season is expected to be closed. Rewards are
 * compared both in the running store and in the decoded file, because a leftover must be credited
 * in the save and not handed out again at the next start. The theories at the end pin down the
 * season clock and the text for infinite lives.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Economy.Pass;
using PileClear.Game.Economy.Pass.Pages;
using PileClear.Game.UI.Pages;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Foundation.Store;

namespace PileClear.Game.Tests.Economy;

public sealed class PassTests
{
    /// <summary>
    /// Starts with no coins, so a coin total read later is exactly what the pass has paid.
    /// </summary>
    private const string Player = """{"GameLife":{"LastFinishedLevel":10,"UserCoin":0}}""";

    /// <summary>
    /// Three keys carry the player through levels 1 and 2 to level 3 with none left over. The free
    /// and gold claims of level 1 pay 80 coins together, and everything still unclaimed must come
    /// through the handover at the season's end.
    /// </summary>
    [Fact]
    public void A_season_runs_from_its_first_key_to_its_end_on_both_tracks_and_hands_its_leftovers_over_once()
    {
        using var device = new TestDevice(record: Player);
        var (coins, gold) = device.Launch(static game =>
        {
            game.Started();
            var pass = PassDataManager.Instance;
            PassDataHandler.GainKeysFromLevel(1);
            PassDataHandler.GainKeysFromLevel(1);
            PassDataHandler.GainKeysFromLevel(1);
            pass.PassLevel();
            pass.PassLevel();
            Assert.Equal((3, 0), (pass.GetCurrentLevel(), pass.GetCurrentKeysNum()));
            PassDataHandler.ClickClaim(1, PassType.Free);
            pass.BuyGoldSuccess();
            PassDataHandler.DoBuyGoldSuccess();
            Assert.Equal(PassRewardState.Claimable, pass.GetPassRewardLevel(1).GoldReward.RewardState);
            // Level 2 has been passed and gold bought, yet its gold reward stays locked while
            // level 1's is still waiting to be claimed.
            Assert.Equal(PassRewardState.UnClaimable, pass.GetPassRewardLevel(2).GoldReward.RewardState);
            PassDataHandler.ClickClaim(1, PassType.Gold);
            // The magnets are kept as the starting point for the second launch, where the leftover
            // magnet must add exactly one.
            return (StoreRoot.Inst.GameLife.UserCoin, StoreRoot.Inst.GameLife.GoodsMagnet);
        });

        Assert.Equal(80, coins);

        // Left: level 2's free hint and gold magnet. The season ends while the game is closed.
        device.Now += TimeSpan.FromDays(16);
        var (handed, magnets, saved) = device.Launch(static game =>
        {
            game.Started();
            var pass = PassDataManager.Instance;
            // Init is called here only if the start of the game has not already done it.
            if (!pass.HasInit())
            {
                pass.Init();
            }

            pass.UpdatePassTime();
            // Read after UpdatePassTime, which has to notice that the 15 days are over before
            // there are leftovers to list.
            var handed = pass.PendingLeftovers!.Select(entry => $"{entry.Type} {entry.Count}").ToArray();
            var (magnets, saved) = (StoreRoot.Inst.GameLife.GoodsMagnet,
                StoreSerializer.Decode<StoreRoot>(StoreManager.OpenFile().Load()).GameLife.GoodsMagnet);
            // Killing the game at once leaves no later save to help, so the third launch sees only
            // what the handover itself had written.
            game.Kill();
            return (handed, magnets, saved);
        });

        Assert.Equal(["Hint 1", "Magnet 1"], handed);
        Assert.Equal(magnets, saved);
        Assert.Equal(gold + 1, saved);

        // The same magnet count as before shows that the leftovers are not paid twice. The season
        // is back at level 1 and no longer enabled.
        var (again, level, enabled) = device.Launch(static game =>
        {
            game.Started();
            var pass = PassDataManager.Instance;
            pass.Init();
            pass.UpdatePassTime();
            return (StoreRoot.Inst.GameLife.GoodsMagnet, pass.GetCurrentLevel(), pass.PassIsEnable());
        });

        Assert.Equal((saved, 1, false), (again, level, enabled));
    }

    [Fact]
    public void A_season_claimed_in_full_closes_and_is_not_written_back()
    {
        using var device = new TestDevice(record: Player);
        var (record, stillClaimable, messages) = device.Launch(static game =>
        {
            game.Started();
            var pass = PassDataManager.Instance;
            pass.Init();
            pass.BuyGoldSuccess();
            var finished = new List<int>();
            // Registered before the levels are played, so a finish reported too early or twice
            // would show up as an extra entry in the list.
            Messager.Add<List<PassRewardData>>(MessageCmd.OnPassFinished, list => finished.Add(list.Count));
            // Each round gains exactly the keys its level asks for, so one PassLevel call is
            // enough, and both tracks are claimed before the next level.
            for (var level = 1; level <= pass.GetPassRewardTotalCount(); level++)
            {
                PassDataHandler.GainKeysFromLevel(pass.GetLevelKeysNum(level));
                pass.PassLevel();
                PassDataHandler.ClickClaim(level, PassType.Free);
                PassDataHandler.ClickClaim(level, PassType.Gold);
            }

            pass.UpdatePassTime();
            return (StoreRoot.Inst.Pass, pass.HasClaimableReward(), finished);
        });

        // A null reward state beside a finish date marks the season as closed; the late claims
        // must not have written the state back. The single 0 in the messages is one finish with an
        // empty list of leftovers.
        Assert.Null(record.FreeRewardState);
        Assert.NotEqual(0, record.FinishDate);
        Assert.False(stillClaimable);
        Assert.Equal([0], messages);
    }

    [Fact]
    public void An_older_season_is_wound_up_once_and_its_rewards_saved_with_the_wind_up()
    {
        using var device = new TestDevice(record: """{"GameLife":{"LastFinishedLevel":12,"UserCoin":0},"Pass":{"Version":1}}""");
        var (handed, version, coins) = device.Launch(static game =>
        {
            // The home tab takes the left-over rewards from the wind-up and shows them, once.
            game.Started().Until(UIType.PassReward);
            var rewards = UIManager.Instance.GetPage<PassClaimableRewardPage>(UIType.PassReward)!.Rewards;
            // The home tab has already taken the old rewards, so asking for them again must give
            // nothing.
            Assert.False(PassUpdatePatch.Instance.CheckoutOldReward(out _));
            // The new version and the 40 coins are read from one decoded file. Had only one of
            // them been saved, a crash could lose the reward or pay it twice.
            var saved = StoreSerializer.Decode<StoreRoot>(StoreManager.OpenFile().Load());
            return (rewards.Select(entry => $"{entry.Type} {entry.Count}").ToArray(), saved.Pass.Version, saved.GameLife.UserCoin);
        });

        Assert.Equal(["Coin 40", "Freeze 1"], handed);
        Assert.Equal((2, 40), (version, coins));
    }

    /// <summary>
    /// The page is opened with two rewards, closed, and opened again with one. A single cell shows
    /// that none were left from the first opening, and zero coins show that listing 300 coins does
    /// not pay them.
    /// </summary>
    [Fact]
    public void The_season_reward_page_shows_only_this_openings_rewards_and_credits_nothing_itself()
    {
        using var device = new TestDevice(record: Player);
        var (cells, coins) = device.Launch(static game =>
        {
            game.Started();
            List<PassRewardData> first = [new(PropsType.Coin, 300), new(PropsType.Hint, 2)];
            List<PassRewardData> second = [new(PropsType.Buff, 7200)];
            game.Open(UIType.PassReward, first).Wait(1).Do(() => UIManager.Instance.ClosePage(UIType.PassReward)).Wait(1)
                .Open(UIType.PassReward, second).Wait(1);
            var view = UIManager.Instance.GetPage<PassClaimableRewardPage>(UIType.PassReward)!.View;
            return (view.Cells.Transform.ChildCount, StoreRoot.Inst.GameLife.UserCoin);
        });

        Assert.Equal((1, 0), (cells, coins));
    }

    /// <summary>
    /// The season lasts 15 days, or 1,296,000 seconds. Zero seconds left still counts as running
    /// and -1 as over. More time left than the whole season means the clock stands before its
    /// start: at 1,801 seconds beyond the duration the season is finished too.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, true)]
    [InlineData(15 * 86400, false)]
    [InlineData(15 * 86400 + 1801, true)]
    public void A_season_ends_past_its_time_or_when_the_clock_lies_far_before_its_start(long remain, bool finished) =>
        Assert.Equal(finished, new PassTime { Duration = 15, RemainTime = remain }.HasFinished());

    /// <summary>
    /// From an hour up the seconds are shown as hours, with a fraction where needed: 5400 / 3600
    /// gives 1.5h. Half an hour falls below that and reads 30m.
    /// </summary>
    [Theory]
    [InlineData(5400, "x1.5h")]
    [InlineData(7200, "x2h")]
    [InlineData(1800, "x30m")]
    public void Infinite_lives_on_the_pass_read_in_hours_or_minutes(int seconds, string text) =>
        Assert.Equal(text, Game.Economy.Pass.Pages.PassRewardItem.BuffStr(seconds));
}
