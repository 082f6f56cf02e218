using PileClear.Content.Tables.Rows;

namespace PileClear.Game.Economy.SpecialOffer;

/// <summary>The kinds of special offer and the shop rows that they sell.</summary>
public static class SpecialOfferDef
{
    public const int TypeNone = 0;
    public const int TypeBundle = 1;
    public const int TypeNoAds = 2;
    public const int ConfigIdBundle = 15;
    public const int ConfigIdNoAds = 16;

    /// <summary>48 hours.</summary>
    public const long LifeTimeSec = 172800;

    public static int GetConfigId(int type) => type switch
    {
        TypeNoAds => ConfigIdNoAds,
        TypeBundle => ConfigIdBundle,
        _ => -1,
    };

    public static ConfShop? GetOfferConfig(int type) => ConfShop.Get(GetConfigId(type));
}
