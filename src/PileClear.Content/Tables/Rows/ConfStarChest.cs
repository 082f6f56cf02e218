using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Reading;

namespace PileClear.Content.Tables.Rows;

/// <summary>A reward that a star chest can draw.</summary>
public sealed class ConfStarChest(IConfigLoader row) : ConfTable<ConfStarChest>
{
    public PropsType Type { get; } = row.GetEnum<PropsType>();

    public int Count { get; } = row.GetInt();

    public float Weight { get; } = row.GetFloat();
}
