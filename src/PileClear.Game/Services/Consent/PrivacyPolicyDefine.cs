namespace PileClear.Game.Services.Consent;

public static class PrivacyPolicyDefine
{
    /// <summary>Where every player is asked for consent.</summary>
    public static readonly IReadOnlyList<string> ForceShowCountryList =
    [
        "AT", "BE", "BG", "HR", "DK", "PT", "DE", "FI", "SE", "LV", "GR", "SK", "SI", "LT", "LU", "IE",
        "ES", "EE", "FR", "PL", "HU", "NL", "IT", "RO", "CZ", "CY", "MT", "LI", "IS", "NO", "GB", "BR",
    ];

    /// <summary>Where the geography service decides.</summary>
    public const string AskedCountry = "US";
}
