namespace PileClear.Game.Level.Boosters;

// STUB
public sealed class LevelBoosterDataManager
{
    public static LevelBoosterDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new LevelBoosterDataManager();

    public static string GetGuideString(int level) => "";

    public static string GetGuideIconName(int level) => "glyph_help";
}
