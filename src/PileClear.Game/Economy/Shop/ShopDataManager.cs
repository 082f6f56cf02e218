namespace PileClear.Game.Economy.Shop;

// STUB
public sealed class ShopDataManager
{
    public static ShopDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new ShopDataManager();

    // STUB
    public int AdGoodsNumToday => 0;

    // STUB
    public bool HasFreeGoods() => false;

    // STUB
    public bool HasAdGoods() => false;
}
