using PileClear.Game.Analytics.Client;

namespace PileClear.Game.Main.Settings;

/// <summary>Where support lives: the help articles, the support address and the store page.</summary>
public static class GameSupportDef
{
    public const string DefaltFAQLanguage = "en";

    /// <summary>The application's identifier at the store.</summary>
    public const string PackageName = "com.pileclear.game";

    public static readonly IReadOnlyList<string> SupportedFAQLanguage = ["en", "ru", "es", "pt"];

    public static string Email => Application.Setting("SupportEmail", "support@pileclear.example");

    public static string StorePageUrlPrefix => Application.Setting("StoreUrlPrefix", "https://pileclear.example/store/");

    /// <summary>The help articles' address, with a place for the language.</summary>
    public static string FAQUrl => Application.Setting("FaqUrl", "https://pileclear.example/help/{0}");

    public static string StorePageUrl => Application.Setting("StoreUrl", StorePageUrlPrefix + GetPackageName());

    public static string GetPackageName() => PackageName;

    public static string GetSupportUrl()
    {
        var language = LocalHelper.GetLanguage().ToLowerInvariant();
        return FAQUrl.Replace("{0}", SupportedFAQLanguage.Contains(language) ? language : DefaltFAQLanguage);
    }
}
