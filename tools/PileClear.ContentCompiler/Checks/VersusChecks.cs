/*
 * Checks the name table and two fixed rows of the award table, one for chests and one for coins.
 * Each rule on a fixed row is guarded by a null test, because a missing row has already been
 * reported and the run goes on.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Rows;
using PileClear.ContentCompiler.Tables;

namespace PileClear.ContentCompiler.Checks;

/// <summary>The shape that the versus day and the opponent's names rely on.</summary>
internal sealed class VersusChecks : ITableCheck
{
    private const int ChestRow = 1;
    private const int CoinRow = 2;
    private const int DailyWins = 8;

    public void Run(TableAudit audit)
    {
        // The sorted keys must equal 1 to Count: with three rows, 1, 2, 3 passes and 1, 2, 4
        // fails. An empty table fails too.
        audit.Table<ConfAiName>().Require(
            ConfAiName.Data.Count > 0 && ConfAiName.Data.Keys.Order().SequenceEqual(Enumerable.Range(1, ConfAiName.Data.Count)),
            "the names must be numbered from 1 without a gap");
        audit.Each<ConfAiName>((row, check) => check.Require(row.Name.Trim().Length > 0, "a name cannot be empty"));

        audit.Table<ConfPkAward>().Require(
            ConfPkAward.Get(ChestRow) is not null && ConfPkAward.Get(CoinRow) is not null,
            $"row {ChestRow} (the chests) and row {CoinRow} (the coins) are needed");
        if (ConfPkAward.Get(CoinRow) is { } coins)
        {
            // Going through Each ties the problem to the coin row's own line in the CSV; other
            // rows pass at once.
            audit.Each<ConfPkAward>((row, check) => check.Require(
                row.ID != CoinRow || (coins.IntArr1.Length == DailyWins && coins.IntArr1.All(count => count >= 0)),
                $"the coins of the {DailyWins} wins of a day are needed, none below 0"));
        }

        if (ConfPkAward.Get(ChestRow) is { } chests)
        {
            audit.Each<ConfPkAward>((row, check) =>
            {
                if (row.ID != ChestRow)
                {
                    return;
                }

                // The two arrays are parallel: IntArr1 holds the win on which the chest at the
                // same index of IntArr2 stands.
                check.Require(chests.IntArr1.Length == chests.IntArr2.Length, "each chest position needs one chest");
                check.Require(chests.IntArr1.All(position => position is >= 1 and <= DailyWins),
                    $"a chest stands on a win from 1 to {DailyWins}");
                // An id without a chest row fails here as well, and coins may be in either produce
                // list.
                check.Require(chests.IntArr2.All(id => ConfChestInfo.Get(id) is { } chest
                        && chest.Produce1.Concat(chest.Produce2).Any(item => item.Id == (int)PropsType.Coin)),
                    "every versus chest must be in the chest table and hold coins");
            });
        }
    }
}
