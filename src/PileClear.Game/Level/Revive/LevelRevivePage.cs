/*
 * Runs the out-of-time offer in one of two forms: a revive for a video, or a revive for coins with
 * a free-coin video below it when the balance is short. Prepare reads the form from its arguments
 * and draws it; Clear undoes the loading state. Both videos share one path: ShowAd asks whether a
 * video is valid, then shows it or goes through LoadAd and back, and the outcome handlers pay out
 * or release the button. A revive ends in HandleLevelReviveCondition, a give-up in the
 * LevelReviveConfirm page.
 */
using System.Collections;
using PileClear.Content.Sounds;
using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Rows;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.Levels;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Economy.Shop;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Foundation.Routines;
using PileClear.Game.Foundation.Sound;
using PileClear.Game.Foundation.Toasts;
using PileClear.Game.Level.Rules;
using PileClear.Game.Services.Ads;
using PileClear.Game.Services.Ads.Rewards;
using PileClear.Game.Services.Ads.Sdk;
using PileClear.Game.UI.Effects;
using PileClear.Game.UI.Effects.Flights;

namespace PileClear.Game.Level.Revive;

/// <summary>
/// The offer of more time when a level's clock runs out. Arguments: the kind of offer, and whether the page comes
/// back from the give-up question. A revive and a give-up each take effect once per opening; a video that fails,
/// or coins that run short, leave the page to be used again.
/// </summary>
public sealed class LevelRevivePage : GamePage<LevelReviveUI>
{
    public const string OpenAnim = LevelReviveUI.OpenClip;
    public const string CloseAnim = LevelReviveUI.CloseClip;

    /// <summary>What a revive costs.</summary>
    public const int ReviveCoins = 100;

    /// <summary>
    /// Above CoinFlightOrder, which the coin flight uses.
    /// </summary>
    private const int LoadingOrder = 3004;
    private const int CoinFlightOrder = 3002;
    private const float BottomLoadingScale = 0.5f;
    private const float ReviveLoadingScale = 0.6f;
    private const float FailSoundDelay = 0.1f;

    private RewardLoadTimer? _rewardLoadTimer;
    /// <summary>
    /// True from LoadAd until the load succeeds or fails; ResetVideoBtn reads it to choose between
    /// spinner and button face, so it must be set before that call.
    /// </summary>
    private bool _isAdLoading;
    /// <summary>
    /// The one spinner, shared by both video buttons. That is enough because the free revive shows
    /// only for AdAndCoin and the bottom area only for Coin.
    /// </summary>
    private EffectInfo? _loadingEffectInfo;
    private ReviveType _reviveType;
    private ConfShop? _adShopConf;
    /// <summary>
    /// The show ids tie a video's offer, click and showing together in the reports. Clear leaves
    /// both as they are, and a video that comes to nothing gets a new one.
    /// </summary>
    private string? _freeCoinLevelShowId;
    private string? _levelReviveShowId;
    /// <summary>
    /// True when the page comes back from the give-up question; it keeps Prepare from creating new
    /// show ids for an offer already reported.
    /// </summary>
    private bool _isGiveUpOrBottomBtn;
    private readonly CloseType _closeType = CloseType.Initial;

    /// <summary>Revive videos that came to an end on this page, watched or not.</summary>
    public int ReviveVideosShown { get; private set; }

    /// <summary>How the page was brought up; it decides which event reports the revive choice.</summary>
    public enum CloseType
    {
        /// <summary>The offer as the clock runs out: the only way this game opens it.</summary>
        Initial = 0,

        /// <summary>The offer brought back by the balloon close; reported as a redeem.</summary>
        Balloon = 1,
    }

    /// <summary>
    /// Picks which main button is shown. The value travels through the give-up question as a page
    /// argument, so the same offer can return.
    /// </summary>
    public enum ReviveType
    {
        /// <summary>The day's free revive, for a video.</summary>
        AdAndCoin = 0,

