/*
 * Reads a track's row, whose one column here is the clip.
 */
using PileClear.Content.Tables.Reading;

namespace PileClear.Content.Tables.Rows;

/// <summary>A music track.</summary>
public sealed class ConfMusic(IConfigLoader row) : ConfTable<ConfMusic>
{
    public string Clip { get; } = row.GetString();
}
