/*
 * Checks how a finished level moves the stored difficulty step and the ratio that goes with it, 1
 * - 0.03 per step. The tests write the old state into Life, call the algorithm or its parameter
 * manager, and read Life back.
 */
using PileClear.Game.Level.Difficulty;
using PileClear.Game.Level.Roles;

namespace PileClear.Game.Tests.Level;

public sealed class DifficultyTests : LevelRulesTest
{
    [Theory]
    [InlineData(1, 3, false, 0.6f, LevelRole.None, 3)]
    [InlineData(5, 3, false, 0.6f, LevelRole.None, 5)]
    [InlineData(5, 3, false, 0.5f, LevelRole.None, 4)]
    [InlineData(5, 4, false, 0.9f, LevelRole.None, 5)]
    [InlineData(5, 3, true, 0.9f, LevelRole.None, 2)]
    [InlineData(5, 3, true, 0.9f, LevelRole.Devil, 2)]
    [InlineData(5, 0, true, 0.9f, LevelRole.Angel, 0)]
    [InlineData(5, 3, false, 0.9f, LevelRole.Angel, 3)]
    public void A_win_climbs_by_its_time_left_and_a_failed_one_rolls_back(
        int level, int step, bool failed, float left, LevelRole role, int next)
    {
        (Life.LastLevelDifficulty, Life.LastLevelDifficultyValue) = (step, 1 - 0.03f * step);
        (Life.LastLevelDifficultyDelta, Life.LastLevelDifficultyValueDelta) = (7, 7);
        // From step 3 at level 5, 0.6 of the time left climbs two steps, 0.5 one; from step 4 the
        // climb stops at 5. A failure takes one step off but not below 0. The deltas start at 7,
        // so a 7 left afterwards shows that a win with a visitor wrote nothing.
        LevelAlgorithm.HandleLevelPass(level, failed, 0, 0, left * 100, 100, role);
        Assert.Equal(next, Life.LastLevelDifficulty);
        Assert.Equal(1 - 0.03f * next, Life.LastLevelDifficultyValue, 3);
        Assert.Equal(!failed && role != LevelRole.None ? 7 : next - step, Life.LastLevelDifficultyDelta);
    }

    /// <summary>
    /// Steps 1 and 2 stand at 0.97 and 0.94, so 0.96 goes to 1 and the midpoint 0.955 to 2. Ratios
    /// outside the table end at its nearest end, 0 or 5.
    /// </summary>
    [Theory]
    [InlineData(0.96f, 1)]
    [InlineData(0.955f, 2)]
    [InlineData(3f, 0)]
    [InlineData(0.2f, 5)]
    public void A_saved_ratio_snaps_to_the_nearest_step(float saved, int step)
    {
        Life.LastLevelDifficultyValue = saved;
        LevelAlgParamDataManager.Instance.UpdateLevelAlgorithParas();
        Assert.Equal(step, Life.LastLevelDifficulty);
    }

    [Fact]
    public void An_experiment_replaces_the_steps()
    {
        Experiment("level_algorith_parameter", "0,1,0;1,0.5,0");
        // The value has two entries, so the highest step is now 1.
        Assert.True(LevelAlgParamDataManager.Instance.IsRemoteConfig);
        Assert.Equal(1, LevelAlgParamDataManager.Instance.MaxLevelDifficulty);
        Assert.Equal((59.999f, 60.999f), (PileClear.Game.Level.Start.LevelWorldUtils.CeilLevelTime(60), PileClear.Game.Level.Start.LevelWorldUtils.CeilLevelTime(60.2f)));
    }
}
