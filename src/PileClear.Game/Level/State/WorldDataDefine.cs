using PileClear.Game.Foundation.Config;

namespace PileClear.Game.Level.State;

/// <summary>The constants of a running level.</summary>
public static class WorldDataDefine
{
    /// <summary>Level seconds that pass in a real second.</summary>
    public const float LevelTimeScale = 0.9375f;

    /// <summary>The seconds that a revive gives.</summary>
    public const float LevelReviveGiftTime = 60.5f;

    /// <summary>The windows, in seconds, after the n-th match of a combo in which the next match goes on with it.</summary>
    public static readonly float[] DefComboTimes =
        [10, 9, 8.1f, 7.29f, 6.57f, 5.91f, 5.32f, 4.79f, 4.31f, 3.88f, 3.49f, 3.15f, 2.83f, 2.55f, 2.29f, 2.07f, 1.86f,
            1.67f, 1.51f];

    /// <summary>The rows of the level table that repeat once the table has been played through.</summary>
    public static int ConfLevelLoopStart { get; private set; }

    public static int ConfLevelLoopEnd { get; private set; }

    /// <summary>The levels that the new level table serves while its switch is on.</summary>
    public static int ConfLevelNewStart { get; private set; }

    public static int ConfLevelNewEnd { get; private set; }

    public static void ReadConfig()
    {
        OtherConfigHelper.GetOldLevelConfigLoopRange(out var loopStart, out var loopEnd);
        OtherConfigHelper.GetNewLevelConfigStartEnd(out var newStart, out var newEnd);
        (ConfLevelLoopStart, ConfLevelLoopEnd, ConfLevelNewStart, ConfLevelNewEnd) = (loopStart, loopEnd, newStart, newEnd);
    }
}
