using PileClear.Content.Tables.Reading;

namespace PileClear.Content.Tables.Rows;

/// <summary>Row 0 holds the first level with a visitor, row 1 the period between such levels.</summary>
public sealed class ConfLevelRole(IConfigLoader row) : ConfTable<ConfLevelRole>
{
    public int Level { get; } = row.GetInt();
}
