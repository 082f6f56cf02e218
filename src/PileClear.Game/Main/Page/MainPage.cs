/*
 * Runs the home screen: it passes the page's life cycle on to five tab views, keeps badges and
 * level numbers up to date, and fills the pop-up queue. Init binds the views, Prepare selects the
 * tab and queues pop-ups, and AddEvent and RemoveEvent pair the subscriptions. Swipes and taps
 * both end in ChangeTab, which leaves the old view, enters the new one and records it in
 * _lastPageIndex. That index is static, so a reopened page returns to the tab used last.
 */
using System.Collections;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Analytics.Tabs;
using PileClear.Game.Economy.DailyBonus;
using PileClear.Game.Economy.LevelOffer;
using PileClear.Game.Economy.PiggyBank;
using PileClear.Game.Economy.SpecialOffer;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Foundation.Resources;
using PileClear.Game.Foundation.Splash;
using PileClear.Game.Level.Start;
using PileClear.Game.Level.Transition;
using PileClear.Game.Main.PopUps;
using PileClear.Game.Main.Tabs;
using PileClear.Game.Main.Top;
using PileClear.Game.Online.Chat;
using PileClear.Game.Online.Mail;
using PileClear.Game.Online.Polling;
using PileClear.Game.Online.TeamUI;
using PileClear.Game.Pk.Daily;

namespace PileClear.Game.Main.Page;

/// <summary>
/// The home screen, shown after start-up and after every level: five swipe pages with a tab bar, which stays hidden
/// until three levels are finished. It queues the pages that greet the player at launch.
/// </summary>
public sealed class MainPage : GamePage<MainUI>
{
    public const string MainUICacheName = "Main";

    public const int StartFromLaunch = 1;
    public const int StartFromFailPage = 2;
    public const int StartFromPausePage = 3;
    public const int StartFromLevelSuccess = 4;
    public const int StartFromPkComplete = 5;
    public const int StartFromPkExit = 6;

    /// <summary>
    /// These indexes address _views, so they must match the order of View.Pages.
    /// </summary>
    public const int PAGE_SHOP_INDEX = 0;
    public const int PAGE_PK_INDEX = 1;
    public const int PAGE_LEVEL_INDEX = 2;
    public const int PAGE_TEAM_INDEX = 3;
    public const int PAGE_RANK_INDEX = 4;

    /// <summary>The finished levels after which the tab bar replaces the start button.</summary>
    public const int TabsFromLevel = 3;

    /// <summary>
    /// The chosen tab, or -1 before the first choice. Clear leaves it alone, which lets the tab
    /// outlive the page.
    /// </summary>
    private static int _lastPageIndex = -1;

    private ViewAbstract[] _views = [];

    public MainPageScrollView PageScrollView => View.PageView;

    public static int LastPageIndex => _lastPageIndex;

    /// <summary>
    /// Also true before any tab was chosen, since the first Prepare opens the level tab.
    /// </summary>
    public static bool IsCurrentIndexLevel() => _lastPageIndex is PAGE_LEVEL_INDEX or < 0;

    public static bool IsCurrentIndexPk() => _lastPageIndex == PAGE_PK_INDEX;

    /// <summary>The open main page, if any.</summary>
    public static MainPage? Current => UIManager.Instance.IsOpen(UIType.MainUI)
        ? UIManager.Instance.GetPage<MainPage>(UIType.MainUI)
        : null;

    /// <summary>
    /// The cast holds only while the team view sits at PAGE_TEAM_INDEX; before Init the array is
    /// empty and the access throws.
    /// </summary>
    public TeamView TeamView() => (TeamView)_views[PAGE_TEAM_INDEX];

