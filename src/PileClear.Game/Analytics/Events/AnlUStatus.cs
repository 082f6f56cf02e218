namespace PileClear.Game.Analytics.Events;

// STUB
public static class AnlUStatus
{
    public static void OnGameSetup()
    {
    }
}
