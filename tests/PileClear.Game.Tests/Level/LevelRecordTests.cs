/*
 * Checks what the record of a running level keeps when the level is failed, quit, left, restarted
 * or won. The tests start a level through the manager that Playing returns, feed it a hand-made
 * pick, change the play state and then compare the record or the options that a restore gives
 * back. A restore reads the shared Record, which is why a test can write fields there by hand and
 * find them in the resumed level.
 */
using PileClear.Game.Level.Pick;
using PileClear.Game.Level.Roles;
using PileClear.Game.Level.State;
using static PileClear.Game.World.Catalogue.GameWidgets;

namespace PileClear.Game.Tests.Level;

public sealed class LevelRecordTests : LevelRulesTest
{
    [Fact]
    public void A_revive_counts_one_failure_per_attempt_and_a_quit_none()
    {
        var playing = Playing();
        playing.PrepareNextGame(new LevelStartOptions(5));
        playing.RecordLevelRevived();
        playing.RecordLevelRevived();
        playing.SetLevelFail();
        // Two revives and one failure belong to a single attempt, so both failure counts stand at
        // 1.
        Assert.Equal((2, 1, 1, false), (Record.ReviveCount, Record.AFailCount, Record.TFailCount, Record.RoundRevived));

        playing.SetLevelQuite();
        playing.SetLevelReset();
        // Quit and reset are checked together: from 1 and 1 the counts go to 2 and 3.
        Assert.Equal((2, 3), (Record.AFailCount, Record.TFailCount));
    }

    [Fact]
    public void A_failed_attempt_keeps_the_level_and_its_first_pick_but_starts_with_a_fresh_arena_and_full_time()
    {
        var playing = Playing();
        var fresh = playing.PrepareNextGame(new LevelStartOptions(8));
        playing.RecordSpawnResult(Pick((3, 1), (9, 1), (14, 1)));
        playing.RemoveOnePairInDataById(3);
        playing.AddScore(1);
        playing.UpdateLevelRemainTime(20);
        playing.SetLevelFail();

        var again = playing.RestoreSavedGame(new LevelStartOptions(8));
        Assert.True(again.IsRestoredGame);
        // Null here means that there is no half-played arena to bring back, although the level
        // itself counts as restored.
        Assert.Null(again.SavedItemIds);
        Assert.Equal((0, fresh.LevelTotalTime), (again.SavedScore, again.LevelRemainTime));
        // Kind 3 was removed during the attempt but is still in the set, because the set describes
        // the first pick and not what was left of it.
        Assert.Equal([3, 9, 14], playing.GetInitWidgetIdSet().Order());
        Assert.Equal(fresh.Themes, again.Themes);
    }

    [Fact]
    public void A_resumed_level_comes_back_as_it_was_left_and_a_restart_with_full_time()
    {
        var playing = Playing();
        playing.PrepareNextGame(new LevelStartOptions(12) { HasRandomRole = true });
        playing.RecordSpawnResult(Pick((3, 1), (9, 2), (14, 1)));
        // Removing kind 3 moves the last kind into its place: ids 14, 9 with counts 1, 2. The
        // extra pair of 9 then raises its count to 3, and the unknown 21 is appended with 1.
        playing.RemoveOnePairInDataById(3);
        playing.RecordExtraPairSpawned(9);
        playing.RecordExtraPairSpawned(21);
        (Record.Score, Record.Star, Record.LevelRemainTime, Record.RoleProcessed) = (3, 7, 33.5f, true);

        var resumed = Playing().RestoreSavedGame(new LevelStartOptions(12));
        Assert.Equal([14, 9, 21], resumed.SavedItemIds);
        Assert.Equal([1, 3, 1], resumed.SavedItemCounts);
        Assert.Equal((3, 7, 33.5f, true), (resumed.SavedScore, resumed.SavedStar, resumed.LevelRemainTime, resumed.RoleProcessed));
        Assert.False(resumed.IsClearedBeforeResume);

        // Restarting a level that was left midway drops its score, stars and visitor state, and
        // counts as one failure.
        var restarted = Playing().RestoreSavedGame(new LevelStartOptions(12) { IsRestart = true });
        Assert.Equal((0, 0, restarted.LevelTotalTime, false), (restarted.SavedScore, restarted.SavedStar, restarted.LevelRemainTime, restarted.RoleProcessed));
        Assert.Null(restarted.SavedItemIds);
        Assert.Equal(1, Record.TFailCount);
    }

    [Fact]
    public void A_level_left_after_its_last_pair_but_before_its_win_counts_as_cleared()
    {
        var playing = Playing();
        playing.PrepareNextGame(new LevelStartOptions(4));
        playing.RecordSpawnResult(Pick((5, 1)));
        playing.RemoveOnePairInDataById(5);
        playing.AddScore(1);
        // No pair is left and the win was not recorded, so the restore has to report this state
        // itself; otherwise the player would come back to an empty arena.
        Assert.True(Playing().RestoreSavedGame(new LevelStartOptions(4)).IsClearedBeforeResume);
    }

    [Fact]
    public void A_win_notes_the_history_counts_the_visitor_and_clears_the_record()
    {
        Life.LastFailedLevelWithRestartReset = 9;
        var playing = Playing();
        playing.PrepareNextGame(new LevelStartOptions(9) { HasRandomRole = true });
        playing.RecordLevelRealTimeTick(5);
        // The history is noted first, because SetLevelSuccess clears the record of the level.
        playing.RecordHistoryOnLevelSuccess(9);
        playing.SetLevelSuccess(out var cost, out _, out _, out _);

        // The newest win stands at index 0, and the list has five entries even after this single
        // win.
        var entry = Life.Recent5LevelHistory.Records[0];
        Assert.Equal((9, 1, 0.2f), (entry.Level, entry.F, entry.R));
        Assert.Equal(5, Life.Recent5LevelHistory.Records.Count);
        Assert.Equal((1, 5f), (Life.EnterAngelCount, cost));
        Assert.Equal(0, Record.LevelTotalCount);
    }

    [Fact]
    public void The_last_pair_of_a_kind_gives_its_place_to_the_last_kind()
    {
        var playing = Playing();
        playing.RecordSpawnResult(Pick((1, 1), (2, 1), (3, 2)));
        playing.RemoveOnePairInDataById(1);
        // An id that is not in the arena is ignored and leaves both lists as they were.
        playing.RemoveOnePairInDataById(77);
        Assert.Equal([3, 2], Record.LiveObjIdList);
        // The two lists run in parallel, so the count of kind 3 has to move to the front together
        // with its id.
        Assert.Equal([2, 1], Record.LiveObjCountList);
    }

    /// <summary>
    /// The order of the arguments matters: the record lists the kinds in the order they are added
    /// here.
    /// </summary>
    private static LevelNewPickAlgorithm.PickResult Pick(params (int Id, int Pairs)[] kinds)
    {
        var pick = new LevelNewPickAlgorithm.PickResult(newLevelFlag: false);
        foreach (var (id, pairs) in kinds)
        {
            pick.Add(new ObjInfo { Id = id }, pairs);
        }

        return pick;
    }
}
