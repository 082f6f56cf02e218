using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Rows;
using PileClear.Game.Economy.SpecialOffer;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Services.Ads;

namespace PileClear.Game.Economy.Shop;

/// <summary>The rows of the shop, which of them are shown, and which can be taken now.</summary>
public sealed class ShopDataManager
{
    /// <summary>How long the free goods take to come back.</summary>
    public static readonly TimeSpan FreeGoodsPeriod = TimeSpan.FromHours(6);

    private List<ConfShop> _sortConfigs = [];

    public static ShopDataManager Instance { get; private set; } = null!;

    public IReadOnlyList<int> LimitGoods => Record.LimitGoods;

    public DateTime NextFreeDateTime
    {
        get => Record.NextFreeDateTime;
        set => Record.NextFreeDateTime = value;
    }

    public int AdGoodsNumToday
    {
        get => Record.AdGoodsNumToday;
        set => Record.AdGoodsNumToday = value;
    }

    private static ShopData Record => StoreRoot.Inst.Shop;

    public static void Create()
    {
        Instance = new ShopDataManager();
        Instance.Init();
    }

    public void Init()
    {
        _sortConfigs = [.. ConfShop.Data.Values.Where(row => row.Type != GoodsType.LevelOffer).OrderBy(row => row.Order)];
        Messager.Add<int>(MessageCmd.OnCrossDay, OnCrossDay);
    }

    public List<ConfShop> GetConfigs() => _sortConfigs;

    public ConfShop? GetConfig(int goodsId) => ConfShop.Get(goodsId);

    public bool IsOutOfLimit(int goodsId) => GetConfig(goodsId) switch
    {
        null => true,
        { Limit: false } => false,
        var row => Record.LimitGoods.Contains(row.ID),
    };

    public bool IsAvailable(int goodsId) => GetConfig(goodsId) switch
    {
        null => false,
        { Type: GoodsType.NoAds } when StoreRoot.Inst.Common is { IsNoAdBought: true } or { HasAdShowed: false } =>
            false,
        { Type: GoodsType.TimeLimit } row => SpecialOfferDataManager.Instance.CurrentOnlineType is var type
            && type != SpecialOfferDef.TypeNone && SpecialOfferDef.GetOfferConfig(type)?.ID == row.ID,
        _ => !IsOutOfLimit(goodsId),
    };

    public bool IsCanBuy(int goodsId) => GetConfig(goodsId) switch
    {
        null => false,
        { Type: GoodsType.Ad } => AdGoodsNumToday > 0,
        { Type: GoodsType.Free } => Clock.Now > NextFreeDateTime,
        _ => IsAvailable(goodsId),
    };

    /// <summary>Takes a row: a video row after its video, any other at once. Nothing when it cannot be taken now.</summary>
    public void Buy(int goodsId)
    {
        if (!IsCanBuy(goodsId) || GetConfig(goodsId) is not { } row)
        {
            return;
        }

        switch (row.Type)
        {
            case GoodsType.Ad:
                BuyOfWatchAd(goodsId);
                break;
            case GoodsType.Free:
                BuyOfFree(goodsId);
                break;
            case GoodsType.Pass:
                // The pass cell opens the gold pass page instead.
                break;
            default:
                ShopHandler.DoBuySuccess(ShopReason.PaidSuccess, goodsId, () =>
                {
                    if (row.Limit && !Record.LimitGoods.Contains(row.ID))
                    {
                        Record.LimitGoods.Add(row.ID);
                    }
                });
                break;
        }
    }

    public void BuyOfFree(int goodsId) => ShopHandler.DoBuySuccess(
        ShopReason.FreeSuccess, goodsId, () => NextFreeDateTime = Clock.Now + FreeGoodsPeriod);

    public void BuyOfWatchAd(int goodsId) => AdManager.Instance.ShowRewardAd(
        type => WatchAdComplete(type, goodsId), showId: null, AdFrom.FreeCoinShop, sendTryToShow: false);

    public void WatchAdComplete(AdShowType type, int goodsId)
    {
        if (type == AdShowType.ShowSuccess)
        {
            ShopHandler.DoBuySuccess(ShopReason.WatchAdSuccess, goodsId, () => AdGoodsNumToday--);
        }
        else
        {
            ShopHandler.DoBuyFail(ShopReason.WatchAdFail, goodsId);
        }
    }

    /// <summary>Grants a video row whose video the caller has shown and seen to its end.</summary>
    public void BuyWithAdRewarded(int goodsId)
    {
        if (IsCanBuy(goodsId) && GetConfig(goodsId)?.Type == GoodsType.Ad)
        {
            WatchAdComplete(AdShowType.ShowSuccess, goodsId);
        }
    }

    public void OnCrossDay(int crossDays) => AdGoodsNumToday = ShopData.AdGoodsPerDay;
}
