using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Reading;

namespace PileClear.Content.Tables.Rows;

/// <summary>A pool that a story drop draws from.</summary>
public sealed class ConfTriggerObjectRule(IConfigLoader row) : ConfTable<ConfTriggerObjectRule>
{
    public TriggerPoolType Type { get; } = row.GetEnum<TriggerPoolType>();

    /// <summary>The name of the theme or of the size, for those pools.</summary>
    public string Par1 { get; } = row.GetString();
}
