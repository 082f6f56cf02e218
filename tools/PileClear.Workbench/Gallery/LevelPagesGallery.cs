/*
 * Drives real games into the states of a level's pages and takes named pictures of them on the
 * way. Entries is a list of scripts: a PageEntry brings its own start options, and its shots run
 * one after another in the same game, so a shot starts from whatever the one before it left on
 * screen. The private helpers go round the normal course of play by filling the stored level
 * record, opening pages directly and building the states that those pages take. They reach the
 * game through its static managers, so they need a started game, which Started or Play provides.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Rows;
using PileClear.Content.Toys;
using PileClear.Game.Economy.Chests.Pages;
using PileClear.Game.Foundation.AbTest;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.BoosterChoice;
using PileClear.Game.Level.Hud;
using PileClear.Game.Level.Pass;
using PileClear.Game.Level.Revive;
using PileClear.Game.Level.Roles;
using PileClear.Game.Level.State;
using PileClear.Game.Level.Transition;
using PileClear.Game.Level.Visitor;
using PileClear.Game.UI.Pages;
using PileClear.Game.World.Catalogue;
using PileClear.Game.World.Zone;

namespace PileClear.Workbench.Gallery;

/// <summary>The pages that a level shows, from the booster choice to the reward, in each of their states.</summary>
internal sealed class LevelPagesGallery : IGallerySection
{
    /// <summary>
    /// Keep the order of shots within an entry, since many have no set-up of their own: a wait, a
    /// release or a closing click acts on the page from the shot before. A state that needs other
    /// start options gets its own entry. The level number handed to a page or to StartHud is one
    /// above FinishedLevels, such as 13 after 12 or 5 after 4, so the two change together.
    /// Arguments such as Passed(...) are worked out only when the chain reaches them, by which time
    /// Started has returned.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries =>
    [
        new PageEntry(new DriverOptions { FinishedLevels = 11 })
            .Shot("WorldPanel", game => game.Play().Wait(3))
            .Shot("WorldPanel-warning", game => game.Do(() =>
            {
                // The level is already running from the first shot, so only its remaining time is
                // set here, to 31, instead of waiting for the clock to come down.
                LevelGamePlayingDataManager.Instance.UpdateLevelRemainTime(31);
                // The panel is told of the freeze directly, with no booster used. The freeze
                // outlasts this picture, so the next shot has to end it.
                Hud().OnTimeFreezeStateChange(true);
            }).Wait(3.5f))
            .Shot("WorldPanel-stars", game => game.Do(() =>
            {
                // Ends the freeze that the shot before began, which would otherwise still be on
                // the panel while the stars fly.
                Hud().OnTimeFreezeStateChange(false);
                // The record gets the same 3 stars that the flight is given below, so that the
                // count and the animation agree; change both together.
                StoreRoot.Inst.InGamePlaying.Star += 3;
                // The flight starts at the collector's place on the panel, and the picture is
                // taken 0.75 seconds later, so a change to its timings may need another wait.
                Hud().PlayStarFly(3, WorldPanelPage.GetCollectorViewPosition(), 0.6f, 0.8f, fromTime: false);
            }).Wait(0.75f)),
        // A bonus level of the new level table, which is played only with its switch set.
        new PageEntry(new DriverOptions
            {
                FinishedLevels = 34,
                Settings = new Dictionary<string, string> { [V180AbTestUtil.NewLevelSetting] = "on" },
            })
            .Shot("WorldPanel-guide", game => game.Play()
                .Until(() => game.CanClick("GuideAreaBtn"), 10, "the bonus guide").Wait(0.5f))
            .Shot("WorldPanel-bonus", game => game.Click("GuideAreaBtn").Wait(0.5f).Click("GuideAreaBtn").Wait(4)),
        new PageEntry()
            .Shot("TransitionLevel", game => game.Started().Do(() => TransitionLevelPage.PlayOpenAnim(null)).Wait(0.3f))
            .Shot("TransitionLevel-covered", game => game.Wait(1.5f)),
        new PageEntry(new DriverOptions { FinishedLevels = 12 })
            .Shot("LevelBoosterPanel", game => game.Started()
                .Do(() => BoosterItemSelectStateMgr.Instance.AddItemToSelectedItems(PropsType.Magnet))
                .Do(() => StoreRoot.Inst.GameLife.HasPropsUnlock[PropsType.Clock] = true)
                .Open(UIType.LevelBoosterPanel, 13, true, false, null, null).Wait(0.5f))
            .Shot("PausePanel", game => game.Do(() => UIManager.Instance.CloseAll()).Wait(0.5f)
                .Do(() => StartHud(level: 13, stars: 12, LevelType.Normal)).Open(UIType.PausePanel, 13).Wait(0.5f))
            .Shot("LevelFailPanel", game => game.Do(() => UIManager.Instance.CloseAll()).Wait(0.5f)
                .Open(UIType.LevelFailPanel, 13).Wait(0.5f))
            .Shot("LevelFailPropUseGuide", game => game.Do(() => UIManager.Instance.CloseAll()).Wait(0.5f)
                .Open(UIType.LevelFailPropUseGuide, PropsType.Clock, null).Wait(0.5f)),
        new PageEntry(new DriverOptions { FinishedLevels = 9 })
            .Shot("LevelBoosterPanel-unlock", game => game.Started()
                .Open(UIType.LevelBoosterPanel, 10, true, false, null, null).Wait(0.6f))
            .Shot("LevelBoosterPanel-unlocked", game => game.Wait(1)),
        new PageEntry(new DriverOptions { FinishedLevels = 4 })
            .Shot("LevelBoosterPanel-tip", game => game.Started()
                .Open(UIType.LevelBoosterPanel, 5, false, false, null, null).Wait(0.5f))
            .Shot("LevelFailPanel-locked", game => game.Do(() => UIManager.Instance.CloseAll()).Wait(0.5f)
                .Open(UIType.LevelFailPanel, 5).Wait(0.5f)),
        // The level's own time runs out, so that the toys lie behind the dialog for the look that holding gives.
        new PageEntry(new DriverOptions { FinishedLevels = 12, NoFill = true })
            .Shot("LevelRevive", game => game.Play().Do(() => StoreRoot.Inst.GameLife.UserCoin = 40)
                .Do(() => LevelGamePlayingDataManager.Instance.UpdateLevelRemainTime(0.5f))
                .Until(UIType.LevelRevive).Wait(0.5f))

            // No video comes in the ten seconds that the page waits for one, and a toast says so over the dialog.
            .Shot("LevelRevive-toast", game => game.Click("AdFreeBtn").Wait(10.6f))
            .Shot("LevelRevive-coin", game => game.Do(() => UIManager.Instance.ClosePage(UIType.LevelRevive))
                .Wait(0.5f).Open(UIType.LevelRevive, LevelRevivePage.ReviveType.Coin).Wait(0.5f))
            .Shot("LevelRevive-peek", game => game.Press("LongPressBtnBtn").Wait(0.5f))
            .Shot("LevelReviveConfirm", game => game.Release().Do(() => UIManager.Instance.CloseAll()).Wait(0.5f)
                .Open(UIType.LevelReviveConfirm, LevelRevivePage.ReviveType.Coin).Wait(0.5f)),
        new PageEntry(new DriverOptions { FinishedLevels = 6 })
            .Shot("LevelSuccessAnim", game => game.Started()
                .Open(UIType.LevelSuccessAnim, Passed(LevelRole.None, dValue: 0.4f, rank: null), null).Wait(2.5f))
            .Shot("LevelSuccessAnim-rank", game => game.Do(Restart)
                .Open(UIType.LevelSuccessAnim, Passed(LevelRole.Angel, 0.6f, new LoadedRankInfo(7, 620, 480)), null)
                .Wait(2.5f))
            .Shot("LevelSuccessAnim-devil", game => game.Do(Restart)
                .Open(UIType.LevelSuccessAnim, Passed(LevelRole.Devil, 0.9f, new LoadedRankInfo(7, 350, 350)), null)
                .Wait(2.5f))
            .Shot("LevelSuccessReward", game => game.Do(Restart)
                .Open(UIType.LevelSuccessReward, Passed(LevelRole.None, 0.5f, null), 7, null).Wait(4.5f))
            .Shot("LevelSuccessReward-coins", game => game.Do(Restart).Wait(0.5f).Do(() =>
                {
                    // Built inside the step because the coins have to be set on the state before
                    // the page receives it; the helper has no parameter for them.
                    var passed = Passed(LevelRole.None, 0.5f, null);
                    passed.LevelCoin = 65;
                    // Opened through the manager, as the state exists only within this step; the
                    // driver's waiting starts after the step returns.
                    UIManager.Instance.OpenPage(UIType.LevelSuccessReward, passed, 24, null);
                }).Wait(1.3f)),
        new PageEntry(new DriverOptions { FinishedLevels = 12, NoFill = true })
            .Shot("LevelRevive-loading", game => game.Started()
                .Do(() => StartHud(level: 13, stars: 20, LevelType.Normal))
                .Open(UIType.LevelRevive, LevelRevivePage.ReviveType.AdAndCoin).Click("AdFreeBtn").Wait(1)),
        new PageEntry(new DriverOptions { FinishedLevels = 6 })
            .Shot("LevelSuccessReward-double", game => game.Started()
                .Open(UIType.LevelSuccessReward, Passed(LevelRole.None, 0.5f, null), 40, null)

                // Level 7 fills the level chest, which opens first.
                .Until(UIType.ChestOpenEffect).Wait(5)
                .Click(UIManager.Instance.GetPage<ChestOpenEffectPage>(UIType.ChestOpenEffect)!.View.ConfirmButton)
                .Until(() => game.CanClick("DoubleClaimButtonBtn"), 20, "the double claim")
                .Click("DoubleClaimButtonBtn").Wait(6).Click("DeviceClose").Wait(1.3f)),
        new PageEntry()
            .Shot("UnlockWidget", game => game.Started().Open(UIType.UnlockWidget, Toys(4), null).Wait(1))
            .Shot("UnlockWidget-eight", game => game.Do(Restart).Wait(0.5f).Open(UIType.UnlockWidget, Toys(8), null).Wait(1))
            .Shot("UnlockWidget-three", game => game.Do(Restart).Wait(0.5f).Open(UIType.UnlockWidget, Toys(3), null).Wait(1)),
        new PageEntry(new DriverOptions { FinishedLevels = 14 })
            .Shot("WorldNpc", game => game.Started().Do(() => StartHud(15, 10, LevelType.Normal))
                .Do(() => Visit(LevelRole.Angel, npc => npc.SetShowClock(30))).Wait(3.5f))
            .Shot("WorldNpc-stars", game => game.Do(() => Visit(LevelRole.Angel, npc => npc.SetShowStar(50)))
                .Wait(3.5f))
            .Shot("WorldNpc-magnet", game => game.Do(() => Visit(LevelRole.Angel, npc => npc.SetShowMagnet()))
                .Wait(3.5f))
            .Shot("WorldNpc-devil", game => game.Do(() => Visit(LevelRole.Devil, npc => npc.SetShowClock(-30)))
                .Wait(3.5f)),

        // The devil's new toys in a level, shown beside it, then still in sight once the backdrop and their places
        // have gone, just before they drop into the heap.
        new PageEntry(new DriverOptions { FinishedLevels = 14 })
            .Shot("WorldNpc-toys", game => game.Play()
                .Do(static () => WorldManager.Instance.World!.LevelRoleManager.Perform(LevelRole.Devil, new BoosterSpawn { Count = 5 }))
                .Until(static () => NpcPage()?.Controller?.ItemArea.Owner.IsActive == true, 10, "the devil's toys").Wait(1.2f))
            .Shot("WorldNpc-toys-landing", game => game
                .Until(static () => NpcPage()?.Controller?.ItemArea.Owner.IsActive == false, 5, "the toys' places to hide")
                .Wait(0.5f)),
    ];

    /// <summary>
    /// Lets one game show the same result page several times. Closing comes first, then the two
    /// result pages are removed, so that the next opening does not meet the page as its last
    /// animation left it. A page that is not removed here, such as UnlockWidget, is only closed.
    /// </summary>
    private static void Restart()
    {
        UIManager.Instance.CloseAll();
        // Closing alone is not relied on for these two pages, whose pictures depend on an
        // animation that runs from its beginning. Another result page shot repeatedly in one game
        // would need its own line here.
        UIManager.Instance.RemovePage(UIType.LevelSuccessAnim);
        UIManager.Instance.RemovePage(UIType.LevelSuccessReward);
    }

    /// <summary>
    /// Builds the result of a won level without playing one. The passed level is read from the
    /// store at the moment of the call, so the game must have started and its FinishedLevels option
    /// must suit the picture. Members not set here keep their defaults; a null rank gives a result
    /// without rank information.
    /// </summary>
    private static LevelPassState Passed(LevelRole role, float dValue, LoadedRankInfo? rank) => new()
    {
        LevelRole = role,
        DValue = dValue,
        RankInfo = rank,
        PassedLevel = StoreRoot.Inst.GameLife.LastFinishedLevel,
    };

    /// <summary>
    /// Takes the first toys of the normal type in the table's own order, so Toys(3) is the start of
    /// Toys(4) and pictures change if the table is reordered. Take does not fail when there are
    /// fewer than asked for; the list is then just shorter.
    /// </summary>
    private static List<GameWidgets.ObjInfo> Toys(int count) =>
        [.. ConfObject.Data.Values.Where(kind => kind.Type == WidgetType.Normal).Take(count)
            .Select(kind => new GameWidgets.ObjInfo { Id = kind.ID, Size = kind.Size, Path = kind.Path })];

    // Plays a visit as far as the gift, which the character then shows.
    private static void Visit(LevelRole role, Action<NpcController> gift)
    {
        // Several visits follow each other in one game, so the last one is closed before the page
        // opens for the next character.
        UIManager.Instance.ClosePage(UIType.WorldNpc);
        UIManager.Instance.OpenPage(UIType.WorldNpc);
        var page = UIManager.Instance.GetPage<WorldNpcPage>(UIType.WorldNpc)!;
        // Only Angel is tested for, so any other role, None included, brings the devil.
        var npc = role == LevelRole.Angel ? page.LoadAngel() : page.LoadDevil();
        // The calls are nested because each animation reports its end through a callback: enter,
        // then magic, then the gift. Visit returns before the gift is shown, which is why its
        // shots wait 3.5 seconds afterwards.
        npc.PlayEnterAnim(() => npc.PlayMagicAnim(() => gift(npc), null));
    }

    /// <summary>
    /// May be null, unlike Hud, because it is polled while the page may not be there yet. The
    /// callers compare with true or false explicitly: a missing page gives null, which equals
    /// neither, so waiting for the toys' places to hide cannot end just because there is no page.
    /// </summary>
    private static WorldNpcPage? NpcPage() => UIManager.Instance.GetPage<WorldNpcPage>(UIType.WorldNpc);

    /// <summary>
    /// The level panel must have been opened, by Play or StartHud; without it the null shows up as
    /// a failure at the caller's first use.
    /// </summary>
    private static WorldPanelPage Hud() => UIManager.Instance.GetPage<WorldPanelPage>(UIType.WorldPanel)!;

    /// <summary>
    /// Puts the level panel on screen without playing a level, as a background for dialogs and
    /// visits. The record is filled first, since the panel and the start message should find the
    /// stars, type and coins in place. A bonus level gets 35 coins and any other type 0, so nothing
    /// remains from an earlier use.
    /// </summary>
    private static void StartHud(int level, int stars, LevelType type)
    {
        var record = StoreRoot.Inst.InGamePlaying;
        (record.Star, record.LevelType, record.LevelCoin) = (stars, type, type == LevelType.Bonus ? 35 : 0);
        // Clears away dialogs from earlier shots before the panel opens, so that only the panel
        // lies behind what comes next.
        UIManager.Instance.CloseAll();
        UIManager.Instance.OpenPage(UIType.WorldPanel);
        // Sent last, so that listeners find the record filled and the panel already open. It
        // carries the level number, which the record is not given here.
        Messager.Dispatch(MessageCmd.OnWorldStart, new LevelStartState { Level = level });
    }
}
