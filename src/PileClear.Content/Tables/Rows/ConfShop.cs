using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Reading;

namespace PileClear.Content.Tables.Rows;

/// <summary>Goods of the shop.</summary>
public sealed class ConfShop(IConfigLoader row) : ConfTable<ConfShop>
{
    public GoodsType Type { get; } = row.GetEnum<GoodsType>();

    public string Name { get; } = row.GetString();

    public string Icon { get; } = row.GetString();

    /// <summary>The text key of the sale label; 0 or less for none.</summary>
    public int Sale { get; } = row.GetInt();

    /// <summary>Item ids with their counts.</summary>
    public ConfigIdCount[] Goods { get; } = row.GetIdCountArray();

    /// <summary>The store product id.</summary>
    public string Iap { get; } = row.GetString();

    public string Price { get; } = row.GetString();

    /// <summary>Can be bought only once.</summary>
    public bool Limit { get; } = row.GetBool();

    /// <summary>The shop lists its rows by ascending order.</summary>
    public int Order { get; } = row.GetInt();

    public float Dollar { get; } = row.GetFloat();
}
