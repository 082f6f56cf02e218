using PileClear.Content.Toys;
using PileClear.Game.World.Spawning;

namespace PileClear.Game.Level.Pick;

/// <summary>Two ways to spawn the second level differently, both kept off.</summary>
public static class Level2SpawnHelper
{
    public const int BiggerCount = 12;

    public static bool IsBiggerOn { get; private set; }
    public static bool IsOverlapOn { get; private set; }
    public static float BiggerRate { get; private set; }
    public static float OverlapRate { get; private set; }

    public static void Init() => (IsBiggerOn, IsOverlapOn) = (false, false);

    /// <summary>With the bigger spawn on, the level takes its items from the largest size only.</summary>
    public static void TryToPatchSpawnParam(SpawnState state)
    {
        if (IsBiggerOn)
        {
            state.SizeDict = new()
            {
                [WidgetSize.s0] = 0, [WidgetSize.s1] = 0, [WidgetSize.s2] = 0, [WidgetSize.s3] = BiggerCount,
            };
        }
    }
}
