/*
 * Reports what happens around play: pausing, resuming and progress, matches, boosters and coins
 * used, and the ways into a level. LevelPass and ScrLevel take their facts as arguments. Match,
 * PropCost and CoinCost are filled through static fields and sent by LevelId, which leaves the
 * fields as they are, so a caller has to set each of them again for the next event.
 */
namespace PileClear.Game.Analytics.Events;

/// <summary>A level being paused, resumed or getting on.</summary>
public static class LevelPass
{
    private static readonly AnalyticsEvent Event = new("level_pass");

    /// <summary>
    /// The pause key only names the action, so its value is "none" and the level goes under
    /// level_id. The last argument is sent as a proportion with a decimal point in any culture, so
    /// four thirds reads 1.333333.
    /// </summary>
    public static void Pause(int levelId, int levelRound, int collectCount, int remainCount, float matchClickCount) => Event.Send(
        ("pause", AnlDefine.EmptyValue), ("level_id", levelId), ("level_round", levelRound), ("count", collectCount),
        ("object_remain", remainCount), ("proportion_of_click_match", AnlDefine.GeneralForm(matchClickCount, invariant: true)));

    public static void Resume(int levelId, int levelRound, int collectCount, int remainCount) => Event.Send(
        ("resume", AnlDefine.EmptyValue), ("level_id", levelId), ("level_round", levelRound), ("count", collectCount),
        ("object_remain", remainCount));

    /// <summary>
    /// In this and the next four methods the key names the mark reached and the value is the level.
    /// Nothing remembers what was sent, so sending a mark once per attempt is up to the caller.
    /// </summary>
    public static void Match1(int level) => Event.Send("match1", level);

    public static void Match10(int level) => Event.Send("match10", level);

    public static void Match25(int level) => Event.Send("match25", level);

    public static void Match50(int level) => Event.Send("match50", level);

    public static void Match75(int level) => Event.Send("match75", level);
}

/// <summary>A pair matched, or a toy bounced out, in the first levels.</summary>
public static class Match
{
    private static readonly AnalyticsEvent Event = new("match");

    /// <summary>
    /// A field left null drops its key, so facts that do not apply to an event have to be set back
    /// to null.
    /// </summary>
    public static int? LevelRound { get; set; }
    public static int? Count { get; set; }
    public static int? DurationMs { get; set; }
    public static int? ComboGrade { get; set; }
    public static string? ObjectName { get; set; }
    public static string? Status { get; set; }

    public static void LevelId(int level) => Event.Send(
        ("level_round", LevelRound), ("count", Count), ("duration_ms", DurationMs), ("combo_grade", ComboGrade),
        ("object_name", ObjectName), ("status", Status), ("level_id", level));
}

/// <summary>A booster or a revive used.</summary>
public static class PropCost
{
    private static readonly AnalyticsEvent Event = new("prop_cost");

    public static int? LevelRound { get; set; }
    public static int? Count { get; set; }
    public static string? Type { get; set; }

    public static void LevelId(int level) =>
        Event.Send(("level_round", LevelRound), ("count", Count), ("type", Type), ("level_id", level));
}

/// <summary>Coins spent; outside a level the round and the count are 0.</summary>
public static class CoinCost
{
    private static readonly AnalyticsEvent Event = new("coin_cost");

    /// <summary>
    /// The 0 used outside a level has to be assigned, since null would remove the key instead.
    /// </summary>
    public static int? LevelRound { get; set; }
    public static int? Count { get; set; }
    public static int? CostNum { get; set; }
    public static string? Type { get; set; }

    public static void LevelId(int level) => Event.Send(
        ("level_round", LevelRound), ("count", Count), ("cost_num", CostNum), ("type", Type), ("level_id", level));
}

/// <summary>The level's screen and its booster buttons.</summary>
public static class ScrLevel
{
    private static readonly AnalyticsEvent Event = new("scr_level");

    public static void ShowFrom(string from) => Event.Send("show_from", from);

    /// <summary>
    /// Both words are sent as given, so the caller must keep to one spelling for each booster and
    /// status.
    /// </summary>
    public static void ClkProp(string type, string status) => Event.Send(("clk_prop", type), ("status", status));
}

/// <summary>The two ways into a level.</summary>
public static class AnlScrLevel
{
    public static void StartGameFromMain() => ScrLevel.ShowFrom("main");

    /// <summary>
    /// A restart uses the same show_from key as an entry from the main screen; just the word tells
    /// them apart.
    /// </summary>
    public static void StartGameFromRestart() => ScrLevel.ShowFrom("reset");
}
