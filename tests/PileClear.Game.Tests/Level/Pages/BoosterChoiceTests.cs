/*
 * Drives the booster dialog and the failure pages around it on a device whose save has nine
 * finished levels. The tests write the save's fields first (finished level, goods owned, unlock
 * flags), then open the page, click or send messages, and let game time pass so that animations
 * can end. Results are read from the page's view or from BoosterItemSelectStateMgr, which keeps
 * the chosen boosters after a page has closed.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Economy.Shop.Pages;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.BoosterChoice;
using PileClear.Game.UI.Pages;
using PileClear.Game.World.Zone;

namespace PileClear.Game.Tests.Level.Pages;

public sealed class BoosterChoiceTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one gets its own device and
    /// changes to the save do not carry over.
    /// </summary>
    private readonly TestDevice _device = new(finishedLevels: 9);

    public void Dispose() => _device.Dispose();

    private static BoosterItemSelectStateMgr Choice => BoosterItemSelectStateMgr.Instance;

    [Fact]
    public void The_clock_unlocks_once_on_its_level_untouched_by_the_counts_of_other_boosters() =>
        _device.Launch(static game =>
        {
            game.Started();
            StoreRoot.Inst.GameLife.LastFinishedLevel = 12;
            // With the magnet already marked as unlocked, the clock in the right tile is the one
            // left to unlock at level 13.
            StoreRoot.Inst.GameLife.HasPropsUnlock[PropsType.Magnet] = true;
            game.Open(UIType.LevelBoosterPanel, 13, true, false, null, null);
            var view = UIManager.Instance.GetPage<LevelBoosterPanelPage>(UIType.LevelBoosterPanel)!.View;
            Assert.False(view.RightCircle.IconImg.Owner.IsActive);
            Assert.True(view.LeftCircle.CircleBtn.Interactable);

            game.Wait(0.6f);
            // Sent while the unlock is still playing: a change in another booster's count must not
            // redraw the clock's tile with its lock.
            Messager.Dispatch(MessageCmd.OnUserItemsChanged, PropsType.Hint);
            Messager.Dispatch(MessageCmd.OnUserItemsChanged, PropsType.Freeze);
            Assert.False(view.RightCircle.LockGo.Owner.IsActive);

            // Together with the first wait this makes 1.5 seconds, by which time the unlock is
            // saved and the tile can be clicked and shows its count.
            game.Wait(0.9f);
            Assert.True(StoreRoot.Inst.GameLife.HasPropsUnlock[PropsType.Clock]);
            Assert.Equal((true, "3"), (view.RightCircle.CircleBtn.Interactable, view.RightCircle.CountText.Label.Text));

            UIManager.Instance.ClosePage(UIType.LevelBoosterPanel);
            game.Wait(0.5f).Open(UIType.LevelBoosterPanel, 13, true, false, null, null);
            // The icon is there without a further wait, so the unlock is not played a second time.
            // The view fetched at the first opening is read again, which relies on the page being
            // reused.
            Assert.True(view.RightCircle.IconImg.Owner.IsActive && view.RightCircle.CircleBtn.Interactable);
        });

    [Fact]
    public void While_it_shows_the_mesh_of_every_unlocked_toy_built_so_far_goes_ahead_to_the_graphics_card() =>
        _device.Launch(static game =>
        {
            game.Started();
            game.Open(UIType.LevelBoosterPanel, 10, true, false, null, null);
            var list = game.DrawList = new DrawList();
            // The list is filled by the frames drawn after it is assigned, so one has to run
            // before it is read.
            game.Frames();
            var built = WorldManager.Instance.GameWidgets.BuiltUnlockedMeshes().ToHashSet();
            Assert.NotEmpty(built);
            Assert.Subset(built, list.Upcoming.ToArray().ToHashSet());

            // Asked again every frame, the meshes cost the frame nothing once its page has settled.
            game.Wait(3);
            // The counter covers the current thread alone. The three seconds before it let the
            // opening finish, so its own allocations stay out of the 30 frames measured.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Frames(30);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

            UIManager.Instance.ClosePage(UIType.LevelBoosterPanel);
            // A frame must be drawn after the closing, since the list holds what the latest frame
            // asked for.
            game.Wait(0.5f).Frames();
            Assert.True(list.Upcoming.IsEmpty);
        });

    [Fact]
    public void Tiles_choose_and_unchoose_and_play_hands_over_the_choice_once() => _device.Launch(static game =>
    {
        game.Started();
        // Collects each list handed to the start callback, so its length tells how often play went
        // through.
        var begun = new List<List<PropsType>>();
        StoreRoot.Inst.GameLife.LastFinishedLevel = 14;
        StoreRoot.Inst.GameLife.GoodsClock = 0;
        StoreRoot.Inst.GameLife.HasPropsUnlock[PropsType.Magnet] = true;
        // A method group has no type of its own, so the cast gives Open a delegate to pass on. The
        // false, where other tests pass true, leaves the dialog without a close button.
        game.Open(UIType.LevelBoosterPanel, 15, false, false, null, (Action<List<PropsType>>)begun.Add);
        Assert.False(game.Sees("CloseBtn"));

        // A clock is not owned: its tile offers the purchase page and chooses nothing.
        game.Click("LeftCircle").Wait(0.2f).Click("RightCircle").Until(UIType.BuyBoosterItemPanel);
        Assert.Equal([PropsType.Magnet], Choice.GetSelectedItems());
        // The button is passed as an object, so the click goes to the purchase page's own close
        // button and not to another found by name.
        game.Click(UIManager.Instance.GetPage<BuyBoosterItemPage>(UIType.BuyBoosterItemPanel)!.View.CloseBtn)
            .Until(UIType.LevelBoosterPanel);
        // The first click takes the magnet back and the second chooses it again, which is why it
        // is still in the list handed over below.
        game.Click("LeftCircle").Wait(0.2f).Click("LeftCircle").Wait(0.2f);

        // The second click comes before the dialog has gone and must not start the level twice.
        game.Click("StartBtn").Click("StartBtn").Wait(0.5f);
        Assert.Single(begun);
        Assert.Equal([PropsType.Magnet], begun[0]);
        Assert.False(UIManager.Instance.IsOpen(UIType.LevelBoosterPanel));

        // Used up since, the magnet is no longer chosen at the next opening.
        StoreRoot.Inst.GameLife.GoodsMagnet = 0;
        game.Open(UIType.LevelBoosterPanel, 15, true, false, null, null);
        Assert.Empty(Choice.GetSelectedItems());
    });

    [Fact]
    public void Between_levels_two_and_nine_the_dialog_shows_a_tip_instead_of_the_tiles() =>
        _device.Launch(static game =>
        {
            game.Started();
            StoreRoot.Inst.GameLife.LastFinishedLevel = 4;
            game.Open(UIType.LevelBoosterPanel, 5, true, false, null, null);
            Assert.True(game.Sees("TipContainerGo"));
            Assert.False(game.Sees("LeftCircle") || game.Sees("SubTitleText"));

            UIManager.Instance.ClosePage(UIType.LevelBoosterPanel);
            // Level 10 is the first to show the tiles, so the save moves to nine finished levels
            // before the dialog opens again.
            StoreRoot.Inst.GameLife.LastFinishedLevel = 9;
            game.Wait(0.5f).Open(UIType.LevelBoosterPanel, 10, true, false, null, null);
            Assert.True(game.Sees("SubTitleText") && game.Sees("LeftCircle"));
            Assert.False(game.Sees("TipContainerGo"));
        });

    [Fact]
    public void A_second_failure_suggests_an_owned_unlocked_booster_and_confirming_chooses_it() =>
        _device.Launch(static game =>
        {
            game.Started();
            var record = StoreRoot.Inst;
            (record.GameLife.LastFinishedLevel, record.InGamePlaying.AFailCount) = (11, 2);
            // Two failures with eleven levels finished bring a suggestion, and the magnet is the
            // booster named.
            Assert.True(BoosterItemSelectStateMgr.ShouldShowPropsUseGuildDialog(out var suggested));
            Assert.Equal(PropsType.Magnet, suggested);

            record.InGamePlaying.AFailCount = 1;
            Assert.False(BoosterItemSelectStateMgr.ShouldShowPropsUseGuildDialog(out _));
            (record.GameLife.LastFinishedLevel, record.InGamePlaying.AFailCount, record.GameLife.GoodsMagnet) = (7, 2, 0);
            // Two failures again, but with seven levels finished and no magnet left, so nothing is
            // suggested.
            Assert.False(BoosterItemSelectStateMgr.ShouldShowPropsUseGuildDialog(out _));

            var closed = 0;
            // Magnets are given back first, so that confirming has one to choose.
            record.GameLife.GoodsMagnet = 3;
            game.Open(UIType.LevelFailPropUseGuide, PropsType.Magnet, (Action)(() => closed++));
            // The callback must run once although the button is clicked twice.
            game.Click("ConfirmBtn").Click("ConfirmBtn").Wait(0.5f);
            Assert.Equal(1, closed);
            Assert.Equal([PropsType.Magnet], Choice.GetSelectedItems());
        });

    [Fact]
    public void The_failed_level_goes_home_once_and_shows_locked_tiles_below_their_levels() =>
        _device.Launch(static game =>
        {
            game.Started();
            game.Open(UIType.LevelFailPanel, 8);
            var view = UIManager.Instance.GetPage<Game.Level.Fail.LevelFailPanelPage>(UIType.LevelFailPanel)!.View;
            // Level 8 comes before both boosters are unlocked, so neither tile may react.
            Assert.False(view.LeftCircle.CircleBtn.Interactable || view.RightCircle.CircleBtn.Interactable);

            // Closed beforehand, so that finding the main page open at the end shows that the way
            // home opened it.
            UIManager.Instance.ClosePage(UIType.MainUI);
            game.Wait(0.5f).Click("CloseBtn").Click("CloseBtn").Wait(3);
            Assert.True(UIManager.Instance.IsOpen(UIType.MainUI));
            Assert.False(UIManager.Instance.IsOpen(UIType.LevelFailPanel));
        });
}