        /// <summary>A revive for coins.</summary>
        Coin = 1,
    }

    public override void Init()
    {
        base.Init();
        View.TitleTextText.Text = LocaleManager.Translate(TextKey.OutOfTime);
        View.TopDescText.Text = LocaleManager.Translate(TextKey.MoreTimeOffer);
        View.AdFreeTextText.Text = LocaleManager.Translate(TextKey.FreeLabel);
        View.CoinTextText.Text = LocaleManager.Translate(TextKey.ContinueLabel);
        View.CoinNumText.Text = $"{ReviveCoins}";
        View.LongPressGuideText.Text = LocaleManager.Translate(TextKey.HoldToPeek);
        View.GiveUpTextText.Text = LocaleManager.Translate(TextKey.GiveUp);
        BindOnce(View.AdFreeBtn, OnClickAdFreeBtn);
        BindOnce(View.CoinBtn, OnClickCoinBtn);
        BindOnce(View.BottomAreaBtn, OnClickBottomBtn);
        BindOnce(View.GiveUpBtn, OnClickGiveUp);
        View.OnButtonPressed.LongPressEvent = OnLongPress;
        View.OnButtonPressed.LongPressRelease = OnLongPressRelease;
        _isGiveUpOrBottomBtn = false;
        // The first shop row of the Ad type sets the free-coin reward. Without such a row the
        // field is null, the button shows +0, and a finished video pays nothing.
        _adShopConf = ConfShop.Data.Values.FirstOrDefault(static row => row.Type == GoodsType.Ad);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        DevAnalyze.SetProSceneTag(SceneTag.Revive);
        _reviveType = args.Get<ReviveType>(0);
        GameBannerManager.Instance.Hide();
        _isAdLoading = false;
        // The second argument comes only with a return from the give-up question; without it the
        // flag keeps the false that Init and Clear leave.
        if (args.Length > 1)
        {
            _isGiveUpOrBottomBtn = args.Optional(1, false);
        }

        // Needs _reviveType and the return flag already set, since both decide whether the bottom
        // video is a new offer.
        UpdateTopAndBottomUI();
        UpdateBottomTab();
        if (_reviveType == ReviveType.AdAndCoin && !_isGiveUpOrBottomBtn)
        {
            _levelReviveShowId = NewShowId(AdFrom.LevelRevive);
        }

        View.FreeHiderImg.SetActive(false);
        // Resets the bottom button only; the free revive's cover is hidden just above, and Clear
        // makes that button usable again.
        ResetVideoBtn(true);
        AnlDlgRevive.Show(_reviveType == ReviveType.AdAndCoin);
        View.ShadowImg.SetActive(false);
        SoundManager.Instance.PlaySound(SoundIndex.LevelFail, FailSoundDelay);
    }

    /// <summary>
    /// Puts back what a video load may have left: the spinner, the disabled button and the load
    /// timer. The timer field goes to null so that the next load adds a fresh one.
    /// </summary>
    public override void Clear()
    {
        base.Clear();
        _isAdLoading = false;
        View.FreeHiderImg.SetActive(false);
        View.AdFreeBtn.Interactable = true;
        ReturnLoadingEffect();
        _rewardLoadTimer?.Remove();
        _rewardLoadTimer = null;
        _isGiveUpOrBottomBtn = false;
        StopAllRoutines();
    }

    public override void PlayInAnimation(Action callback) => Play(OpenAnim, callback);

    public override void PlayOutAnimation(Action callback) => Play(CloseAnim, callback);

    /// <summary>
    /// The callback runs on a timer as long as the clip, not on a signal from the animation, so the
    /// clip's length decides when the page counts as opened or closed.
    /// </summary>
    private void Play(string clip, Action callback)
    {
        View.Animation.Play(clip, loop: false);
        CoroutineProxy.Instance.WaitForSeconds(View.Animation.Length(clip), callback);
    }

