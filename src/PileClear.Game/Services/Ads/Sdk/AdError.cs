/*
 * Pairs a numeric code with a short text for failures in the ad layer, and names a set of them as
 * shared constants. EventCallback also builds errors from the codes and texts that the device
 * sends, so a listener can receive a code that has no constant here. Errors are records, so two
 * are equal only when both code and text match: new AdError(1200, "no fill") equals NoFill, but
 * 1200 with another text does not.
 */
namespace PileClear.Game.Services.Ads.Sdk;

/// <summary>Why the ad SDK could not do what it was asked.</summary>
public sealed record AdError(int Code, string Msg)
{
    public static readonly AdError Wft = new(250, "wtf error");
    public static readonly AdError JustError = new(251, "just error");
    public static readonly AdError NetwrokError = new(260, "network error");
    public static readonly AdError Timeout = new(270, "timeout");
    public static readonly AdError PlatformInitFail = new(1000, "ad platform init fail");
    public static readonly AdError AdsdkInitFail = new(1001, "adsdk init fail");
    public static readonly AdError InvalidAd = new(1100, "try to show an invalid ad");
    public static readonly AdError AdTypeMismatch = new(1101, "ad type not match");
    public static readonly AdError WeakRefActivityNull = new(1102, "activity weak ref null");
    public static readonly AdError AdIsLoading = new(1103, "ad is loading");
    public static readonly AdError NoFill = new(1200, "no fill");
    public static readonly AdError AdNotAvailable = new(1201, "ad disabled or not available");
    public static readonly AdError AdgroupAllFail = new(1300, "adgroup adunits all fail");
    public static readonly AdError EmptyAdgoups = new(1302, "try to load empty adgroups in placementAdUnit");
    public static readonly AdError NoValidAdunit = new(1303, "no valid adUnit to show");
    public static readonly AdError EmptyAdunits = new(1304, "try to load empty adUnits in adgroup");
    public static readonly AdError AdLoadFail = new(2010, "ad load fail");
    public static readonly AdError AdShowFail = new(2110, "ad show fail");

    /// <summary>
    /// Replaces the text that a record would generate; NoFill gives "errorCode=1200:msg=no fill".
    /// </summary>
    public override string ToString() => $"errorCode={Code}:msg={Msg}";
}
