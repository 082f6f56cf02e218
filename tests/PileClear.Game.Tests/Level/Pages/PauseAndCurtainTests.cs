/*
 * Covers leaving a level through the pause dialog and the curtain that hides the change of pages.
 * The dialog tests borrow HudTests.Start to have a level display behind them. The curtain tests
 * call PlayOpenAnim and PlayCloseAnim directly and log each callback in a list, so that both the
 * number and the order of the answers are checked.
 */
using PileClear.Game.Economy.Lives;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Transition;
using PileClear.Game.UI.Pages;

namespace PileClear.Game.Tests.Level.Pages;

public sealed class PauseAndCurtainTests : IDisposable
{
    private readonly TestDevice _device = new(finishedLevels: 5);

    public void Dispose() => _device.Dispose();

    [Fact]
    public void A_double_click_on_restart_takes_one_life_and_closes_the_pause_dialog() => _device.Launch(static game =>
    {
        HudTests.Start(game, Content.Tables.Kinds.LevelType.Normal);
        StoreRoot.Inst.UserHp.HP = 5;
        game.Open(UIType.PausePanel, 6);
        game.Click("ResetBtn").Click("ResetBtn").Wait(0.3f);
        // Restarting may lead through the booster dialog. If it is up, the level is started from
        // there before the lives are counted.
        if (game.TakesInput(UIType.LevelBoosterPanel))
        {
            game.Click("StartBtn").Wait(0.3f);
        }

        // Starting from 5 lives, a second restart from the double click would leave 3.
        Assert.Equal(4, UserHpDataManager.Instance.GetHp(false));
        Assert.False(UIManager.Instance.IsOpen(UIType.PausePanel));
    });

    [Fact]
    public void Home_from_the_pause_dialog_covers_the_screen_once_and_opens_the_main_page_under_it() =>
        _device.Launch(static game =>
        {
            HudTests.Start(game, Content.Tables.Kinds.LevelType.Normal);
            game.Open(UIType.PausePanel, 6);
            game.Click("HomeBtn").Click("HomeBtn").Wait(0.3f);
            var curtain = TransitionLevelPage.GetPage();
            Assert.True(curtain.IsCovering);
            // The pause button lies under the curtain, which must keep clicks from reaching it.
            Assert.False(game.CanClick("BtnPauseBtn"));

            game.Wait(3);
            Assert.True(UIManager.Instance.IsOpen(UIType.MainUI));
            Assert.False(curtain.IsCovering || curtain.View.Canvas.Enabled);
        });

    [Fact]
    public void The_curtain_answers_at_once_when_there_is_nothing_to_play() => _device.Launch(static game =>
    {
        game.Started();
        var told = new List<string>();
        // With no cover to lift, the callback runs inside the call and the page must not begin to
        // open.
        TransitionLevelPage.PlayCloseAnim(() => told.Add("uncovered"));
        Assert.Equal(["uncovered"], told);
        Assert.Null(UIManager.Instance.GetPage<TransitionLevelPage>(UIType.TransitionLevel) is { IsOpening: true }
            ? "made" : null);

        TransitionLevelPage.PlayOpenAnim(() => told.Add("covered"));
        TransitionLevelPage.PlayOpenAnim(() => told.Add("again"));
        // The second request comes while the covering plays and is answered at once, whereas the
        // first waits for the animation to end.
        Assert.Equal(["uncovered", "again"], told);
        game.Wait(1.5f);
        Assert.Equal(["uncovered", "again", "covered"], told);

        TransitionLevelPage.PlayCloseAnim(() => told.Add("open"));
        var curtain = TransitionLevelPage.GetPage();
        // The raycaster stays on while the curtain lifts, so the pages below take no clicks until
        // it has gone.
        Assert.True(curtain.View.Raycaster.Enabled);
        game.Wait(1.5f);
        Assert.Equal("open", told[^1]);
        Assert.False(curtain.View.Raycaster.Enabled || curtain.View.AnimGo.Owner.IsActive);
    });

    [Fact]
    public void Uncovering_during_the_covering_still_tells_whoever_waits_for_the_cover() => _device.Launch(static game =>
    {
        game.Started();
        var told = new List<string>();
        TransitionLevelPage.PlayOpenAnim(() => told.Add("covered"));
        // Long enough for the covering to begin but not to end, so the next call interrupts it.
        // The waiting callback must still run, and before the one for uncovering.
        game.Wait(0.1f);
        TransitionLevelPage.PlayCloseAnim(() => told.Add("uncovered"));
        game.Wait(2);
        Assert.Equal(["covered", "uncovered"], told);
    });
}
