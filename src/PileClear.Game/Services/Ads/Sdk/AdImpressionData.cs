/*
 * Carries one impression from EventCallback's JSON parsing to the impression listener, and holds
 * the banner edges that ShowBannerAD takes.
 */
namespace PileClear.Game.Services.Ads.Sdk;

/// <summary>One advertisement that was seen, as the ad SDK reports it.</summary>
public sealed class AdImpressionData
{
    public string? PlacementId { get; init; }
    public string? Position { get; init; }
    public required AdPlatform Platform { get; init; }
    public string? AdUnitId { get; init; }
    public string? AdType { get; init; }
    public double Ecpm { get; init; }
    public string? SecondaryNetwork { get; init; }
    public string? SecondaryAdUnitId { get; init; }
    public string Defaultstring { get; init; } = "";
}

/// <summary>
/// The numbers matter: VorlixAdAndroid casts the value to int for the device.
/// </summary>
public enum BannerPosition
{
    BOTTOM = 0,
    TOP = 1,
}
