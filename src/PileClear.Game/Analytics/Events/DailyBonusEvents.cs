/*
 * Reports the daily bonus in two stages, the page and the handing over of the reward. Each stage
 * has an Anl class with its own DayCount, which its methods put into every event. Setting one does
 * not change the other, so each must be set before its stage's first call; until then day 0 is
 * sent.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Level.Props;

namespace PileClear.Game.Analytics.Events;

/// <summary>The daily bonus page.</summary>
public static class DlgDailyReward
{
    private static readonly AnalyticsEvent Event = new("dlg_dailyreward");

    public static void DlgShow(int day) => Event.Send("show", day);

    public static void DlgShowReward(int day) => Event.Send("show_reward", day);

    public static void DlgClickOpen(int day) => Event.Send("clk_open", day);
}

/// <summary>Remembers which day's bonus the page shows.</summary>
public static class AnlDlgDailyReward
{
    public static int DayCount { get; set; }

    public static void Show() => DlgDailyReward.DlgShow(DayCount);

    public static void ShowReward() => DlgDailyReward.DlgShowReward(DayCount);

    public static void ClickOpen() => DlgDailyReward.DlgClickOpen(DayCount);
}

/// <summary>The daily bonus being handed over. Receivers rely on the spelling.</summary>
public static class DlgDailyRewardReward
{
    private static readonly AnalyticsEvent Event = new("dlg_dailyreward_reward");

    public static void DlgShow(int day, string type, string rewardType, int rewardCount) =>
        Event.Send(("show", day), ("type", type), ("reward_type", rewardType), ("reward_coount", rewardCount));

    /// <summary>
    /// The day's pair leads and the offer's four follow. An offer with a null ShowId loses
    /// ad_show_id, so four pairs go out instead of five.
    /// </summary>
    public static void DlgButtonShow(int day, AdOffer offer) => Event.Send([("btn_show", day), .. offer.Pairs]);

    public static void DlgClickClaim(int day) => Event.Send("clk_claim", day);

    public static void DlgClickAd(int day, AdOffer offer) => Event.Send([("clk_ad", day), .. offer.Pairs]);
}

/// <summary>Remembers which day's bonus is being handed over.</summary>
public static class AnlDlgDailyrewardReward
{
    public static int DayCount { get; set; }

    /// <summary>
    /// The booster kind is turned into its text name here, since the sending class takes plain
    /// strings; the day comes from DayCount, not from the caller.
    /// </summary>
    public static void Show(string type, PropsType rewardType, int rewardCount) =>
        DlgDailyRewardReward.DlgShow(DayCount, type, GameItemTypeEx.GetPropsTypeStr(rewardType), rewardCount);

    public static void ButtonShow(AdOffer offer) => DlgDailyRewardReward.DlgButtonShow(DayCount, offer);

    public static void ClickClaim() => DlgDailyRewardReward.DlgClickClaim(DayCount);

    public static void ClickAd(AdOffer offer) => DlgDailyRewardReward.DlgClickAd(DayCount, offer);
}
