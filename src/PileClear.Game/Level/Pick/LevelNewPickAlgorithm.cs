/*
 * Picks the kinds of a level by narrowing a pool of unlocked kinds while the count of pairs still
 * needed goes down. Both picks set the newest kinds aside, choose by theme, then by look-alike
 * group or size, fill the rest at random and add the newest kinds last. The helpers work on shared
 * lists: what one takes leaves the pool and joins the chosen kinds, and needed drops with it until
 * the random fill. Their order matters, as each draws from what the earlier ones left.
 */
using PileClear.Content.Tables.Reading;
using PileClear.Content.Toys;
using PileClear.Game.Foundation.Config;
using PileClear.Game.Foundation.Utilities;
using PileClear.Game.World.Spawning;
using static PileClear.Game.World.Catalogue.GameWidgets;

namespace PileClear.Game.Level.Pick;

/// <summary>
/// Chooses the kinds of a new level, one pair each: the table pick serves every level of the level table and every
/// versus match, the new pick only the levels of the new table. Both draw from the main thread's random numbers.
/// </summary>
public static partial class LevelNewPickAlgorithm
{
    private const string LogTag = "[SpawnWidget]";

    // Every tenth level from level 30 holds this many pairs.
    private const int LargestLevel = 144;

    /// <summary>The table pick; none when the kinds unlocked last outnumber the level's pairs.</summary>
    public static List<ObjInfo>? GenerateItemsRandomOld(
        SpawnState state, IWidgetCatalogue catalogue, out List<ObjInfo> remainUnlockNormal)
    {
        // With 20 pairs and 3 newest kinds, 17 are still needed. Exactly 0 is allowed and gives a
        // level of the newest kinds alone.
        var preAppend = catalogue.GetPreAppendList();
        var needed = state.LevelPairCount - preAppend.Count;
        if (needed < 0)
        {
            remainUnlockNormal = catalogue.GetAllUnlockedNormal();
            return null;
        }

        var pool = catalogue.GetAllUnlockedNormal();
        CollectUtil.RemoveAll(pool, preAppend);
        var chosen = PickThemes(state, catalogue, pool, ref needed, useCount: null);
        if (needed > 0)
        {
            // Sizes win over look-alikes here: with four quotas, SimilarNum is not read. The pool
            // can serve as its own source because PickSizes sorts it into buckets before removing
            // anything.
            if (state.SizeDict is { Count: 4 } quotas)
            {
                PickSizes(quotas, pool, pool, chosen, ref needed, log: false);
            }
            else if (state.SimilarNum >= 1)
            {
                PickSimilar(state, GroupsByFirstAppearance(pool), pool, chosen, ref needed, useCount: null);
            }

            pool = RandomFill(pool, chosen, needed);
        }

        chosen.AddRange(preAppend);
        remainUnlockNormal = pool;
        return chosen;
    }

    /// <summary>The new pick: special items first, one look-alike group at most once; none when it cannot fit.</summary>
    public static PickResult? GenerateItemsRandomNew(SpawnState state, IWidgetCatalogue catalogue)
    {
        var result = new PickResult(newLevelFlag: true, LargestLevel);
        var needed = state.LevelPairCount;
        // The pairs of a special item are taken off even when the catalogue has no such id. With
        // 30 pairs, specials of 2 and 3 and 4 newest kinds, 21 are left to choose.
        foreach (var (id, count) in state.SpecialItems ?? [])
        {
            if (catalogue.GetObjectById(id) is { } special)
            {
                result.Add(special, count);
            }

            needed -= count;
        }

        var preAppend = catalogue.GetPreAppendList();
        needed -= preAppend.Count;
        if (needed < 0)
        {
            return null;
        }

        // Uses per look-alike group. The newest and the themed kinds are counted before
        // PickSimilar runs, so that it passes over the groups they already show.
        var useCount = new int[catalogue.SimilarGroupCount];
        Array.ForEach([.. preAppend], kind => CountUse(useCount, kind));
        var pool = catalogue.GetAllUnlockedNormal();
        CollectUtil.RemoveAll(pool, preAppend);
        var chosen = PickThemes(state, catalogue, pool, ref needed, useCount);

        var sizeSource = pool;
        if (needed > 0 && state.SimilarNum >= 1)
        {
            // Here the list index is the group id, with the ungrouped kinds at 0. The lists are
            // filled up front, because PickSimilar removes kinds from the pool while it goes
            // through them.
            var groups = Enumerable.Range(0, catalogue.SimilarGroupCount)
                .Select(group => pool.Where(kind => kind.SimilarGroupId == group).ToList()).ToList();
            PickSimilar(state, groups, pool, chosen, ref needed, useCount);
            // Once look-alikes were asked for, the sizes draw from ungrouped kinds only, so that
            // no further group member comes in by size.
            sizeSource = [.. pool.Where(kind => kind.SimilarGroupId == 0)];
        }

        if (needed > 0 && state.SizeDict is { } quotas)
        {
            PickSizes(quotas, sizeSource, pool, chosen, ref needed, log: true);
        }

        if (needed > 0)
        {
            pool = RandomFill(pool, chosen, needed);
        }

        chosen.AddRange(preAppend);
        result.RemainUnlockNormalObjs = pool;
        result.TotalPairCount = state.LevelPairCount;
        chosen.ForEach(kind => result.Add(kind, 1));
        return result;
    }

