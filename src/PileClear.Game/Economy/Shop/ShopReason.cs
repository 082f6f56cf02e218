namespace PileClear.Game.Economy.Shop;

/// <summary>Why a row of the shop was, or was not, granted.</summary>
public enum ShopReason
{
    FreeSuccess = 0,
    WatchAdSuccess = 1,
    PaidSuccess = 2,
    WatchAdFail = 10,
}
