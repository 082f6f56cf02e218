using PileClear.Content.Tables.Reading;
using PileClear.Content.Texts;
using PileClear.Engine.Scene;

namespace PileClear.Content.Tables.Rows;

/// <summary>A rule for a local notification.</summary>
public sealed class ConfPushRules(IConfigLoader row) : ConfTable<ConfPushRules>
{
    public int Type { get; } = row.GetInt();

    /// <summary>The weekdays; 0 is Sunday.</summary>
    public int[] Day { get; } = row.GetIntArray();

    /// <summary>A text key.</summary>
    public int Title { get; } = row.GetInt();

    /// <summary>The text keys of the messages.</summary>
    public int[] TextKey { get; } = row.GetIntArray();

    /// <summary>The hour of the day.</summary>
    public double Time { get; } = row.GetDouble();
}
