using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Reading;
using PileClear.Game.Foundation.Dates;

namespace PileClear.Game.Economy.Wallet;

/// <summary>How a good and its amount look wherever they are shown.</summary>
public static class Goods
{
    public static string IconOf(PropsType type) => UserWalletDataManager.Instance.GetConfig(type)?.Icon ?? "icon_gift";

    /// <summary>"x3"; "1h" or "30min" of infinite lives; nothing for the no-ads good.</summary>
    public static string AmountOf(PropsType type, int count) => type switch
    {
        PropsType.NoAds => "",
        PropsType.Buff when count % TimeTextUtil.SecondsOfHour == 0 => $"{count / TimeTextUtil.SecondsOfHour}h",
        PropsType.Buff => TimeTextUtil.CastBuffTimeToMinutes(count),
        _ => $"x{count}",
    };

    /// <summary>The kind of a row of goods; the build sees to it that item ids are the numbers of their kinds.</summary>
    public static PropsType Kind(this ConfigIdCount goods) => (PropsType)goods.Id;

    public static RewardCell Show(this RewardCell cell, PropsType type, int count) =>
        cell.Show(IconOf(type), AmountOf(type, count));

    public static RewardCell Show(this RewardCell cell, ConfigIdCount goods) => cell.Show(goods.Kind(), goods.Count);
}