    public override void Init()
    {
        base.Init();
        View.HomeBtn.AddListener(LevelStartHandler.EnterCurrentLevelFromMain);
        View.ShopTitle.Owner.Add<Shop.PageTitleArea>().Bind(View.SettingBtn);
        ShowNextLevel();
        // Copied before the loop, because every later life-cycle call walks this array.
        _views = [.. View.Pages];
        foreach (var view in _views)
        {
            view.Init(this, View);
        }

        // The page lays itself out once it knows its size.
        PageScrollView.Setup(View.PageViewScroll, [.. View.Pages.Select(page => page.Rect)]);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        MainPageShowAnalyze.HandleMainPagePrepare();
        DevAnalyze.SetBasicSceneTag(SceneTag.MainPage);
        TransitionLevelPage.PlayCloseAnim(static () => { });
        foreach (var view in _views)
        {
            view.Prepare([]);
        }

        UIManager.Instance.AddTransform(MainUICacheName, View.Transform);
        IsShowAnim = false;
        // On the first opening ChangeTab enters the level view and sets the index; later openings
        // only move the scroll view back to the remembered page.
        if (_lastPageIndex < 0)
        {
            PageScrollView.SetToPage(PAGE_LEVEL_INDEX);
            ChangeTab(PAGE_LEVEL_INDEX);
        }
        else
        {
            PageScrollView.SetToPage(_lastPageIndex);
        }

        AnlAppBackground.OnMainPageOpen();
        // Only fills the queue. On a first start LaunchShowPopups sets it going; otherwise the
        // entries wait for another PopUp call, such as the one after the marker arrives on the
        // map.
        QueueLaunchPopUps();
        // Called directly so that level texts and mail are requested afresh on opening, without
        // waiting for a message.
        OnUserInfoChanged();
        UpdatePkTabBadge(PkFunctionDataManager.Instance.CheckShouldShowRedPoint());
        MainScreenPolling.OnMainPageOpen();
        UpdateTeamBadge(TeamChatListDataManager.Instance.GetCanHelpCount());
        if (StartupManager.IsFirstStart)
        {
            StartRoutine(LaunchShowPopups());
            StartRoutine(StartupManager.NotifyMainUIStart());
        }

        ShowMailTip();
        HideTabs();
    }

    public override void AddEvent()
    {
        base.AddEvent();
        foreach (var view in _views)
        {
            view.AddEvent();
        }

        // Each subscription here needs its counterpart in RemoveEvent, or a closed page would
        // still be called and a reopened one called twice.
        Messager.Add(MessageCmd.OnUserInfoChanged, OnUserInfoChanged);
        Messager.Add(MessageCmd.OnUserLoginIn, OnUserInfoChanged);
        Messager.Add<int>(MessageCmd.OnChatCanHelpCountChanged, UpdateTeamBadge);
        Messager.Add(MessageCmd.OnStartupDestroy, OnStartupDestroy);
        Messager.Add(MessageCmd.OnMailListUpdate, ShowMailTip);
        PageScrollView.OnPageChange += OnPageChangeFromTab;
        PageScrollView.OnPageClick += OnTabClick;
    }

    public override void RemoveEvent()
    {
        base.RemoveEvent();
        foreach (var view in _views)
        {
            view.RemoveEvent();
        }

        Messager.Remove(MessageCmd.OnUserInfoChanged, OnUserInfoChanged);
        Messager.Remove(MessageCmd.OnUserLoginIn, OnUserInfoChanged);
        Messager.Remove<int>(MessageCmd.OnChatCanHelpCountChanged, UpdateTeamBadge);
        Messager.Remove(MessageCmd.OnStartupDestroy, OnStartupDestroy);
        Messager.Remove(MessageCmd.OnMailListUpdate, ShowMailTip);
        PageScrollView.OnPageChange -= OnPageChangeFromTab;
        PageScrollView.OnPageClick -= OnTabClick;
    }

    public override void Clear()
    {
        base.Clear();
        MainPageShowAnalyze.HandleMainPageClear();
        UIManager.Instance.RemoveTransform(MainUICacheName);
        foreach (var view in _views)
        {
            view.Clear();
        }

        // Also ends a LaunchShowPopups that is still waiting, so it can't start the queue after
        // the page has closed.
        StopAllRoutines();
        AnlAppBackground.OnMainPageClose();
        MainScreenPolling.OnMainPageClose();
        TopRectManager.HideTopRect();
    }

