/*
 * Holds one text per row, read from the column called Name.
 */
using PileClear.Content.Tables.Reading;

namespace PileClear.Content.Tables.Rows;

/// <summary>A computer opponent's name.</summary>
public sealed class ConfAiName(IConfigLoader row) : ConfTable<ConfAiName>
{
    public string Name { get; } = row.GetString();
}
