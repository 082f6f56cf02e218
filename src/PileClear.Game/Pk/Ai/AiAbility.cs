/*
 * Bundles the numbers that tune a computer opponent. Each factory builds a new object and
 * overrides some of the defaults declared at the properties, so changing a default also changes
 * the presets that leave it out. AiDataLoader.ModifyAiAbility picks the factory by ability level,
 * passes the match's pair count, and afterwards calls DisableFreeze while the player's level is
 * below the one that unlocks the freeze item.
 */
namespace PileClear.Game.Pk.Ai;

/// <summary>
/// How a computer opponent plays: the speed of its clock in each mood, the bounds of a step, when it turns lazy or
/// runs and for how long, and how keen it is to freeze the player. The four presets start from the defaults.
/// </summary>
public sealed class AiAbility
{
    public int Level { get; set; }
    public float NormalSpeed { get; set; } = 1.0f;
    public float RunSpeed { get; set; } = 1.3f;
    public float LazySpeed { get; set; } = 0.7f;
    public float MinStepTime { get; set; } = 0.8f;
    public float MaxStepTime { get; set; } = 12;
    public float ProbabilityRun { get; set; } = 0.8f;
    public float ProbabilityLazy { get; set; } = 0.8f;
    public float ProbabilityAttenRun { get; set; } = 0.5f;
    public float ProbabilityAttenLazy { get; set; } = 0.5f;
    public int StartRunScoreThreshold { get; set; } = 5;
    public int StartLazyScoreThreshold { get; set; } = 5;
    /// <summary>
    /// Has no initializer and so starts at 0, which the hard preset keeps for both stop thresholds.
    /// </summary>
    public int StopRunScoreThreshold { get; set; }
    public int StopLazyScoreThreshold { get; set; }
    public float MaxRunDuration { get; set; } = 20;
    public float MaxLazyDuration { get; set; } = 20;
    public int MaxRunTriggerCount { get; set; } = 3;
    public int MaxLazyTriggerCount { get; set; } = 3;
    public float UseFreezeProbability { get; set; } = 0.2f;
    public float UseFreezeProbabilityGrowFactor { get; set; } = 3;
    public int CanUseFreezeAiBehindThreshold { get; set; } = -5;

    /// <summary>
    /// The division is between integers and drops the remainder: 54 pairs give a run threshold of 5
    /// + 4 = 9, and 63 give 10.
    /// </summary>
    public static AiAbility CreateEasy(int pairCount) => new()
    {
        Level = 0, NormalSpeed = 0.9f, RunSpeed = 1.2f, LazySpeed = 0.5f, MinStepTime = 1.2f,
        ProbabilityAttenRun = 0.8f, ProbabilityAttenLazy = 1.0f,
        StartRunScoreThreshold = pairCount / 10 + 4, StartLazyScoreThreshold = -2,
        StopRunScoreThreshold = -4, StopLazyScoreThreshold = 2,
        MaxLazyDuration = 30, MaxRunTriggerCount = 5, MaxLazyTriggerCount = 100,
        UseFreezeProbability = 0.1f, CanUseFreezeAiBehindThreshold = 10,
    };

    /// <summary>
    /// For 72 pairs running starts at 7 + 4 = 11 and laziness at 7. The trigger counts and freeze
    /// numbers are not set here and keep their defaults.
    /// </summary>
    public static AiAbility CreateNormal(int pairCount) => new()
    {
        Level = 1, NormalSpeed = 0.9f, RunSpeed = 1.2f, LazySpeed = 0.6f, MinStepTime = 1.0f,
        ProbabilityAttenLazy = 0.9f,
        StartRunScoreThreshold = pairCount / 10 + 4, StartLazyScoreThreshold = pairCount / 10,
        StopRunScoreThreshold = -1, StopLazyScoreThreshold = -1,
        MaxRunDuration = 30, MaxLazyDuration = 30,
    };

    /// <summary>
    /// NormalSpeed and LazySpeed stay at the defaults 1.0 and 0.7. The run threshold is 2 whatever
    /// the pair count, while the lazy one grows with it: 81 pairs give 8 + 1 = 9.
    /// </summary>
    public static AiAbility CreateHard(int pairCount) => new()
    {
        Level = 2, RunSpeed = 1.35f, ProbabilityRun = 1.0f, ProbabilityLazy = 0.5f,
        ProbabilityAttenRun = 0.8f, ProbabilityAttenLazy = 0.8f,
        StartRunScoreThreshold = 2, StartLazyScoreThreshold = pairCount / 10 + 1,
        MaxRunTriggerCount = 5, MaxLazyTriggerCount = 5,
        UseFreezeProbability = 0.25f, UseFreezeProbabilityGrowFactor = 2, CanUseFreezeAiBehindThreshold = -10,
    };

    /// <summary>
    /// Shares the start thresholds of the hard preset, but is the one preset whose NormalSpeed is
    /// above 1. MinStepTime and both durations keep their defaults.
    /// </summary>
    public static AiAbility CreateVeryHard(int pairCount) => new()
    {
        Level = 3, NormalSpeed = 1.1f, RunSpeed = 1.45f, LazySpeed = 0.75f, ProbabilityRun = 1.0f,
        ProbabilityLazy = 0.6f, ProbabilityAttenRun = 0.9f, ProbabilityAttenLazy = 0.9f,
        StartRunScoreThreshold = 2, StartLazyScoreThreshold = pairCount / 10 + 1, StopRunScoreThreshold = -5,
        MaxRunTriggerCount = 10, MaxLazyTriggerCount = 5,
        UseFreezeProbability = 0.25f, UseFreezeProbabilityGrowFactor = 4, CanUseFreezeAiBehindThreshold = -10,
    };

    /// <summary>The opponent never freezes the player.</summary>
    public void DisableFreeze() => UseFreezeProbability = 0;
}
