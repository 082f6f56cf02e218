using PileClear.Content.Tables.Reading;

namespace PileClear.Content.Tables.Rows;

/// <summary>A level that carries a level chest.</summary>
public sealed class ConfLevelChestPosition(IConfigLoader row) : ConfTable<ConfLevelChestPosition>
{
    public int Pos { get; } = row.GetInt();
}
