using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Reading;

namespace PileClear.Content.Tables.Rows;

/// <summary>A level of either level table; the id is the level.</summary>
public interface ILevelRow
{
    int ID { get; }

    /// <summary>The pairs in the level.</summary>
    int ItemCount { get; }

    /// <summary>In seconds.</summary>
    float LevelTime { get; }

    /// <summary>Names of <see cref="WidgetTheme"/> members.</summary>
    string[] Theme { get; }

    /// <summary>The item counts of the four sizes; used only when it holds four values.</summary>
    int[] LevelSizeNum { get; }

    /// <summary>The number of look-alike items.</summary>
    int SimilarCount { get; }

    /// <summary>How widely the items are spread.</summary>
    float Scatter { get; }

    /// <summary>The spread after failures.</summary>
    float[] FailScatter { get; }

    ConfigIdCount[] Special { get; }

    /// <summary>Item ids with their weights.</summary>
    ConfigIdCount[] GiftBox { get; }

    /// <summary>Bonus-event rules, each with the number of times it is to run.</summary>
    ConfigIdCount[] TriggerID { get; }

    LevelType Type { get; }
}
