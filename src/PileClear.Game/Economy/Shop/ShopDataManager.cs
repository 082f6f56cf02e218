/*
 * Gives the shop one shared instance, which Create must make before Instance is used; calling
 * Create again replaces it.
 */
using PileClear.Content.Tables.Rows;
using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Economy.Shop;

// STUB
public sealed class ShopDataManager
{
    public static ShopDataManager Instance { get; private set; } = null!;

    /// <summary>
    /// Read from the saved record at each call, so no copy here can fall behind.
    /// </summary>
    public int AdGoodsNumToday => StoreRoot.Inst.Shop.AdGoodsNumToday;

    public static void Create() => Instance = new ShopDataManager();

    // STUB
    public List<ConfShop> GetConfigs() => [];

    // STUB
    public bool IsCanBuy(int goodsId) => false;

    public void BuyWithAdRewarded(int shopId)
    {
    }
}
