using PileClear.Content.Tables.Reading;

namespace PileClear.Content.Tables.Rows;

/// <summary>A reward of the season pass.</summary>
public sealed class ConfPass(IConfigLoader row) : PassRow<ConfPass>(row);
