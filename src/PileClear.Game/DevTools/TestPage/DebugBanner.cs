namespace PileClear.Game.DevTools.TestPage;

/// <summary>A bar at the bottom of the screen that stands where a banner advertisement would.</summary>
public sealed class DebugBanner : Widget
{
    public const string TemplatePath = "DevTools/DebugBanner";

    private readonly int _bannerHeightPx = 60;
    private readonly Label _caption;

    public DebugBanner()
    {
        var bar = Fill(Palette.Bar.WithAlpha(0.92f)).Named("Bar").With(
            _caption = new Label("", 30).Tinted(Palette.Gold).Stretched());
        this.Stretched().With(new Widget().Named("Area").Stretched().With(bar.Stretched()));
    }

    public static DebugBanner? Instance { get; private set; }

    public int BannerHeightPx => _bannerHeightPx;

    /// <summary>Shows the bar; its caption is worded now, as the bar may be placed before the texts are loaded.</summary>
    public void Show()
    {
        _caption.Text = Say(TextKey.DebugBannerArea);
        SetActive(true);
    }

    public void Hide() => SetActive(false);

    protected override void OnCreated()
    {
        Instance = this;

        // On a bar that first covers the screen, a top edge this far down leaves the banner's height at the bottom.
        var bar = (RectTransform)Transform.Child(0).Child(0);
        bar.OffsetMax = new Vector2(0, _bannerHeightPx - Screen.Height);
    }
}

/// <summary>A place for test automation to hook into; it does nothing.</summary>
public static class AutomationHook
{
    public static void Setup()
    {
    }
}
