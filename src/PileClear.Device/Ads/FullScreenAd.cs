/*
 * Shows an advertisement over the whole screen and reports its course through four callbacks. Open
 * builds the widgets and reports the show, OnFrame runs the countdown and, when it ends, grants
 * the reward or reveals the close button, and Close removes the canvas and reports the end. The
 * time left drives it: once it reaches zero, OnFrame does nothing more.
 */
using PileClear.Device.Overlay;
using PileClear.Engine.Text;
using static PileClear.Device.Overlay.DeviceOverlay;

namespace PileClear.Device.Ads;

/// <summary>
/// A full-screen placeholder advertisement. An interstitial can be closed once its countdown has run; a rewarded video
/// can be closed at any time, but earns its reward only when its countdown has run out. Its Open button reports a
/// click, as a tap on a real advertisement would.
/// </summary>
internal sealed class FullScreenAd : Component
{
    public const float InterstitialSeconds = 3;
    public const float VideoSeconds = 5;

    private AdKind _kind;
    /// <summary>
    /// Seconds until the countdown ends. Zero or less means that the end has been handled or the
    /// advertisement closed.
    /// </summary>
    private float _left;
    private Action? _onCompleted;
    private Action? _onClose;
    private Action? _onClick;
    private Label _countdown = null!;
    private Image _pill = null!;
    private Button _close = null!;
    private Button _open = null!;
    private Widget _art = null!;

    public static FullScreenAd Open(AdKind kind, Action onShow, Action onClick, Action onCompleted, Action onClose)
    {
        var canvas = DeviceOverlay.Open(kind == AdKind.Rewarded ? "Video" : "Interstitial", coversScreen: true);
        var ad = canvas.Owner.Add(new FullScreenAd
        {
            _kind = kind,
            _left = kind == AdKind.Rewarded ? VideoSeconds : InterstitialSeconds,
            _onCompleted = onCompleted,
            _onClose = onClose,
            _onClick = onClick,
        });
        ad.Build(canvas);
        onShow();
        return ad;
    }

    protected override void OnFrame()
    {
        // Keeps the ending below to a single frame, so the reward is granted once at most.
        if (_left <= 0)
        {
            return;
        }

        // Unscaled time keeps the countdown running while the game has slowed or stopped its own
        // clock.
        _left -= Time.UnscaledDeltaTime;
        // A gentle pulse between 0.97 and 1.03 of full size, about one beat in two seconds.
        _art.Transform.LocalScale = new Vector3(1 + 0.03f * MathF.Sin(Time.UnscaledNow * 3));
        if (_left > 0)
        {
            ShowCountdown();
            return;
        }

        if (_kind == AdKind.Rewarded)
        {
            _countdown.Text = OverlayTexts.Get("rewarded");
            _countdown.Color = Color.Hex(0xffe25a);
            _onCompleted?.Invoke();
        }
        else
        {
            // An interstitial has nothing to announce at the end, so its countdown goes and the
            // close button appears instead.
            _pill.Owner.SetActive(false);
        }

        _close.Owner.SetActive(true);
    }

    private void Build(Canvas canvas)
    {
        var isVideo = _kind == AdKind.Rewarded;
        canvas.With(
            Art(OverlayArt.Backdrop, Screen.Width, Screen.Height).Stretched(),
            _art = new Widget().Sized(860, 860).At(0, 190).With(Art(OverlayArt.Showcase, 860, 860).Stretched()),
            Art(OverlayArt.Pill, 180, 86).PinnedByReading(Anchor.TopLeft, 130, -110).With(
                Caption(OverlayTexts.Get("ad_tag"), 48, Shade).Stretched(20, 4, 20, 10)),
            Caption(OverlayTexts.Get(isVideo ? "video" : "ad"), 96, Color.Hex(0x5026a8)).At(0, -330),
            Body(OverlayTexts.Get("placeholder"), 44, 820, 140).At(0, -470).Tinted(Color.White),
            _open = Button("DeviceAdOpen", OverlayTone.Go, OverlayTexts.Get("open"), 460, 150).At(0, -640),
            _pill = Art(OverlayArt.Pill, 560, 110).At(0, -820).With(
                _countdown = Caption("", 56, Shade).Stretched(20, 6, 20, 14)),
            _close = CloseButton(128).PinnedByReading(Anchor.TopRight, -110, -110));
        _close.Clicked += Close;
        _open.Clicked += () => _onClick?.Invoke();
        // A video can be left from the start; an interstitial's button stays hidden until OnFrame
        // turns it on.
        _close.Owner.SetActive(isVideo);
        ShowCountdown();
    }

    /// <summary>
    /// Rounded up, so 2.4 seconds left reads as 3 and the text never shows 0 while time remains.
    /// </summary>
    private void ShowCountdown() => _countdown.Text =
        OverlayTexts.Get(_kind == AdKind.Rewarded ? "reward_in" : "close_in", (int)MathF.Ceiling(_left));

    private void Close()
    {
        // Kept aside because the next line clears the callbacks. With them gone, a second click
        // closes nothing twice, and a video closed early can no longer earn its reward.
        var onClose = _onClose;
        (_onClose, _onCompleted, _onClick, _left) = (null, null, null, 0);
        Owner.Destroy();
        // Called last, when the fields are cleared and the canvas is told to go, so the callback
        // may open another advertisement.
        onClose?.Invoke();
    }
}
