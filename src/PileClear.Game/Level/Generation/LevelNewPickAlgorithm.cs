/*
 * Chooses the object kinds that a level is filled with. GenerateItemsRandomNew gets a random list
 * of kinds from GenerateItemsRandomOld, puts the state's special items first and tops up with the
 * kinds at one pair each. Both return null when the level has fewer pairs than the pre-append list
 * has kinds. PickGiftBoxInnerWidgets stands apart and makes weighted draws for gift boxes.
 */
using PileClear.Content.Tables.Reading;
using PileClear.Game.Foundation.Config;
using PileClear.Game.Foundation.Utilities;
using PileClear.Game.World.Catalogue;
using PileClear.Game.World.Spawning;

namespace PileClear.Game.Level.Generation;

// STUB
public static class LevelNewPickAlgorithm
{
    public sealed class PickResult(bool newLevelFlag)
    {
        public bool NewLevelFlag { get; } = newLevelFlag;
        /// <summary>
        /// Items, ItemIds and ItemPairCounts run in parallel: index i in each describes the same
        /// kind, so add to all three together.
        /// </summary>
        public List<GameWidgets.ObjInfo?> Items { get; set; } = [];
        public List<int> ItemIds { get; set; } = [];
        public List<int> ItemPairCounts { get; set; } = [];
        public int TotalPairCount { get; set; }
        public List<GameWidgets.ObjInfo> RemainUnlockNormalObjs { get; set; } = [];
    }

    public static PickResult? GenerateItemsRandomNew(SpawnState state, GameWidgets widgets)
    {
        var kinds = GenerateItemsRandomOld(state, widgets, out var remain);
        if (kinds is null)
        {
            return null;
        }

        var result = new PickResult(true) { RemainUnlockNormalObjs = remain };
        foreach (var special in state.SpecialItems)
        {
            if (widgets.GetObjectById(special.Id) is { } entry)
            {
                result.Items.Add(entry);
                result.ItemIds.Add(entry.Id);
                result.ItemPairCounts.Add(special.Count);
            }
        }

        // Special items use up the pair budget first. With LevelPairCount 10 and specials of 3 and
        // 4, three kinds follow; with specials of 12 the Max gives zero kinds and the total stays
        // 12.
        foreach (var kind in kinds.Take(Math.Max(0, state.LevelPairCount - result.ItemPairCounts.Sum())))
        {
            result.Items.Add(kind);
            result.ItemIds.Add(kind.Id);
            result.ItemPairCounts.Add(1);
        }

        result.TotalPairCount = result.ItemPairCounts.Sum();
        return result;
    }

    public static List<GameWidgets.ObjInfo>? GenerateItemsRandomOld(
        SpawnState state, GameWidgets widgets, out List<GameWidgets.ObjInfo> remain)
    {
        var recent = widgets.GetPreAppendList();
        var unlocked = widgets.GetAllUnlockedNormalWithoutIds([.. recent.Select(static kind => kind.Id)]);
        if (state.LevelPairCount < recent.Count)
        {
            remain = [.. recent, .. unlocked];
            return null;
        }

        var chosen = new List<GameWidgets.ObjInfo>(recent);
        // A short pool caps the draw, so the list can hold fewer kinds than LevelPairCount.
        var wanted = Math.Min(state.LevelPairCount - chosen.Count, unlocked.Count);
        CollectUtil.RandomNoRepeatElement2(unlocked, wanted, chosen);
        remain = [.. unlocked.Where(kind => !chosen.Contains(kind))];
        foreach (var kind in chosen)
        {
            kind.EnsureObjectLoaded();
        }

        return chosen;
    }

    /// <summary>
    /// Each slot draws on its own, so an id can repeat, and an id without an object leaves a null
    /// entry.
    /// </summary>
    public static List<GameWidgets.ObjInfo?> PickGiftBoxInnerWidgets(GameWidgets widgets, ConfigIdCount[] weights) =>
        [.. Enumerable.Range(0, OtherConfigHelper.GetGiftBoxWidgetCount())
            .Select(_ => widgets.GetObjectById(CollectUtil.RandomPick(weights)))];
}
