/*
 * Lays out a banner strip whose whole area is one button, with an icon, a tag, a title and an Open
 * pill on it. Open builds the canvas and returns a component on the canvas's own object, so
 * destroying that component's owner takes the banner down.
 */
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
        var (pillWidth, pillHeight) = (120f, height * 0.5f);
        var (openWidth, openHeight) = (200f, height * 0.78f);
        // Left margin, icon, gap, tag, gap: at a height of 105 the icon is 81.9 wide and the title
        // starts at 289.9.
        var titleStart = 40 + icon + 24 + pillWidth + 24;
        // The title gets what remains; the 64 is the right margin of 40 and a gap of 24 before the
        // Open pill.
        var titleWidth = Screen.Width - titleStart - openWidth - 64;
        canvas.With(button.With(
            Art(OverlayArt.Bar, Screen.Width, height).Stretched().Solid(),
            Art(OverlayArt.Showcase, icon, icon).PinnedByReading(Anchor.Left, 40 + icon / 2, 0),
            Art(OverlayArt.Pill, pillWidth, pillHeight).PinnedByReading(Anchor.Left, 40 + icon + 24 + pillWidth / 2, 0).With(
                Caption(OverlayTexts.Get("ad_tag"), pillHeight * 0.6f, Shade).Stretched(12, 2, 12, 6)),
            Caption(OverlayTexts.Get("banner"), height * 0.4f, Shade).Sized(titleWidth, height)
                .PinnedByReading(Anchor.Left, titleStart + titleWidth / 2, 0),
            Art(OverlayArt.Button(OverlayTone.Go), openWidth, openHeight).PinnedByReading(Anchor.Right, -40 - openWidth / 2, 0).With(
                Caption(OverlayTexts.Get("open"), openHeight * 0.42f, OverlayTone.Go.Lip).Stretched(16, 0, 16, openHeight * 0.1f))));
        return canvas.Owner.Add(new BannerBar());
    }
}
