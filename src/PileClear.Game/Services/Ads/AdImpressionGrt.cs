using PileClear.Engine.Bridge;
using PileClear.Game.Foundation.Days;

namespace PileClear.Game.Services.Ads;

/// <summary>Tells the ad SDK's revenue reporting who the player is: how many days in, and from which campaign.</summary>
public static class AdImpressionGrt
{
    private const string EventName = "grt_client_revenue";

    private static NativeObject Helper => NativeBridge.Class("com.fennox.plexa.adsdk.analytcs_delegate.CustomEventHelper");

    public static void Init(string? mediaSource, bool isDebug)
    {
        var tag = isDebug ? "attribution_sdk_test_int" : "plexaads_int";
        Log.Info($"设置grt_client_revenue指定的mediasource：{tag}");
        Helper.Call("initCustomGrtData", EventName, tag, -1, -1, 0, 31);
        Helper.Call("setLiveDay", GetLivingDays());
        Helper.Call("setMediaSource", mediaSource ?? "");
    }

    public static void SetMediaSource(string? mediaSource)
    {
        Helper.Call("setMediaSource", mediaSource ?? "");
        Log.Info($"setMediaSource:{mediaSource}");
    }

    /// <summary>Whole days since the install.</summary>
    public static int GetLivingDays() => (int)Math.Floor((Clock.Now - EnvDataManager.Instance.InstallTime).TotalDays);
}
