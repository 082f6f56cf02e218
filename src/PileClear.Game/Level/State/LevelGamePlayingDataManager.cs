using PileClear.Content.Tables.Kinds;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Roles;

namespace PileClear.Game.Level.State;

// STUB
public sealed class LevelGamePlayingDataManager
{

    public static LevelGamePlayingDataManager Instance { get; } = new();

    public int LevelPairCount => 0;

    public LevelRole LevelRole => LevelRole.None;

    public int GetScore() => 0;

    public int GetRemainObjectCount() => 0;

    public static int GetCurrentDifficulty() => 0;

    public static float GetCurrentDifficultyRatio() => 0;

    public static float GetCurrentScatter() => 0;

    public LevelType LevelType => StoreRoot.Inst.InGamePlaying.LevelType;

    public bool HasDropEvent() => StoreRoot.Inst.InGamePlaying.BonusEventTriggerIds.Length > 0;

    public void PrepareWillManualRestart() => StoreRoot.Inst.InGamePlaying.AFailCount = 0;
}
