using PileClear.Content.Tables.Reading;

namespace PileClear.Content.Tables.Rows;

/// <summary>A level of the classic table.</summary>
public sealed class ConfLevel(IConfigLoader row) : LevelRow<ConfLevel>(row);