    private static string Position(AdFrom from) => AdManager.IntFromToStrPosition(from);

    private static AdOffer Offer(string? showId, AdFrom from) => AdOffer.Video(showId, Position(from));

    /// <summary>
    /// Creates an id and reports the offer in the same step, so call it only when a video is really
    /// being offered.
    /// </summary>
    private static string NewShowId(AdFrom from)
    {
        var id = VorlixAd.Get().CreateAdShowId();
        AdShowTiming.Show(Offer(id, from));
        return id;
    }

    private void UpdateTopAndBottomUI()
    {
        var coins = UserWalletDataManager.Instance.GetCoinsCount();
        View.TopCoinViewBtn.SetActive(_reviveType == ReviveType.Coin);
        View.TopCoinText.Text = $"{coins:N0}";
        var videos = ShopDataManager.Instance.AdGoodsNumToday;
        // The bottom video appears only when it can help: with 60 coins and 2 videos left today it
        // shows, with 100 coins or no videos left it is hidden.
        var showBottom = videos > 0 && coins < ReviveCoins && _reviveType == ReviveType.Coin;
        // Each showing on a first opening is a new offer of the video, with its own show id, whatever the area's last
        // state: the area stands shown when the page is built.
        if (showBottom && !_isGiveUpOrBottomBtn)
        {
            _freeCoinLevelShowId = NewShowId(AdFrom.FreeCoinLevel);
        }

        View.BottomAreaBtn.SetActive(showBottom);
        View.VideoDotCountText.Text = $"{videos}";
        View.VideoCoinTextText.Text = $"+{_adShopConf?.Goods.FirstOrDefault()?.Count ?? 0}";
    }

    private void UpdateBottomTab()
    {
        View.AdFreeBtn.SetActive(_reviveType == ReviveType.AdAndCoin);
        View.CoinBtn.SetActive(_reviveType == ReviveType.Coin);
    }

    /// <summary>
    /// Brings one video button in line with _isAdLoading. Loading covers and disables it under a
    /// spinner; otherwise the spinner goes back and the button works again. Repeated calls are
    /// harmless.
    /// </summary>
    private void ResetVideoBtn(bool isBottom)
    {
        var (button, hider) = isBottom
            ? (View.BottomAreaBtn, View.BottomAreaHiderImg)
            : ((Button)View.AdFreeBtn, View.FreeHiderImg);
        // While a video loads, the spinner takes the place of the button's words and picture.
        ShowVideoButtonFace(isBottom, !_isAdLoading);
        if (!_isAdLoading)
        {
            ReturnLoadingEffect();
            hider.SetActive(false);
            button.Interactable = true;
            return;
        }

        // A spinner already on show is kept, so a second call while loading does not add another.
        if (_loadingEffectInfo is null)
        {
            var scale = new Vector3(isBottom ? BottomLoadingScale : ReviveLoadingScale);
            _loadingEffectInfo = new EffectInfo(EffectType.Loading)
            {
                OriginPos = button.Transform.Position,
                SoringOrder = LoadingOrder,
                IsKeep = true,
                Parent = button.Transform,
                OriginScale = scale,
                TargetScale = scale,
            };
            EffectManager.Instance.ShowEffect(_loadingEffectInfo);
        }

        hider.SetActive(true);
        button.Interactable = false;
    }

    private void ShowVideoButtonFace(bool isBottom, bool show)
    {
        // VideoIcon holds the bottom button's pictures, reward text and count, so one switch
        // covers them all; the revive button has its label and image switched separately.
        if (isBottom)
        {
            View.VideoIcon.SetActive(show);
            return;
        }

        View.AdFreeBtn.Label.SetActive(show);
        View.AdFreeBtn.Image?.SetActive(show);
    }

    private void ReturnLoadingEffect()
    {
        // The field is cleared with the return, so the effect is handed back once and the next
        // load builds a new one.
        if (_loadingEffectInfo is { } info)
        {
            EffectManager.Instance.PushEffect(info);
            _loadingEffectInfo = null;
        }
    }

