/*
 * Wires each topic button to JumpUtil.JumpEmail with a fixed English subject and a translated
 * body, and fills in the texts of the view that ContactUsUI built. Purchases have a body of their
 * own; the other topics share one.
 */
using PileClear.Game.Foundation.Links;
using PileClear.Game.Foundation.Locale;

namespace PileClear.Game.Main.Contact;

/// <summary>Each support topic opens a mail to support whose subject names it. The page stays open after a topic.</summary>
public sealed class ContactUsPage : BasePage
{
    private ContactUsUI _ui = null!;

    public static string GetNonePurchasesMessageBody() => LocaleManager.Translate(TextKey.SupportMailBody);

    public static string GetPurchasesMessageBody() => LocaleManager.Translate(TextKey.PurchaseMailBody);

    public override void Init()
    {
        base.Init();
        // The page is not generic, so the view comes by a cast, which throws if the page is paired
        // with another UI.
        _ui = (ContactUsUI)BaseUI;
        _ui.CloseButton.AddListener(ClosePage);
        // The body is translated at the tap, while the labels below are translated once, when Init
        // runs. The subject stays in English whatever the player's language.
        _ui.DataLoss.AddListener(() => JumpUtil.JumpEmail("Data Loss", GetNonePurchasesMessageBody()));
        _ui.Purchase.AddListener(() => JumpUtil.JumpEmail("Purchases", GetPurchasesMessageBody()));
        _ui.Advertise.AddListener(() => JumpUtil.JumpEmail("Ads Error", GetNonePurchasesMessageBody()));
        _ui.CrashFreezing.AddListener(() => JumpUtil.JumpEmail("Game Stuck/Freeze", GetNonePurchasesMessageBody()));
        _ui.OtherProblems.AddListener(() => JumpUtil.JumpEmail("Other Issues", GetNonePurchasesMessageBody()));
        _ui.TitleText.Text = LocaleManager.Translate(TextKey.ContactUs);
        _ui.DataLossText.Text = LocaleManager.Translate(TextKey.DataLoss);
        _ui.CrashFreezingText.Text = LocaleManager.Translate(TextKey.CrashFreezing);
        _ui.PurchaseText.Text = LocaleManager.Translate(TextKey.Purchase);
        _ui.AdvertiseText.Text = LocaleManager.Translate(TextKey.Advertise);
        _ui.OtherProblemsText.Text = LocaleManager.Translate(TextKey.OtherProblems);
    }
}
