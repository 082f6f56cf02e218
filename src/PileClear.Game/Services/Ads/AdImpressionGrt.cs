using PileClear.Game.Foundation.Days;

namespace PileClear.Game.Services.Ads;

/// <summary>Tells the ad SDK's revenue reporting who the player is: how many days in, and from which campaign.</summary>
public static class AdImpressionGrt
{
    private const string EventName = "grt_client_revenue";

    private static AdImpressionGrtImpAndroid? _impl;

    public static void Init(string? mediaSource, bool isDebug)
    {
        _impl = new AdImpressionGrtImpAndroid();
        _impl.InitCustomGrtData(
            EventName, isDebug ? "attribution_sdk_test_int" : "plexaads_int", -1, -1, 0, 31, GetLivingDays(),
            attributionEventName: null, mediaSource ?? "");
    }

    public static void SetMediaSource(string? mediaSource) =>
        (_impl ??= new AdImpressionGrtImpAndroid()).SetMediaSource(mediaSource ?? "");

    /// <summary>Whole days since the install.</summary>
    public static int GetLivingDays() => (int)Math.Floor((Clock.Now - EnvDataManager.Instance.InstallTime).TotalDays);
}
