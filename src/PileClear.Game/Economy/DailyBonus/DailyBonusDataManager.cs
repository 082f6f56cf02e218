namespace PileClear.Game.Economy.DailyBonus;

// STUB
public sealed class DailyBonusDataManager
{
    public static DailyBonusDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new DailyBonusDataManager();
}
