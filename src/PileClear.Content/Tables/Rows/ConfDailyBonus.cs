using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Reading;

namespace PileClear.Content.Tables.Rows;

/// <summary>One day of the daily bonus; the days repeat in id order.</summary>
public sealed class ConfDailyBonus(IConfigLoader row) : ConfTable<ConfDailyBonus>
{
    public PropsType Type { get; } = row.GetEnum<PropsType>();

    public int Count { get; } = row.GetInt();
}
