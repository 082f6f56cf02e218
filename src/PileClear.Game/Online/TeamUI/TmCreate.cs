/*
 * Lets the player fill in a team card and sends it as a request to found the team. Each change of
 * the card runs a validity check that swaps the working button for a gray one, whose press
 * explains what is missing. The working button checks the coins, then either moves to the shop or
 * opens the loading page and sends the request. The request is held so that Clear can dispose of
 * it.
 */
using PileClear.Game.Analytics.Events;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Toasts;
using PileClear.Game.Main.Page;
using PileClear.Game.Online.Client;
using PileClear.Game.Online.Teams;
using PileClear.Game.UI.Common;

namespace PileClear.Game.Online.TeamUI;

/// <summary>Founds a team for 200 coins. A player who lacks them is sent to the shop, and finds the form kept once.</summary>
public sealed class TmCreate : TeamChildPage
{
    private readonly TeamCreateCard _card;
    private readonly ToneButton _btnNormal;
    private readonly ToneButton _btnGray;
    private readonly Label _titleText;
    /// <summary>
    /// Set when the player is sent to the shop. The next Init passes it to the card and lowers it,
    /// so the visit after that starts without it.
    /// </summary>
    private bool _keepInputOnce;
    private RequestDisposable? _requestTask;

    public TmCreate()
    {
        _titleText = Caption(size: 54);
        _card = new TeamCreateCard().Named("TeamCreateCard");
        _btnNormal = TextButton(Tone.Go, "", 520, 160, icon: "icon_coin").Named("CreateTeam");
        _btnGray = TextButton(Tone.Locked, "", 520, 160, icon: "icon_coin").Named("CreateTeamGray");
        this.With(Column(28, _titleText, _card, Group(520, 160, _btnNormal, _btnGray)).Top(10));
    }

    public TeamCreateCard Card => _card;

    public override void Init(BasePage basePage, BaseUI baseUI)
    {
        base.Init(basePage, baseUI);
        _card.Init(_keepInputOnce);
        _keepInputOnce = false;
        _card.OnInfoChangeListener += OnCardInfoChanged;
        _btnGray.SetActive(true);
        _btnNormal.SetActive(false);
        _titleText.Text = Say(TextKey.CreateTeamTitle);
        var price = $"{Say(TextKey.Create)}  {TeamDefine.TeamCreateCoinCost}";
        (_btnNormal.Label.Text, _btnGray.Label.Text) = (price, price);
        // Init runs again whenever the tab group activates this page, so old listeners are dropped
        // first; otherwise one press would act several times.
        _btnNormal.RemoveAllListeners();
        _btnNormal.AddListener(OnCreateClick);
        _btnGray.RemoveAllListeners();
        _btnGray.AddListener(OnRefusedClick);
        // Run once by hand, because a form that was kept may already be valid and the gray button
        // was just put in place.
        OnCardInfoChanged(_card.GetInfo());
    }

    public override void Clear()
    {
        base.Clear();
        _requestTask?.Dispose();
        _requestTask = null;
    }

    private void OnCardInfoChanged(TeamCreateCardInfo info)
    {
        // One of the two buttons is active at any time, and they share the same place in the
        // layout.
        var valid = info.CheckInfoValid(out _);
        _btnNormal.SetActive(valid);
        _btnGray.SetActive(!valid);
    }

    private void OnRefusedClick()
    {
        ScrCreate.ClkCreate("lack_info");
        // The check is made again here to get its message, which the card's change handler
        // discards.
        if (!_card.GetInfo().CheckInfoValid(out var message))
        {
            ToastUtil.Toast(message);
        }
    }

    private void OnCreateClick()
    {
        // A balance equal to the cost is enough. With a cost of 200, 199 coins lead to the shop
        // and 200 go on to the request.
        if (UserWalletDataManager.Instance.GetCoinsCount() < TeamDefine.TeamCreateCoinCost)
        {
            ScrCreate.ClkCreate("lack_coin");
            _keepInputOnce = true;
            MainPage.Current?.PageScrollView.MoveToPage(MainPage.PAGE_SHOP_INDEX);
            return;
        }

        LoadingPage.Open();
        _requestTask = TeamDataManager.Instance.CreateTeam(_card.GetInfo(), success =>
        {
            _requestTask = null;
            // The loading page is closed before the outcome is looked at, so success and failure
            // both free the screen.
            LoadingPage.Close();
            if (success)
            {
                ScrCreate.ClkCreate("success");
            }
            else
            {
                ToastUtil.ToastNetworkError();
            }

            ScrTeam.ShowFrom = "create_btn";
        });
    }
}
