namespace PileClear.Game.Services.Consent.Pages;

/// <summary>
/// A consent view drawn by the game itself: a text that may hold links, and one button that accepts and closes it.
/// The device's own dialog asks for consent, so nothing in the game opens this view.
/// </summary>
public sealed class PrivacyPolicyUI : Widget
{
    private const float AcceptDelay = 0.1f;

    private readonly Label _content;
    private readonly ToneButton _accept;
    private bool _accepted;

    public PrivacyPolicyUI()
    {
        this.Named(nameof(PrivacyPolicyUI)).Stretched().With(
            Dialog(Title(Say(TextKey.PrivacyPolicy)), null,
                _content = Body(""),
                _accept = TextButton(Tone.Go, "", 460, 150).Named("PrivacyAccept")));
        _content.RichText = true;
        _accept.Owner.GetOrAdd<ButtonScaleAnim>();
    }

    public Label Content => _content;

    /// <summary>Fills both texts; the first press, a moment later, runs the answer once and removes the view.</summary>
    public void Set(string content, string button, Action onAccept)
    {
        _content.Text = content;
        _accept.Label.Text = button;
        _accept.Clicked += () => new Sequence(Transform).Interval(AcceptDelay).Call(() =>
        {
            if (!_accepted)
            {
                _accepted = true;
                onAccept();
                Owner.Destroy();
            }
        });
    }
}
