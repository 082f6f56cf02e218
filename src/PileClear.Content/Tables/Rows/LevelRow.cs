/*
 * Gives level tables one shared column layout: the initialisers run from top to bottom, and each
 * getter takes the next value of the row. Derived initialisers run before these in C#, so a column
 * read by a subclass property would be taken ahead of ItemCount.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Reading;

namespace PileClear.Content.Tables.Rows;

/// <summary>Reads the columns of an <see cref="ILevelRow"/>.</summary>
public abstract class LevelRow<TRow>(IConfigLoader row) : ConfTable<TRow>, ILevelRow
    where TRow : LevelRow<TRow>
{
    public int ItemCount { get; } = row.GetInt();

    public float LevelTime { get; } = row.GetFloat();

    public string[] Theme { get; } = row.GetStringArray();

    public int[] LevelSizeNum { get; } = row.GetIntArray();

    public int SimilarCount { get; } = row.GetInt();

    public float Scatter { get; } = row.GetFloat();

    public float[] FailScatter { get; } = row.GetFloatArray();

    public ConfigIdCount[] Special { get; } = row.GetIdCountArray();

    public ConfigIdCount[] GiftBox { get; } = row.GetIdCountArray();

    public ConfigIdCount[] TriggerID { get; } = row.GetIdCountArray();

    public LevelType Type { get; } = row.GetEnum<LevelType>();
}
