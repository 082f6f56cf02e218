namespace PileClear.Game.Level.Boosters;

// STUB
public sealed class LevelBoosterDataManager
{
    public static LevelBoosterDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new LevelBoosterDataManager();
}
