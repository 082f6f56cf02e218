namespace PileClear.Content.Tables.Reading;

/// <summary>Most often a row id of another table with a quantity or a weight; the column decides.</summary>
public sealed record ConfigIdCount(int Id, int Count);
