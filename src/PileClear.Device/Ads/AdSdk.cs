/*
 * Answers the game's calls to the native ad bridge with locally drawn advertisements. Install
 * binds the bridge's method names to one component, and results go back as messages to scene
 * objects that the game named beforehand. A placement moves from loading to ready on a timer; a
 * full-screen show uses that readiness up and closing it starts the next load, while a banner
 * stays ready and can be hidden and shown again. Showing either kind also adds to a running
 * estimate of earnings, which getLtv reports.
 */
using System.Globalization;
using Newtonsoft.Json;
using PileClear.Device.Overlay;
using PileClear.Engine.Bridge;

namespace PileClear.Device.Ads;

/// <summary>
/// Stands in for the ad SDK and its networks. It serves placeholders that it draws itself and asks nobody for them: a
/// placement is ready a moment after it is loaded, and loads again by itself after each show.
/// </summary>
internal sealed class AdSdk : Component
{
    private const float LoadSeconds = 1.5f;

    // A phone of this density draws the 60 dp banner 105 pixels tall.
    private const float Density = 1.75f;

    /// <summary>
    /// The name of the scene object that hears about each placement; a later setADListener for the
    /// same placement replaces it.
    /// </summary>
    private readonly Dictionary<string, string> _listeners = [];
    /// <summary>
    /// A placement is never in both this set and the loading one: Load refuses a ready placement,
    /// and its timer moves the name from one set to the other.
    /// </summary>
    private readonly HashSet<string> _ready = [];
    private readonly HashSet<string> _loading = [];
    private readonly Dictionary<string, int> _bannerDp = [];
    private string? _initListener;
    private string? _impressionListener;
    /// <summary>
    /// Dollars earned since this component was made; it is kept in memory alone and so starts at
    /// zero with each run.
    /// </summary>
    private double _lifetimeValue;
    private BannerBar? _banner;
    /// <summary>
    /// The banner that the game has asked for and not hidden since, whether or not it could be
    /// opened yet. It lets a request made before the load has finished take effect afterwards.
    /// </summary>
    private string? _bannerWanted;

    /// <summary>
    /// The lambdas below share this one component, which has to sit on a spawned object because its
    /// load timer and its banners belong to the running scene. Settings that have no effect here
    /// are still defined, with empty bodies, so that the game's calls find a method.
    /// </summary>
    public static void Install()
    {
        var sdk = new SceneObject("DeviceAdSdk").Spawn().Add(new AdSdk());
        NativeBridge.Class("com.fennox.plexa.adsdk.AdSdkBridgeSettings")
            .Define("setProductionId", (string? _) => { })
            .Define("setLocalDomainConfigPath", (string _) => { })
            .Define("setLocalUacPath", (string _) => { })
            .Define("setDebug", (bool _) => { })
            .Define("setShowLog", (bool _) => { })
            .Define("setTestMode", (bool _) => { })
            .Define("setForceLocal", (bool _) => { })
            .Define("setStatsAdImpression", (bool _) => { })
            .Define("setMediaSource", (string? _) => { })
            .Define("setCampaignId", (string? _) => { })
            .Define("setAfStatus", (string? _) => { })
            .Define("setUuid", (string? _) => { })
            .Define("setAbTestJson", (string _) => { })
            .Define("setInstallTime", (long _) => { })
            .Define("setInitListenerCallback", (string name) => { sdk._initListener = name; });
        // Init loads nothing and reports success during the call itself, so the game must have
        // named its init listener before it.
        NativeBridge.Class("com.fennox.plexa.adsdk.AdSdkBridge")
            .Define("init", () => NativeBridge.SendMessage(sdk._initListener ?? "", "OnInitSuccess", ""))
            .Define("setADListener", (string placement, string name) => { sdk._listeners[placement] = name; })
            .Define("getLtv", (string name) => NativeBridge.SendMessage(name, "GetCurrentLtv", sdk.LifetimeValue))
            .Define("setAdImpressionListener", (string name) => { sdk._impressionListener = name; })
            .Define("load", sdk.Load)
            .Define("setBannerSize", (string placement, int dp) => { sdk._bannerDp[placement] = dp; })
            .Define("getBannerHeightPixel", (string placement) => sdk._bannerDp.GetValueOrDefault(placement, 60) * Density)
            .Define("getBannerOffsetPixel", (string _) => 0f)
            .Define("setMuteAd", (bool _) => { })
            .Define("isValid", (string placement, string _, string name, int id) => sdk.Answer(placement, name, "IsValid", id))
            .Define("isReady", (string placement, string _, string _, string name, int id) =>
                sdk.Answer(placement, name, "IsReady", id))
            .Define("show", (string placement, string _, string _) => sdk.Show(placement))
            .Define("showBanner", (string placement, int _, int _, string _, bool _) => sdk.ShowBanner(placement))
            .Define("hideBanner", (string _) => sdk.HideBanner())
            .Define("requestForCampaign", (string? _, string? _, string? _) => { })
            .Define("showNetworkDebugger", () => { });
        NativeBridge.Class("com.fennox.plexa.adsdk.analytcs_delegate.CustomEventHelper")
            .Define("initCustomGrtData", (string _, string _, int _, int _, int _, int _) => { })
            .Define("setLiveDay", (int _) => { })
            .Define("setMediaSource", (string _) => { })
            .Define("setAdImpressionEventCountry", (string _) => { });
    }

