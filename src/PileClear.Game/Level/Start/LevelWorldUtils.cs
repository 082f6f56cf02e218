namespace PileClear.Game.Level.Start;

/// <summary>Helpers of a level start.</summary>
public static partial class LevelWorldUtils
{
    /// <summary>Up to the whole second and a hair below it, so the clock shows the full seconds at the start.</summary>
    public static float CeilLevelTime(float t) => MathF.Ceiling(t) - 0.001f;
}
