/*
 * Checks that a level in progress survives the closing of the game. The first test launches one
 * device twice and compares a snapshot from each run, so whatever matches must have come through
 * the device's saved record. The second starts from a record written by hand, at a moment that is
 * hard to reach by playing.
 */
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Start;
using PileClear.Game.UI.Pages;
using PileClear.Game.World.Zone;

namespace PileClear.Game.Tests.Level;

public sealed class ResumeTests
{
    [Fact]
    public void A_level_left_half_done_by_closing_the_window_resumes_with_the_same_toys_time_and_stars()
    {
        using var device = new TestDevice(finishedLevels: 9);
        var left = device.Launch(static game =>
        {
            game.Play().Solve(pairs: 5).Wait(3);
            return Snapshot();
        });
        var resumed = device.Launch(static game =>
        {
            game.Play();
            return Snapshot();
        });

        Assert.Equal(left.Kinds, resumed.Kinds);
        Assert.Equal((left.Stars, left.Score), (resumed.Stars, resumed.Score));
        // The clock may have run for up to 0.5 since the level resumed, but the player may not
        // gain time.
        Assert.InRange(left.Remain - resumed.Remain, 0, 0.5f);
        // Makes sure that progress was made at all, or two untouched levels would compare as
        // equal.
        Assert.Equal(5, left.Score);
        Assert.True(left.Stars >= 5);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public void A_level_closed_between_its_last_pair_and_its_win_is_won_on_the_next_start(int level)
    {
        // All 20 pairs are scored and no toy is alive, yet the last finished level is still the
        // one before: the win itself is missing.
        var record = "{\"GameLife\":{\"LastFinishedLevel\":" + (level - 1) + ",\"CurGameState\":1},"
            + "\"InGamePlaying\":{\"LevelTotalCount\":20,\"Score\":20,\"LevelTotalTime\":200,"
            + "\"LevelRemainTime\":80,\"LiveObjIdList\":[],\"LiveObjCountList\":[],\"InitObjIdList\":[1,2]}}";
        using var device = new TestDevice(record: record);
        var (finished, spawned) = device.Launch(game =>
        {
            var spawned = 0;
            game.Started().Until(UIType.MainUI).Do(LevelStartHandler.EnterCurrentLevelFromMain).Until(() =>
            {
                // The highest count seen is kept, so toys that appear only briefly before the win
                // still fail the test.
                spawned = Math.Max(spawned, WorldManager.Instance.Spawn.GetLivingObjectCount());
                return StoreRoot.Inst.GameLife.LastFinishedLevel == level;
            }, seconds: 20, what: "the win");
            return (StoreRoot.Inst.GameLife.LastFinishedLevel, spawned);
        });
        Assert.Equal((level, 0), (finished, spawned));
    }

    private static (List<int> Kinds, float Remain, int Stars, int Score) Snapshot()
    {
        var record = StoreRoot.Inst.InGamePlaying;
        var living = WorldManager.Instance.Spawn.GetCurrentLivingObjectIds().Distinct().Order().ToList();
        // The saved record must agree with the toys in the scene. Both sides are made distinct and
        // sorted, so only the kinds are compared, not how many there are of each.
        Assert.Equal(record.LiveObjIdList!.Distinct().Order(), living);
        return (living, record.LevelRemainTime, record.Star, record.Score);
    }
}
