using PileClear.Content.Tables.Reading;

namespace PileClear.Content.Tables.Rows;

/// <summary>A product that is bought outside the shop.</summary>
public sealed class ConfPurchase(IConfigLoader row) : ConfTable<ConfPurchase>
{
    public string Name { get; } = row.GetString();

    public string Icon { get; } = row.GetString();

    /// <summary>The store product id.</summary>
    public string Iap { get; } = row.GetString();

    public string Price { get; } = row.GetString();

    public float Dollar { get; } = row.GetFloat();
}
