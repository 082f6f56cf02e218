namespace PileClear.Game.Economy.SpecialOffer;

// STUB
public sealed class SpecialOfferDataManager
{
    public static SpecialOfferDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new SpecialOfferDataManager();

    public void Setup()
    {
    }

    public void Reload()
    {
    }

    // STUB
    public SpecialOfferDef OnMainPagePrepare() => SpecialOfferDef.TypeNone;
}
