using PileClear.Content.Tables.Reading;

namespace PileClear.Content.Tables.Rows;

/// <summary>Row 1 holds the versus chest slots and their chest ids, row 2 the coins of each versus level.</summary>
public sealed class ConfPkAward(IConfigLoader row) : ConfTable<ConfPkAward>
{
    public int[] IntArr1 { get; } = row.GetIntArray();

    public int[] IntArr2 { get; } = row.GetIntArray();
}
