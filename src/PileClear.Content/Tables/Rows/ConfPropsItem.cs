using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Reading;

namespace PileClear.Content.Tables.Rows;

/// <summary>What an item id in a list of rewards or goods stands for.</summary>
public sealed class ConfPropsItem(IConfigLoader row) : ConfTable<ConfPropsItem>
{
    public PropsType Type { get; } = row.GetEnum<PropsType>();

    public string Icon { get; } = row.GetString();

    /// <summary>The text key of the name.</summary>
    public string Lang { get; } = row.GetString();

    /// <summary>The text key of the description.</summary>
    public string Doc { get; } = row.GetString();
}
