namespace PileClear.Content.Tables.Kinds;

/// <summary>The kinds of goods in the shop table.</summary>
public enum GoodsType
{
    None = 0,
    Free = 1,
    Ad = 2,
    Coin = 3,
    Gift = 4,
    TimeLimit = 5,
    NoAds = 6,
    LevelOffer = 7,
    Pass = 8,
}
