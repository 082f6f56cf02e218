using PileClear.Content.Tables.Reading;
using PileClear.Content.Toys;

namespace PileClear.Content.Tables.Rows;

/// <summary>An item of the catalogue.</summary>
public sealed class ConfObject(IConfigLoader row) : ConfTable<ConfObject>
{
    public string Name { get; } = row.GetString();

    /// <summary>The level from which the item can be used.</summary>
    public int Unlock { get; } = row.GetInt();

    /// <summary>The resource path of the item's template.</summary>
    public string Path { get; } = row.GetString();

    public WidgetTheme Theme { get; } = row.GetEnum<WidgetTheme>();

    public WidgetSize Size { get; } = row.GetEnum<WidgetSize>();

    /// <summary>The items of one group look alike.</summary>
    public int SimilarGroupId { get; } = row.GetInt();

    public WidgetType Type { get; } = row.GetEnum<WidgetType>();
}
