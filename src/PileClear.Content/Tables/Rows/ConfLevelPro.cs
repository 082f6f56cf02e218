using PileClear.Content.Tables.Reading;

namespace PileClear.Content.Tables.Rows;

/// <summary>The catalogue items that the level of this id unlocks.</summary>
public sealed class ConfLevelPro(IConfigLoader row) : ConfTable<ConfLevelPro>
{
    public int[] unlock { get; } = row.GetIntArray();
}
