namespace PileClear.Game.Analytics.Conversion;

// STUB
public static class AEOAnalyze
{
    public static void TryToInitLTVAnalyze()
    {
    }
}
