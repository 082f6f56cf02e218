using PileClear.Content.Tables.Reading;

namespace PileClear.Content.Tables.Rows;

/// <summary>A sound effect; the id is its sound index.</summary>
public sealed class ConfSound(IConfigLoader row) : ConfTable<ConfSound>
{
    /// <summary>The resource path of the clip.</summary>
    public string Clip { get; } = row.GetString();

    /// <summary>1 plays on the second audio source where there is one.</summary>
    public int SouceId { get; } = row.GetInt();
}