    /// <summary>The kinds inside one gift box, drawn by weight; a kind may come more than once.</summary>
    public static List<ObjInfo> PickGiftBoxInnerWidgets(IWidgetCatalogue catalogue, ConfigIdCount[] weights)
    {
        var inner = new List<ObjInfo>();
        // Without weights there are no draws, so RandomPick does not meet an empty array. A drawn
        // id that the catalogue lacks still uses up its draw, and the list comes out shorter.
        for (var draw = weights.Length == 0 ? 0 : OtherConfigHelper.GetGiftBoxWidgetCount(); draw > 0; draw--)
        {
            if (catalogue.GetObjectById(CollectUtil.RandomPick(weights)) is { } kind)
            {
                inner.Add(kind);
            }
        }

        return inner;
    }

    /// <summary>
    /// The callers go on adding to the returned list, so having nothing to pick gives a new empty
    /// list and not null.
    /// </summary>
    private static List<ObjInfo> PickThemes(
        SpawnState state, IWidgetCatalogue catalogue, List<ObjInfo> pool, ref int needed, int[]? useCount)
    {
        if (state.Themes is not { Count: > 0 } themes || needed <= 0)
        {
            return [];
        }

        var chosen = catalogue.GetTargetThemeUnlockObjects(themes, needed);
        needed -= chosen.Count;
        CollectUtil.RemoveAll(pool, chosen);
        if (useCount != null)
        {
            chosen.ForEach(kind => CountUse(useCount, kind));
        }

        return chosen;
    }

    private static void PickSizes(
        Dictionary<WidgetSize, int> quotas, List<ObjInfo> source, List<ObjInfo> pool, List<ObjInfo> chosen,
        ref int needed, bool log)
    {
        var buckets = Enum.GetValues<WidgetSize>().ToDictionary(size => size, size => new List<ObjInfo>());
        source.ForEach(kind => buckets[kind.Size].Add(kind));
        if (log)
        {
            Log.Info($"{LogTag} 剩余已解锁不相似物品按大小分类(s0,s1,s2,s3) =" +
                $" ({buckets[WidgetSize.s0].Count},{buckets[WidgetSize.s1].Count}," +
                $"{buckets[WidgetSize.s2].Count},{buckets[WidgetSize.s3].Count})");
        }

        // The largest quota goes first. With 10 needed and quotas of 6, 5, 3 and 0, full buckets
        // give 6 and then 4. If the first bucket holds only 4 kinds, the picks are 4, 5 and 1;
        // what a bucket lacks is not added to another quota, but stays in needed.
        foreach (var (size, quota) in quotas.OrderByDescending(entry => entry.Value))
        {
            var bucket = buckets.GetValueOrDefault(size) ?? [];
            var take = Math.Min(needed, quota);
            if (log)
            {
                Log.Info($"{LogTag} 处理{size} pool={bucket.Count}个, require={Math.Max(take, 0)}个");
            }

            // A quota of 0 asks for nothing, and one below 0 would raise what is still needed.
            if (take <= 0)
            {
                continue;
            }

            var taken = new List<ObjInfo>();
            if (take < bucket.Count)
            {
                CollectUtil.RandomNoRepeatElement2(bucket, take, taken);
            }
            else
            {
                taken.AddRange(bucket);
            }

            CollectUtil.RemoveAll(pool, taken);
            chosen.AddRange(taken);
            needed -= taken.Count;
            if (needed <= 0)
            {
                return;
            }
        }
    }

    // The table pick numbers the groups of the pool in the order in which they are first met.
    private static List<List<ObjInfo>> GroupsByFirstAppearance(List<ObjInfo> pool) =>
        [.. pool.Where(kind => kind.SimilarGroupId != 0).GroupBy(kind => kind.SimilarGroupId)
            .Select(group => group.ToList())];

