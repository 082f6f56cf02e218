/*
 * Turns the device's language code into one from a fixed list, translating codes that the list
 * spells differently and falling back to EN for those it lacks.
 */
namespace PileClear.Game.Analytics.Client;

/// <summary>The device's language as the support pages spell it.</summary>
public static class LocalHelper
{
    private static readonly string[] Codes =
    [
        "AF", "AR", "EU", "BY", "BG", "CA", "ZH", "CS", "DA", "NL", "EN", "ET", "FO", "FI", "FR", "DE", "EL", "IW",
        "HU", "IS", "IN", "IT", "JA", "KO", "LV", "LT", "NO", "PL", "PT", "RO", "RU", "SH", "SK", "SL", "ES", "SV",
        "TH", "TR", "UK", "VI", "ZH_TW",
    ];

    /// <summary>
    /// HR gives SH, ZH gives ZH_TW in Taiwan and ZH elsewhere, and a code that is not listed, such
    /// as HI, gives EN.
    /// </summary>
    public static string GetLanguage() => Application.Language.ToUpperInvariant() switch
    {
        "BE" => "BY",
        "HE" => "IW",
        "ID" => "IN",
        "NB" or "NN" => "NO",
        "SR" or "HR" => "SH",
        "ZH" when Application.Country == "TW" => "ZH_TW",
        var code => Codes.Contains(code) ? code : "EN",
    };
}
