/*
 * Holds the home tab's life cycle and the entries around the map. Init builds the map and wires
 * the buttons, AddEvent and RemoveEvent attach and detach listeners and timers, and Prepare
 * redraws the entries from the data managers before it starts the chain for a won level. After
 * that, messages and timers lead to small update methods that read the managers again rather than
 * trust what the message carried. The star chest, team quest and chain methods work on the same
 * _ui and TripScene, so Init must run before them.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Economy.LevelOffer;
using PileClear.Game.Economy.Lives;
using PileClear.Game.Economy.Pass;
using PileClear.Game.Economy.PiggyBank;
using PileClear.Game.Economy.Shop;
using PileClear.Game.Economy.SpecialOffer;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Dates;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Splash;
using PileClear.Game.Foundation.Utilities;
using PileClear.Game.Level.State;
using PileClear.Game.Main.Map;
using PileClear.Game.Main.Page;
using PileClear.Game.Main.Tabs;
using PileClear.Game.Main.Top;
using PileClear.Game.Online.Quests;
using PileClear.Game.Online.Teams;
using PileClear.Game.UI.Effects;

namespace PileClear.Game.Main.Home;

/// <summary>
/// The home tab: the level map with the player's marker and, around it, the star chest, the season pass, the piggy
/// bank and the offers. Each time the main page is prepared it plays what a won level brought.
/// </summary>
public sealed partial class LevelView : MainSubPageView
{
    public const float StarTextSeconds = 0.5f;
    public const float ShopBadgeSeconds = 1;
    public const float PassTimeSeconds = 60;
    private const string FromLaunch = "launch";

    private MainUI _ui = null!;
    private MainPage _page = null!;
    /// <summary>
    /// The level to play next, one past the last finished: 12 after finishing 11. Prepare reads it
    /// anew on each visit.
    /// </summary>
    private int _curLevel;
    private Routine? _shopBadgeTimer;
    private Routine? _passTimer;
    /// <summary>
    /// The list of leftovers opened last, kept so that UnablePass and ShowLeftovers do not both
    /// show it.
    /// </summary>
    private List<PassRewardData>? _shownLeftovers;

    /// <summary>Where the player came from to the home tab, for the main screen's report.</summary>
    public static string ShowFrom { get; set; } = FromLaunch;

    public TripScene TripScene { get; private set; } = null!;

    public override void Init(BasePage basePage, BaseUI baseUI)
    {
        (_page, _ui) = ((MainPage)basePage, (MainUI)baseUI);
        _ui.PiggyBankBtn.AddListener(OnPiggyBankClick);
        _ui.LevelOfferBtn.AddListener(OnLevelOfferClick);
        _ui.TeamQuestBtn.AddListener(OnTeamQuestClick);
        _ui.PassEntryBtn.AddListener(EnterPassDetail);
        // Zero means not yet set, since the level to play is at least 1 even when none is
        // finished.
        if (_curLevel == 0)
        {
            _curLevel = StoreRootLevel() + 1;
        }

        TripScene = new TripScene();
        TripScene.Init(_ui.LevelScrollViewScroll, _ui.ContentTrans.Rect.Width, this);
        // The map stays hidden under the startup screen; OnStartUpEnd shows it once that screen is
        // gone.
        _ui.LevelScrollViewScroll.SetActive(!StartupManager.IsShowing);
    }

    /// <summary>
    /// Each listener here needs its match in RemoveEvent, with the same message and the same
    /// method, or it would go on being called after the tab has let go of its events.
    /// </summary>
    public override void AddEvent()
    {
        Messager.Add(MessageCmd.OnUserStarsChanged, OnUserStarChangeEvent);
        Messager.Add<int>(MessageCmd.OnPiggyBankBuySuccess, OnPiggyBankBuySuccess);
        Messager.Add<TeamQuestStat>(MessageCmd.OnTeamQuestStateRefresh, OnTeamQuestChanged);
        Messager.Add(MessageCmd.OnStartupDestroy, OnStartUpEnd);
        Messager.Add<int>(MessageCmd.OnTripNpcLeave, OnNPCLeave);
        Messager.Add(MessageCmd.OnTripPopupsShowed, OnPopupsShowed);
        Messager.Add(MessageCmd.OnMainBackFromLaunch, OnMainBackFromLaunch);
        Messager.Add(MessageCmd.OnLevelOfferOnline, UpdateLevelOfferStatus);
        Messager.Add(MessageCmd.OnLevelOfferOffline, UpdateLevelOfferStatus);
        Messager.Add<int>(MessageCmd.OnLevelOfferRewarded, OnLevelOfferRewarded);
        Messager.Add<List<PassRewardData>>(MessageCmd.OnPassFinished, UnablePass);
        Messager.Add(MessageCmd.OnPassRewardClaim, CheckPassState);
        Messager.Add(MessageCmd.OnPassDetailPageClosed, CheckPassState);
        SLevelOfferDataManager.Instance.AddOnTickListener(OnLevelOfferTick);
        // Comes after the listeners are in place, so an end of season announced by this check
        // reaches UnablePass.
        CheckPassFinished();
        _shopBadgeTimer = Repeat(0, ShopBadgeSeconds, UpdateShopBudget);
        _passTimer = Repeat(0, PassTimeSeconds, UpdatePassTime);
    }

    public override void RemoveEvent()
    {
        Messager.Remove(MessageCmd.OnUserStarsChanged, OnUserStarChangeEvent);
        Messager.Remove<int>(MessageCmd.OnPiggyBankBuySuccess, OnPiggyBankBuySuccess);
        Messager.Remove<TeamQuestStat>(MessageCmd.OnTeamQuestStateRefresh, OnTeamQuestChanged);
        Messager.Remove(MessageCmd.OnStartupDestroy, OnStartUpEnd);
        Messager.Remove<int>(MessageCmd.OnTripNpcLeave, OnNPCLeave);
        Messager.Remove(MessageCmd.OnTripPopupsShowed, OnPopupsShowed);
        Messager.Remove(MessageCmd.OnMainBackFromLaunch, OnMainBackFromLaunch);
        Messager.Remove(MessageCmd.OnLevelOfferOnline, UpdateLevelOfferStatus);
        Messager.Remove(MessageCmd.OnLevelOfferOffline, UpdateLevelOfferStatus);
        Messager.Remove<int>(MessageCmd.OnLevelOfferRewarded, OnLevelOfferRewarded);
        Messager.Remove<List<PassRewardData>>(MessageCmd.OnPassFinished, UnablePass);
        Messager.Remove(MessageCmd.OnPassRewardClaim, CheckPassState);
        Messager.Remove(MessageCmd.OnPassDetailPageClosed, CheckPassState);
        SLevelOfferDataManager.Instance.RemoveOnTickListener(OnLevelOfferTick);
        _shopBadgeTimer?.Stop();
        _passTimer?.Stop();
    }

    /// <summary>
    /// Brings the whole tab to its resting state first and starts the chain last, because the chain
    /// animates from what is drawn here.
    /// </summary>
    public override void Prepare(object?[] args)
    {
        // The main page can be prepared while another of its tabs is in view; the top bar is then
        // left alone.
        if (MainPage.IsCurrentIndexLevel())
        {
            TopRectManager.ShowTopRect(true);
        }

        _ui.Canvas.Enabled = true;
        _ui.LevelScrollViewScroll.SetActive(!StartupManager.IsShowing);
        // A visit from launch is reported by OnMainBackFromLaunch instead.
        if (ShowFrom != FromLaunch)
        {
            ScrMain.ShowFrom(ShowFrom);
        }

        _curLevel = LevelWorldDataManager.Instance.GetCurrentLevel();
        TripScene.MoveMapToCurrentLevel();
        TripScene.Prepare();
        // With level 12 to play, this is the item of level 11. The lookup fails when the map has
        // no such item, and there is then no chest icon to settle.
        if (TripScene.MapController.GetCurrentLevelItem(_curLevel - 1, out var passed))
        {
            passed!.FixChestIconActiveAfterLevelPassed();
        }

        UserHpDataManager.Instance.Reload();
        UpdatePiggyBankStatus();
        UpdateLevelOfferStatus();
        SpecialOfferDataManager.Instance.Reload();
        // Hidden until a quest state arrives; OnTeamQuestChanged brings it back. A player who is
        // not logged in starts no fetch here, so the entry stays hidden.
        _ui.TeamQuestBtn.SetActive(false);
        if (TeamDataManager.Instance.IsLoginIn)
        {
            TeamQuestDataManager.Instance.FetchRemote(false, null);
        }

        CheckPassState();
        // The chain waits a frame before it turns input off, so the rest of this frame's
        // preparation is done by then.
        StartRoutine(PlayLevelPassAnimIfNeedOld(_curLevel));
    }

    public override void Clear()
    {
        TripScene.MoveMapToCurrentLevel();
        TripScene.Clear();
        // Also ends a chain routine or star flight still running here; the next Prepare starts the
        // chain again.
        StopAllRoutines();
        _ui.Canvas.Enabled = false;

        // The map's lights draw apart from the page's canvas, and would shine through onto the level.
        _ui.LevelScrollViewScroll.SetActive(false);
        TopRectManager.HideTopRect();
    }

    /// <summary>
    /// Names this tab as the origin for the shop, team, leaderboard and PK screens, so their
    /// reports are right when the player goes there next.
    /// </summary>
    public override void Enter()
    {
        base.Enter();
        (DlgShop.ShowFrom, ScrTeam.ShowFrom, ScrLeaderBoard.ShowFrom, MainPkView.ShowFrom) =
            ("main", "main", "main", ScrPk.ShowFromMain);
        ScrMain.ShowFrom(ShowFrom);
        DevAnalyze.SetBasicSceneTag(SceneTag.HomeTab);
        TopRectManager.ShowTopRect(true);
    }

    public override void Exit()
    {
        base.Exit();
        TopRectManager.HideTopRect();
    }

    public override void OnPageResume(bool resume) => _ui.HomeContent.SetActive(resume);

    /// <summary>Switches the main page, the top bar and the map to input or away from it, together.</summary>
    public void SetUITouchEnable(bool enable)
    {
        _ui.Raycaster.Enabled = enable;
        // The top bar is a page of its own and may not exist yet. It takes input only while it is
        // open, even when the rest is switched on.
        if (UIManager.Instance.GetPage<BasePage>(UIType.TopRect) is { } top)
        {
            top.BaseUI.Raycaster.Enabled = enable && top.IsOpening;
        }

        TripScene.SetTouchEnable(enable);
    }

    public void UnableBtnClick() => SetUITouchEnable(false);

    /// <summary>Where a won level's stars and coins fly from: the passed level's disc, or the page.</summary>
    public Vector3 GetLastTripItemPosition() =>
        TripScene.MapController.GetCurrentLevelItem(StoreRootLevel(), out var item) && item!.Owner.IsActive
            ? item.LevelGo.Transform.Position
            : _ui.Transform.Position;

    public void PlayStarIconShakeAnim() => Shake(_ui.StarIconTrans.Transform);

    public void PlayPassIconShakeAnim() => Shake(_ui.PassEntryBtn.Transform);

    private static int StoreRootLevel() => Foundation.Records.StoreRoot.Inst.GameLife.LastFinishedLevel;

    /// <summary>
    /// Pulses the icon up to 1.2 times its size and plays the feedback effect at its position, 20
    /// above the page's sorting order so that the page does not cover it.
    /// </summary>
    private void Shake(Transform node)
    {
        EffectUtils.IconScaleAnim(node, Vector3.One, new Vector3(1.2f));
        EffectManager.Instance.ShowEffect(new EffectInfo(EffectType.CommonUIFeedBack)
        {
            OriginPos = node.Position,
            SoringOrder = _ui.Canvas.SortingOrder + 20,
        });
    }

    /// <summary>
    /// Runs outside the chain, so there is no callback: the bar counts to the new total, or opens
    /// the chest if it is full, and nothing follows.
    /// </summary>
    private void OnUserStarChangeEvent() => SetupStarChestUI(null, false);

    /// <summary>
    /// The amount in the message is not needed, as the bank's own count is read again.
    /// </summary>
    private void OnPiggyBankBuySuccess(int count) => UpdatePiggyBankStatus();

    private void OnStartUpEnd() => _ui.LevelScrollViewScroll.SetActive(true);

    private void OnMainBackFromLaunch() => ScrMain.ShowFrom(FromLaunch);

    private void OnNPCLeave(int level)
    {
    }

    /// <summary>
    /// The normal end of the chain: gives back the input that UnableBtnClick took away. The early
    /// exit in PlayLevelPassAnimIfNeedOld does the same two things for itself.
    /// </summary>
    private void OnPopupsShowed()
    {
        SetUITouchEnable(true);
        IsChainPlaying = false;
    }

    private void OnLevelOfferTick(long remainSeconds) =>
        _ui.LevelOfferTextText.Text = TimeTextUtil.CastLevelOfferTimeText(remainSeconds);

    private void OnLevelOfferRewarded(int level) => UpdateLevelOfferBudge();

    private void OnPiggyBankClick()
    {
        var full = PiggyBankDataManager.Instance.CoinNumber >= PiggyBankDataManager.Capacity;
        ScrMain.ClkPiggyBank(full ? "full" : "unfull");
        UIManager.Instance.OpenPage(UIType.PiggyBank, "main");
    }

    private void OnLevelOfferClick()
    {
        ScrMain.ClkEndlessTreasure();
        // Comes before the badge update below, so that the check for the red point already knows
        // of the click.
        SLevelOfferDataManager.Instance.MarkHomeEntryClicked();
        UIManager.Instance.OpenPage(UIType.LevelOffer);
        UpdateLevelOfferBudge();
    }

    private void EnterPassDetail()
    {
        ScrMain.ClkGoldPass(PassDataManager.Instance.HasClaimableReward() ? "reward" : "no_reward");
        UIManager.Instance.OpenPage(UIType.PassDetail);
    }

    private void UpdatePiggyBankStatus()
    {
        var piggy = PiggyBankDataManager.Instance;
        _ui.PiggyBankBtn.SetActive(piggy.IsPiggyBankUnlocked());
        // At or above capacity the word for full replaces the number, the same test
        // OnPiggyBankClick reports by.
        _ui.CoinNumText.Text = piggy.CoinNumber >= PiggyBankDataManager.Capacity
            ? LocaleManager.Translate(TextKey.PiggyBankFull)
            : $"{piggy.CoinNumber}";
    }

    private void UpdateLevelOfferStatus()
    {
        var online = SLevelOfferDataManager.Instance.IsOnline();
        _ui.LevelOfferBtn.SetActive(online);
        if (online)
        {
            // Blanked so that no old time shows; the next OnLevelOfferTick writes the remaining
            // one.
            _ui.LevelOfferTextText.Text = "";
            UpdateLevelOfferBudge();
        }
    }

    private void UpdateLevelOfferBudge() =>
        _ui.LevelOfferBadgeGo.SetActive(SLevelOfferDataManager.Instance.CheckRedPointShouldShow());

    private void CheckPassFinished()
    {
        if (PassDataManager.Instance.PassIsEnable())
        {
            PassDataManager.Instance.CheckPassFinished();
        }
    }

    /// <summary>
    /// Called by the timer each minute and by CheckPassState. The time is touched only once the
    /// pass is enabled and set up.
    /// </summary>
    private void UpdatePassTime()
    {
        var pass = PassDataManager.Instance;
        if (pass.PassIsEnable() && pass.HasInit())
        {
            pass.UpdatePassTime();
        }
    }

    /// <summary>
    /// Redraws the pass entry from the current data. It runs on each Prepare, after a reward is
    /// claimed and when the pass page closes, so the badge and bar follow what the player did
    /// there.
    /// </summary>
    public void CheckPassState()
    {
        var pass = PassDataManager.Instance;
        // Rewards from the older pass data are shown whether or not a pass is running now, so this
        // comes before the checks that return.
        if (PassUpdatePatch.Instance.CheckoutOldReward(out var leftOver))
        {
            UIManager.Instance.OpenPage(UIType.PassReward, leftOver);
        }

        if (!pass.PassIsEnable())
        {
            HidePass();
            return;
        }

        // Progress and remaining time are read below, so the pass must be set up first.
        if (!pass.HasInit())
        {
            pass.Init();
        }

        UpdatePassTime();

        // Bringing the time up to date may just have ended the season.
        if (!pass.PassIsEnable())
        {
            HidePass();
            return;
        }

        _ui.PassEntryBtn.SetActive(true);
        pass.GetCurrentLevelProgress(out var progress, out var total);
        // The cast keeps the fraction: 3 of 12 gives 0.25, where whole numbers would give 0. A
        // total of zero leaves the bar empty instead of dividing by it.
        _ui.PassEntryProgressImg.FillAmount = total > 0 ? (float)progress / total : 0;
        _ui.PassBadgeGo.SetActive(pass.HasClaimableReward());
        _ui.PassTimeTextText.Text = pass.GetRemainTimeStr();
        GoldPassAnalyze.OnGoldPassEnable();

        // A season may also have ended before this tab listened for its end; what it left is shown now.
        void HidePass()
        {
            _ui.PassEntryBtn.SetActive(false);
            GoldPassAnalyze.OnGoldPassDisable();
            ShowLeftovers();
        }
    }

    /// <summary>The season has ended: its entry goes, and what it left unclaimed (already credited) is shown.</summary>
    public void UnablePass(List<PassRewardData> reward)
    {
        _ui.PassEntryBtn.SetActive(false);
        if (reward.Count > 0)
        {
            // Noted before the page opens, so a CheckPassState that follows does not open the same
            // list again through ShowLeftovers.
            _shownLeftovers = reward;
            UIManager.Instance.OpenPage(UIType.PassReward, reward);
        }
    }

    // A season's end shows its leftovers once, whether this tab heard of the end or found it over.
    private void ShowLeftovers()
    {
        // The lists are compared as objects, not by content: the same list is skipped, while a new
        // one is shown even if it holds equal rewards.
        if (PassDataManager.Instance.PendingLeftovers is { Count: > 0 } leftovers && leftovers != _shownLeftovers)
        {
            _shownLeftovers = leftovers;
            UIManager.Instance.OpenPage(UIType.PassReward, leftovers);
        }
    }

    /// <summary>
    /// Runs each second and shows at most one badge. A free item comes before an ad item, so the ad
    /// count appears only when nothing free can be taken. While LiveDays is 0 there is no badge at
    /// all.
    /// </summary>
    private void UpdateShopBudget()
    {
        var shop = ShopDataManager.Instance;
        if (Foundation.Records.StoreRoot.Inst.Common.LiveDays == 0)
        {
            SetShopBadge(false, false);
        }
        else if (FirstBuyable(GoodsType.Free))
        {
            SetShopBadge(true, false);
        }
        else if (FirstBuyable(GoodsType.Ad))
        {
            SetShopBadge(false, true);
            _ui.ShopBadgeNum.Label.Text = $"{shop.AdGoodsNumToday}";
        }
        else
        {
            SetShopBadge(false, false);
        }
    }

    /// <summary>
    /// Stops at the first item of the type that can be bought; the badge needs to know only that
    /// there is one.
    /// </summary>
    private static bool FirstBuyable(GoodsType type) =>
        ShopDataManager.Instance.GetConfigs().Any(row => row.Type == type && ShopDataManager.Instance.IsCanBuy(row.ID));

    /// <summary>
    /// Sets both badges on each call, so the one from the previous state does not linger.
    /// </summary>
    private void SetShopBadge(bool freeBadge, bool adBadge)
    {
        _ui.ShopBadge.SetActive(freeBadge);
        _ui.ShopBadgeNum.SetActive(adBadge);
    }
}
