/*
 * Keeps the arena's toys in two dictionaries that share the same list objects, one by match id and
 * one grouping those lists by kind. ListOf registers a new id in both, Remove takes an emptied
 * list out of both, and _count follows each change. PickPairedMatchWidget walks the groups by kind
 * to gather whole pairs of toys that can still be taken. The toy sequences are lazy, so adding or
 * removing toys while walking one can make the enumeration throw.
 */
using PileClear.Content.Toys;
using PileClear.Game.World.Items;

namespace PileClear.Game.World.Spawning;

/// <summary>
/// Every toy alive in the arena, by match id and, per id, by kind. It holds references only: the spawner makes and
/// destroys the toys. An id's list is never empty while it is registered.
/// </summary>
public sealed class LivingWidgetsCollection
{
    /// <summary>
    /// Starting capacity of the dictionary, not a limit on the number of ids.
    /// </summary>
    private const int IdRoom = 144;

    public static readonly Comparison<MatchWidget> SortFunc = static (a, b) => a.MatchId.CompareTo(b.MatchId);

    /// <summary>
    /// Each kind listed here gets its group in advance. ListOf looks the group up directly, so
    /// registering a toy of a kind not listed would throw.
    /// </summary>
    private static readonly WidgetType[] Kinds =
        [WidgetType.Normal, WidgetType.Box, WidgetType.BuffRemove, WidgetType.BuffTime, WidgetType.ResCoin];

    private readonly Dictionary<int, List<MatchWidget>> _livingObjectsIdDict = new(IdRoom);
    private readonly Dictionary<WidgetType, List<List<MatchWidget>>> _livingObjectsTypeDict =
        Kinds.ToDictionary(static kind => kind, static _ => new List<List<MatchWidget>>(4));

    private int _count;

    /// <summary>
    /// Files both toys under the id and kind of the first and does not look for duplicates, so the
    /// two must share a match id and not be registered yet.
    /// </summary>
    public void AddPair(MatchWidget a, MatchWidget b)
    {
        var list = ListOf(a);
        list.Add(a);
        list.Add(b);
        _count += 2;
    }

    /// <summary>
    /// Adding a toy that is already registered changes neither list nor count.
    /// </summary>
    public void Add(MatchWidget item)
    {
        var list = ListOf(item);
        if (!list.Contains(item))
        {
            list.Add(item);
            _count++;
        }
    }

    public void Remove(MatchWidget item)
    {
        // A toy that is not registered leaves the lists and the count as they are.
        if (!_livingObjectsIdDict.TryGetValue(item.MatchId, out var list) || !list.Remove(item))
        {
            return;
        }

        _count--;
        // An emptied list must leave both dictionaries, because Walk ends altogether at an empty
        // list. It is searched for in every group, so the removal does not depend on the toy's
        // kind.
        if (list.Count == 0)
        {
            foreach (var lists in _livingObjectsTypeDict.Values)
            {
                lists.Remove(list);
            }

            _livingObjectsIdDict.Remove(item.MatchId);
        }
    }

    public List<int> CurrentIds() => [.. _livingObjectsIdDict.Keys];

    /// <summary>
    /// Appends without clearing, so with two lists of equal length the same index in both belongs
    /// to the same id.
    /// </summary>
    public void DumpIdCounts(List<int> ids, List<int> counts)
    {
        foreach (var (id, list) in _livingObjectsIdDict)
        {
            ids.Add(id);
            counts.Add(list.Count);
        }
    }

    public IEnumerable<MatchWidget> All() => Walk(_livingObjectsIdDict.Values);

    public IEnumerable<MatchWidget> Res() => Walk(_livingObjectsTypeDict[WidgetType.ResCoin]);

    public IEnumerable<MatchWidget> Normal() => Walk(_livingObjectsTypeDict[WidgetType.Normal]);

    public IEnumerable<MatchWidget> Box() => Walk(_livingObjectsTypeDict[WidgetType.Box]);

    /// <summary>
    /// Toys of the remove buff come before those of the time buff.
    /// </summary>
    public IEnumerable<MatchWidget> Buff() =>
        Walk([.. _livingObjectsTypeDict[WidgetType.BuffRemove], .. _livingObjectsTypeDict[WidgetType.BuffTime]]);

    public void Clear()
    {
        _livingObjectsIdDict.Clear();
        foreach (var lists in _livingObjectsTypeDict.Values)
        {
            lists.Clear();
        }

        _count = 0;
    }

