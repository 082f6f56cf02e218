/*
 * Checks the tables for items, shop, level offers, passes and daily and chest rewards while the
 * content is compiled. Run goes through them and hands each rule to the audit, either for a whole
 * table or row by row. Rules for a whole table concern counts, needed rows and numbering, while
 * rules for a row concern its goods, labels and limits.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Reading;
using PileClear.Content.Tables.Rows;
using PileClear.ContentCompiler.Tables;

namespace PileClear.ContentCompiler.Checks;

/// <summary>The shape that the economy's views and rules rely on, and goods that name no amount of money.</summary>
internal sealed class EconomyChecks : ITableCheck
{
    /// <summary>
    /// This and NoAdsOffer are ids of shop rows that CheckShop looks up. Each has a least number of
    /// goods below.
    /// </summary>
    private const int BundleOffer = 15;
    private const int NoAdsOffer = 16;
    private const int BundleOfferGoods = 6;
    private const int NoAdsOfferGoods = 2;
    private const int DailyRewards = 7;
    /// <summary>
    /// Both bounds are allowed: a chest may stand on level 3 or 50, but not on 2 or 51.
    /// </summary>
    private const int FirstChestLevel = 3;
    private const int LastTableChestLevel = 50;
    /// <summary>
    /// The gold row of a pass level has the id of the free row plus this, so level 4 has the rows 4
    /// and 104.
    /// </summary>
    private const int GoldOffset = 100;
    private const int SecondsOfHour = 3600;
    private const string FreeStep = "FREE";

    private static readonly PropsType[] Kinds = [.. Enumerable.Range(100, 7).Select(id => (PropsType)id)];

    public void Run(TableAudit audit)
    {
        CheckItems(audit);
        CheckShop(audit);
        audit.Each<ConfLevelOffer>(CheckStep);
        // The sorted ids must equal 0 to Count - 1. Ids 0, 1 and 3 fail, as three rows need 0, 1
        // and 2.
        audit.Table<ConfLevelOffer>().Require(
            ConfLevelOffer.Data.Keys.Order().SequenceEqual(Enumerable.Range(0, ConfLevelOffer.Data.Count)),
            "the steps must be numbered from 0 without a gap");
        CheckPass<ConfPass>(audit);
        CheckPass<ConfPassBak>(audit);
        audit.Table<ConfDailyBonus>().Require(
            ConfDailyBonus.Data.Count == DailyRewards, $"the daily bonus needs {DailyRewards} days");
        audit.Table<ConfStarChest>().Require(
            ConfStarChest.Data.Values.Any(row => row.Type == PropsType.Coin), "the star chest needs a coin row");
        audit.Each<ConfLevelChestPosition>((row, check) => check.Require(
            row.Pos is >= FirstChestLevel and <= LastTableChestLevel,
            $"a level chest must stand on a level from {FirstChestLevel} to {LastTableChestLevel}"));
    }

    /// <summary>
    /// Ties each item row's id to the number of its kind, so that the id in a list of goods can be
    /// compared with a PropsType. It then goes through the tables outside the shop that hand out
    /// goods and refuses no-ads there.
    /// </summary>
    private static void CheckItems(TableAudit audit)
    {
        audit.Each<ConfPropsItem>((row, check) => check.Require(row.ID == (int)row.Type, $"its id must be {(int)row.Type}"));
        audit.Table<ConfPropsItem>().Require(
            Kinds.All(kind => ConfPropsItem.Get((int)kind) is not null), "every kind from 100 to 106 needs a row");
        var noAds = (int)PropsType.NoAds;
        audit.Each<ConfLevelOffer>((row, check) => NotNoAds(check, row.Goods, noAds));
        audit.Each<ConfPass>((row, check) => NotNoAds(check, row.Reward, noAds));
        audit.Each<ConfPassBak>((row, check) => NotNoAds(check, row.Reward, noAds));
        audit.Each<ConfDailyBonus>((row, check) => check.Require(row.Type != PropsType.NoAds, "no ads is sold only in the shop"));
        audit.Each<ConfStarChest>((row, check) => check.Require(row.Type != PropsType.NoAds, "no ads is sold only in the shop"));
        // The two lists are joined so that one check covers both.
        audit.Each<ConfChestInfo>((row, check) => NotNoAds(check, [.. row.Produce1, .. row.Produce2], noAds));
    }

    /// <summary>
    /// An empty list passes, since no item in it breaks the rule.
    /// </summary>
    private static void NotNoAds(RowAudit check, IEnumerable<ConfigIdCount> goods, int noAds) =>
        check.Require(goods.All(item => item.Id != noAds), "no ads is sold only in the shop");

    private static void CheckShop(TableAudit audit)
    {
        var rows = ConfShop.Data.Values.ToList();
        var table = audit.Table<ConfShop>();
        foreach (var type in new[] { GoodsType.Free, GoodsType.Ad, GoodsType.Coin, GoodsType.Gift, GoodsType.NoAds, GoodsType.Pass })
        {
            table.Require(rows.Any(row => row.Type == type), $"the shop needs a {type} row");
        }

        // Orders 1, 2 and 2 leave two distinct values for three rows, which fails.
        table.Require(rows.Select(row => row.Order).Distinct().Count() == rows.Count, "two rows share an order");
        // The pattern also fails when the row does not exist, so a missing row gives this message
        // and no null exception.
        table.Require(
            ConfShop.Get(BundleOffer) is { Goods.Length: >= BundleOfferGoods } bundle
                && bundle.Goods.All(item => item.Id != (int)PropsType.NoAds),
            $"row {BundleOffer} needs at least {BundleOfferGoods} goods and no no-ads");
        table.Require(
            ConfShop.Get(NoAdsOffer) is { Goods.Length: >= NoAdsOfferGoods } pack
                && pack.Goods.Any(item => item.Id == (int)PropsType.NoAds),
            $"row {NoAdsOffer} needs at least {NoAdsOfferGoods} goods, one of them no-ads");
        audit.Each<ConfShop>(CheckShopRow);
    }

    private static void CheckShopRow(ConfShop row, RowAudit check)
    {
        if (row.Type == GoodsType.Ad)
        {
            // The list pattern needs at least one good, and the first must be coins. More may
            // follow, and an empty list fails.
            check.Require(row.Goods is [{ Id: (int)PropsType.Coin }, ..], "a video row's first good must be coins");
        }

        if (row.Type is GoodsType.Coin or GoodsType.Gift or GoodsType.NoAds or GoodsType.Pass)
        {
            // Without the limit a player could take a row that costs nothing again and again.
            check.Require(row.Limit, "a priced row is given away, so only once");
        }

        // The count of this kind is in seconds: 7200 passes as two hours, 5400 fails. Goods of
        // other kinds pass whatever their count.
        check.Require(
            row.Goods.All(item => item.Id != (int)PropsType.Buff || item.Count % SecondsOfHour == 0),
            "infinite lives come in whole hours");
        check.Require(int.TryParse(row.Name, out _), "the name must be a text key");
        check.Text(row.Name);
        // A label such as "4.99" does not parse as a whole number and is refused. One that parses
        // still goes through the text check after it.
        check.Require(int.TryParse(row.Price, out _), "the price label must be a text key, never an amount of money");
        check.Text(row.Price);
    }

    private static void CheckStep(ConfLevelOffer row, RowAudit check)
    {
        // The kinds are compared by number, so this takes each id from Coin to Clock, both
        // included.
        check.Require(
            row.Goods.All(item => item.Id is >= (int)PropsType.Coin and <= (int)PropsType.Clock),
            "a step holds only coins and boosters");
        check.Require(row.Price == FreeStep || int.TryParse(row.Price, out _), "the price label must be FREE or a text key");
        // FREE is a fixed word and not a text key, so it is not handed on as one.
        check.Text(row.Price == FreeStep ? "" : row.Price);
    }

    /// <summary>
    /// Serves both pass tables, whose row types share the PassRow base. The rows are split by type
    /// and each half is compared as a sorted list of ids.
    /// </summary>
    private static void CheckPass<TRow>(TableAudit audit) where TRow : PassRow<TRow>
    {
        var rows = ConfTable<TRow>.Data.Values.ToList();
        var free = rows.Where(row => row.Type == PassType.Free).Select(row => row.ID).Order().ToList();
        var gold = rows.Where(row => row.Type == PassType.Gold).Select(row => row.ID).Order().ToList();
        // The number of free rows sets what is expected of both halves. Three free rows need the
        // free ids 1 to 3 and the gold ids 101 to 103, so a gap or a missing gold row fails.
        var levels = Enumerable.Range(1, free.Count).ToList();
        audit.Table<TRow>().Require(
            free.SequenceEqual(levels) && gold.SequenceEqual(levels.Select(level => level + GoldOffset)),
            $"the free rows must be 1 to N and the gold rows {GoldOffset + 1} to {GoldOffset} + N");
    }
}