    public override void Resume()
    {
        base.Resume();
        // The top bar comes back only over the level tab; on the other tabs Resume leaves it as it
        // is.
        if (IsCurrentIndexLevel())
        {
            TopRectManager.ShowTopRect(true);
        }
    }

    public void UpdatePkTabBadge(bool show)
    {
        // Badge and label take turns: the label shows only when the badge doesn't.
        View.LifeBadge.SetActive(show);
        View.LifeBadge.Label.SetActive(!show);
    }

    public void UpdateTeamBadge(int count)
    {
        // Zero hides the badge; a negative count would still show it.
        View.TeamBadge.SetActive(count != 0);
        View.TeamBadge.Label.Text = $"{count}";
    }

    public void ShowMailTip()
    {
        // One unclaimed mail lights the tip in all three places, and none clears them together.
        var hasMail = MailDataManager.Instance.HasNoClaimMail();
        View.MessageTipRank.SetActive(hasMail);
        View.MessageTipShop.SetActive(hasMail);
        View.MessageTipTeam.SetActive(hasMail);
    }

    public void OnUserInfoChanged()
    {
        // Both numbers come from the saved progress, which may differ after the user's data
        // changes.
        ShowNextLevel();
        MainScreenPolling.OnUserInfoChanged();
        RequestMail();
    }

    public void RequestMail() => MailDataManager.Instance.RequestMailList();

    /// <summary>Shows the tab bar only once three levels are finished; before, one start button stands in for it.</summary>
    public void HideTabs()
    {
        var finished = StoreRoot.Inst.GameLife.LastFinishedLevel;
        // Below three finished levels the start button shows, at exactly three the bar takes over,
        // and above three neither branch runs, so the visibility stays as it was.
        if (finished < TabsFromLevel)
        {
            View.PageTabs.SetActive(false);
            var mask = View.BlackMaskImg.Rect;
            var height = UIManager.Instance.Root.Height;
            var ratio = (float)Screen.Height / Screen.Width;
            // The mask's top edge drops by a share of the root height that grows on taller
            // screens: at a ratio of 1.778 the share is 0.77, at 2.0 about 0.788. The minus sign
            // moves the edge down.
            mask.OffsetMax = mask.OffsetMax with { Y = -(height * (0.77f + (ratio - 1.778f) * 0.079f)) };
            View.BlackMaskImg.SetActive(true);
            View.HomeBtn.SetActive(true);
        }
        else if (finished == TabsFromLevel)
        {
            View.PageTabs.SetActive(true);
            View.BlackMaskImg.SetActive(false);
            View.HomeBtn.SetActive(false);
        }
    }

    public void ChangeTab(int index)
    {
        // Sprite and number are set before the early return below, so choosing the same tab again
        // still refreshes them.
        ResManager.LoadTripSprite(View.HomeTabImage, "main_tab_home");
        if (index == PAGE_LEVEL_INDEX)
        {
            ResManager.LoadTripSprite(View.HomeTabImage, "main_tab_kaishi");
            View.HomeTabText.Text = $"{NextLevel()}";
        }

        if (index == _lastPageIndex)
        {
            return;
        }

        // At -1 no view has been entered, so there is none to leave.
        if (_lastPageIndex >= 0)
        {
            _views[_lastPageIndex].Exit();
        }

        // Set before Enter, so a view that asks for the current tab while entering gets the new
        // one.
        _lastPageIndex = index;
        _views[index].Enter();
        for (var i = 0; i < _views.Length; i++)
        {
            // The chosen page and its direct neighbours get true: for index 2 these are pages 1 to
            // 3, for index 0 only pages 0 and 1.
            _views[i].OnPageResume(Math.Abs(i - index) <= 1);
        }
    }

    public void OnPageChangeFromTab(int index)
    {
        // A tap has already changed the tab when the scroll view reports the same page, so that
        // report is ignored.
        if (index != _lastPageIndex)
        {
            ChangeTab(index);
        }
    }

