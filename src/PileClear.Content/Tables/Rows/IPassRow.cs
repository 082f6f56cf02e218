using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Reading;

namespace PileClear.Content.Tables.Rows;

/// <summary>A reward of either pass table. A free row has its pass level as id, a gold row 100 more.</summary>
public interface IPassRow
{
    int ID { get; }

    PassType Type { get; }

    /// <summary>Item ids with their counts.</summary>
    ConfigIdCount[] Reward { get; }

    string Icon { get; }

    /// <summary>The keys that complete the level.</summary>
    int Keys { get; }
}
