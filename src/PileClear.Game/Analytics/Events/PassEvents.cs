/*
 * Reports the season pass: its page, the offer of the gold track, the page for leftovers and the
 * player's standing. The Anl classes add what their callers leave out, the current level for the
 * page and the stored pass level for the offer. Two places keep static values between calls:
 * AnlDlgGoldPass.From, which links a purchase to the button that led there, and the properties of
 * GoldPassStatus, which are read when GoldPassOpen sends.
 */
using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Analytics.Events;

/// <summary>The season pass's page.</summary>
public static class ScrGoldPass
{
    private static readonly AnalyticsEvent Event = new("scr_goldpass");

    /// <summary>
    /// The days left go out as text with a fixed unit, so 3 becomes "3 day" and 1 becomes "1 day".
    /// </summary>
    public static void ScrShow(int level, int grade, string type, int remainDay) =>
        Event.Send(("show", level), ("grade", grade), ("purchase", type), ("time", $"{remainDay} day"));

    public static void ScrClickActivate(int level, string clkFrom) =>
        Event.Send(("clk_activate", level), ("clk_from", clkFrom));

    public static void ScrClickReward(string type, int grade) => Event.Send(("clk_reward", type), ("grade", grade));
}

/// <summary>Adds the level to the events of the season pass's page.</summary>
public static class AnlScrGoldpass
{
    public static void Show(int grade, string type, int remainDay) =>
        ScrGoldPass.ScrShow(AnlDefine.CurrentLevel, grade, type, remainDay);

    public static void ClkActivate(string from) => ScrGoldPass.ScrClickActivate(AnlDefine.CurrentLevel, from);

    /// <summary>
    /// Passes its arguments on without the level; the reward events carry only the track type and
    /// the grade.
    /// </summary>
    public static void ClkReward(string type, int grade) => ScrGoldPass.ScrClickReward(type, grade);
}

/// <summary>The offer of the gold track.</summary>
public static class DlgGoldPass
{
    private static readonly AnalyticsEvent Event = new("dlg_goldpass");

    public static void DlgShow(string? from, int grade) => Event.Send(("show_from", from), ("grade", grade));

    /// <summary>
    /// The source word is the value of clk_purchase itself, and the outcome has its own key.
    /// </summary>
    public static void DlgClkPurchase(string? from, int grade, string result) =>
        Event.Send(("clk_purchase", from), ("grade", grade), ("purchase_result", result));
}

/// <summary>Remembers which button led to the offer of the gold track.</summary>
public static class AnlDlgGoldPass
{
    /// <summary>
    /// Set it before ShowFrom. It is not cleared after a send, so the purchase event repeats the
    /// same source, and so does a later offer that does not set it.
    /// </summary>
    public static string? From { get; set; }

    public static void ShowFrom() => DlgGoldPass.DlgShow(From, StoreRoot.Inst.Pass.CurrentPassLevel);

    /// <summary>
    /// Reads the pass level again at the time of the purchase, so the grade can differ from the one
    /// sent when the offer was shown.
    /// </summary>
    public static void ClkPurchase(string result) =>
        DlgGoldPass.DlgClkPurchase(From, StoreRoot.Inst.Pass.CurrentPassLevel, result);
}

/// <summary>The page that claims all of a season's leftovers.</summary>
public static class DlgGoldpassAllReward
{
    private static readonly AnalyticsEvent Event = new("dlg_goldpass_allreward");

    public static void DlgShow() => Event.Send("show");

    public static void DlgClkClaimAll() => Event.Send("clk_claim_all");
}

/// <summary>Where the player stands in the season.</summary>
public static class GoldPassStatus
{
    private static readonly AnalyticsEvent Event = new("goldpass_status");

    /// <summary>
    /// GoldPassActive and the properties below it are null until filled and keep their values
    /// between sends, so refresh them before calling GoldPassOpen.
    /// </summary>
    public static string? GoldPassActive { get; set; }
    public static string? LatestProcess { get; set; }
    public static string? LatestStageFree { get; set; }
    public static string? LatestClaimedFree { get; set; }
    public static string? LatestStageGold { get; set; }
    public static string? LatestClaimedGold { get; set; }

    /// <summary>
    /// Only the open flag comes from the caller; the other six values are taken from the properties
    /// as they stand.
    /// </summary>
    public static void GoldPassOpen(bool isOpen) => Event.Send(
        ("goldpass_open", isOpen), ("goldpass_activate", GoldPassActive), ("latest_process", LatestProcess),
        ("latest_stage_free", LatestStageFree), ("latest_claimed_free", LatestClaimedFree),
        ("latest_stage_gold", LatestStageGold), ("latest_claimed_gold", LatestClaimedGold));
}