    private static void PickSimilar(
        SpawnState state, List<List<ObjInfo>> groups, List<ObjInfo> pool, List<ObjInfo> chosen, ref int needed,
        int[]? useCount)
    {
        // The capped number is written back, so the caller's state changes too.
        var budget = Math.Min(state.SimilarNum, needed);
        state.SimilarNum = budget;
        var takes = new int[groups.Count];
        var candidates = new List<Candidate>();
        for (var group = 0; group < groups.Count; group++)
        {
            var id = groups[group] is [var first, ..] ? first.SimilarGroupId : 0;
            // A group must offer two kinds to form a pair and, in the new pick, must not be in use
            // yet. An empty group has no first kind and drops out through id 0.
            if (id != 0 && groups[group].Count >= 2 && (useCount is null || useCount[id] == 0))
            {
                candidates.Insert(0, new Candidate(group, groups[group].Count));
            }
        }

        // Pairs of look-alikes first.
        if (candidates.Count > 0)
        {
            // With 4 groups, a budget of 9 gives each group two and leaves 1. A budget of 5 is
            // below 8, so two groups are drawn for two kinds each, 1 is left, and only those two
            // stay in play.
            if (budget >= 2 * candidates.Count)
            {
                budget -= 2 * candidates.Count;
                candidates.ForEach(candidate => Give(candidate, 2));
            }
            else
            {
                var drawn = new List<Candidate>();
                CollectUtil.RandomNoRepeatElement2([.. candidates], budget / 2, drawn);
                drawn.ForEach(candidate => Give(candidate, 2));
                candidates = drawn;
                budget %= 2;
            }

            candidates.RemoveAll(candidate => candidate.Left <= 0);
        }

        // Then single look-alikes, spread over the groups still in play.
        while (budget > 0)
        {
            // With a budget of 7 and groups of 4 and 2 kinds, the pairs use 4, the small group is
            // spent, and two rounds of one empty the larger. The table pick stops there with 1
            // unused, which stays in needed for RandomFill.
            if (candidates.Count == 0)
            {
                // Only the new pick goes on, with two kinds from the first group that has given
                // none. FirstOrDefault answers 0 when there is no such group, which cannot be
                // mistaken for a find because the search starts at 1.
                if (useCount != null && budget == 1 && groups.Count >= 2 &&
                    Enumerable.Range(1, groups.Count - 1).FirstOrDefault(
                        group => takes[group] == 0 && groups[group].Count >= 2) is > 0 and var extra)
                {
                    takes[extra] = 2;
                }

                break;
            }

            if (budget >= candidates.Count)
            {
                budget -= candidates.Count;
                candidates.ForEach(candidate => Give(candidate, 1));
                candidates.RemoveAll(candidate => candidate.Left <= 0);
            }
            else
            {
                var drawn = new List<Candidate>();
                CollectUtil.RandomNoRepeatElement2([.. candidates], budget, drawn);
                drawn.ForEach(candidate => Give(candidate, 1));
                break;
            }
        }

        // Until here only counts were planned; now the kinds themselves are drawn at random within
        // each group, and the pool, the chosen kinds and needed follow.
        for (var group = 0; group < groups.Count; group++)
        {
            if (takes[group] > 0)
            {
                var taken = new List<ObjInfo>();
                CollectUtil.RandomNoRepeatElement2(groups[group], Math.Min(takes[group], groups[group].Count), taken);
                CollectUtil.RemoveAll(pool, taken);
                chosen.AddRange(taken);
                needed -= taken.Count;
                if (useCount != null)
                {
                    taken.ForEach(kind => CountUse(useCount, kind));
                }
            }
        }

        void Give(Candidate candidate, int count)
        {
            takes[candidate.Group] += count;
            candidate.Left -= count;
        }
    }

    // Short of kinds, the level takes what there is rather than failing half-way through its spawn.
    private static List<ObjInfo> RandomFill(List<ObjInfo> pool, List<ObjInfo> chosen, int needed)
    {
        if (needed > pool.Count)
        {
            Log.Warning($"{LogTag} {needed} more kinds wanted, {pool.Count} unlocked");
        }

        // The drawn kinds go into chosen, and the returned rest takes the place of the caller's
        // pool as the kinds left for later drops.
        CollectUtil.RandomNoRepeatElement3(pool, Math.Min(needed, pool.Count), chosen, out var remain);
        return remain;
    }

    private static void CountUse(int[] useCount, ObjInfo kind)
    {
        // A group id outside the array is skipped instead of throwing. Ungrouped kinds are counted
        // at 0, which PickSimilar does not consult.
        if (kind.SimilarGroupId >= 0 && kind.SimilarGroupId < useCount.Length)
        {
            useCount[kind.SimilarGroupId]++;
        }
    }

    /// <summary>
    /// This has to be a reference type: the drawn list and the candidate list share the same
    /// objects, so lowering Left through one shows in the other.
    /// </summary>
    private sealed class Candidate(int group, int left)
    {
        public int Group { get; } = group;
        public int Left { get; set; } = left;
    }
}
