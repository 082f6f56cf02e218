namespace PileClear.Game.Economy.Shop;

// STUB
public sealed class ShopDataManager
{
    public static ShopDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new ShopDataManager();
}
