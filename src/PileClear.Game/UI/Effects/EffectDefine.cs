/*
 * Gives each effect type listed here the path of its resource, so that a showing can be asked for
 * by type while the path stands in one place. The table is filled once and is read-only to its
 * users.
 */
namespace PileClear.Game.UI.Effects;

/// <summary>Where the effects' resources are found.</summary>
public static class EffectDefine
{
    /// <summary>
    /// The two curve resources have no effect type, so they stand outside the table.
    /// </summary>
    public const string CurvePath = "Prefab/Effect/EffectCurve";
    public const string CoinCurvePath = "Prefab/UI/Coin/RewardCoinCurve";

    /// <summary>
    /// Paths cannot be worked out from the type's name: PassKey leads to a resource of the same
    /// name, but EffectBeam to eff_beam, and the folders differ too. A new type therefore needs its
    /// own entry, as indexing with a type that has none throws KeyNotFoundException. A type entered
    /// twice would not fail: the later path silently replaces the earlier one.
    /// </summary>
    public static readonly IReadOnlyDictionary<EffectType, string> EffectPath = new Dictionary<EffectType, string>
    {
        [EffectType.LevelSuccess] = "Prefab/Effect/World/eff_level_success_fireworks",
        [EffectType.MatchSuccess] = "Prefab/Effect/World/eff_clear_1match_success",
        [EffectType.GuideHand] = "Prefab/Effect/Guide/GuideHand",
        [EffectType.GuideHand2] = "Prefab/Effect/Guide/GuideHand2",
        [EffectType.GuideEffect] = "Prefab/Effect/Guide/eff_guide",
        [EffectType.UseClockA] = "Prefab/Effect/Clock/eff_addtime_use1",
        [EffectType.UseClockB] = "Prefab/Effect/Clock/eff_addtime_use2",
        [EffectType.ToastText] = "Prefab/Effect/Common/ToastText",
        [EffectType.ComboStar] = "Prefab/World/ComboStar",
        [EffectType.LevelCoin] = "Prefab/World/LevelCoin",
        [EffectType.HpLife] = "Prefab/Effect/HP/HPLife",
        [EffectType.Loading] = "Prefab/Effect/Loading/Loading",
        [EffectType.RewardCoin] = "Prefab/World/RewardCoin",
        [EffectType.RewardNum] = "Prefab/World/RewardNum",
        [EffectType.ComboBarUnlockProp] = "Prefab/Effect/eff_boosters_unlock",
        [EffectType.TripChestOpen] = "Prefab/Effect/Trip/ChestOpen",
        [EffectType.EffectNextLevelArrive] = "Prefab/Effect/eff_nextlevel_arrive2",
        [EffectType.EffectLevelPass] = "Prefab/Effect/eff_levelpass",
        [EffectType.EffectFireworks] = "Prefab/Effect/eff_fireworks",
        [EffectType.EffectLevelCurrent] = "Prefab/Effect/eff_level_current",
        [EffectType.EffectRushChange] = "Prefab/Effect/eff_rush_change",
        [EffectType.CommonUIFeedBack] = "Prefab/Effect/eff_spatter_feedback",
        [EffectType.EffectButtonFeedBack] = "Prefab/Effect/eff_button_feedback",
        [EffectType.PassKey] = "Prefab/Effect/PassKey",
        [EffectType.EffectPassKeyProgress] = "Prefab/Effect/eff_goldpass_key_progress_feedback",
        [EffectType.EffectBeam] = "Prefab/Effect/eff_beam",
        [EffectType.WorldGiftBoxOpen] = "Prefab/Effect/eff_levelbuff_giftbox",
        [EffectType.BuffRemoveFlash] = "Prefab/Effect/eff_levelbuff_lighterning",
        [EffectType.BuffRemoveSmog] = "Prefab/Effect/eff_levelbuff_disappear",
        [EffectType.BuffTimeUI] = "Prefab/Effect/eff_levelbuff_sandglass_1",
        [EffectType.BuffTimeWorld] = "Prefab/Effect/eff_levelbuff_sandglass_2",
    };
}
