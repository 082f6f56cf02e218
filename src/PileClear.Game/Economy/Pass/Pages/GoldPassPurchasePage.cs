/*
 * Presents the gold pass and grants it at a press. Prepare fills in the texts, name and avatar at
 * each opening, and OnPurchaseClick asks PassDataManager, grants the pass and closes. The page
 * also closes on OnPassGoldBuySuccess, which PassDetailPage hears too, to unlock its rows.
 */
using PileClear.Game.Analytics.Events;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Main.Avatar;
using PileClear.Game.Online.Teams;

namespace PileClear.Game.Economy.Pass.Pages;

/// <summary>The gold pass and the button that grants it; the game takes no payment for it.</summary>
public sealed class GoldPassPurchasePage : GamePage<GoldPassPurchaseUI>
{
    public override void Init()
    {
        base.Init();
        BindOnce(View.CloseButtonBtn, ClosePage);
        BindOnce(View.BuyButtonBtn, OnPurchaseClick);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        AnlDlgGoldPass.ShowFrom();
        View.TitleTextText.Text = Say("328");
        (View.Desc1Text.Text, View.Desc2Text.Text) = (Say("334"), Say("335"));
        (View.Desc3Text.Text, View.Desc4Text.Text) = (Say("336"), Say("337"));
        View.BuyButtonBtn.Label.Text = Say("329");
        View.UserNameText.Text = TeamDataManager.Instance.GetLocalNickname();
        AvatarManager.Instance.LoadCurrentAvatar(View.UserImageImg);
    }

    public override void AddEvent() => Messager.Add(MessageCmd.OnPassGoldBuySuccess, ClosePage);

    /// <summary>
    /// Has to name the same method as AddEvent, or the page would go on hearing the message.
    /// </summary>
    public override void RemoveEvent() => Messager.Remove(MessageCmd.OnPassGoldBuySuccess, ClosePage);

    private void OnPurchaseClick()
    {
        // The same test decides whether PassDetailPage shows its activate button. When it fails
        // nothing is granted, yet the page still closes.
        if (PassDataManager.Instance.IsCanByGold())
        {
            PassDataManager.Instance.BuyGoldSuccess();
            PassDataHandler.DoBuyGoldSuccess();
        }

        ClosePage();
    }
}
