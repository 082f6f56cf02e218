/*
 * Runs the top bar: it wires the buttons once in Init, and brings the counters, the mail badge and
 * the plus icons up to date in Prepare. Taps on lives and coins lead to the life dialog and the
 * shop page, but only once enough levels are finished. The coin counter has no subscriptions of
 * its own accord, so AddEvent and RemoveEvent pass the page's calls on to it. The lives counter's
 * updates start in Prepare and stop in Clear.
 */
using PileClear.Game.Economy.Lives;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Main.Page;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Online.Mail;
using PileClear.Game.UI.Effects.Flights;

namespace PileClear.Game.Main.Top;

/// <summary>The top bar, above the main page. Its counters are shortcuts once three levels are finished.</summary>
public sealed class TopRectPage : GamePage<TopRectUI>
{
    /// <summary>
    /// Compared with the last finished level: at 2 the shortcuts are still shut, at 3 they work.
    /// </summary>
    private const int ShortcutsFromLevel = 3;

    public override void Init()
    {
        base.Init();
        View.HpButton.AddListener(OnTopHpClick);

        // The plus lies over the lives counter and is what a player reaches for first.
        View.AddIcon2.AddListener(OnTopHpClick);
        View.TopCoinView.Button.AddListener(OnTopCoinClick);
        View.Setting.AddListener(OnSettingClick);
        Messager.Add(MessageCmd.OnMailListUpdate, ShowMailTip);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        IsShowAnim = false;
        // Only a first argument of true shows the settings button; false, another type or an empty
        // list hides it. TopRectManager.ShowTopRect passes its withSetting here.
        View.Setting.SetActive(args is [true, ..]);
        HPLifeEffectManager.Instance.SetPosition(Transform.Position, View.HpIcon.Transform.Position);
        View.HpView.StartUpdate();
        View.TopCoinView.ResetCount();
        // Gives the effect manager the icon's position on this opening, as is done for the hearts
        // above.
        CoinEffectManager.Instance.SetCoinPosition(Transform.Position, View.TopCoinView.Icon.Transform.Position);
        ShowMailTip();
        HideAddIcon();
    }

    public override void AddEvent()
    {
        base.AddEvent();
        View.TopCoinView.AddEvent();
    }

    public override void RemoveEvent()
    {
        base.RemoveEvent();
        View.TopCoinView.RemoveEvent();
    }

    public override void Clear()
    {
        base.Clear();
        View.HpView.StopUpdate();
    }

    public void ShowMailTip() => View.MessageTipTop.SetActive(MailDataManager.Instance.HasNoClaimMail());

    /// <summary>
    /// Up to level 2 the pluses are hidden and at exactly 3 they are shown. Past 3 neither branch
    /// runs, so they keep the state they have.
    /// </summary>
    public void HideAddIcon()
    {
        var finished = Finished();
        if (finished <= ShortcutsFromLevel - 1)
        {
            View.CoinAdd.SetActive(false);
            View.AddIcon2.SetActive(false);
        }
        else if (finished == ShortcutsFromLevel)
        {
            View.CoinAdd.SetActive(true);
            View.AddIcon2.SetActive(true);
        }
    }

    /// <summary>
    /// Hiding the plus does not disable the counter's own button, which shares this handler, so the
    /// level is checked again here.
    /// </summary>
    public void OnTopHpClick()
    {
        if (Finished() > ShortcutsFromLevel - 1)
        {
            LifeRecoverPageManager.OpenLifeDialog(null, null, true, "main");
        }
    }

    public void OnTopCoinClick()
    {
        if (Finished() < ShortcutsFromLevel || MainPage.Current is not { } main)
        {
            return;
        }

        // When the shop is already in view nothing moves and ShowFrom keeps its value; "coin" is
        // recorded only for a move that this tap caused.
        if (main.PageScrollView.PageIndex != MainPage.PAGE_SHOP_INDEX)
        {
            main.PageScrollView.MoveToPage(MainPage.PAGE_SHOP_INDEX);
            DlgShop.ShowFrom = "coin";
        }
    }

    public void OnSettingClick() => UIManager.Instance.OpenPage(UIType.Setting, true);

    private static int Finished() => StoreRoot.Inst.GameLife.LastFinishedLevel;
}
