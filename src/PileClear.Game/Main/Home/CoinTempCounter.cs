namespace PileClear.Game.Main.Home;

// STUB
public static class CoinTempCounter
{
    public static int BonusLevelTempCoinAnim { get; set; }
}
