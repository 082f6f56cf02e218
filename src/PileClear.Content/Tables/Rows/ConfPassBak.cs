using PileClear.Content.Tables.Reading;

namespace PileClear.Content.Tables.Rows;

/// <summary>A reward of the older season pass, kept to wind up its last season.</summary>
public sealed class ConfPassBak(IConfigLoader row) : PassRow<ConfPassBak>(row);
