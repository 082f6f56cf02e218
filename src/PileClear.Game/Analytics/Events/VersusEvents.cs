namespace PileClear.Game.Analytics.Events;

/// <summary>The versus tab.</summary>
public static class ScrPk
{
    public const string LockStatusLock = "lock";
    public const string LockStatusUnlock = "unlock";
    public const string ShowFromMain = "main";
    public const string ShowFromPvp = "pvp";
    public const string ShowFromDlgPvp = "dlg_pvp";

    private static readonly AnalyticsEvent Event = new("scr_pk");

    // The tab fills these before it reports; the receivers read them under these names.
    public static int? win_times { get; set; }
    public static string? unlock_status { get; set; }

    /// <summary>The chances left today, or -1 once all of today's matches are done.</summary>
    public static int? remain_time { get; set; }

    /// <summary>Fills the tab's state: today's wins, whether the mode is open, and the chances left.</summary>
    public static void Fill(int wins, bool isUnlocked, int chances) =>
        (win_times, unlock_status, remain_time) = (wins, isUnlocked ? LockStatusUnlock : LockStatusLock, chances);

    public static void Show(string? showFrom) => Event.Send(
        ("show_from", showFrom), ("win_times", win_times), ("unlock_status", unlock_status), ("remain_time", remain_time));

    /// <param name="level">Today's wins plus one: the match that the tap would play.</param>
    public static void ClkPlay(int level) =>
        Event.Send(("clk_play", level), ("win_times", win_times), ("remain_time", remain_time));
}

/// <summary>The introduction to versus matches; each value is the last finished level.</summary>
public static class DlgPvpGuide
{
    private static readonly AnalyticsEvent Event = new("dlg_pvp_guide");

    public static void ShowFrom(int level) => Event.Send("show_from", level);

    public static void ClkGo(int level) => Event.Send("clk_go", level);

    public static void ClkLater(int level) => Event.Send("clk_later", level);
}

/// <summary>A match starting.</summary>
public static class PvpGameStart
{
    public const string LifeStatusFull = "full";

    private static readonly AnalyticsEvent Event = new("pvp_game_start");

    public static void PvpNum(
        int pvpNum, string lifeStatus, int objectCount, int playerPredictTimeMs, int aiPredictTimeMs) => Event.Send(
        ("life_status", lifeStatus), ("object_count", objectCount), ("player_predict_time_ms", playerPredictTimeMs),
        ("ai_predict_time_ms", aiPredictTimeMs), ("pvp_num", pvpNum));
}

/// <summary>The question before leaving a match.</summary>
public static class DlgPvpQuit
{
    private static readonly AnalyticsEvent Event = new("dlg_pvp_quit");

    public static void Show(int pairsLeft) => Event.Send("show", pairsLeft);

    public static void ClkLeave(float shareLeft) => Event.Send("leave", AnlDefine.TwoDecimals(shareLeft, invariant: true));
}

/// <summary>A match's result page.</summary>
public static class DlgPvpEnd
{
    private static readonly AnalyticsEvent Event = new("dlg_pvp_end");

    public static void Show(string result) => Event.Send("show", result);

    public static void ClkOk(string result) => Event.Send("clk_ok", result);
}

/// <summary>The result page's way to its events; a result is "win", "fail" or "draw".</summary>
public static class AnlDlgPvpEnd
{
    public static void Show(string result) => DlgPvpEnd.Show(result);

    public static void ClkOk(string result) => DlgPvpEnd.ClkOk(result);
}

/// <summary>A chest of the day's wins, counted from 1.</summary>
public static class DlgPvpChest
{
    private static readonly AnalyticsEvent Event = new("dlg_pvp_chest");

    public static void Show(int step) => Event.Send("show", step);

    public static void ClkClaim(int step) => Event.Send("clk_claim", step);
}
