/*
 * Follows the references that start at the levels: to themes and objects, to trigger rules, and
 * from those to pools of objects. Run applies one check to each row of a table, and the audit
 * reports ids or enum values that do not exist.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Rows;
using PileClear.Content.Toys;
using PileClear.ContentCompiler.Tables;

namespace PileClear.ContentCompiler.Checks;

/// <summary>The levels, what they unlock and their bonus events refer only to what exists.</summary>
internal sealed class LevelChecks : ITableCheck
{
    public void Run(TableAudit audit)
    {
        audit.Each<ConfLevel>(CheckLevel);
        // Both level tables implement ILevelRow, so one method checks them.
        audit.Each<ConfLevelNew>(CheckLevel);
        audit.Each<ConfLevelPro>((row, check) => check.Rows<ConfObject>(row.unlock));
        audit.Each<ConfTriggerRule>(CheckRule);
        audit.Each<ConfTriggerObjectRule>(CheckPool);
        audit.Table<ConfLevelRole>().Rows<ConfLevelRole>(0, 1);
        audit.Table<ConfOther>().Rows<ConfOther>(
            ConfOther.NewLevelRange, ConfOther.LevelLoopRange, ConfOther.GiftBoxItems, ConfOther.SandGlassSeconds,
            ConfOther.CoinItemCoins);
    }

    private static void CheckLevel(ILevelRow row, RowAudit check)
    {
        Array.ForEach(row.Theme, check.Member<WidgetTheme>);
        check.Rows<ConfObject>([.. row.Special, .. row.GiftBox]);
        check.Rows<ConfTriggerRule>(row.TriggerID);
    }

    private static void CheckRule(ConfTriggerRule row, RowAudit check)
    {
        check.Rows<ConfTriggerObjectRule>(row.Weight);
        // A certain item may name a pool or an object. Ids found among the pools are left out, and
        // the rest must be objects.
        check.Rows<ConfObject>(row.CertItems.Where(item => ConfTriggerObjectRule.Get(item.Id) is null));
        // Only an Assign rule with a target is checked here; a null CondPar2 does not match the
        // pattern.
        if (row is { Type: TriggerCondType.Assign, CondPar2: { } target })
        {
            check.Rows<ConfObject>(target.Id);
        }
    }

    /// <summary>
    /// The type decides how Par1 is read: as a theme, as a size, or not at all for other types.
    /// </summary>
    private static void CheckPool(ConfTriggerObjectRule row, RowAudit check)
    {
        if (row.Type == TriggerPoolType.Theme)
        {
            check.Member<WidgetTheme>(row.Par1);
        }
        else if (row.Type == TriggerPoolType.Size)
        {
            check.Member<WidgetSize>(row.Par1);
        }
    }
}
