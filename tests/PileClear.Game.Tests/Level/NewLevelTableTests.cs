/*
 * Compares level 29 with the switch off and on, and plays the bonus level 35 to its end. Each test
 * starts from a save in which the level before is finished, plays inside Launch and returns plain
 * values that are asserted once the run is over. The two tests that play to a win poll
 * LastFinishedLevel to know when the level has ended.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Foundation.AbTest;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.State;
using PileClear.Game.UI.Pages;
using PileClear.Game.World.Zone;

namespace PileClear.Game.Tests.Level;

/// <summary>The levels behind the new level switch, played in the game with the switch set.</summary>
[PlaysLong]
public sealed class NewLevelTableTests
{
    /// <summary>
    /// The match id under which a gift box lies in the pile.
    /// </summary>
    private const int GiftBox = 1004;

    private static readonly DriverOptions SwitchedOn = new()
    {
        Settings = new Dictionary<string, string> { [V180AbTestUtil.NewLevelSetting] = "on" },
    };

    [Fact]
    public void As_shipped_the_switch_is_off_and_level_29_is_a_level_of_the_old_table()
    {
        using var device = new TestDevice(finishedLevels: 28);
        var (flag, kinds) = device.Launch(static game =>
        {
            game.Play();
            return (StoreRoot.Inst.InGamePlaying.NewLevelFlag, LivingKinds());
        });
        Assert.False(flag);
        Assert.DoesNotContain(GiftBox, kinds);
    }

    [Fact]
    public void With_the_switch_on_level_29_holds_its_gift_box_among_new_kinds_and_the_box_brings_more_toys()
    {
        // The with expression makes a copy, so the shared options keep their values for the other
        // test.
        using var device = new TestDevice(options: SwitchedOn with { FinishedLevels = 28 });
        var (flag, pairs, kinds, collected, finished) = device.Launch(static game =>
        {
            game.Play();
            var (flag, pairs, kinds) = (StoreRoot.Inst.InGamePlaying.NewLevelFlag,
                LevelGamePlayingDataManager.Instance.LevelPairCount, LivingKinds());
            var collected = 0;
            game.Until(() =>
            {
                // Keeps the highest score seen, so a lower reading once the level has ended cannot
                // spoil the result.
                collected = Math.Max(collected, LevelGamePlayingDataManager.Instance.GetScore());
                // Solving waits until toys accept touches and some are left, and goes in single
                // steps so that the score is read again between them.
                if (game.CanTouchToys && WorldManager.Instance.Spawn.GetLivingObjectCount() > 0)
                {
                    game.Solve(1);
                }

                return StoreRoot.Inst.GameLife.LastFinishedLevel == 29;
            }, seconds: 600, what: "level 29 to be won");
            return (flag, pairs, kinds, collected, StoreRoot.Inst.GameLife.LastFinishedLevel);
        });
        Assert.True(flag);
        Assert.Equal(57, pairs);
        Assert.Contains(GiftBox, kinds);
        Assert.Equal(29, finished);

        // The box's toys are pairs of their own, beyond the level's 57.
        Assert.True(collected > 57, $"{collected} pairs collected");
    }

    [Fact]
    public void With_the_switch_on_a_bonus_level_is_won_when_its_time_runs_out()
    {
        using var device = new TestDevice(options: SwitchedOn with { FinishedLevels = 34 });
        var (type, pages, finished) = device.Launch(static game =>
        {
            game.Play();
            var type = LevelGamePlayingDataManager.Instance.LevelType;
            var pages = new HashSet<UIType>();
            game.Until(() =>
            {
                // Nothing is solved here, so the level can end only by its clock. Pages are
                // gathered at each check because a revive offer could open and close before the
                // end.
                pages.UnionWith(game.Pages());
                return StoreRoot.Inst.GameLife.LastFinishedLevel == 35;
            }, seconds: 120, what: "the bonus level to end");
            return (type, pages, StoreRoot.Inst.GameLife.LastFinishedLevel);
        });
        Assert.Equal((LevelType.Bonus, 35), (type, finished));
        Assert.DoesNotContain(UIType.LevelRevive, pages);
    }

    /// <summary>
    /// A set of match ids: toys of the same kind count once, which suits questions about which
    /// kinds are present but not how many toys.
    /// </summary>
    private static HashSet<int> LivingKinds() =>
        [.. WorldManager.Instance.Spawn.getLivingObjectsDebug().Select(static item => item.MatchId)];
}
