/*
 * Reads a value's text column and then its integer column; initialisers run in declaration order,
 * so swapping the two properties would swap the reads.
 */
using PileClear.Content.Tables.Reading;

namespace PileClear.Content.Tables.Rows;

/// <summary>A single named value.</summary>
public sealed class ConfOther(IConfigLoader row) : ConfTable<ConfOther>
{
    public const int NewLevelRange = 1;
    public const int LevelLoopRange = 2;
    public const int GiftBoxItems = 3;
    public const int SandGlassSeconds = 4;
    public const int CoinItemCoins = 5;
    public const int SecondsPerStar = 6;

    public string Value { get; } = row.GetString();

    public int IntValue { get; } = row.GetInt();
}
