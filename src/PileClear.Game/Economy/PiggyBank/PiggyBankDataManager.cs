namespace PileClear.Game.Economy.PiggyBank;

// STUB
public sealed class PiggyBankDataManager
{
    public static PiggyBankDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new PiggyBankDataManager();
}
