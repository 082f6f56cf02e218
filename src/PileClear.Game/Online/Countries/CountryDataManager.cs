using PileClear.Content.Tables.Rows;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Services.Native;

namespace PileClear.Game.Online.Countries;

/// <summary>The device's country and language as codes, and the names of countries.</summary>
public sealed class CountryDataManager
{
    public const string UnknownCountry = "U.N.";

    private const string FallbackCountry = "US";

    /// <summary>The device's language, by its two-letter code, as the services spell it.</summary>
    private static readonly Dictionary<string, string> LangCodes = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = "AF", ["ar"] = "AR", ["eu"] = "EU", ["be"] = "BY", ["bg"] = "BG", ["ca"] = "CA", ["zh"] = "ZH",
        ["cs"] = "CS", ["da"] = "DA", ["nl"] = "NL", ["en"] = "EN", ["et"] = "ET", ["fo"] = "FO", ["fi"] = "FI",
        ["fr"] = "FR", ["de"] = "DE", ["el"] = "EL", ["he"] = "IW", ["iw"] = "IW", ["hu"] = "HU", ["is"] = "IS",
        ["id"] = "IN", ["in"] = "IN", ["it"] = "IT", ["ja"] = "JA", ["ko"] = "KO", ["lv"] = "LV", ["lt"] = "LT",
        ["no"] = "NO", ["nb"] = "NO", ["pl"] = "PL", ["pt"] = "PT", ["ro"] = "RO", ["ru"] = "RU", ["sh"] = "SH",
        ["sr"] = "SH", ["hr"] = "SH", ["sk"] = "SK", ["sl"] = "SL", ["es"] = "ES", ["sv"] = "SV", ["th"] = "TH",
        ["tr"] = "TR", ["uk"] = "UK", ["vi"] = "VI", ["zh-hans"] = "ZH", ["zh-cn"] = "ZH", ["zh-hant"] = "ZH_TW",
        ["zh-tw"] = "ZH_TW",
    };

    private readonly List<ConfCountryCode> _countyLists = [];
    private readonly Dictionary<string, string> _countryCodeToCountryEnName = [];
    private readonly Dictionary<string, string> _countryCodeToLanguageKey = [];

    public static CountryDataManager Instance { get; private set; } = null!;

    public static void Create()
    {
        Instance = new CountryDataManager();
        foreach (var row in ConfCountryCode.Data.Values)
        {
            Instance._countyLists.Add(row);
            Instance._countryCodeToCountryEnName[row.CountryId] = row.EnName;
            Instance._countryCodeToLanguageKey[row.CountryId] = row.Lang;
        }
    }

    /// <summary>The device locale's country in capitals, or "U.N." when it gives none.</summary>
    public static string GetCountryCode() => AndroidNativeBridge.GetLocaleCountryNative() is { Length: > 0 } country
        ? country.ToUpperInvariant()
        : UnknownCountry;

    /// <summary>A language missing from the table counts as English.</summary>
    public static string GetLangCode(string language) => LangCodes.GetValueOrDefault(language, "EN");

    /// <summary>The text key of a country's name; that of the United States for an unknown one.</summary>
    public string GetLangCodeByCountryCode(string countryCode) =>
        _countryCodeToLanguageKey.GetValueOrDefault(countryCode.ToUpperInvariant()) is { Length: > 0 } key
            ? key
            : _countryCodeToLanguageKey.GetValueOrDefault(FallbackCountry, "");

    /// <summary>The name in the player's language; the code is taken as it stands.</summary>
    public string GetCountryNameByCode(string countryCode) =>
        _countryCodeToLanguageKey.TryGetValue(countryCode, out var key) && LocaleManager.Translate(key) is { Length: > 0 } name
            ? name
            : UnknownCountry;
}
