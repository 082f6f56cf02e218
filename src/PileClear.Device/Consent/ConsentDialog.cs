/*
 * Shows the consent text with its links and one accept button. The bridge's "show" leads to Open,
 * which measures the text, sizes the dialog around it and hangs everything on a canvas of its own.
 * A click on a link goes to LinkOpener and leaves the dialog up; the button goes to Accept, which
 * takes it down and then calls the game back.
 */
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
    private const float TextWidth = 760;
    private const float ShieldHeight = 150;
    private const float ButtonHeight = 164;
    private const float Gap = 28;
    private static readonly Color LinkColor = Color.Hex(0x1e6fd9);

    private Action? _onAccept;

    public static void Install() => NativeBridge.Class("com.vorlix.pelmokit.pp.DialogHelper").Define(
        "show", (string content, string button, string terms, string privacy, Action onAccept) =>
            Open(content, button, onAccept));

    public static ConsentDialog Open(string content, string button, Action onAccept)
    {
        var canvas = DeviceOverlay.Open("Consent", coversScreen: true);
        var dialog = canvas.Owner.Add(new ConsentDialog { _onAccept = onAccept });
        var text = Body(Coloured(content), 46, TextWidth, 0);
        text.RichText = true;
        // Body makes labels that ignore touches, but the links need the clicks.
        text.RaycastTarget = true;
        text.Owner.Add(new LinkOpener(text));
        var textHeight = text.PreferredHeightFor(TextWidth);
        text.Sized(TextWidth, textHeight);
        var accept = Button("DeviceAccept", OverlayTone.Go, button, 520, ButtonHeight);
        accept.Clicked += dialog.Accept;

        // The shield, then the text, then the button, each below the last.
        var textTop = DialogTop + ShieldHeight + Gap;
        // With a text 400 high, textTop is 354 and buttonTop 796, so the dialog is 1070 high and
        // the button ends at 960, just DialogBottom above its lower edge.
        var buttonTop = textTop + textHeight + Gap * 1.5f;
        canvas.With(Dialog(OverlayTexts.Get("consent"), Width, DialogHeight(buttonTop - DialogTop + ButtonHeight)).With(
            Art(OverlayArt.Shield, ShieldHeight * 0.9f, ShieldHeight).Pinned(Anchor.Top, 0, -(DialogTop + ShieldHeight / 2)),
            text.Pinned(Anchor.Top, 0, -(textTop + textHeight / 2)),
            accept.Pinned(Anchor.Bottom, 0, DialogBottom + ButtonHeight / 2)));
        return dialog;
    }

    /// <summary>
    /// The lazy middle group stops at the first closing tag, so two links on one line stay two
    /// matches.
    /// </summary>
    [GeneratedRegex("(<a href=['\"][^'\"]*['\"]>)(.*?)(</a>)")]
    private static partial Regex Link { get; }

    private static string Coloured(string content) =>
        Link.Replace(content, match => $"{match.Groups[1]}<color={LinkColor.ToHex()}><b>{match.Groups[2]}</b></color>{match.Groups[3]}");

    private void Accept()
    {
        // Emptying the field first means a second click finds null, so the game is called back at
        // most once.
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
