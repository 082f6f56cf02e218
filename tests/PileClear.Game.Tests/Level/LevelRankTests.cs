/*
 * Launches the game at level 8 and follows the rank from its loading to the message of the win.
 * The rank is read right after the start, again four seconds later, and last from the pass state
 * that the win sends.
 */
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Level.Pass;
using PileClear.Game.Level.Rank;
using PileClear.Game.Level.State;

namespace PileClear.Game.Tests.Level;

/// <summary>The rank of a level, asked of the game's own service while the level is played.</summary>
public sealed class LevelRankTests
{
    [Fact]
    public void The_rank_is_asked_for_three_seconds_into_a_level_and_the_win_carries_it()
    {
        using var device = new TestDevice(finishedLevels: 7);
        var (early, loaded, passed) = device.Launch(static game =>
        {
            game.Play();
            var early = LevelRankDataManager.Instance!.LoadedRankInfo;
            game.Wait(4);
            var loaded = LevelRankDataManager.Instance!.LoadedRankInfo;
            LevelPassState? passed = null;
            // Added before Solve, so that the win cannot be reported before anyone listens.
            Messager.Add<LevelPassState>(MessageCmd.OnLevelSuccess, state => passed = state);
            game.Solve().Until(() => passed != null, what: "the win");
            return (early, loaded, passed!.RankInfo);
        });
        Assert.Null(early);
        Assert.NotNull(loaded);
        // Seven levels are finished, so the rank has to be for the eighth.
        Assert.Equal(8, loaded.CurLevel);
        Assert.Equal(loaded, passed);
    }
}
