/*
 * Reads three text columns per row, in a declaration order that must match the bundle's.
 */
using PileClear.Content.Tables.Reading;

namespace PileClear.Content.Tables.Rows;

/// <summary>A country.</summary>
public sealed class ConfCountryCode(IConfigLoader row) : ConfTable<ConfCountryCode>
{
    public string CountryId { get; } = row.GetString();

    public string EnName { get; } = row.GetString();

    public string Lang { get; } = row.GetString();
}
