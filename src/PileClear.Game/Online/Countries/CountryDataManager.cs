using PileClear.Game.Services.Native;

namespace PileClear.Game.Online.Countries;

// STUB
public sealed class CountryDataManager
{
    public static CountryDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new CountryDataManager();

    public static string GetCountryCode() => AndroidNativeBridge.GetLocaleCountryNative();

    public static string GetLangCode(string language) => language;
}
