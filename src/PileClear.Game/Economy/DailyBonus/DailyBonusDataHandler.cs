namespace PileClear.Game.Economy.DailyBonus;

// STUB
public static class DailyBonusDataHandler
{
    // STUB
    public static bool RequestDailySignIn(out DailyBonusResp? resp)
    {
        resp = null;
        return false;
    }

    // STUB
    public static void ClaimDailyBonus(object? reward, string source)
    {
    }
}
