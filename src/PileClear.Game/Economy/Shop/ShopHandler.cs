using PileClear.Game.Analytics.Events;
using PileClear.Game.Economy.SpecialOffer;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Bus;

namespace PileClear.Game.Economy.Shop;

/// <summary>The one place where a row of the shop is granted, and the entry of the shop's buttons.</summary>
public static class ShopHandler
{
    public static void DoBuyGoods(int id)
    {
        AnlShop.ClkBundle(id);
        ShopDataManager.Instance.Buy(id);
    }

    public static void DoBuyGoodsWithAdRewarded(int id, string? showId)
    {
        AnlShop.ClkBundle(id);
        ShopDataManager.Instance.BuyWithAdRewarded(id);
    }

    public static void DoBuySuccess(ShopReason reason, int id) => DoBuySuccess(reason, id, mark: null);

    /// <summary>
    /// Grants a row. What marks it as taken is written in the same save as the goods, so that a crash can neither pay
    /// twice nor take the goods without them.
    /// </summary>
    public static void DoBuySuccess(ShopReason reason, int id, Action? mark)
    {
        if (ShopDataManager.Instance.GetConfig(id) is not { } row)
        {
            return;
        }

        UserWalletDataManager.Instance.Transact(() =>
        {
            mark?.Invoke();
            SpecialOfferDataManager.Instance.MarkBought(reason, row);
            UserWalletDataManager.Instance.AddGameItemCountFromShop(row.Goods, reason, notifyChange: true);
        });
        Messager.Dispatch(MessageCmd.OnShopBuySuccess, reason, id);
    }

    public static void DoBuyFail(ShopReason reason, int id) => Messager.Dispatch(MessageCmd.OnShopBuyFail, reason, id);
}
