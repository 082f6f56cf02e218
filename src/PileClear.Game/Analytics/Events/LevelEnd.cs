/*
 * Sends one level_end event per attempt and words the ways an attempt can end. The caller fills
 * the static fields and calls LevelId last, which reads them all at that moment. Nothing here
 * resets them, so a field that is not set again carries its value into the next attempt's event.
 */
using PileClear.Game.Level.State;

namespace PileClear.Game.Analytics.Events;

/// <summary>An attempt at a level ending, with all that it cost. The per-level accounting fills the fields.</summary>
public static class LevelEnd
{
    private static readonly AnalyticsEvent Event = new("level_end");

    /// <summary>
    /// Null and 0 differ in these fields: a null drops the key, while a ReviveNum of 0 goes out as
    /// revive_num "0".
    /// </summary>
    public static int? LevelRound { get; set; }
    public static int? Count { get; set; }
    public static int? ObjectRemain { get; set; }
    public static int? TimeRemainMs { get; set; }
    public static int? Difficulty { get; set; }
    /// <summary>
    /// Sent with at most seven significant digits in the device's culture, so a third goes out as
    /// 0.3333333 or 0,3333333.
    /// </summary>
    public static float? DifficultyRatio { get; set; }
    public static float? Scatter { get; set; }
    public static int? CoinCostNum { get; set; }
    public static int? ReviveNum { get; set; }
    public static int? PropHintNum { get; set; }
    public static int? PropIceNum { get; set; }
    public static int? PropMagnetNum { get; set; }
    public static int? PropClockNum { get; set; }
    public static int? RestartDailyNum { get; set; }
    public static int? RoundDailyNum { get; set; }
    public static string? Status { get; set; }
    public static int? DurationMs { get; set; }
    public static string? Role { get; set; }
    public static string? Reward { get; set; }

    public static void LevelId(int level) => Event.Send(
        ("level_round", LevelRound), ("count", Count), ("object_remain", ObjectRemain),
        ("time_remain_ms", TimeRemainMs), ("difficulty", Difficulty), ("difficulty_ratio", DifficultyRatio),
        ("scatter", Scatter), ("coin_cost_num", CoinCostNum), ("revive_num", ReviveNum),
        ("prop_hint_num", PropHintNum), ("prop_ice_num", PropIceNum), ("prop_magnet_num", PropMagnetNum),
        ("prop_clock_num", PropClockNum), ("restart_daily_num", RestartDailyNum), ("round_daily_num", RoundDailyNum),
        ("status", Status), ("duration_ms", DurationMs), ("level_id", level), ("role", Role), ("reward", Reward));
}

/// <summary>How a level ended, in a word.</summary>
public static class AnlLevelEndStateEx
{
    /// <summary>
    /// A state without a word of its own becomes "unknown" instead of throwing, so a new
    /// LevelEndState needs an arm here to be told apart.
    /// </summary>
    public static string ToAnlValue(this LevelEndState state) => state switch
    {
        LevelEndState.Success => "success",
        LevelEndState.Fail => "fail",
        LevelEndState.Reset => "reset",
        LevelEndState.Quit => "quit",
        _ => "unknown",
    };
}
