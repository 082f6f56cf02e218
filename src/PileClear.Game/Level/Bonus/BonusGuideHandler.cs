namespace PileClear.Game.Level.Bonus;

// STUB
public static class BonusGuideHandler
{
    public static bool ShouldShowBonusGuide() => false;

    public static void ShowBonusGuide(Action end) => end();
}