    public int Count() => _count;

    public int GetCountByID(int id) => _livingObjectsIdDict.GetValueOrDefault(id)?.Count ?? 0;

    /// <summary>The first other toy of the same id that can still be taken.</summary>
    public MatchWidget? FindPairedWidget(MatchWidget item) =>
        _livingObjectsIdDict.GetValueOrDefault(item.MatchId)?.FirstOrDefault(other => other != item && IsEligible(other));

    /// <summary>At most a number of whole pairs, searched by kind in the order that the strategy names.</summary>
    public Dictionary<int, List<MatchWidget>> PickPairedMatchWidget(int count, Spawn.PickWidgetStrategy strategy)
    {
        var groups = strategy switch
        {
            Spawn.PickWidgetStrategy.Res_Normal_Buf_Box => new[] { Res, Normal, Buff, Box },
            Spawn.PickWidgetStrategy.Box_Buf_Res_Normal => [Box, Buff, Res, Normal],
            Spawn.PickWidgetStrategy.None => throw new ArgumentException("PickWidgetStrategy=None not support"),
            _ => throw new ArgumentOutOfRangeException(nameof(strategy), strategy, "no such way to pick a toy"),
        };
        var result = new Dictionary<int, List<MatchWidget>>();
        // Counts the pairs still missing; each group lowers it, and later groups are left alone
        // once it reaches zero.
        var needed = count;
        foreach (var group in groups)
        {
            if (needed <= 0)
            {
                break;
            }

            needed = PickFromList(group(), result, needed);
        }

        return result;
    }

    /// <summary>Neither on its way out nor lying in (or flying to) the basin.</summary>
    private static bool IsEligible(MatchWidget? item) =>
        item.IsAlive() && !item.IsEliminate && item.UIState != MatchWidget.UIStateCollected;

    /// <summary>
    /// Gathers toys per id until enough pairs are complete and returns how many are still missing.
    /// With needed = 2 and the ids 7, 7, 7, 9, 9, the first pair is complete at the second toy and
    /// the other at the fifth; the third 7 is dropped, and the result is 0.
    /// </summary>
    private static int PickFromList(IEnumerable<MatchWidget> items, Dictionary<int, List<MatchWidget>> result, int needed)
    {
        var scratch = new Dictionary<int, List<MatchWidget>>();
        var completed = 0;
        foreach (var item in items)
        {
            if (!IsEligible(item))
            {
                continue;
            }

            // Counts completed pairs, not toys, so a single toy picked up on the way does not use
            // up the request.
            if (completed == needed)
            {
                break;
            }

            if (!scratch.TryGetValue(item.MatchId, out var list))
            {
                scratch[item.MatchId] = list = [];
            }

            list.Add(item);
            completed += list.Count % 2 == 0 ? 1 : 0;
        }

        foreach (var (id, list) in scratch)
        {
            var length = list.Count;
            // An id that was met an odd number of times loses its last toy; one met once ends up
            // empty and is left out.
            if (length % 2 == 1)
            {
                list.RemoveAt(length - 1);
            }

            if (list.Count > 0)
            {
                // Add throws on a key that exists, which does not occur here because an id's list
                // stands in the group of one kind.
                result.Add(id, list);
                // The length from before the removal serves as well, since integer division drops
                // the odd toy: 3 / 2 = 1 pair.
                needed -= length / 2;
            }
        }

        return needed;
    }

    private static IEnumerable<MatchWidget> Walk(IEnumerable<List<MatchWidget>> lists)
    {
        foreach (var list in lists)
        {
            if (list.Count == 0)
            {
                yield break;
            }

            foreach (var item in list)
            {
                yield return item;
            }
        }
    }

    /// <summary>
    /// The first toy of an id fixes the kind under which its list is grouped; later toys join that
    /// list whatever their own kind. A new list is registered while still empty, so the caller has
    /// to fill it at once.
    /// </summary>
    private List<MatchWidget> ListOf(MatchWidget item)
    {
        if (!_livingObjectsIdDict.TryGetValue(item.MatchId, out var list))
        {
            _livingObjectsIdDict[item.MatchId] = list = new List<MatchWidget>(2);
            _livingObjectsTypeDict[item.WidgetType].Add(list);
        }

        return list;
    }
}
