using PileClear.Content.Tables;

namespace PileClear.Game.Foundation.AbTest;

/// <summary>Experiments that are settled: their outcome is fixed for this version.</summary>
public static class V180AbTestUtil
{
    public static bool IsNewLevelOn() => false;

    public static bool IsNewConfigOn() => true;

    /// <summary>The values that choose among the variants of the configuration tables.</summary>
    public static Dictionary<string, string> SetupWithAbTestValue() => new()
    {
        [Configs.LevelExperiment] = "a",
        [Configs.OutputExperiment] = AbTestData.On,
    };
}
