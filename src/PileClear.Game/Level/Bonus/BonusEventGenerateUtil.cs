namespace PileClear.Game.Level.Bonus;

// STUB
public static class BonusEventGenerateUtil
{
    public static void CreateBonusEventsFromSavedData()
    {
    }
}
