using System.Diagnostics.CodeAnalysis;
using PileClear.Content.Tables.Reading;

namespace PileClear.Game.Foundation.Utilities;

/// <summary>Random picks and small list helpers. The forms that take a generator may run on any thread.</summary>
public static class CollectUtil
{
    /// <summary>Appends distinct random elements to the receiver. It reorders the source.</summary>
    public static void RandomNoRepeatElement2<T>(List<T> originalArray, int catchCount, List<T> resultReceiver) =>
        PickDistinct(originalArray, catchCount, resultReceiver, Below);

    /// <summary>Appends distinct elements, drawn from a generator, to the receiver. It reorders the source.</summary>
    public static void RandomNoRepeatElement2<T>(
        List<T> originalArray, Random random, int catchCount, List<T> resultReceiver) =>
        PickDistinct(originalArray, catchCount, resultReceiver, random.Next);

    /// <summary>Appends distinct random elements to the receiver, and hands back those not picked.</summary>
    public static void RandomNoRepeatElement3<T>(
        List<T> originalArray, int catchCount, List<T> resultReceiver, out List<T> remainArray)
    {
        PickDistinct(originalArray, catchCount, resultReceiver, Below);
        remainArray = originalArray[..^catchCount];
    }

    /// <summary>One element, by the parallel weights.</summary>
    public static T RandomPick<T>(IReadOnlyList<T> objs, IReadOnlyList<int> weightList) =>
        objs[objs.Count < 2 ? 0 : WeightedIndex(weightList, Below)];

    /// <summary>The id of one entry, with the counts as weights.</summary>
    public static int RandomPick(IReadOnlyList<ConfigIdCount> list) => PickEntry(list, Below).Id;

    /// <summary>One entry, with the counts as weights.</summary>
    public static ConfigIdCount RandomPick2(Random random, IReadOnlyList<ConfigIdCount> list) =>
        PickEntry(list, random.Next);

    /// <summary>Merges two lists that are each in order of time. On equal times the second list goes first.</summary>
    public static List<T> CombineMessageList<T>(IReadOnlyList<T>? listA, IReadOnlyList<T>? listB, Func<T, long> timeOf)
    {
        var (a, b) = (new Queue<T>(listA ?? []), new Queue<T>(listB ?? []));
        var merged = new List<T>(a.Count + b.Count);
        while (a.Count > 0 && b.Count > 0)
        {
            merged.Add((timeOf(a.Peek()) < timeOf(b.Peek()) ? a : b).Dequeue());
        }

        return [.. merged, .. a, .. b];
    }

    /// <summary>Sorts toys in place by match id, so that the toys of one kind stand side by side.</summary>
    public static void SortWidgetList(List<World.Items.MatchWidget> items) =>
        items.Sort(World.Spawning.LivingWidgetsCollection.SortFunc);

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] IReadOnlyCollection<T>? list) =>
        list is not { Count: > 0 };

    /// <summary>Removes the first occurrence of each of the given elements.</summary>
    public static void RemoveAll<T>(List<T> list, IEnumerable<T>? removalList)
    {
        foreach (var element in removalList ?? [])
        {
            list.Remove(element);
        }
    }

    public static bool StrContains(IEnumerable<string>? arr, string t) => arr?.Contains(t) ?? false;

    private static int Below(int bound) => Rng.Range(0, bound);

    private static void PickDistinct<T>(List<T> source, int count, List<T> receiver, Func<int, int> below)
    {
        if (count > source.Count)
        {
            Log.Error("The Array count can't less than catchCount.");
            throw new ArgumentException("catchCount > arrayCount");
        }

        if (count == source.Count)
        {
            receiver.AddRange(source);
            return;
        }

        for (var last = source.Count - 1; last >= source.Count - count; last--)
        {
            var picked = below(last + 1);
            receiver.Add(source[picked]);
            (source[picked], source[last]) = (source[last], source[picked]);
        }
    }

    private static ConfigIdCount PickEntry(IReadOnlyList<ConfigIdCount> list, Func<int, int> below) =>
        list[list.Count < 2 ? 0 : WeightedIndex([.. list.Select(entry => entry.Count)], below)];

    private static int WeightedIndex(IReadOnlyList<int> weights, Func<int, int> below)
    {
        var index = 0;
        for (var draw = below(weights.Sum()); index < weights.Count - 1 && draw >= weights[index]; index++)
        {
            draw -= weights[index];
        }

        return index;
    }
}
