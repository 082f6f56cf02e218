namespace PileClear.Game.Economy.Chests;

// STUB
public sealed class LevelChestDataManager
{
    public static LevelChestDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new LevelChestDataManager();

    // STUB
    public bool HasLevelChest(int level) => level % 5 == 0 && level > 0;
}
