using System.Text.RegularExpressions;
using PileClear.Device.Overlay;
using PileClear.Engine.Bridge;
using PileClear.Engine.Text;
using static PileClear.Device.Overlay.DeviceOverlay;

namespace PileClear.Device.Consent;

/// <summary>
/// The system's consent dialog. Its text comes from the game with the two documents as links, which open in the
/// browser; it closes only by accepting.
/// </summary>
internal sealed partial class ConsentDialog : Component
{
    private const float Width = 940;
    private static readonly Color LinkColor = Color.Hex(0x1e6fd9);

    private Action? _onAccept;

    public static void Install() => NativeBridge.Class("com.vorlix.pelmokit.pp.DialogHelper").Define(
        "show", (string content, string button, string terms, string privacy, Action onAccept) =>
            Open(content, button, onAccept));

    public static ConsentDialog Open(string content, string button, Action onAccept)
    {
        var canvas = DeviceOverlay.Open("Consent", coversScreen: true);
        var dialog = canvas.Owner.Add(new ConsentDialog { _onAccept = onAccept });
        var text = Body(Coloured(content), 46, Width - 150, 520);
        text.RichText = true;
        text.RaycastTarget = true;
        text.Owner.Add(new LinkOpener(text));
        var accept = Button(OverlayTone.Go, button, 520, 164);
        accept.Clicked += dialog.Accept;
        canvas.With(Panel(Width, 980).At(0, 40).With(
            Art(OverlayArt.Shield, 200, 220).Pinned(Anchor.Top, 0, 60),
            text.At(0, 70),
            accept.Pinned(Anchor.Bottom, 0, 150)));
        return dialog;
    }

    [GeneratedRegex("(<a href=['\"][^'\"]*['\"]>)(.*?)(</a>)")]
    private static partial Regex Link { get; }

    private static string Coloured(string content) =>
        Link.Replace(content, match => $"{match.Groups[1]}<color={LinkColor.ToHex()}><b>{match.Groups[2]}</b></color>{match.Groups[3]}");

    private void Accept()
    {
        var onAccept = _onAccept;
        _onAccept = null;
        Owner.Destroy();
        onAccept?.Invoke();
    }

    /// <summary>Opens the link under a click in the system's browser.</summary>
    private sealed class LinkOpener(Label label) : Component, IPointerClickHandler
    {
        public void OnPointerClick(PointerEvent pointer)
        {
            if (label.LinkAt(pointer.Position) is { } url)
            {
                Application.OpenUrl(url);
            }
        }
    }
}
