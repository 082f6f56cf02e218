using PileClear.Engine.Bridge;

namespace PileClear.Game.Services.Ads;

/// <summary>The revenue reporting's set-up as the device's ad library takes it.</summary>
internal sealed class AdImpressionGrtImpAndroid
{
    private readonly NativeObject _helper =
        NativeBridge.Class("com.fennox.plexa.adsdk.analytcs_delegate.CustomEventHelper");

    /// <param name="attributionEventName">Not passed on: the library takes its attribution event from its own set-up.</param>
    public void InitCustomGrtData(
        string eventName, string mediaSourceTag, int firstDayFrom, int firstDayTo, int dayFrom, int dayTo, int liveDay,
        string? attributionEventName, string mediaSource)
    {
        _ = attributionEventName;
        Log.Info($"设置grt_client_revenue指定的mediasource：{mediaSourceTag}");
        _helper.Call("initCustomGrtData", eventName, mediaSourceTag, firstDayFrom, firstDayTo, dayFrom, dayTo);
        _helper.Call("setLiveDay", liveDay);
        _helper.Call("setMediaSource", mediaSource);
    }

    public void SetMediaSource(string mediaSource)
    {
        _helper.Call("setMediaSource", mediaSource);
        Log.Info($"setMediaSource:{mediaSource}");
    }
}
