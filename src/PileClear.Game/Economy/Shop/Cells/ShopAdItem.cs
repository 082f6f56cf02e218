/*
 * Runs the shop row that pays coins for a watched video. Enter fills the cell and starts a tick
 * that refreshes the count, the button and whether the button is on screen. A click goes to
 * RewardLoadUIController, which reports back through SetUIAdLoadingState, OnRewardSuccess and
 * OnRewardFail; a success buys the row's goods through ShopHandler. The show id in _adShowId links
 * the report of the offer, the click and the reward. Exit hands the loader over to a RowReward, so
 * the row can be paid without the cell.
 */
using PileClear.Content.Tables.Rows;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Dates;
using PileClear.Game.Foundation.Utilities;
using PileClear.Game.Services.Ads;
using PileClear.Game.Services.Ads.Rewards;
using PileClear.Game.Services.Ads.Sdk;

namespace PileClear.Game.Economy.Shop.Cells;

/// <summary>Coins for a video, ten a day, with the count left and, once none are, the time until midnight.</summary>
public sealed class ShopAdItem : ShopItemAbstract, RewardLoadUIController.IRewardLoadUI
{
    private readonly Label _describeText = CellText(72);
    private readonly Label _nameText = CellText(44);
    private readonly ToneButton _button = TextButton(Tone.Go, width: 260, height: 136, icon: "icon_video");
    private readonly Badge _redDot = new();
    private readonly Image _buttonHider = Spinner(90);
    private RewardLoadUIController? _rewardLoader;
    private bool _isAdLoading;
    private bool _isVisibleInPage;
    /// <summary>
    /// Stays true when the button scrolls out of view, so scrolling back does not report the same
    /// offer again.
    /// </summary>
    private bool _isFirstVisibleEventFired;
    /// <summary>
    /// Null until the offer is first reported, and again after a reward or after a failure that
    /// leaves the row unavailable.
    /// </summary>
    private string? _adShowId;

    public ShopAdItem() : base(Tone.Event) => this.With(
        Column(0, _nameText.Sized(360, 60), _describeText.Sized(360, 100)).Pinned(Anchor.Left, 460, 0).Directed(),
        _button.Pinned(Anchor.Right, -160, 0).Directed().With(_redDot.Pinned(Anchor.TopRight, 6, 6), _buttonHider.Hidden()));

    /// <summary>The tracking of a video cell, carried over a rebuild of the list.</summary>
    public readonly record struct SaveStat(bool IsVisibleInPage, bool IsFirstVisibleEventFired, string? AdShowId);

    public ToneButton Button => _button;

    private Label ButtonText => _button.Label;

    /// <summary>
    /// Built anew on each read, so it carries the show id of that moment.
    /// </summary>
    private AdOffer Offer => AdOffer.Video(_adShowId, AdManager.IntFromToStrPosition(AdFrom.FreeCoinShop));

    public override void Enter(ConfShop conf)
    {
        _conf = conf;
        IconImage.Sprite = SpriteLibrary.Get(conf.Icon == "" ? "shop_video" : conf.Icon);
        _nameText.Text = Say(conf.Name);
        _describeText.Text = Count(conf.Goods[0].Count);
        _button.AddListener(OnAdClick);
        _isAdLoading = false;
        _rewardLoader = new RewardLoadUIController();
        // Registers this cell as the receiver of the loader's callbacks until Exit names an heir.
        _rewardLoader.Prepare(Owner, this);
        (_isVisibleInPage, _isFirstVisibleEventFired, _adShowId) = (false, false, null);
        UpdateAdCount();
        ResetButtonLoadingUI();
        TickEverySecond(0, TickUpdate);
        Messager.Add<int>(MessageCmd.OnCrossDay, OnAdCountRefresh);
    }

    public override void OnBuySuccess(ConfShop conf)
    {
        // Compares ids so that a purchase of another row neither refreshes this cell nor sends
        // coins flying from it.
        if (conf.ID == _conf.ID)
        {
            UpdateAdCount();
            PlayCoinFlight(conf);
        }
    }

    public override void Exit()
    {
        (_isVisibleInPage, _isFirstVisibleEventFired) = (false, false);
        _button.RemoveAllListeners();
        // Undoes the registration made in Enter; otherwise a cell that has left the list would go
        // on making offers when the day changes.
        Messager.Remove<int>(MessageCmd.OnCrossDay, OnAdCountRefresh);
        StopTicking();
        _isAdLoading = false;
        ResetButtonLoadingUI();

        // The reward belongs to the row, not to this cell: a list rebuilt while the video plays must not lose it.
        _rewardLoader?.Clear(heir: new RowReward(_conf.ID, _adShowId));
        _rewardLoader = null;
    }

    /// <summary>
    /// Read this before Exit, which resets both flags.
    /// </summary>
    public SaveStat GetInstanceState() => new(_isVisibleInPage, _isFirstVisibleEventFired, _adShowId);

    /// <summary>
    /// Call this after Enter, which clears the same three fields. With them restored, a rebuilt
    /// list does not report an offer a second time.
    /// </summary>
    public void RestoreInstanceState(SaveStat stat) =>
        (_isVisibleInPage, _isFirstVisibleEventFired, _adShowId) = (stat.IsVisibleInPage, stat.IsFirstVisibleEventFired, stat.AdShowId);

