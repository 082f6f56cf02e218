using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Reading;
using PileClear.Content.Tables.Rows;

namespace PileClear.Game.Economy.Pass;

/// <summary>One reward of the season pass; infinite lives are counted in seconds.</summary>
public sealed record PassRewardData(PropsType Type, int Count)
{
    public static PassRewardData From(ConfigIdCount pair) =>
        new(ConfPropsItem.Get(pair.Id)?.Type ?? PropsType.None, pair.Count);

    /// <summary>One entry per type, summed, in the order in which each type first came.</summary>
    public static List<PassRewardData> Merge(IEnumerable<PassRewardData> entries) =>
        [.. entries.GroupBy(entry => entry.Type).Select(group => new PassRewardData(group.Key, group.Sum(e => e.Count)))];
}