    private void ReportReviveChoice(string reviveType)
    {
        if (_closeType == CloseType.Balloon)
        {
            AnlDlgReviewRedeem.ClickRevive(reviveType);
        }
        else
        {
            AnlDlgRevive.ClickRevive(reviveType, Offer(_levelReviveShowId, AdFrom.LevelRevive));
        }
    }

    private void OnClickCoinBtn()
    {
        // Reported before the payment, so a tap with too few coins counts as a choice too.
        ReportReviveChoice("coin");
        if (!UserWalletDataManager.Instance.TryConsumeCoin(ReviveCoins, "revive", true, true))
        {
            // Nothing was paid: the shop opens and this page is not closed, so the offer still
            // stands.
            UIManager.Instance.OpenPage(UIType.Shop, ShopFromType.revive);
            return;
        }

        // Undoes the scene tag that Prepare set; the coin revive, the video revive and the give-up
        // each do this once on their way out.
        DevAnalyze.BackToLastSceneTag();
        UpdateTopAndBottomUI();
        ClosePage();
        TQLevelAnlHandler.HandleRevive(false);
        LevelWorldHandler.HandleLevelReviveCondition();
    }

    private void OnClickAdFreeBtn(Action release)
    {
        ReportReviveChoice("ad");
        AdManager.Instance.SendRewardTryToShow(AdFrom.LevelRevive);
        ShowAd(false, release);
    }

    private void OnClickBottomBtn(Action release)
    {
        AdManager.Instance.SendRewardTryToShow(AdFrom.FreeCoinLevel);
        ShowAd(true, release);
    }

    private void OnClickGiveUp()
    {
        AnlDlgRevive.ClickGiveUp();
        DevAnalyze.BackToLastSceneTag();
        ClosePage();
        // Passes the kind of offer along, since the question must hand it back if the player
        // stays.
        ReviveFlow.OpenWhenClosed(UIType.LevelReviveConfirm, _reviveType);
    }

    private void OnLongPress()
    {
        AnlDlgRevive.ClickHold();
        View.SubContentGo.SetActive(false);
        View.ShadowImg.SetActive(true);

        // The page's dark backdrop would hide the toys as well; while peeking only the light shadow stays over them.
        View.BlackImage?.Alpha = 0;
    }

    private void OnLongPressRelease()
    {
        View.SubContentGo.SetActive(true);
        View.BlackImage?.Alpha = BaseUI.BackdropAlpha;
    }

    // The release lets the page's buttons be used again once this video has come to nothing.
    private void ShowAd(bool isBottom, Action release)
    {
        // The placement and show id are taken before the question is asked, so the click report
        // and the showing name the same offer even if the field changes meanwhile.
        var from = isBottom ? AdFrom.FreeCoinLevel : AdFrom.LevelRevive;
        var showId = isBottom ? _freeCoinLevelShowId : _levelReviveShowId;
        AdManager.Instance.IsRewardValid(valid =>
        {
            // The click is reported once the answer is known, because the report says whether a
            // video was there. After a load, ShowAd runs again and reports again: "unfill" first,
            // then "fill".
            if (isBottom)
            {
                AnlDlgRevive.ClickCoinAd(valid ? "fill" : "unfill", Offer(showId, from));
            }

            if (!valid)
            {
                // No video yet: the release goes along with the load, so the button stays taken
                // until the load fails or the video has had its outcome.
                LoadAd(isBottom, release);
            }
            else if (isBottom)
            {
                GameRewardManager.Instance.SafeTryToShow(
                    outcome => OnBottomAdRewarded(outcome, release), showId, AdFrom.FreeCoinLevel, false);
                UserWalletDataManager.Instance.SyncLastCoinsCount();
                Messager.Dispatch(MessageCmd.OnUserCoinsChanged);
            }
            else
            {
                AdManager.Instance.ShowRewardAd(
                    outcome => OnReviveAdShown(outcome, release), showId, AdFrom.LevelRevive, false);
            }
        }, from);
    }

