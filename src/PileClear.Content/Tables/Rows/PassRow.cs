/*
 * Reads the four reward columns in declaration order for the pass tables, which derive from it
 * with empty bodies and so share one layout.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Reading;

namespace PileClear.Content.Tables.Rows;

/// <summary>Reads the columns of an <see cref="IPassRow"/>.</summary>
public abstract class PassRow<TRow>(IConfigLoader row) : ConfTable<TRow>, IPassRow
    where TRow : PassRow<TRow>
{
    public PassType Type { get; } = row.GetEnum<PassType>();

    public ConfigIdCount[] Reward { get; } = row.GetIdCountArray();

    public string Icon { get; } = row.GetString();

    public int Keys { get; } = row.GetInt();
}
