using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;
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
            new[] { UIType.WorldNpc, UIType.LevelSuccessAnim, UIType.LevelSuccessReward }
                .Where(UIManager.Instance.IsOpen)));
        for (var level = 1; level <= 13; level++)
        {
            game.Play().Solve();
            game.Until(() => ClickOnwards(game), seconds: 120, what: $"level {level} to lead home");
            Assert.Equal(level, StoreRoot.Inst.GameLife.LastFinishedLevel);
        }

        Assert.Contains(UIType.LevelSuccessAnim, seen);
        Assert.Contains(UIType.LevelSuccessReward, seen);
        Assert.Contains(UIType.WorldNpc, seen);
    });

    // One step of a player who wants the next level: confirm, claim, and stop once home.
    private static bool ClickOnwards(Driver game)
    {
        if (game.TakesInput(UIType.LevelSuccessAnim) && game.CanClick("ConfirmBtnBtn"))
        {
            game.Click("ConfirmBtnBtn");
        }
        else if (game.TakesInput(UIType.LevelSuccessReward) && game.CanClick("ClaimButtonBtn"))
        {
            game.Click("ClaimButtonBtn");
        }

        return game.TakesInput(UIType.MainUI) && !game.Pages().Contains(UIType.LevelSuccessReward);
    }
}
