using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Transition;
using PileClear.Game.UI.Pages;

namespace PileClear.Game.Tests.Level.Pages;

public sealed class LevelRoadTests : IDisposable
{
    private readonly TestDevice _device = new();

    public void Dispose() => _device.Dispose();

    [Fact]
    public void A_fresh_install_plays_thirteen_levels_through_their_pages_by_clicks_alone() => _device.Launch(static game =>
    {
        var seen = new HashSet<UIType>();
        game.Started();
        Messager.Add(MessageCmd.OnPageOpen, () => seen.UnionWith(
            new[] { UIType.WorldNpc, UIType.LevelSuccessAnim, UIType.LevelSuccessReward, UIType.UnlockWidget }
                .Where(UIManager.Instance.IsOpen)));
        for (var level = 1; level <= 13; level++)
        {
            Start(game);
            game.Solve();
            var won = level;
            game.Until(() => ClickOnwards(game) && StoreRoot.Inst.GameLife.LastFinishedLevel == won, seconds: 120,
                what: $"level {level} to lead home");
        }

        Assert.Contains(UIType.LevelSuccessAnim, seen);
        Assert.Contains(UIType.LevelSuccessReward, seen);
        Assert.Contains(UIType.WorldNpc, seen);
        Assert.Contains(UIType.UnlockWidget, seen);
    });

    // Through the booster choice that the home tab offers, or from its level button once it is idle, until the toys
    // take a finger.
    private static void Start(Driver game)
    {
        game.Started();
        game.Until(() =>
        {
            if (game.TakesInput(UIType.LevelBoosterPanel) && game.CanClick("StartBtn"))
            {
                game.Click("StartBtn");
            }
            else if (game.TakesInput(UIType.MainUI) && !game.TryUntil(() => !game.TakesInput(UIType.MainUI), 2))
            {
                // Nothing came in the meantime: the level button of the first levels, later the home tab again.
                game.Click(game.CanClick("Home") ? "Home" : "HomeTab");
            }

            return game.CanTouchToys && int.Parse(game.ShowItems()) > 0
                && game.Pages().All(page => page is not UIType.LevelBoosterPanel);
        }, what: "the level to start");
    }

    // One step of a player who wants the next level: confirm, claim, look at new toys, decline to rate, and stop
    // once home.
    private static bool ClickOnwards(Driver game)
    {
        foreach (var (page, button) in Onwards)
        {
            if (game.TakesInput(page) && game.CanClick(button))
            {
                game.Click(button);
                return false;
            }
        }

        return game.TakesInput(UIType.MainUI) && !TransitionLevelPage.GetPage().IsCovering
            && !game.Pages().Any(page => Onwards.Any(onward => onward.Page == page));
    }

    private static readonly (UIType Page, string Button)[] Onwards =
    [
        (UIType.LevelSuccessAnim, "ConfirmBtnBtn"),
        (UIType.LevelSuccessReward, "ClaimButtonBtn"),
        (UIType.UnlockWidget, "ConfirmButtonBtn"),
        (UIType.Rateus, "CloseButton"),
    ];
}
