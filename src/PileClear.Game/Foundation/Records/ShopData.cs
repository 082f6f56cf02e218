namespace PileClear.Game.Foundation.Records;

/// <summary>What the shop has already handed out.</summary>
public sealed class ShopData : IStoreRecord
{
    public const int AdGoodsPerDay = 10;

    /// <summary>The ids of the once-only goods already bought.</summary>
    public List<int> LimitGoods = [];

    public DateTime NextFreeDateTime;

    /// <summary>The goods still to be had for an advertisement today.</summary>
    public int AdGoodsNumToday;

    public void Reset()
    {
        LimitGoods.Clear();
        NextFreeDateTime = DateTime.MinValue;
        AdGoodsNumToday = AdGoodsPerDay;
    }
}
