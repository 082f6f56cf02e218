using PileClear.Game.Foundation.AbTest;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Roles;
using PileClear.Game.Level.Start;
using PileClear.Game.Level.State;

namespace PileClear.Game.Level.Difficulty;

/// <summary>Walks the difficulty step up after easy wins and back after failed attempts, and times classic levels.</summary>
public static class LevelAlgorithm
{
    private static LevelAlgParamDataManager Steps => LevelAlgParamDataManager.Instance;

    /// <summary>Moves the step after a won level. Cost and base time are not used.</summary>
    public static void HandleLevelPass(
        int passedLevel, bool failed, float costTime, float baseTime, float remainTime, float totalTime, LevelRole role)
    {
        Steps.UpdateLevelAlgorithParas();
        var life = StoreRoot.Inst.GameLife;
        var (id, value) = (life.LastLevelDifficulty, life.LastLevelDifficultyValue);
        var data = AbManager.GetData();
        var next = passedLevel < 2 ? id
            : failed ? Steps.Get(id).Rollback
            : Math.Min(id + (totalTime > 0 && remainTime / totalTime > data.GetResolvedLevelAddRatio()
                ? data.GetResolvedLevelAddDifficulty()
                : 1), Steps.MaxLevelDifficulty);

        // A visitor changed the level's time, so its level says little about the player.
        if (role != LevelRole.None)
        {
            if (failed && next >= id)
            {
                next = Math.Max(id - 1, 0);
            }
            else if (!failed && next > id)
            {
                return;
            }
        }

        life.LastLevelDifficulty = next;
        life.LastLevelDifficultyDelta = next - id;
        life.LastLevelDifficultyValue = Steps.Get(next).TimeRatio;
        life.LastLevelDifficultyValueDelta = life.LastLevelDifficultyValue - value;
    }

    /// <summary>The end of the new level table starts the classic levels at the first step.</summary>
    public static void HandleNewLevelEndPass(int passedLevel)
    {
        var life = StoreRoot.Inst.GameLife;
        life.LastLevelDifficulty = 0;
        life.LastLevelDifficultyValue = Steps.Get(0).TimeRatio;
        (life.LastLevelDifficultyDelta, life.LastLevelDifficultyValueDelta) = (0, 0);
    }

    /// <summary>The level's table time at the player's time ratio.</summary>
    public static float GenLevelTime(int level) => LevelWorldUtils.CeilLevelTime(
        StoreRoot.Inst.GameLife.LastLevelDifficultyValue * LevelGamePlayingDataManager.GetFixedConfLevel(level).LevelTime);
}
