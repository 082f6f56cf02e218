using PileClear.Engine.Scene;

namespace PileClear.Content.Tables.Kinds;

/// <summary>The kinds of wallet items and rewards. The numbers are saved.</summary>
public enum PropsType
{
    None = 0,
    Coin = 100,
    Hint = 101,
    Freeze = 102,
    Magnet = 103,
    Clock = 104,

    /// <summary>Infinite lives, counted in seconds.</summary>
    Buff = 105,
    NoAds = 106,
    Balloon = 107,
}
