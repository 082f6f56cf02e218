using PileClear.Content.Tables.Kinds;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Props;

namespace PileClear.Game.Analytics.Events;

/// <summary>The offer to go on when time is up.</summary>
public static class DlgRevive
{
    private static readonly AnalyticsEvent Event = new("dlg_revive");

    /// <summary>"ad" when the offer has a free revive by video, "coin" when it has coins only.</summary>
    public static string? Type { get; set; }

    public static void Show(int level, int coinNum) =>
        Event.Send(("type", Type), ("show", level), ("coin_amount", coinNum));

    public static void ClkRevive(string choice, int level, AdOffer offer) =>
        Event.Send([("type", Type), ("clk_revive", choice), ("level_id", level), .. offer.Pairs]);

    public static void ClkHold(int level) => Event.Send("clk_hold", level);

    public static void ClkGiveUp(int level) => Event.Send("clk_giveup", level);

    public static void ClkCoinAd(string status, int level, AdOffer offer) =>
        Event.Send([("clk_coin_ad", status), ("level_id", level), .. offer.Pairs]);
}

/// <summary>Adds the level and the wallet to the revive offer's events.</summary>
public static class AnlDlgRevive
{
    public static void Show(bool isFree)
    {
        DlgRevive.Type = isFree ? "ad" : "coin";
        DlgRevive.Show(AnlDefine.CurrentLevel, StoreRoot.Inst.GameLife.UserCoin);
    }

    public static void ClickRevive(string reviveType, AdOffer offer)
    {
        DlgRevive.Type = AnalyzeDef.ValueStrNone;
        DlgRevive.ClkRevive(reviveType, AnlDefine.CurrentLevel, offer);
    }

    public static void ClickHold() => DlgRevive.ClkHold(AnlDefine.CurrentLevel);

    public static void ClickGiveUp() => DlgRevive.ClkGiveUp(AnlDefine.CurrentLevel);

    public static void ClickCoinAd(string status, AdOffer offer) =>
        DlgRevive.ClkCoinAd(status, AnlDefine.CurrentLevel, offer);
}

/// <summary>The revive choice while balloons are at stake.</summary>
public static class DlgReviewRedeem
{
    private static readonly AnalyticsEvent Event = new("dlg_review_redeem");

    public static string? Type { get; set; }

    public static void DlgClkRevive() => Event.Send("clk_revive", Type);
}

/// <summary>The revive page's way to that event.</summary>
public static class AnlDlgReviewRedeem
{
    public static void ClickRevive(string reviveType)
    {
        DlgReviewRedeem.Type = reviveType;
        DlgReviewRedeem.DlgClkRevive();
    }
}

/// <summary>The question before giving up.</summary>
public static class DlgGiveUpRedeem
{
    private static readonly AnalyticsEvent Event = new("dlg_giveup_redeem");

    public static void Show(int level) => Event.Send("show", level);

    public static void Leave(int level) => Event.Send("leave", level);

    public static void Stay(int level) => Event.Send("stay", level);
}

/// <summary>Adds the level to the events of that question.</summary>
public static class AnlDlgGiveUpRedeem
{
    public static void Show() => DlgGiveUpRedeem.Show(AnlDefine.CurrentLevel);

    public static void Leave() => DlgGiveUpRedeem.Leave(AnlDefine.CurrentLevel);

    public static void Stay() => DlgGiveUpRedeem.Stay(AnlDefine.CurrentLevel);
}

/// <summary>The suggestion of a booster after a failure.</summary>
public static class DlgUseProp
{
    private static readonly AnalyticsEvent Event = new("dlg_use_prop");

    public static void DlgShow(int level, string propType) => Event.Send(("show", level), ("prop_type", propType));

    public static void DlgClkUse(int level) => Event.Send("clk_use", level);
}

/// <summary>Adds the failed level to the suggestion's events.</summary>
public static class AnlDlgUseProp
{
    public static void Show(PropsType type) =>
        DlgUseProp.DlgShow(StoreRoot.Inst.GameLife.LastFailedLevel, GameItemTypeEx.GetPropsTypeStr(type));

    public static void ClkUse() => DlgUseProp.DlgClkUse(StoreRoot.Inst.GameLife.LastFailedLevel);
}
