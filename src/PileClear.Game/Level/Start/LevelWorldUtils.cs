using PileClear.Content.Tables.Kinds;
using PileClear.Game.Level.Roles;
using PileClear.Game.Level.State;
using PileClear.Game.World.Levels;

namespace PileClear.Game.Level.Start;

/// <summary>Helpers of a level start.</summary>
public static class LevelWorldUtils
{
    // The visitor, the magnet and the clock come a second apart.
    private const float BoosterGap = 1;

    /// <summary>Up to the whole second and a hair below it, so the clock shows the full seconds at the start.</summary>
    public static float CeilLevelTime(float t) => MathF.Ceiling(t) - 0.001f;

    /// <summary>Appends the visitor and the chosen magnet and clock, with their pauses.</summary>
    public static LevelWorldStartPropsController.Flow AutoConstructBoosterFlow(
        LevelWorldStartPropsController.Flow flow, LevelStartOptions options, LevelRole role, LevelType levelType)
    {
        var hasRole = role != LevelRole.None;
        if (hasRole)
        {
            flow.AppendProp(new RoleBooster(role), null);
        }

        if (options.HasMagnet)
        {
            if (hasRole)
            {
                flow.AppendInterval(BoosterGap);
            }

            flow.AppendProp(new PropsTypeBooster(PropsType.Magnet), null);
        }

        if (options.HasClock)
        {
            if (hasRole || options.HasMagnet)
            {
                flow.AppendInterval(BoosterGap);
            }

            if (levelType == LevelType.Bonus && options.HasMagnet)
            {
                flow.AppendInterval(BoosterGap);
            }

            flow.AppendProp(new PropsTypeBooster(PropsType.Clock), null);
        }

        return flow;
    }
}
