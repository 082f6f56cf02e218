/*
 * Plays levels 1 to 13 in a row on a fresh save, pressing play, solving the pile and going home
 * each time. The finished level is checked after each round, so a page that blocks the way is
 * caught at its level.
 */
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;
using PileClear.Game.UI.Pages;

namespace PileClear.Game.Tests.Level.Pages;

[PlaysLong]
public sealed class LevelRoadTests : IDisposable
{
    private readonly TestDevice _device = new();

    public void Dispose() => _device.Dispose();

    [Fact]
    public void A_fresh_install_plays_thirteen_levels_through_their_pages_by_clicks_alone() => _device.Launch(static game =>
    {
        var seen = new HashSet<UIType>();
        game.Started();
        // These pages open and close within the calls of the loop, so a look after each level
        // would miss them. The listener notes which of the four are open at each page opening, and
        // one sighting in the whole run is enough.
        Messager.Add(MessageCmd.OnPageOpen, () => seen.UnionWith(
            new[] { UIType.WorldNpc, UIType.LevelSuccessAnim, UIType.LevelSuccessReward, UIType.UnlockWidget }
                .Where(UIManager.Instance.IsOpen)));
        for (var level = 1; level <= 13; level++)
        {
            game.Play().Solve().Home();
            Assert.Equal(level, StoreRoot.Inst.GameLife.LastFinishedLevel);
        }

        Assert.Contains(UIType.LevelSuccessAnim, seen);
        Assert.Contains(UIType.LevelSuccessReward, seen);
        Assert.Contains(UIType.WorldNpc, seen);
        Assert.Contains(UIType.UnlockWidget, seen);
    });
}
