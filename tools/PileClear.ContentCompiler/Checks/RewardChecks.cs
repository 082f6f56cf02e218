/*
 * Follows the ids in goods, chests, pass rewards and awards to the item or chest table, and looks
 * up icons and texts by name. Run hands each table to a small row method or lambda, and a failed
 * demand is reported through RowAudit while the remaining demands on that row still run.
 */
using PileClear.Content.Tables.Rows;
using PileClear.ContentCompiler.Tables;

namespace PileClear.ContentCompiler.Checks;

/// <summary>Goods and rewards name real items, sprites and texts.</summary>
internal sealed class RewardChecks : ITableCheck
{
    private const string Icons = "Icon";

    public void Run(TableAudit audit)
    {
        audit.Each<ConfPropsItem>(CheckItem);
        audit.Each<ConfChestInfo>(CheckChest);
        audit.Each<ConfShop>(CheckGoods);
        audit.Each<ConfPass>(CheckPassReward);
        audit.Each<ConfPassBak>(CheckPassReward);
        audit.Each<ConfPurchase>((row, check) => check.Sprite(Icons, row.Icon));
        audit.Each<ConfLevelOffer>((row, check) => check.Rows<ConfPropsItem>(row.Goods));
        // Applies to every award row, so IntArr2 may hold nothing but chest ids; an empty array
        // passes.
        audit.Each<ConfPkAward>((row, check) => check.Rows<ConfChestInfo>(row.IntArr2));
    }

    private static void CheckItem(ConfPropsItem row, RowAudit check)
    {
        // First returns the earliest row of that Type, so of two rows sharing one, only the later
        // is reported.
        check.Require(ConfPropsItem.Data.Values.First(item => item.Type == row.Type) == row, $"a second {row.Type}");
        check.Sprite(Icons, row.Icon);
        check.Text(row.Lang);
        check.Text(row.Doc);
    }

    private static void CheckChest(ConfChestInfo row, RowAudit check)
    {
        check.Rows<ConfPropsItem>([.. row.Produce1, .. row.Produce2]);
        check.Sprite(Icons, row.IconChestOpen);
        check.Sprite(Icons, row.IconChestClose);
    }

    private static void CheckGoods(ConfShop row, RowAudit check)
    {
        check.Rows<ConfPropsItem>(row.Goods);
        check.Sprite("Shop", row.Icon);
        check.Text(row.Sale);
    }

    /// <summary>
    /// Taking the interface lets both pass tables share these rules.
    /// </summary>
    private static void CheckPassReward(IPassRow row, RowAudit check)
    {
        check.Rows<ConfPropsItem>(row.Reward);
        check.Sprite(Icons, row.Icon);
    }
}
