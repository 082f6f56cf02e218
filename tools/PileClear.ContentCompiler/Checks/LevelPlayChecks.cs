using PileClear.Content.Tables.Rows;
using PileClear.Content.Toys;
using PileClear.ContentCompiler.Tables;

namespace PileClear.ContentCompiler.Checks;

/// <summary>
/// What the level rules take on trust: a level that breaks one of these plays, but wrongly and without a word, so the
/// build refuses it.
/// </summary>
internal sealed class LevelPlayChecks : ITableCheck
{
    // The item pick draws its last kinds at random from those unlocked; it must never run short.
    private const int SpareKinds = 5;

    // From this level on a heap of fewer pairs would look empty.
    private const int FullLevel = 10;
    private const int FullLevelLeastPairs = 16;

    // A visit or its period of 0 or 1 would bring a visitor to every level.
    private const int LeastRoleValue = 2;

    public void Run(TableAudit audit)
    {
        audit.Each<ConfLevel>(CheckLevel);
        audit.Each<ConfLevel>((row, check) => check.Require(
            row.SimilarCount == 0 || row.LevelSizeNum.Length == 0,
            "it sets both SimilarCount and size quotas, and the table pick would drop both"));
        audit.Each<ConfLevelNew>(CheckLevel);
        audit.Each<ConfTriggerObjectRule>((row, check) => check.Require(
            ConfObject.Get(row.ID) is null, $"the pool {row.ID} has the id of an object, which a drop would take instead"));
        audit.Each<ConfLevelRole>((row, check) => check.Require(
            row.Level >= LeastRoleValue, $"Level must be at least {LeastRoleValue}"));

        // The level rules take every row up to the end of the loop for granted.
        if (ConfOther.Get(ConfOther.LevelLoopRange)?.Value.Split(',') is [var first, var last] &&
            int.TryParse(first, out var loopStart) && int.TryParse(last, out var loopEnd))
        {
            var loop = audit.Table<ConfOther>();
            loop.Require(loopStart >= 1 && loopStart <= loopEnd, $"the loop {loopStart} to {loopEnd} is empty");
            audit.Table<ConfLevel>().Rows<ConfLevel>(Enumerable.Range(1, Math.Max(loopEnd, 0)));
        }

        var ratios = new Dictionary<float, int>();
        audit.Each<ConfLevelAlg>((row, check) =>
        {
            check.Require(ratios.TryAdd(row.TimeRatio, row.ID),
                $"step {ratios.GetValueOrDefault(row.TimeRatio)} has the same TimeRatio, so a saved ratio cannot tell them apart");
        });
    }

    private static void CheckLevel(ILevelRow row, RowAudit check)
    {
        var unlocked = ConfObject.Data.Values.Count(kind =>
            kind is { Type: WidgetType.Normal } && kind.Theme != WidgetTheme.Undefined && kind.Unlock < row.ID);
        var latest = ConfLevelPro.Data.Values.Where(key => key.ID < row.ID).MaxBy(key => key.ID)?.unlock.Length ?? 0;

        check.Require(row.ItemCount >= latest,
            $"ItemCount {row.ItemCount} is below the {latest} kinds unlocked last, which every level shows");
        check.Require(row.ID < FullLevel || row.ItemCount >= FullLevelLeastPairs,
            $"ItemCount must be at least {FullLevelLeastPairs} from level {FullLevel}");
        check.Require(row.ItemCount <= unlocked - SpareKinds,
            $"ItemCount {row.ItemCount} leaves fewer than {SpareKinds} of the {unlocked} unlocked kinds to spare");
        foreach (var trigger in row.TriggerID)
        {
            check.Require(trigger.Count >= 1, $"the trigger {trigger.Id} must run at least once");
        }
    }
}
