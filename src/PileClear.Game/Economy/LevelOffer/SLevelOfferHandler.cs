namespace PileClear.Game.Economy.LevelOffer;

// STUB
public static class SLevelOfferHandler
{
    public static void HandleStartup()
    {
    }

    // STUB
    public static bool HandleMainPagePrepare() => false;
}
