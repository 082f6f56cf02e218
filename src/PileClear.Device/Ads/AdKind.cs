namespace PileClear.Device.Ads;

internal enum AdKind
{
    Banner,
    Interstitial,
    Rewarded,
}

/// <summary>What the placeholder network says of the advertisements that it serves.</summary>
internal static class AdNetwork
{
    public const string Name = "house";

    /// <summary>The kind of a placement, which its name tells.</summary>
    public static AdKind KindOf(string placement) => placement switch
    {
        _ when placement.StartsWith("banner") => AdKind.Banner,
        _ when placement.StartsWith("reward") => AdKind.Rewarded,
        _ => AdKind.Interstitial,
    };

    /// <summary>What a thousand showings would earn, in dollars.</summary>
    public static double Ecpm(AdKind kind) => kind switch
    {
        AdKind.Banner => 0.4,
        AdKind.Interstitial => 6,
        _ => 11,
    };
}
