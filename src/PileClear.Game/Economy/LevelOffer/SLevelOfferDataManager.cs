namespace PileClear.Game.Economy.LevelOffer;

// STUB
public sealed class SLevelOfferDataManager
{
    public static SLevelOfferDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new SLevelOfferDataManager();

    public void Tick()
    {
    }
}
