/*
 * Reports the piggy bank's page and the claiming of chests. AnlPiggyBank and AnlDlgChest work out
 * the fullness, the current level or the kind of chest, and hand it to the Dlg classes, which hold
 * the event names and send. Nothing is remembered between calls.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Analytics.Events;

/// <summary>The piggy bank's page.</summary>
public static class DlgPiggybank
{
    private static readonly AnalyticsEvent Event = new("dlg_piggy_bank");

    /// <summary>
    /// A null from drops show_from, leaving just the status.
    /// </summary>
    public static void ShowFrom(string? from, string status) => Event.Send(("show_from", from), ("status", status));

    public static void ClkClose(string status) => Event.Send("clk_close", status);

    public static void ClkClaim(int level, string status) => Event.Send(("clk_claim", level), ("status", status));
}

/// <summary>Adds how full the piggy bank is to its events.</summary>
public static class AnlPiggyBank
{
    public const string ShowFromLevelReward = "level_reward";
    public const string ShowFromMain = "main";
    public const string ShowFromLaunch = "launch";

    private const int FullAt = 600;

    /// <summary>
    /// 599 coins give "unfull" and 600 give "full". The record is read on each call, so Claim has
    /// to run before the coins are taken out if it is to report the bank as it was claimed.
    /// </summary>
    public static string GetStatus() => StoreRoot.Inst.PiggyBank.CoinNumber >= FullAt ? "full" : "unfull";

    public static void Show(string? from) => DlgPiggybank.ShowFrom(from, GetStatus());

    public static void Close() => DlgPiggybank.ClkClose(GetStatus());

    public static void Claim() => DlgPiggybank.ClkClaim(AnlDefine.CurrentLevel, GetStatus());
}

/// <summary>A chest on the map being claimed.</summary>
public static class DlgLevelChest
{
    private static readonly AnalyticsEvent Event = new("dlg_level_chest");

    public static void Claim(int level) => Event.Send("claim", level);
}

/// <summary>Any other chest being claimed.</summary>
public static class DlgStarChest
{
    private static readonly AnalyticsEvent Event = new("dlg_star_chest");

    public static void Claim(int level) => Event.Send("claim", level);
}

/// <summary>Sends a chest's claim as the event of its kind.</summary>
public static class AnlDlgChest
{
    public static void Claim(ChestType type)
    {
        if (type == ChestType.Level)
        {
            DlgLevelChest.Claim(AnlDefine.CurrentLevel);
        }
        else
        {
            // Every kind but Level lands here, so a new ChestType would be reported as a star
            // chest until it gets a branch.
            DlgStarChest.Claim(AnlDefine.CurrentLevel);
        }
    }
}

/// <summary>The star chest's opening page.</summary>
public static class DlgRewardCollectStar
{
    private static readonly AnalyticsEvent Event = new("dlg_reward_collect_star");

    public static void DlgShow() => Event.Send("show");

    public static void DlgClkClaim() => Event.Send("claim");
}