    /// <summary>A tap on another tab moves there; a tap on the home tab while it is chosen plays.</summary>
    public void OnTabClick(int index)
    {
        if (index != _lastPageIndex)
        {
            ChangeTab(index);
        }
        else if (index == PAGE_LEVEL_INDEX)
        {
            LevelStartHandler.EnterCurrentLevelFromMain();
        }
    }

    /// <summary>The day's pop-up: the sign-in has already credited the reward, so this only shows it.</summary>
    public void OnDailySignIn(DailyBonusResp resp) => DailyBonusDataHandler.OpenDailyReward(resp);

    public IEnumerator LaunchShowPopups()
    {
        // Yields twice before starting the queue, so opening the page can finish first.
        yield return null;
        yield return null;
        MainPopUpsManager.Instance.PopUp();
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Fires on return to the app, not on leaving it, and only with the level tab really
        // chosen; unlike IsCurrentIndexLevel, it rejects -1.
        if (!paused && _lastPageIndex == PAGE_LEVEL_INDEX)
        {
            Messager.Dispatch(MessageCmd.OnMainBackFromLaunch);
        }
    }

    /// <summary>
    /// With 7 levels finished this gives 8; a new player at 0 sees level 1.
    /// </summary>
    private static int NextLevel() => StoreRoot.Inst.GameLife.LastFinishedLevel + 1;

    private static void OnStartupDestroy()
    {
    }

    private void ShowNextLevel()
    {
        View.HomeTabText.Text = $"{NextLevel()}";
        View.HomeText.Text = LocaleManager.Translate(TextKey.LevelStart, NextLevel());
    }

    /// <summary>
    /// Collects up to four pop-ups, each under its own condition. The actions run later, when the
    /// queue reaches them, and not while this method runs.
    /// </summary>
    private void QueueLaunchPopUps()
    {
        var queue = MainPopUpsManager.Instance;
        var offers = SpecialOfferDataManager.Instance;
        offers.Reload();
        // Asks once, keeps the answer and skips the block for TypeNone; TypeBundle opens the
        // bundle page and any other kind the ads page.
        if (offers.OnMainPagePrepare() is var offer and not SpecialOfferDef.TypeNone)
        {
            var page = offer == SpecialOfferDef.TypeBundle ? UIType.SpecialOfferBundle : UIType.SpecialOfferAds;
            queue.Add(new MainPopUpsAction { Type = page, Action = () => UIManager.Instance.OpenPage(page) });
        }

        if (SLevelOfferHandler.HandleMainPagePrepare())
        {
            queue.Add(new MainPopUpsAction
            {
                Type = UIType.LevelOffer,
                Action = static () =>
                {
                    // Tested again on display, as the offer may have ended while it waited; then
                    // nothing opens.
                    if (SLevelOfferDataManager.Instance.IsOnline())
                    {
                        UIManager.Instance.OpenPage(UIType.LevelOffer);
                    }
                },
            });
        }

        if (PiggyBankDataManager.Instance.IsPiggyPageCanOpen())
        {
            queue.Add(new MainPopUpsAction
            {
                Type = UIType.PiggyBank,
                Action = static () => UIManager.Instance.OpenPage(UIType.PiggyBank, AnlPiggyBank.ShowFromLaunch),
            });
        }

        // The only entry given a high priority, although it is added last. A true result is what
        // allows resp to be used as non-null below.
        if (DailyBonusDataHandler.RequestDailySignIn(out var resp))
        {
            queue.Add(new MainPopUpsAction
            {
                Type = UIType.DailyReward,
                Priority = PopUpPriority.High,
                Action = () => OnDailySignIn(resp!),
            });
        }
    }

    /// <summary>Turns at once to the tab of the player's team, which then opens on its first tab.</summary>
    public void MoveToTeamView()
    {
        // Set before the page turns, so the team view already knows its first tab when it is
        // shown.
        TeamView().SetJumpToFirstTab();
        PageScrollView.SetToPage(PAGE_TEAM_INDEX);
    }
}
