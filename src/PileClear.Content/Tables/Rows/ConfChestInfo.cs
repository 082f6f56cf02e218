using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Reading;

namespace PileClear.Content.Tables.Rows;

/// <summary>A chest: one item is drawn from each of its two pools.</summary>
public sealed class ConfChestInfo(IConfigLoader row) : ConfTable<ConfChestInfo>
{
    public ChestType Type { get; } = row.GetEnum<ChestType>();

    /// <summary>Item ids with their weights.</summary>
    public ConfigIdCount[] Produce1 { get; } = row.GetIdCountArray();

    /// <summary>How many of the item drawn from the first pool.</summary>
    public int Number1 { get; } = row.GetInt();

    public ConfigIdCount[] Produce2 { get; } = row.GetIdCountArray();

    public int Number2 { get; } = row.GetInt();

    public string IconChestOpen { get; } = row.GetString();

    public string IconChestClose { get; } = row.GetString();
}
