/*
 * Reads a float and then an integer per row, in the bundle's column order.
 */
using PileClear.Content.Tables.Reading;

namespace PileClear.Content.Tables.Rows;

/// <summary>One difficulty step.</summary>
public sealed class ConfLevelAlg(IConfigLoader row) : ConfTable<ConfLevelAlg>
{
    public float TimeRatio { get; } = row.GetFloat();

    public int Rollback { get; } = row.GetInt();
}
