namespace PileClear.Game.Economy.Wallet;

// STUB
public sealed class UserWalletDataManager
{
    public static UserWalletDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new UserWalletDataManager();
}
