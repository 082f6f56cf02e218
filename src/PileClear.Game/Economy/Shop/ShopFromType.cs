namespace PileClear.Game.Economy.Shop;

/// <summary>Why the shop page was opened.</summary>
public enum ShopFromType
{
    exchange_magnet = 0,
    exchange_clock = 1,
    exchange_frozen = 2,
    exchange_hint = 3,
    home = 4,
    home_init = 5,
    revive = 6,
    life = 7,
    createt_team = 8,
}
