using PileClear.Content.Tables.Reading;

namespace PileClear.Content.Tables.Rows;

/// <summary>A level of the new table, used while its switch is on.</summary>
public sealed class ConfLevelNew(IConfigLoader row) : LevelRow<ConfLevelNew>(row);
