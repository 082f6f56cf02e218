namespace PileClear.Game.Main.Home;

/// <summary>
/// Coins that won levels have credited but the home tab has not yet flown into the top bar. The level's end adds to
/// it; the return from the level flies that many coins and empties it.
/// </summary>
public static class CoinTempCounter
{
    public static int BonusLevelTempCoinAnim { get; set; }
}
