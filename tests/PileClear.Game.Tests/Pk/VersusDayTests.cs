/*
 * Plays through the versus mode's day without showing a match. Open builds the day from a save
 * text, Play and State report matches to PkFunctionDataManager, and the assertions read both its
 * answers and the saved PkData behind them. The manager also listens to the bus, so midnight and a
 * passed level are imitated by dispatching their messages. Because it subscribes during Init, an
 * earlier manager has to be released before a new one is created, which Open and Dispose both do.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Pass;
using PileClear.Game.Main.PopUps;
using PileClear.Game.Pk.Ai;
using PileClear.Game.Pk.Daily;
using PileClear.Game.Pk.World;
using PileClear.Game.Tests.Foundation;
using PileClear.Game.UI.Pages;

namespace PileClear.Game.Tests.Pk;

/// <summary>The versus day: chances, wins and their coins and chests, the plan of opponents, and midnight.</summary>
public sealed class VersusDayTests : BareStageTest, IDisposable
{
    private static PkFunctionDataManager Day => PkFunctionDataManager.Instance;

    private static PkData Saved => StoreRoot.Inst.Pk;

    [Fact]
    public void A_win_gives_its_chance_back_while_losses_draws_and_quits_keep_it_spent()
    {
        // An open count of 1 marks the day as already begun, so the set-up does not reset it; a
        // count of 0 would.
        Open("""{"Common":{"TodayOpenGameCount":1}}""");
        Play(me: 3, ai: 5);
        Play(me: 4, ai: 4);
        // A quit records a start and nothing else, yet the fail total still reaches 3. The start
        // itself therefore takes the chance and counts the failure.
        Play(me: null, ai: 0);
        Assert.Equal((0, false, 3, 3), (Day.GetRemainChancesCount(), Day.HasChances(), Saved.TotalFailCount, Day.GetDailyStartCount()));

        Day.OnBuyChances();
        var coins = Play(me: 9, ai: 2);
        // The fourth start would have made four failures and two chances. The win takes back both,
        // which leaves 3 and 3. The 7 is the opponent id that State puts in.
        Assert.Equal((3, 1, 3, 1), (Day.GetRemainChancesCount(), Day.GetDailyWinCount(), Saved.TotalFailCount, Saved.TotalWinCount));
        Assert.Equal(10, coins);
        Assert.Equal((true, 7), (Saved.IsLastWin, Saved.LastMatchAiId));
    }

    [Fact]
    public void Each_win_pays_by_its_place_and_the_chests_of_the_day_are_rolled_once()
    {
        Open("""{"Common":{"TodayOpenGameCount":1}}""");
        var paid = new List<int>();
        var chests = new List<int>();
        for (var win = 1; win <= 8; win++)
        {
            // Eight starts fit into three chances because each win returns the one it took.
            Day.RecordPkStart();
            Day.RecordPkComplete(State(win, 5, 1), out var reward, out var coins);
            paid.Add(coins);
            if (reward is not null)
            {
                chests.Add(reward.Level);
                Assert.Contains(reward.Reward, item => item.Type == PropsType.Coin && item.Count > 0);
            }
        }

        // Coins rise by 5 from 10 to 40 over seven wins, then jump to 50 for the eighth. Chests
        // come with wins 3 and 8.
        Assert.Equal([10, 15, 20, 25, 30, 35, 40, 50], paid);
        Assert.Equal([3, 8], chests);
        Assert.True(Day.HasCompleteDailyPk());
        // Rewards are copied out as text, so later changes to the saved dictionary cannot alter
        // what the relaunch is compared with.
        var rolled = Saved.PkRewardDict.ToDictionary(entry => entry.Key, entry => string.Join(" ", entry.Value.Reward));

        // A ninth win pays nothing more, and a relaunch the same day rolls nothing new.
        Day.RecordPkComplete(State(9, 5, 1), out var ninth, out _);
        Assert.Equal((8, null), (Saved.DailyWinCount, ninth));
        Open("""{"Common":{"TodayOpenGameCount":1}}""", keep: true);
        Day.GenerateRewardsIfNeed();
        Assert.Equal(rolled, Saved.PkRewardDict.ToDictionary(entry => entry.Key, entry => string.Join(" ", entry.Value.Reward)));
    }

    [Fact]
    public void Midnight_resets_the_day_and_the_tab_view_and_leaves_no_chest_to_ask_for()
    {
        Open("""{"Common":{"TodayOpenGameCount":1},"Pk":{"DailyWinCount":2,"DailyRemainChance":1,"DailyPageEnter":4,"TotalWinCount":9}}""");
        Assert.Equal(2, Day.GetLastDailyWinCount());
        Messager.Dispatch(MessageCmd.OnCrossDay, 1);
        // The daily counts go back to 0 and the chances to 3, while the lifetime total of 9 stays.
        Assert.Equal((0, 3, 0, 9), (Saved.DailyWinCount, Saved.DailyRemainChance, Saved.DailyPageEnter, Saved.TotalWinCount));
        Assert.Equal(0, Day.GetLastDailyWinCount());
        Assert.False(Day.HasLevelChest(out var reward));
        Assert.Null(reward);

        // A first opening on a new day resets the day as well.
        Open("""{"Common":{"TodayOpenGameCount":0},"Pk":{"DailyWinCount":5,"DailyRemainChance":0}}""");
        Assert.Equal((0, 3), (Saved.DailyWinCount, Saved.DailyRemainChance));
    }

    /// <summary>
    /// Levels 2 and 3 appear for the third and eighth matches, the ones that bring chests. The
    /// other rows draw from what is left of two 0s and four 1s: after 0, 0, 2 the 0s are used up,
    /// so just 1 remains. In the last row 3 has been beaten, which leaves 2.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], new[] { 0, 1 })]
    [InlineData(3, new[] { 0, 0, 2 }, new[] { 1 })]
    [InlineData(5, new[] { 1, 1, 2, 1, 1 }, new[] { 0 })]
    [InlineData(2, new[] { 0, 1 }, new[] { 2, 3 })]
    [InlineData(7, new[] { 0, 1, 3, 1, 0, 1, 1 }, new[] { 2 })]
    public void The_day_plans_two_easy_four_normal_and_two_hard_or_very_hard_opponents(
        int wins, int[] beaten, int[] possible)
    {
        Open("""{"Common":{"TodayOpenGameCount":1}}""");
        (Saved.DailyWinCount, Saved.DailyAiLevel) = (wins, [.. beaten]);
        // Two hundred draws make it very unlikely that a possible level is missed, and a forbidden
        // one would show up in the list.
        var drawn = Enumerable.Range(0, 200).Select(_ => Day.GenerateAiLevel()).Distinct().Order();
        Assert.Equal(possible, drawn);
    }

    [Fact]
    public void The_mode_opens_after_level_five_and_level_six_queues_its_introduction()
    {
        Open("""{"Common":{"TodayOpenGameCount":1},"GameLife":{"LastFinishedLevel":5}}""");
        Assert.Equal((false, false), (Day.IsPkUnlock(), Day.CheckShouldShowRedPoint()));
        Messager.Dispatch(MessageCmd.OnLevelSuccess, new LevelPassState { PassedLevel = 5 });
        Assert.Empty(MainPopUpsManager.Instance.Upcoming());

        // No level is really played, so the saved level and the message are both moved to 6 by
        // hand.
        StoreRoot.Inst.GameLife.LastFinishedLevel = 6;
        Messager.Dispatch(MessageCmd.OnLevelSuccess, new LevelPassState { PassedLevel = 6 });
        Assert.Equal([UIType.GuidePk], MainPopUpsManager.Instance.Upcoming());
        Assert.True(Day.CheckShouldShowRedPoint());
        Day.RecordPageEnter();
        Assert.False(Day.CheckShouldShowRedPoint());
    }

    [Fact]
    public void Every_second_the_views_hear_the_time_left_today()
    {
        Open("{}");
        var heard = new Heard();
        Day.RegisterPkBehaviour(heard);
        // Reload is called directly instead of waiting for a second to pass. The second call comes
        // after leaving and must add nothing, so a single entry is expected.
        Day.Reload();
        Day.UnRegisterPkBehaviour(heard);
        Day.Reload();
        Assert.Equal(["14:00:00"], heard.Times);
    }

    void IDisposable.Dispose()
    {
        RemoveHandlers();
        // Calls the base class's public Dispose, not this method: an explicit interface method
        // cannot be reached by its plain name, so there is no recursion.
        Dispose();
    }

    private sealed class Heard : IPkBehaviour
    {
        public List<string> Times { get; } = [];

        public void OnRemainTimeChanged(string remainTime) => Times.Add(remainTime);
    }

    private static PkCompleteState State(int level, int me, int ai) => new(
        level, me, me, ai, ai, true, new AiData { Id = 7, Ability = AiAbility.CreateNormal(60) }, 100);

    /// <summary>One match from its start to its record; none for a quit. Gives the coins it pays.</summary>
    private static int Play(int? me, int ai)
    {
        // The start is recorded even for a quit, as in a match that is left halfway.
        Day.RecordPkStart();
        if (me is not { } stars)
        {
            return 0;
        }

        Day.RecordPkComplete(State(Day.GetDailyWinCount() + 1, stars, ai), out _, out var coins);
        return coins;
    }

    private void Open(string save, bool keep = false)
    {
        if (keep)
        {
            // The record is encoded before Restart, while it is still there to read, and then
            // replaces the save passed in.
            var text = PileClear.Game.Foundation.Store.StoreSerializer.Encode(StoreRoot.Inst);
            Restart();
            save = text;
        }

        // Must come before Create, while Instance is still the old manager whose subscriptions are
        // to be dropped. Init comes last because it works on the loaded record and tables.
        RemoveHandlers();
        LoadSave(save);
        LoadTables();
        MainPopUpsManager.Create();
        PkFunctionDataManager.Create();
        Day.Init();
    }

    // The day subscribes to the bus at set-up; a test's second set-up must not hear it twice.
    private static void RemoveHandlers()
    {
        // Before the first set-up there may be no manager, and then there is nothing to release.
        if (PkFunctionDataManager.Instance is { } day)
        {
            day.Release();
        }
    }
}
