namespace PileClear.Game.Economy.SpecialOffer;

// STUB
public enum SpecialOfferDef
{
    TypeNone = 0,
    TypeBundle = 1,
    TypeNoAds = 2,
}
