/*
 * Decides which levels carry a chest, how far a level is along the way to the next one, and what a
 * chest yields. Early positions come from a sorted array that Init fills from the table or a fixed
 * list, depending on a test switch; from level 54 on they are calculated. Create must run before
 * Instance is used. The contents are drawn at random, so a reward should be generated once and
 * passed on.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Rows;
using PileClear.Game.Foundation.AbTest;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Foundation.Utilities;

namespace PileClear.Game.Economy.Chests;

/// <summary>Where the level chests stand, and what they hold.</summary>
public sealed class LevelChestDataManager
{
    /// <summary>From here on a chest stands on every fifth level.</summary>
    private const int RegularFrom = 54;

    private const int RegularStep = 5;
    private const int TableLevels = 50;
    private const int BoostersPerChest = 2;

    private int[] _sortedLevelPosBefore50 = [];

    public static LevelChestDataManager Instance { get; private set; } = null!;

    public static void Create()
    {
        Instance = new LevelChestDataManager();
        Instance.Init();
    }

    /// <summary>
    /// Both lookups need ascending order: the binary search to work at all, and the progress to
    /// find the next chest first. Hence the table's rows are sorted.
    /// </summary>
    public void Init() => _sortedLevelPosBefore50 = V180AbTestUtil.IsNewConfigOn()
        ? [.. ConfLevelChestPosition.Data.Values.Select(row => row.Pos).Order()]
        : [4, 9, 14, 19, 24, 29, 34, 39, 44, 49];

    /// <summary>
    /// Levels 51 to 53 have no chest; after that come 54, 59, 64 and so on.
    /// </summary>
    public bool HasLevelChest(int level) => level <= TableLevels
        ? Array.BinarySearch(_sortedLevelPosBefore50, level) >= 0
        : level >= RegularFrom && (level - RegularFrom) % RegularStep == 0;

    /// <summary>How long the run of levels to the chest is, and where the level stands in it; 0 for a chest's own.</summary>
    public bool GetLevelChestProgress(int level, out int progressMax, out int progress)
    {
        var list = _sortedLevelPosBefore50;
        if (level >= RegularFrom)
        {
            progressMax = RegularStep;
            progress = (level - RegularFrom) % RegularStep;
            return progress == 0;
        }

        // With the fixed list, level 7 finds the chest at 9 with 4 before it, which gives 3 of 5;
        // level 9 itself gives 0 of 5 and true.
        var i = Array.FindIndex(list, pos => pos >= level);
        // Past the last listed chest the run leads to level 54: with 49 as the last, level 51
        // stands at 2 of 5.
        i = i < 0 ? list.Length : i;
        var before = i == 0 ? 0 : list[i - 1];
        if (i < list.Length && list[i] == level)
        {
            (progressMax, progress) = (list[i] - before, 0);
            return true;
        }

        (progressMax, progress) = i < list.Length ? (list[i] - before, level - before) : (RegularFrom - before, level - before);
        return false;
    }

    public ChestReward GenerateLevelChestReward(int level)
    {
        var values = LevelChestDefine.ChestValues;
        PropsType[] candidates = StoreRoot.Inst.GameLife.LastFinishedLevel switch
        {
            < 6 => [PropsType.Hint],
            <= 10 => [PropsType.Freeze],
            <= 15 => [PropsType.Hint, PropsType.Freeze],
            _ => [PropsType.Hint, PropsType.Freeze, PropsType.Magnet, PropsType.Clock],
        };
        // A kind's distance from Hint is its index into ChestValues, so those entries must follow
        // the order of PropsType; entries 4 and 5 serve the coin range.
        var booster = CollectUtil.RandomPick(candidates, [.. candidates.Select(kind => values[kind - PropsType.Hint])]);
        var coins = Rng.Range(values[4], values[5] + 1);
        return new ChestReward(coins, new Dictionary<PropsType, int> { [booster] = BoostersPerChest });
    }
}
