/*
 * Ties each kind of effect to the method that builds it, and hands those methods to the resource
 * system as templates. Register takes the paths from EffectDefine.EffectPath and looks up the
 * builder by kind, so the two tables meet only there. It has to run before EffectManager.Create
 * and CoinEffectManager.Create, which load the curves at once, and before EffectPool first makes
 * an instance.
 */
using PileClear.Engine.Resources;
using PileClear.Game.UI.Effects.Flights;
using PileClear.Game.UI.Effects.Templates;

namespace PileClear.Game.UI.Effects;

/// <summary>What each kind of effect looks like.</summary>
public static class EffectTemplates
{
    /// <summary>
    /// The values are methods and not finished objects, so each call of one builds a new, separate
    /// effect for the pool.
    /// </summary>
    private static readonly Dictionary<EffectType, Func<SceneObject>> Builders = new()
    {
        [EffectType.LevelSuccess] = PageEffects.Celebration,
        [EffectType.MatchSuccess] = ArenaEffects.Match,
        [EffectType.GuideHand] = ArenaEffects.TappingHand,
        [EffectType.GuideHand2] = ArenaEffects.Hand,
        [EffectType.GuideEffect] = ArenaEffects.Halo,
        [EffectType.UseClockA] = ArenaEffects.Clock,
        [EffectType.UseClockB] = PageEffects.ClockArrival,
        [EffectType.ToastText] = FlightEffects.Toast,
        [EffectType.ComboStar] = FlightEffects.Star,
        [EffectType.LevelCoin] = FlightEffects.LevelCoin,
        [EffectType.HpLife] = FlightEffects.Heart,
        [EffectType.Loading] = FlightEffects.Spinner,
        [EffectType.RewardCoin] = FlightEffects.RewardCoin,
        [EffectType.RewardNum] = FlightEffects.RewardNumber,
        [EffectType.ComboBarUnlockProp] = PageEffects.BoosterUnlock,
        [EffectType.TripChestOpen] = PageEffects.ChestOpen,
        [EffectType.EffectNextLevelArrive] = PageEffects.LevelArrival,
        [EffectType.EffectLevelPass] = PageEffects.LevelPassed,
        [EffectType.EffectFireworks] = PageEffects.Fireworks,
        [EffectType.EffectLevelCurrent] = PageEffects.CurrentLevel,
        [EffectType.EffectRushChange] = PageEffects.RushChange,
        [EffectType.CommonUIFeedBack] = PageEffects.Feedback,
        [EffectType.EffectButtonFeedBack] = PageEffects.ButtonFeedback,
        [EffectType.PassKey] = FlightEffects.Key,
        [EffectType.EffectPassKeyProgress] = PageEffects.KeyProgress,
        [EffectType.EffectBeam] = PageEffects.Beam,
        [EffectType.WorldGiftBoxOpen] = ArenaEffects.GiftBox,
        [EffectType.BuffRemoveFlash] = ArenaEffects.Lightning,
        [EffectType.BuffRemoveSmog] = ArenaEffects.Vanishing,
        [EffectType.BuffTimeUI] = ArenaEffects.TimerGain,
        [EffectType.BuffTimeWorld] = ArenaEffects.Sand,
    };

    /// <summary>Puts the effects and their curves under their resource paths.</summary>
    public static void Register()
    {
        Assets.RegisterTemplate(EffectDefine.CurvePath, () => new EffectCurve().Owner);
        Assets.RegisterTemplate(EffectDefine.CoinCurvePath, () => new CoinFly().Owner);
        foreach (var (type, path) in EffectDefine.EffectPath)
        {
            // The paths lead this loop: a kind that has a path but no builder throws a
            // KeyNotFoundException here, while a builder without a path is passed over and its
            // effect can't be loaded. A new kind therefore needs an entry in both tables.
            Assets.RegisterTemplate(path, Builders[type]);
        }
    }
}
