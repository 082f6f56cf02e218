namespace PileClear.Game.Economy.Chests;

// STUB
public sealed class LevelChestDataManager
{
    public static LevelChestDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new LevelChestDataManager();

    public void GetLevelChestProgress(int level, out int total, out int progress) => (total, progress) = (5, level % 5);
}
