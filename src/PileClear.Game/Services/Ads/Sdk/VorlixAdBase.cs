/*
 * Sets the calls that a platform must supply to VorlixAd, which holds one implementation and
 * forwards to it. The methods are abstract, so a new platform has to implement them all, and a
 * call added here needs a body in VorlixAdAndroid and a forwarding method in VorlixAd.
 */
namespace PileClear.Game.Services.Ads.Sdk;

/// <summary>The ad SDK on one platform.</summary>
public abstract class VorlixAdBase
{
    public abstract void SetADListener(string placementId, IADListener? listener);
    public abstract void GetLtv(Action<double>? callback);
    public abstract void SetAdImpressionListener(Action<AdImpressionData>? callback);
    public abstract void SetMuteAd(bool mute);
    public abstract void Load(string placementId);
    public abstract void SetBannerSize(string placementId, int bannerSize);
    public abstract float GetBannerSizePixel(string placementId);
    public abstract float GetBannerOffsetPixel(string placementId);
    /// <summary>
    /// Returns nothing because the answer may come later; it goes to the callback.
    /// </summary>
    public abstract void IsValid(string placementId, string positionId, Action<bool>? callback);
    public abstract void IsReady(string placementId, string positionId, string adShowId, Action<bool>? callback);
    public abstract void Show(string placementId, string positionId, string adShowId);

    public abstract void ShowBannerAD(
        string placementId, string positionId, BannerPosition position, int offset, bool relativeSafeArea);

    public abstract void HideBanner(string placementId);
    public abstract void RequestForCampaign(string? mediaSource, string? campaignId, string? afStatus);
    public abstract void ShowNetworkDebugger();
    public abstract void Init(VorlixAdSettings settings);
}