    /// <summary>
    /// Forgets the last showing, so the next tick that finds the button on screen counts as a first
    /// sight and makes a new offer.
    /// </summary>
    public void OnPageShowFrom() => (_adShowId, _isVisibleInPage, _isFirstVisibleEventFired) = (null, false, false);

    public void SetUIAdLoadingState(bool loading)
    {
        _isAdLoading = loading;
        ResetButtonLoadingUI();
    }

    /// <summary>"0:0:30" at 23:59:30.</summary>
    public static string TimeToMidnight(DateTime now)
    {
        var span = now.Date.AddDays(1) - now;
        return $"{span.Hours}:{span.Minutes}:{span.Seconds}";
    }

    private void UpdateAdCount()
    {
        var left = ShopDataManager.Instance.AdGoodsNumToday;
        _redDot.ShowCount(left);
        _button.SetEnableExt(left > 0);
        _button.Interactable = left > 0;
    }

    private void TickUpdate()
    {
        UpdateVisibleStatus();
        UpdateAdStatus();
    }

    private void UpdateVisibleStatus()
    {
        // Without a UI camera the button counts as unseen.
        var visible = Camera.UI is { } camera && _button.Rect.IsVisibleFrom(camera);
        // Lets just the changes through; a button that stays in view causes no further call.
        if (visible == _isVisibleInPage)
        {
            return;
        }

        _isVisibleInPage = visible;
        OnVisibleStatChanged(visible);
    }

    /// <summary>The first time the button is seen, the video is reported as offered.</summary>
    public void OnVisibleStatChanged(bool visible)
    {
        if (visible && !_isFirstVisibleEventFired)
        {
            _isFirstVisibleEventFired = true;
            OnFirstTimeVisible();
        }
    }

    private void UpdateAdStatus()
    {
        UpdateAdCount();
        var canBuy = ShopDataManager.Instance.IsCanBuy(_conf.ID);
        // The icon goes both while a video loads and when the row cannot be bought, since the
        // label then holds the countdown.
        _button.Image?.SetActive(canBuy && !_isAdLoading);
        // Overrides what UpdateAdCount has just set from the count, so IsCanBuy has the last word
        // on the button.
        _button.Interactable = canBuy;
        _button.Tone = canBuy ? Tone.Go : Tone.Locked;
        ButtonText.Text = canBuy ? Say(_conf.Price) : TimeToMidnight(Clock.Now);
    }

    private void ResetButtonLoadingUI()
    {
        // While a video is fetched the spinner takes the place of the button's icon and word.
        _button.Image?.SetActive(!_isAdLoading);
        ButtonText.SetActive(!_isAdLoading);
        _buttonHider.SetActive(_isAdLoading);
    }

    private void OnAdClick()
    {
        // A click can come before the tick has noticed the button. The offer is made up here
        // first, so that the click and the video have a show id if the row can be bought.
        if (!_isFirstVisibleEventFired)
        {
            _isFirstVisibleEventFired = true;
            OnFirstTimeVisible();
        }

        AnlShop.ClkCoinAd(_conf.ID, Offer);
        _rewardLoader?.TryToShow(_adShowId, AdFrom.FreeCoinShop);
    }

    public void OnRewardSuccess()
    {
        SetUIAdLoadingState(false);
        ShopHandler.DoBuyGoodsWithAdRewarded(_conf.ID, _adShowId);
        // Cleared after the purchase, which still needs it; one id stands for one rewarded video.
        _adShowId = null;
    }

    public void OnRewardFail()
    {
        SetUIAdLoadingState(false);
        // A failed video uses up its id as well. While the row can still be bought a new offer is
        // reported at once, ready for the next try.
        if (ShopDataManager.Instance.IsCanBuy(_conf.ID))
        {
            CreateNewAdShowTiming();
        }
        else
        {
            _adShowId = null;
        }
    }

    private void CreateNewAdShowTiming()
    {
        // Must come before the report, because Offer reads the field set here.
        _adShowId = VorlixAd.Get().CreateAdShowId();
        AdShowTiming.Show(Offer);
    }

    private void OnFirstTimeVisible()
    {
        if (ShopDataManager.Instance.IsCanBuy(_conf.ID))
        {
            CreateNewAdShowTiming();
        }
    }

    private void OnAdCountRefresh(int day)
    {
        // A new day makes an offer if none is pending; an id already reported is kept.
        if (_adShowId is null)
        {
            CreateNewAdShowTiming();
        }
    }

    /// <summary>Takes over a video whose cell has left the list: a watched video still pays its row.</summary>
    private sealed class RowReward(int goodsId, string? showId) : RewardLoadUIController.IRewardLoadUI
    {
        public void SetUIAdLoadingState(bool loading)
        {
        }

        /// <summary>
        /// Works on the row id and show id handed over at Exit, so it pays the right row even after
        /// the cell has been given another one.
        /// </summary>
        public void OnRewardSuccess() => ShopHandler.DoBuyGoodsWithAdRewarded(goodsId, showId);

        public void OnRewardFail()
        {
        }
    }
}
