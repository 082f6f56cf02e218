/*
 * Fills the dialog's texts and wires its two buttons. Both buttons close the page, but only
 * OnOkClick goes on to the versus tab of the main page. The analytics events carry the last
 * finished level, read at the moment they are sent.
 */
using PileClear.Game.Analytics.Events;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Main.Page;
using PileClear.Game.Main.Tabs;

namespace PileClear.Game.Pk.Pages;

/// <summary>Presents the versus mode once the player has passed level 6; its button goes to the versus tab.</summary>
public sealed class GuidePkDialogPage : GamePage<GuidePkDialogUI>
{
    private static int Finished => StoreRoot.Inst.GameLife.LastFinishedLevel;

    public override void Init()
    {
        base.Init();
        View.TitleTextText.Text = LocaleManager.Translate(TextKey.PkGuideTitle);
        View.ContentTextText.Text = LocaleManager.Translate(TextKey.PkGuideContent);
        View.OkBtnTextText.Text = LocaleManager.Translate(TextKey.Ok);
        View.LaterBtnTextText.Text = LocaleManager.Translate(TextKey.Later);
        View.LaterBtnBtn.AddListenerStandard(OnCloseClick);
        View.OkBtnBtn.AddListenerStandard(OnOkClick);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        View.BadgeAnimation.Play(GuidePkDialogUI.BadgeClip);
        DlgPvpGuide.ShowFrom(Finished);
    }

    // Shown once in a player's life, so it is not kept.
    public override void Clear()
    {
        base.Clear();
        UIManager.Instance.RemovePage(UIType.GuidePk);
    }

    public void OnCloseClick()
    {
        DlgPvpGuide.ClkLater(Finished);
        ClosePage();
    }

    public void OnOkClick()
    {
        ClosePage();
        // The dialog is closed by now in either case; without an open main page there is no tab to
        // scroll to, so no move is logged.
        if (UIManager.Instance.GetPage<MainPage>(UIType.MainUI) is not { } main || !UIManager.Instance.IsOpen(UIType.MainUI))
        {
            return;
        }

        DlgPvpGuide.ClkGo(Finished);
        // Set before the scroll, so the value is in place if the scroll brings up the tab.
        MainPkView.ShowFrom = ScrPk.ShowFromDlgPvp;
        main.PageScrollView.SetToPage(1);
    }
}
