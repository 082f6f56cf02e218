/*
 * Shows a dialog whose two buttons open the policy and the terms through JumpUtil. Init writes the
 * title and binds the three buttons, and Prepare writes the captions of the two document buttons.
 * Close leads back to the settings page.
 */
using PileClear.Game.Foundation.Links;
using PileClear.Game.Foundation.Locale;

namespace PileClear.Game.Services.Consent.Pages;

/// <summary>Opened from the settings page: links to the terms of service and the privacy policy.</summary>
public sealed class TermsPrivacyPage : GamePage<TermsPrivacyUI>
{
    public override void Init()
    {
        base.Init();
        View.TitleTextText.Text = LocaleManager.Translate(TextKey.TermsPrivacyTitle);
        BindOnce(View.CloseButtonBtn, Close);
        BindOnce(View.PrivacyPolicyBtnBtn, JumpUtil.JumpPolicyUrl);
        BindOnce(View.TermsBtnBtn, JumpUtil.JumpTermsUrl);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        View.TermsTextText.Text = LocaleManager.Translate(TextKey.TermsOfService);
        View.PrivacyPolicyTextText.Text = LocaleManager.Translate(TextKey.PrivacyPolicy);
    }

    private void Close()
    {
        // Asks for the settings page before closing this one, so the player returns to where this
        // page was opened.
        UIManager.Instance.OpenPage(UIType.Setting, false);
        ClosePage();
    }
}
