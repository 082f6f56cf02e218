using PileClear.Engine.Bridge;
using PileClear.Game.UI.Pages;

namespace PileClear.Workbench.Gallery;

/// <summary>The device's overlay: the placeholder advertisements and the consent dialog, over the real game.</summary>
internal sealed class DeviceGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new PageEntry()
            .Shot("device/Banner.png", game => game.Started().Do(() => Ads("load", "banner01")).Wait(2)
                .Do(() => Ads("showBanner", "banner01", 0, 0, "banner01", false)).Wait(0.5f))
            .Shot("device/Interstitial.png", game => game.Do(() => Ads("hideBanner", "banner01"))
                .Do(() => Ads("load", "inter01")).Wait(2).Do(() => Ads("show", "inter01", "pass", "gallery")).Wait(1))
            .Shot("device/Interstitial-closable.png", game => game.Wait(2.5f))
            .Shot("device/Video.png", game => game.Click("DeviceClose").Do(() => Ads("load", "reward01")).Wait(2)
                .Do(() => Ads("show", "reward01", "revive", "gallery")).Wait(1.5f))
            .Shot("device/Video-rewarded.png", game => game.Wait(4.5f))
            .Shot("TermsPrivacy", game => game.Click("DeviceClose").Open(UIType.TermsPrivacy).Wait(0.5f)),
        new PageEntry(new DriverOptions { Country = "DE" })
            .Shot("device/Consent.png", game => game.Wait(3)),
    ];

    private static void Ads(string method, params object?[] arguments) =>
        NativeBridge.Class("com.fennox.plexa.adsdk.AdSdkBridge").Call(method, arguments);
}
