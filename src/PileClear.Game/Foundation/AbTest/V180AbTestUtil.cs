using PileClear.Content.Tables;

namespace PileClear.Game.Foundation.AbTest;

/// <summary>Experiments that are settled: their outcome is fixed for this version.</summary>
public static class V180AbTestUtil
{
    /// <summary>The setting that turns the new level table on; it is off unless a host sets it to "on".</summary>
    public const string NewLevelSetting = "NewLevelTable";

    /// <summary>Whether levels come from the new level table. Off as shipped.</summary>
    public static bool IsNewLevelOn() => Application.Setting(NewLevelSetting, "off") == "on";

    public static bool IsNewConfigOn() => true;

    /// <summary>The values that choose among the variants of the configuration tables.</summary>
    public static Dictionary<string, string> SetupWithAbTestValue() => new()
    {
        [Configs.LevelExperiment] = "a",
        [Configs.OutputExperiment] = AbTestData.On,
    };
}
