/*
 * Plays the versus mode through five launches, one for each starting state that the pictures need.
 * Within a launch the shots continue from one another, so their order is part of the scenario: the
 * search leads into the match, the match to the quit question, and that to the result. Where
 * normal play would be slow or uncertain, a step writes to StoreRoot or calls PkWorld directly to
 * bring about the state, then waits for a condition or an animation before the picture.
 */
using PileClear.Game.Foundation.Records;
using PileClear.Game.Main.Page;
using PileClear.Game.Pk.Daily;
using PileClear.Game.Pk.World;
using PileClear.Game.UI.Pages;

namespace PileClear.Workbench.Gallery;

/// <summary>The versus pages: the tab, the introduction, the search, the match with its quit question, and each result.</summary>
internal sealed class VersusGallery : IGallerySection
{
    /// <summary>
    /// Asking for QuitPk alone still runs the five shots before it in that launch, since PageEntry
    /// plays all steps up to the last wanted picture. The wait for the opponent accepts either a
    /// closed search page or an existing match, so it ends whichever it sees first. The results
    /// come about in different ways: the win by solving the heap, the draw by PkComplete(false),
    /// and the plain result by pushing the opponent's time on after the quit question is cancelled.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries =>
    [
        new PageEntry(new DriverOptions { FinishedLevels = 6, Record = """{"Pk":{"DailyWinCount":3,"DailyRemainChance":1}}""" })
            .Shot("MainUI-versus", game => game.Home().Click("LifeTab").Wait(1.5f))
            .Shot("MainUI-versus-buy", game => game.Do(static () => StoreRoot.Inst.Pk.DailyRemainChance = 0)
                .Do(static () => MainPage.Current!.View.PkView.SetUI()).Wait(0.3f))
            .Shot("GuidePk", game => game.Open(UIType.GuidePk).Wait(0.6f))
            .Shot("MainUI-versus-wins", game => game.Do(static () => UIManager.Instance.ClosePage(UIType.GuidePk))
                .Do(static () =>
                {
                    (StoreRoot.Inst.Pk.DailyWinCount, StoreRoot.Inst.Pk.DailyRemainChance) = (5, 2);
                    // Called after the new win count is stored, as in the chest launch, and before
                    // the view is set up again.
                    PkFunctionDataManager.Instance.RefreshLastDailyWinCount();
                    // The tab has been open since this launch's first shot, so its view is told
                    // directly to show the changed numbers.
                    MainPage.Current!.View.PkView.SetUI();
                }).Wait(0.6f)),
        new PageEntry(new DriverOptions { FinishedLevels = 8 })
            .Shot("MainUI-versus-chest", game => game.Home().Do(static () => StoreRoot.Inst.Pk.DailyWinCount = 2)
                .Do(static () => PkFunctionDataManager.Instance.RefreshLastDailyWinCount())
                .Do(static () => PkFunctionHandle.OnClickPlay())
                .Until(() => PkWorld.Instance is { IsTimeRunning: true } && game.CanTouchToys, what: "the match")
                .Solve().Until(UIType.PkResult).Wait(1.6f).Click("PkResultUI/ClaimBtn").Until(UIType.MainUI)
                .Click("LifeTab").Wait(2.2f)),
        new PageEntry(new DriverOptions { FinishedLevels = 4 })
            .Shot("MainUI-versus-locked", game => game.Home().Click("LifeTab").Wait(1.5f)),
        new PageEntry(new DriverOptions { FinishedLevels = 8 })
            .Shot("PkSearching", game => game.Home().Do(static () => PkFunctionHandle.OnClickPlay()).Wait(1.6f))
            .Shot("PkSearching-found", game => game.Until(static () => UIManager.Instance.GetPage<BasePage>(UIType.PkSearching) is null
                || PkWorld.Instance is not null, what: "the opponent").Wait(0.3f))
            .Shot("WorldPkPanel", game => game.Until(static () => PkWorld.Instance is { IsTimeRunning: true }, what: "the match")
                .Wait(2).Solve(4).Wait(1.5f))
            .Shot("WorldPkPanel-frozen", game => game.Do(static () => Game.Foundation.Bus.Messager.Dispatch(
                Game.Foundation.Bus.MessageCmd.OnPkAiUseFreeze)).Wait(0.6f))
            .Shot("WorldPkPanel-opponent-frozen", game => game.Wait(10.5f)
                .Do(static () => PkWorld.Instance!.PerformFreezeAi()).Wait(0.6f))
            .Shot("QuitPk", game => game.Wait(10).Click("PkWorldPanelUI/BtnExitBtn").Wait(0.6f))
            .Shot("PkResult", game => game.Click("QuitPkDialogUI/CancelBtnBtn").Wait(0.3f)
                .Do(static () => PkWorld.Instance!.Ai!.ForcePastTime(100_000)).Until(UIType.PkResult).Wait(1.6f)),
        new PageEntry(new DriverOptions { FinishedLevels = 8 })
            .Shot("PkResult-win", game => game.Home().Do(static () => PkFunctionHandle.OnClickPlay())
                .Until(() => PkWorld.Instance is { IsTimeRunning: true } && game.CanTouchToys, what: "the match")
                .Solve().Until(UIType.PkResult).Wait(1.6f))
            .Shot("PkResult-draw", game => game.Click("PkResultUI/ClaimBtn").Until(UIType.MainUI)
                .Do(static () => PkFunctionHandle.OnClickPlay())
                .Until(static () => PkWorld.Instance is { IsTimeRunning: true }, what: "the match")
                .Do(static () => PkWorld.Instance!.PkComplete(false)).Until(UIType.PkResult).Wait(1.6f)),
    ];
}
