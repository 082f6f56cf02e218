/*
 * Takes a prize's kind, count and weight from the loader by position, so the properties must stay
 * in column order.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Reading;

namespace PileClear.Content.Tables.Rows;

/// <summary>A prize of the lucky wheel.</summary>
public sealed class ConfLuckyWheel(IConfigLoader row) : ConfTable<ConfLuckyWheel>
{
    public PropsType Type { get; } = row.GetEnum<PropsType>();

    public int Count { get; } = row.GetInt();

    public float Weight { get; } = row.GetFloat();
}
