using PileClear.Device.Overlay;
using static PileClear.Device.Overlay.DeviceOverlay;

namespace PileClear.Device.Ads;

/// <summary>The placeholder banner along the foot of the screen. Only its own strip takes touches.</summary>
internal sealed class BannerBar : Component
{
    public static BannerBar Open(float height, Action onClick)
    {
        var canvas = DeviceOverlay.Open("Banner", coversScreen: false, order: -1);
        var button = new Button().Named("DeviceBanner").Across(Anchor.Bottom, height);
        button.Clicked += onClick;
        var icon = height * 0.78f;
        canvas.With(button.With(
            Art(OverlayArt.Bar, Screen.Width, height).Stretched().Solid(),
            Art(OverlayArt.Showcase, icon, icon).Pinned(Anchor.Left, 40 + icon / 2, 0),
            Art(OverlayArt.Pill, 110, 52).Pinned(Anchor.Left, 80 + icon + 55, 0).With(
                Caption(OverlayTexts.Get("ad"), 26, Shade).Stretched(8, 2, 8, 6)),
            Caption(OverlayTexts.Get("banner"), height * 0.36f, Shade).Sized(560, height).Pinned(Anchor.Left, 620, 0)));
        return canvas.Owner.Add(new BannerBar());
    }
}
