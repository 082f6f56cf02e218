/*
 * Gives the game one entry object for ads and passes its requests on to a VorlixAdBase. Get builds
 * the scene object on first use and calls Setup, which supplies the Android implementation. Init
 * then checks the settings, keeps them and starts the SDK. Answers that depend on the device's
 * reply come back through callbacks and listeners, not as return values.
 */
namespace PileClear.Game.Services.Ads.Sdk;

/// <summary>The game's way to the ad SDK. It keeps no advertisement state: loading and showing are the SDK's.</summary>
public sealed class VorlixAd : Component
{
    private static VorlixAd? _instance;

    /// <summary>
    /// Set once Get has returned, because Setup runs before the instance is handed out.
    /// </summary>
    private VorlixAdBase _platform = null!;

    public VorlixAdSettings? Settings { get; private set; }

    public static VorlixAd Get()
    {
        if (_instance is null)
        {
            _instance = new SceneObject(nameof(VorlixAd)).Spawn().Add(new VorlixAd());
            _instance.Setup();
        }

        return _instance;
    }

    /// <exception cref="InvalidOperationException">The settings have no production id.</exception>
    public void Init(VorlixAdSettings settings)
    {
        AdLog.SetLog(settings.IsShowLog());
        // Refuses before anything but the log switch has changed: Settings, the event listener and
        // the SDK stay as they were.
        if (string.IsNullOrEmpty(settings.GetProductionId()))
        {
            throw new InvalidOperationException("VorlixAd.Init: ProductionId is invalid!!!!!!!!!!");
        }

        Settings = settings;
        AdEventHelper.SetEventListener(settings.GetEventListener());
        // Comes last, so Settings and the event listener are in place when the SDK begins to send
        // messages.
        _platform.Init(settings);
    }

    /// <summary>A new id for one chance to show an advertisement, which names it from the check to the analytics.</summary>
    public string CreateAdShowId() => Guid.NewGuid().ToString();

    public void SetADListener(string placementId, IADListener? listener) =>
        _platform.SetADListener(placementId, listener);

    public void GetLtv(Action<double>? callback) => _platform.GetLtv(callback);

    public void SetAdImpressionListener(Action<AdImpressionData>? callback) =>
        _platform.SetAdImpressionListener(callback);

    public void Load(string placementId) => _platform.Load(placementId);

    /// <param name="bannerSize">In density-independent pixels.</param>
    public void SetBannerSize(string placementId, int bannerSize) => _platform.SetBannerSize(placementId, bannerSize);

    public float GetBannerSizePixel(string placementId) => _platform.GetBannerSizePixel(placementId);

    public float GetBannerOffsetPixel(string placementId) => _platform.GetBannerOffsetPixel(placementId);

    public void SetMuteAd(bool mute) => _platform.SetMuteAd(mute);

    /// <summary>
    /// The result arrives through the callback when the device replies; with a null callback the
    /// question is still sent.
    /// </summary>
    public void IsValid(string placementId, string positionId, Action<bool>? callback) =>
        _platform.IsValid(placementId, positionId, callback);

    public void IsReady(string placementId, string positionId, string adShowId, Action<bool>? callback) =>
        _platform.IsReady(placementId, positionId, adShowId, callback);

    public void Show(string placementId, string positionId, string adShowId) =>
        _platform.Show(placementId, positionId, adShowId);

    public void ShowBannerAD(
        string placementId, string positionId, BannerPosition position, int offset, bool relativeSafeArea) =>
        _platform.ShowBannerAD(placementId, positionId, position, offset, relativeSafeArea);

    public void HideBanner(string placementId) => _platform.HideBanner(placementId);

    public void RequestForCampaign(string? mediaSource, string? campaignId, string? afStatus) =>
        _platform.RequestForCampaign(mediaSource, campaignId, afStatus);

    public void ShowNetworkDebugger() => _platform.ShowNetworkDebugger();

    /// <summary>
    /// The platform is chosen here; ??= keeps an existing one if this runs again.
    /// </summary>
    private void Setup() => _platform ??= new VorlixAdAndroid();
}
