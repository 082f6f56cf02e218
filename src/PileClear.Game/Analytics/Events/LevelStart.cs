using PileClear.Game.Level.Roles;

namespace PileClear.Game.Analytics.Events;

/// <summary>
/// A level starting, or being refused for lack of lives. The per-level accounting fills the fields just before it
/// sends; each keeps its value until it is filled again.
/// </summary>
public static class LevelStart
{
    private static readonly AnalyticsEvent Event = new("level_start");

    public static int? LevelRound { get; set; }
    public static int? Time { get; set; }
    public static int? Amount { get; set; }
    public static int? Difficulty { get; set; }
    public static float? DifficultyRatio { get; set; }
    public static float? Scatter { get; set; }
    public static int? CoinNum { get; set; }
    public static int? PropHintNum { get; set; }
    public static int? PropIceNum { get; set; }
    public static int? PropMagnetNum { get; set; }
    public static int? PropClockNum { get; set; }
    public static int? RestartDailyNum { get; set; }
    public static int? RoundDailyNum { get; set; }
    public static int? LifeNum { get; set; }
    public static string? Status { get; set; }
    public static string? Role { get; set; }
    public static string? Reward { get; set; }

    public static void LevelId(int level) => Event.Send(
        ("level_round", LevelRound), ("time", Time), ("amount", Amount), ("difficulty", Difficulty),
        ("difficulty_ratio", DifficultyRatio), ("scatter", Scatter), ("coin_num", CoinNum),
        ("prop_hint_num", PropHintNum), ("prop_ice_num", PropIceNum), ("prop_magnet_num", PropMagnetNum),
        ("prop_clock_num", PropClockNum), ("restart_daily_num", RestartDailyNum), ("round_daily_num", RoundDailyNum),
        ("life_num", LifeNum), ("status", Status), ("role", Role), ("reward", Reward), ("level_id", level));

    /// <summary>The visitor of a level, in the word that the level events use.</summary>
    public static string RoleWord(LevelRole role) => role switch
    {
        LevelRole.None => AnlDefine.EmptyValue,
        LevelRole.Angel => "angel",
        _ => "evil",
    };
}
