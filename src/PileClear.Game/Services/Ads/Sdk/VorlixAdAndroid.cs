/*
 * Forwards the ad calls to two native classes, one for settings and one for actions, each looked
 * up on first use. Replies come back as messages to EventCallback objects, so a method that
 * expects one stores the listener or callback first and then sends the object's name. Init fills
 * the settings class before it calls init on the bridge. The last campaign is remembered, so that
 * the same one is not requested twice in a row.
 */
using PileClear.Engine.Bridge;

namespace PileClear.Game.Services.Ads.Sdk;

/// <summary>The ad SDK reached through the device's native classes.</summary>
public sealed class VorlixAdAndroid : VorlixAdBase
{
    private const string LocalDomainConfigPath = "ad/adConfig/";
    private const string LocalUacPath = "ad/uac/adDefaultUac_v5.json";

    private NativeObject? _bridge;
    private NativeObject? _settings;
    /// <summary>
    /// All three parts are null until Init or a request sets them, so a first request with three
    /// nulls is not sent either.
    /// </summary>
    private (string? MediaSource, string? CampaignId, string? AfStatus) _lastCampaign;

    private NativeObject Bridge => _bridge ??= NativeBridge.Class("com.fennox.plexa.adsdk.AdSdkBridge");
    private NativeObject Settings => _settings ??= NativeBridge.Class("com.fennox.plexa.adsdk.AdSdkBridgeSettings");

    public override void SetADListener(string placementId, IADListener? listener)
    {
        // Dropping the listener drops the whole placement object, so its pending IsValid and
        // IsReady callbacks will not run. The device is not told.
        if (listener is null)
        {
            EventCallback.Forget(placementId);
            return;
        }

        // Set before the device learns the object's name, so an early message finds its listener.
        EventCallback.Of(placementId).iadListener = listener;
        Bridge.Call("setADListener", placementId, EventCallback.ObjectNameOf(placementId));
    }

    public override void GetLtv(Action<double>? callback)
    {
        if (callback is not null)
        {
            // One slot for the whole SDK: a second request before the reply replaces the first
            // callback.
            EventCallback.Shared().ltvListener = callback;
            Bridge.Call("getLtv", EventCallback.ListenerName);
        }
    }

    public override void SetAdImpressionListener(Action<AdImpressionData>? callback)
    {
        // Null only clears the slot; the device is not told, and impressions that still arrive are
        // parsed and dropped.
        EventCallback.Shared().adImpressionListener = callback;
        if (callback is not null)
        {
            Bridge.Call("setAdImpressionListener", EventCallback.ListenerName);
        }
    }

    public override void SetMuteAd(bool mute) => Bridge.Call("setMuteAd", mute);

    public override void Load(string placementId) => Bridge.Call("load", placementId);

    public override void SetBannerSize(string placementId, int bannerSize) =>
        Bridge.Call("setBannerSize", placementId, bannerSize);

    public override float GetBannerSizePixel(string placementId) =>
        Bridge.Call<float>("getBannerHeightPixel", placementId);

    public override float GetBannerOffsetPixel(string placementId) =>
        Bridge.Call<float>("getBannerOffsetPixel", placementId);

    public override void IsValid(string placementId, string positionId, Action<bool>? callback)
    {
        var callbacks = EventCallback.Of(placementId);
        // Arguments are evaluated before the call, so the callback is stored under its number
        // before the question leaves. The object name and the number together bring the reply back
        // to it.
        Bridge.Call("isValid", placementId, positionId, callbacks.Owner.Name, callbacks.AddIsValid(callback));
    }

    public override void IsReady(string placementId, string positionId, string adShowId, Action<bool>? callback)
    {
        var callbacks = EventCallback.Of(placementId);
        Bridge.Call(
            "isReady", placementId, positionId, adShowId, callbacks.Owner.Name, callbacks.AddIsReady(callback));
    }

    public override void Show(string placementId, string positionId, string adShowId) =>
        Bridge.Call("show", placementId, positionId, adShowId);

    /// <summary>
    /// The native order differs: the position number and the offset come before positionId.
    /// </summary>
    public override void ShowBannerAD(
        string placementId, string positionId, BannerPosition position, int offset, bool relativeSafeArea) =>
        Bridge.Call("showBanner", placementId, (int)position, offset, positionId, relativeSafeArea);

    public override void HideBanner(string placementId) => Bridge.Call("hideBanner", placementId);

    public override void RequestForCampaign(string? mediaSource, string? campaignId, string? afStatus)
    {
        if (_lastCampaign != (mediaSource, campaignId, afStatus))
        {
            _lastCampaign = (mediaSource, campaignId, afStatus);
            Bridge.Call("requestForCampaign", mediaSource, campaignId, afStatus);
        }
    }

    public override void ShowNetworkDebugger() => Bridge.Call("showNetworkDebugger");

    public override void Init(VorlixAdSettings settings)
    {
        AdLog.SetLog(settings.IsShowLog());
        // Holds the same three values that the settings send below, so a RequestForCampaign that
        // repeats them after Init sends nothing.
        _lastCampaign = (settings.GetMediaSource(), settings.GetCampaignId(), settings.GetAfStatus());
        EventCallback.Shared().initListener = settings.GetInitListener();
        Settings.Call("setProductionId", settings.GetProductionId());
        Settings.Call("setLocalDomainConfigPath", LocalDomainConfigPath);
        Settings.Call("setLocalUacPath", LocalUacPath);
        Settings.Call("setDebug", settings.IsDebug());
        Settings.Call("setShowLog", settings.IsShowLog());
        Settings.Call("setTestMode", settings.IsTestMode());
        Settings.Call("setForceLocal", settings.IsForceLocal());
        Settings.Call("setStatsAdImpression", settings.IsStatsAdImpression());
        Settings.Call("setMediaSource", settings.GetMediaSource());
        Settings.Call("setCampaignId", settings.GetCampaignId());
        Settings.Call("setAfStatus", settings.GetAfStatus());
        Settings.Call("setUuid", settings.GetUuid());
        Settings.Call("setAbTestJson", settings.GetABTestValuesJsonString());
        Settings.Call("setInstallTime", UnixMilliseconds(settings.GetInstallTime()));
        Settings.Call("setInitListenerCallback", EventCallback.ListenerName);
        Bridge.Call("init");
    }

    /// <summary>A local time as milliseconds since the start of 1970 in the device's zone.</summary>
    private static long UnixMilliseconds(DateTime localTime)
    {
        // The local time is measured from what the zone's clock showed at the UTC epoch. If the
        // zone was two hours ahead then, epoch is 02:00, and a local 03:00 on that day gives
        // 3600000.
        var epoch = TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, Clock.Zone);
        return (long)(localTime - epoch).TotalMilliseconds;
    }
}
