using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Reading;

namespace PileClear.Content.Tables.Rows;

/// <summary>The rule of a bonus event.</summary>
public sealed class ConfTriggerRule(IConfigLoader row) : ConfTable<ConfTriggerRule>
{
    public TriggerCondType Type { get; } = row.GetEnum<TriggerCondType>();

    /// <summary>For an item rule, the remaining pairs at which it fires.</summary>
    public int CondPar1 { get; } = row.GetInt();

    /// <summary>For a time rule, the interval and the remaining pairs; for an assign rule, item and count.</summary>
    public ConfigIdCount? CondPar2 { get; } = row.GetIdCount();

    public TriggerEvent Event { get; } = row.GetEnum<TriggerEvent>();

    /// <summary>The pairs that the drop adds.</summary>
    public int PairCount { get; } = row.GetInt();

    /// <summary>What is always dropped: object ids or pool rule ids, with their counts.</summary>
    public ConfigIdCount[] CertItems { get; } = row.GetIdCountArray();

    /// <summary>Pool rule ids with their weights.</summary>
    public ConfigIdCount[] Weight { get; } = row.GetIdCountArray();
}
