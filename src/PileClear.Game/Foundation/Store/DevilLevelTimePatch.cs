using PileClear.Content.Tables.Rows;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Roles;

namespace PileClear.Game.Foundation.Store;

/// <summary>Gives back the time of a replayed level that the devil of an old version had cut short for good.</summary>
public static class DevilLevelTimePatch
{
    private const float ShortenedSeconds = 90;

    // The level table as it was in that version: thirty rows, of which twenty repeat.
    private const int LastRow = 30;
    private const int LoopStart = 10;
    private const int LoopLength = 20;

    private static bool _tryFix;

    /// <summary>Notes, during migration, whether the level in progress is such a level.</summary>
    public static void CheckNeedFix(TQLevelAnlData anlData, InGamePlayingData gameData) =>
        _tryFix = anlData.CurLevelRound > 1 && gameData is
        {
            LiveGameObjNameList.Count: > 0, Role: LevelRole.Devil, LevelRemainTime: <= ShortenedSeconds,
        };

    /// <summary>Makes the repair once the tables are loaded; tells whether it did.</summary>
    public static bool FixTimeIfNeed()
    {
        var level = StoreRoot.Inst.GameLife.LastFinishedLevel + 1;
        var rowId = level <= LastRow ? level : (level - LastRow) % LoopLength + LoopStart;
        if (!_tryFix || ConfLevel.Get(rowId) is not { } row)
        {
            return false;
        }

        var playing = StoreRoot.Inst.InGamePlaying;
        playing.LevelTotalTime = playing.LevelRemainTime = row.LevelTime;
        return true;
    }
}
