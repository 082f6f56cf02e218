using PileClear.Content.Toys;

namespace PileClear.Game.Level.State;

/// <summary>
/// A developer's note of a level's parameters, for trying a level by hand. The game itself never reads it: levels are
/// set up from their tables, experiments and the player's difficulty alone.
/// </summary>
public sealed record LevelGenerateDebugSetting
{
    public int Level { get; init; } = 10;
    public List<WidgetTheme> Themes { get; init; } = [];
    public int PairCount { get; init; }

    /// <summary>The time before the difficulty ratio, in seconds.</summary>
    public float BaseTime { get; init; }

    public float TimeRatio { get; init; } = 1;
    public int SimilarNum { get; init; }
    public float Dispersion { get; init; }
    public float[] ComboTimes { get; init; } = WorldDataDefine.DefComboTimes;
    public Dictionary<WidgetSize, int> SizeDict { get; init; } = [];
}
