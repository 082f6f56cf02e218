namespace PileClear.Game.Level.Difficulty;

// STUB
public sealed class LevelAlgParamDataManager
{
    public static LevelAlgParamDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new LevelAlgParamDataManager();
}
