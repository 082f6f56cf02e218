using PileClear.Content.Tables.Reading;

namespace PileClear.Content.Tables.Rows;

/// <summary>One step of the level-offer chain; the ids count up from 0.</summary>
public sealed class ConfLevelOffer(IConfigLoader row) : ConfTable<ConfLevelOffer>
{
    /// <summary>Item ids with their counts.</summary>
    public ConfigIdCount[] Goods { get; } = row.GetIdCountArray();

    /// <summary>The price shown; "FREE" marks a free step.</summary>
    public string Price { get; } = row.GetString();

    /// <summary>The store product id.</summary>
    public string Iap { get; } = row.GetString();

    public float Dollar { get; } = row.GetFloat();
}
