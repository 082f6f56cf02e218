/*
 * Reports what follows a won level: the celebration, the reward page and the claiming of stars.
 * The Dlg classes hold the named events and turn arguments into key and value pairs. The Anl
 * classes sit above them and supply AnlDefine.LastFinishedLevel, so that value must already point
 * at the level just won when they run. DlgStar takes part of its data from static properties,
 * which AnlDlgStar fills right before sending.
 */
using PileClear.Game.Analytics.Client;
using PileClear.Game.Services.Ads;

namespace PileClear.Game.Analytics.Events;

/// <summary>The celebration after a win.</summary>
public static class DlgLevelSuccess
{
    private static readonly AnalyticsEvent Event = new("dlg_level_success");

    public static void Show(int level, int rank) => Event.Send(("show", level), ("rank", rank));

    public static void ClkOk(int level) => Event.Send("clk_ok", level);
}

/// <summary>Adds the level just won to the celebration's events.</summary>
public static class AnlDlgLevelSuccess
{
    public static void Show(int rank) => DlgLevelSuccess.Show(AnlDefine.LastFinishedLevel, rank);

    public static void ClickOk() => DlgLevelSuccess.ClkOk(AnlDefine.LastFinishedLevel);
}

/// <summary>The reward page after a win.</summary>
public static class DlgLevelReward
{
    private static readonly AnalyticsEvent Event = new("dlg_level_reward");

    public static void DlgShow(int level, int starNum, bool hasAd)
    {
        // Built in steps because the ad flag is added through AddEventPairBool, which needs the id
        // from Begin; End must come after the last pair.
        var id = Event.Begin(("show", level), ("star_num", starNum));
        GameAnalytics.AddEventPairBool(id, "ad_fill", hasAd);
        AnalyticsEvent.End(id);
    }

    public static void DlgClkReward(int level, AdOffer offer) => Event.Send([("clk_reward", level), .. offer.Pairs]);

    public static void DlgClkClaim(int level) => Event.Send("clk_claim", level);

    /// <summary>
    /// The same word goes out under both keys, so a full bank gives clk_piggy_bank "fill" and
    /// status "fill".
    /// </summary>
    public static void DlgClkPiggyBank(string status) => Event.Send(("clk_piggy_bank", status), ("status", status));
}

/// <summary>Adds the level just won to the reward page's events.</summary>
public static class AnlDlgLevelReward
{
    /// <summary>
    /// The event is sent from the callback, so it waits for the ad check to answer, and the level
    /// is read at that moment rather than when Show is called.
    /// </summary>
    public static void Show(int starNum) => AdManager.Instance.IsRewardValid(
        hasAd => DlgLevelReward.DlgShow(AnlDefine.LastFinishedLevel, starNum, hasAd), AdFrom.LevelPass);

    public static void ClkReward(AdOffer offer) => DlgLevelReward.DlgClkReward(AnlDefine.LastFinishedLevel, offer);

    public static void ClkClaim() => DlgLevelReward.DlgClkClaim(AnlDefine.LastFinishedLevel);

    public static void ClkPiggyBank(bool isFull) => DlgLevelReward.DlgClkPiggyBank(isFull ? "fill" : "unfill");
}

/// <summary>The stars of a win being claimed. Receivers rely on the spelling.</summary>
public static class DlgStar
{
    private static readonly AnalyticsEvent Event = new("dlg_star");

    public static int? BounsLevel { get; set; }
    public static int? StarGain { get; set; }
    public static string? Type { get; set; }

    public static void ClaimBouns(int factor) =>
        Event.Send(("bouns_level", BounsLevel), ("star_gain", StarGain), ("type", Type), ("claim_bouns", factor));
}

/// <summary>Tells stars multiplied by a video from plain ones.</summary>
public static class AnlDlgStar
{
    /// <summary>
    /// Overwrites the three properties on each claim, so nothing from an earlier claim is sent
    /// again. The factor counts only with a reward: Claim(true, 3, 10) sends "bouns" with
    /// claim_bouns 3, Claim(false, 3, 10) sends "claim" with 1. In both cases star_gain is 10, the
    /// count as passed in and not multiplied here.
    /// </summary>
    public static void Claim(bool isReward, int factor, int starCount)
    {
        (DlgStar.BounsLevel, DlgStar.StarGain, DlgStar.Type) =
            (AnlDefine.LastFinishedLevel, starCount, isReward ? "bouns" : "claim");
        DlgStar.ClaimBouns(isReward ? factor : 1);
    }
}