    private void OnReviveAdShown(AdShowType outcome, Action release)
    {
        // Counts every outcome, failures included.
        ReviveVideosShown++;
        _isAdLoading = false;
        // The kind is checked along with the outcome because OnAdReward changes it to Coin, so a
        // second success cannot revive again.
        if (outcome == AdShowType.ShowSuccess && _reviveType == ReviveType.AdAndCoin)
        {
            OnAdReward();
            return;
        }

        ResetVideoBtn(false);
        // The failed showing used up its id, so the next try is reported as a new offer, and only
        // then is the button released.
        _levelReviveShowId = NewShowId(AdFrom.LevelRevive);
        release();
    }

    private void OnAdReward()
    {
        // One reward revives once: the offer is for coins from now on.
        _reviveType = ReviveType.Coin;
        DevAnalyze.BackToLastSceneTag();
        ClosePage();
        // Records that the free revive is spent before the level resumes.
        StoreRoot.Inst.GameLife.FreeReviveUsed = true;
        TQLevelAnlHandler.HandleRevive(true);
        LevelWorldHandler.HandleLevelReviveCondition();
    }

    /// <summary>
    /// Shows the spinner and starts a load whose two ends are OnAdLoaded, which tries to show the
    /// video, and OnAdLoadFailed, which gives up. One timer serves all loads of an opening.
    /// </summary>
    private void LoadAd(bool isBottom, Action release)
    {
        _isAdLoading = true;
        ResetVideoBtn(isBottom);
        _rewardLoadTimer ??= Owner.Add<RewardLoadTimer>();
        _rewardLoadTimer.LoadAd(
            isBottom ? AdFrom.FreeCoinLevel : AdFrom.LevelRevive,
            () => OnAdLoaded(isBottom, release),
            () => OnAdLoadFailed(isBottom, release));
    }

    private void OnAdLoaded(bool isBottom, Action release)
    {
        // Loading must be over before the reset, or the spinner would stay on while the video
        // plays.
        _isAdLoading = false;
        ResetVideoBtn(isBottom);
        ShowAd(isBottom, release);
    }

    private void OnAdLoadFailed(bool isBottom, Action release)
    {
        _isAdLoading = false;
        ResetVideoBtn(isBottom);
        // The answer is thrown away; the call is made with the id of the offer that failed.
        AdManager.Instance.IsRewardReady(static _ => { }, (isBottom ? _freeCoinLevelShowId : _levelReviveShowId) ?? "",
            isBottom ? AdFrom.FreeCoinLevel : AdFrom.LevelRevive);
        ToastUtil.ToastAdFail();
        release();
    }

    private void OnBottomAdRewarded(AdShowType outcome, Action release)
    {
        _isAdLoading = false;
        // A missing shop row is treated like a failed video: no coins, a new show id, and the
        // button released at once.
        if (outcome != AdShowType.ShowSuccess || _adShopConf is null)
        {
            _freeCoinLevelShowId = NewShowId(AdFrom.FreeCoinLevel);
            release();
            return;
        }

        var coins = _adShopConf.Goods.FirstOrDefault()?.Count ?? 0;
        // The purchase is booked before the flight, so the coins do not depend on the animation.
        // The balance text and the bottom area follow when the coins land, and only then is the
        // button released, which prevents a second tap in mid-flight.
        ShopDataManager.Instance.BuyWithAdRewarded(_adShopConf.ID);
        UpdateBottomTab();
        CoinEffectManager.Instance.PlayCoinAnim(
            coins,
            [View.VideoDotCountText.Transform.Position, View.CoinIconImg.Transform.Position],
            CoinFlightOrder,
            () =>
            {
                UpdateTopAndBottomUI();
                release();
            });
    }
}
