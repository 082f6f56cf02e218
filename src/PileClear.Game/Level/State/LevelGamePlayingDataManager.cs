using PileClear.Game.Level.Roles;
using PileClear.Game.World.Levels;

namespace PileClear.Game.Level.State;

// STUB
public sealed class LevelGamePlayingDataManager : LevelWorldLifeCycle
{

    public static LevelGamePlayingDataManager Instance { get; } = new();

    public int LevelPairCount => 0;

    public LevelRole LevelRole => LevelRole.None;

    public int GetScore() => 0;

    public int GetRemainObjectCount() => 0;

    public static int GetCurrentDifficulty() => 0;

    public static float GetCurrentDifficultyRatio() => 0;

    public static float GetCurrentScatter() => 0;

    public void RecordRoleProcessed()
    {
    }
}
