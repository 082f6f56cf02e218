namespace PileClear.Game.Analytics.Front;

// STUB
public static class MatchUserIdAnalyzeSender
{
    public static void SetupOnEnter()
    {
    }
}
