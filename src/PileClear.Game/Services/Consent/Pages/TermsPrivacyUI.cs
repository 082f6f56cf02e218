/*
 * Builds the dialog's widgets in the constructor and keeps hold of those the page needs. The two
 * document buttons start without a caption here; the page writes it through their labels.
 */
namespace PileClear.Game.Services.Consent.Pages;

/// <summary>A dialog with a button for each of the two documents.</summary>
public sealed class TermsPrivacyUI : BaseUI
{
    public TermsPrivacyUI() => Build(
        Dialog(TitleTextText = Title(), CloseButtonBtn = CloseButton(),
            Body(Say(TextKey.TermsPrivacyNote)),
            TermsBtnBtn = TextButton(Tone.Neutral, width: 600, icon: "glyph_page"),
            PrivacyPolicyBtnBtn = TextButton(Tone.Neutral, width: 600, icon: "glyph_info")));

    public Label TitleTextText { get; }
    public Button CloseButtonBtn { get; }
    public ToneButton TermsBtnBtn { get; }
    /// <summary>
    /// The label is the button's own, so setting its text captions the button.
    /// </summary>
    public Label TermsTextText => TermsBtnBtn.Label;
    public ToneButton PrivacyPolicyBtnBtn { get; }
    public Label PrivacyPolicyTextText => PrivacyPolicyBtnBtn.Label;
}