    /// <summary>
    /// The invariant culture keeps the decimal point a point, as in 0.011, on a machine whose
    /// language writes a comma.
    /// </summary>
    private string LifetimeValue => _lifetimeValue.ToString("R", CultureInfo.InvariantCulture);

    private void Load(string placement)
    {
        // The last test also does the marking: Add returns false if the placement is loading
        // already, so repeated calls start one timer. With NoFill set nothing ever becomes ready,
        // which plays out a network without advertisements.
        if (DesktopDevice.Options.NoFill || _ready.Contains(placement) || !_loading.Add(placement))
        {
            return;
        }

        After(LoadSeconds, () =>
        {
            _loading.Remove(placement);
            _ready.Add(placement);
            // The name is in the ready set by now, which ShowBanner checks before it opens
            // anything.
            if (_bannerWanted == placement)
            {
                ShowBanner(placement);
            }
        });
    }

    /// <summary>
    /// The message carries the answer and the caller's id, as in "true 7", so that the game can
    /// match it to its question.
    /// </summary>
    private void Answer(string placement, string objectName, string method, int id) => NativeBridge.SendMessage(
        objectName, method, $"{(_ready.Contains(placement) ? "true" : "false")} {id}");

    private void Show(string placement)
    {
        var kind = AdNetwork.KindOf(placement);
        // Removing the name is both the test and the use of the loaded advertisement, so a second
        // show before the next load has finished ends in OnError.
        if (!_ready.Remove(placement))
        {
            Tell(placement, "OnError", JsonConvert.SerializeObject(new { platform = AdNetwork.Name, code = "1100", msg = "try to show an invalid ad" }));
            return;
        }

        FullScreenAd.Open(kind,
            onShow: () => Shown(placement, kind),
            onClick: () => Tell(placement, "OnADClick", AdNetwork.Name),
            onCompleted: () => Tell(placement, "OnRewardedVideoCompleted", AdNetwork.Name),
            onClose: () =>
            {
                // The listener hears of the close before the reload starts, and the placement then
                // stays unready for LoadSeconds.
                Tell(placement, "OnADClose", AdNetwork.Name);
                Load(placement);
            });
    }

    private void ShowBanner(string placement)
    {
        // Noted before the early return, so that a banner which is not ready yet opens from Load's
        // timer.
        _bannerWanted = placement;
        if (_banner is not null || !_ready.Contains(placement))
        {
            return;
        }

        // Uses the same sum as getBannerHeightPixel, so the strip is as tall as the game was told:
        // 60 dp gives 60 * 1.75 = 105.
        _banner = BannerBar.Open(_bannerDp.GetValueOrDefault(placement, 60) * Density, () => Tell(placement, "OnADClick", AdNetwork.Name));
        Shown(placement, AdKind.Banner);
    }

    private void HideBanner()
    {
        // Forgetting the wish comes with closing the bar; otherwise a load that finishes later
        // would open a banner the game has hidden.
        _bannerWanted = null;
        _banner?.Owner.Destroy();
        _banner = null;
    }

    private void Shown(string placement, AdKind kind)
    {
        Tell(placement, "OnADShow", AdNetwork.Name);
        var ecpm = AdNetwork.Ecpm(kind);
        // The rate is for a thousand showings, so one rewarded video at 11 adds 0.011.
        _lifetimeValue += ecpm / 1000;
        if (_impressionListener is { } listener)
        {
            // The property names of this object become the JSON keys that the listener receives,
            // so renaming one changes the message.
            NativeBridge.SendMessage(listener, "OnAdImpression", JsonConvert.SerializeObject(new
            {
                PlacementId = placement,
                Position = placement,
                Platform = AdNetwork.Name,
                AdUnitId = $"{AdNetwork.Name}-{placement}",
                AdType = $"{kind}".ToLowerInvariant(),
                Ecpm = ecpm,
            }));
        }
    }

    private void Tell(string placement, string method, string text)
    {
        // As on a phone, a message for an object that the game has dropped is lost.
        if (_listeners.TryGetValue(placement, out var name) && SceneObject.Find(name) is not null)
        {
            NativeBridge.SendMessage(name, method, text);
        }
    }
}
