/*
 * Reports the shop, the outcome of a bundle, the timed offer and the chain of level offers.
 * AnlShop sets DlgShop.ShowFrom before it calls the matching event, and AnlSpecialOffer adds the
 * current level to the claim and close clicks. ShowFrom and DlgEndlessTreasure.ClaimType are
 * static and are read at the moment of sending, so they must be set first and they last until
 * replaced.
 */
namespace PileClear.Game.Analytics.Events;

/// <summary>The shop; whatever leads to it leaves its word in <see cref="ShowFrom"/>.</summary>
public static class DlgShop
{
    private static readonly AnalyticsEvent Event = new("dlg_shop");

    public static string? ShowFrom { get; set; }

    public static void Show(int level) => Event.Send(("show_from", ShowFrom), ("show", level));

    public static void ClkBundle(int id) => Event.Send(("show_from", ShowFrom), ("clk_bundle", id));

    /// <summary>
    /// Leaves out show_from, unlike the other shop events, and appends the offer's pairs instead.
    /// </summary>
    public static void ClkCoinAd(int id, AdOffer offer) => Event.Send([("clk_coin_ad", id), .. offer.Pairs]);

    /// <summary>
    /// A source that was never set is replaced by the empty marker here; Show and ClkBundle send it
    /// as it is, null included.
    /// </summary>
    public static void Close(int level, long durationMs) =>
        Event.Send(("show_from", ShowFrom ?? AnlDefine.EmptyValue), ("close", level), ("duration_ms", durationMs));
}

/// <summary>Keeps the shop's source word in step with its events.</summary>
public static class AnlShop
{
    /// <summary>
    /// The source is stored first because DlgShop.Show reads it while building the event.
    /// </summary>
    public static void Show(string from)
    {
        DlgShop.ShowFrom = from;
        DlgShop.Show(AnlDefine.CurrentLevel);
    }

    /// <summary>
    /// Replaces the word left by Show, so the click does not repeat what led to the shop, and later
    /// events carry the replacement until the source is set again.
    /// </summary>
    public static void ClkBundle(int bundleId)
    {
        DlgShop.ShowFrom = AnalyzeDef.ValueStrNone;
        DlgShop.ClkBundle(bundleId);
    }

    public static void ClkCoinAd(int bundleId, AdOffer offer) => DlgShop.ClkCoinAd(bundleId, offer);

    public static void Close(long durationMs)
    {
        DlgShop.ShowFrom = AnalyzeDef.ValueStrNone;
        DlgShop.Close(AnlDefine.CurrentLevel, durationMs);
    }
}

/// <summary>The outcome of taking a bundle.</summary>
public static class AnlDlgBundle
{
    private static readonly AnalyticsEvent Event = new("dlg_bundle");

    /// <summary>
    /// The bundle's id is the value of show, sent for a failure as well as a success.
    /// </summary>
    public static void Show(bool success, int id) => Event.Send(("show", id), ("status", success ? "success" : "fail"));
}

/// <summary>The timed special offer.</summary>
public static class DlgLimitedBundle
{
    private static readonly AnalyticsEvent Event = new("dlg_limited_bundle");

    public static void ShowMs(string type, int remainTimeMs) => Event.Send(("type", type), ("show_ms", remainTimeMs));

    public static void ClkClaim(int level) => Event.Send("clk_claim", level);

    public static void ClkClose(int level) => Event.Send("clk_close", level);
}

/// <summary>Adds the level to the special offer's events.</summary>
public static class AnlSpecialOffer
{
    /// <summary>
    /// The offer's id is sent as text under type, so id 7 becomes "7"; the level is not part of
    /// this event.
    /// </summary>
    public static void Show(int id, int remainTimeMs) => DlgLimitedBundle.ShowMs($"{id}", remainTimeMs);

    public static void ClickClaim() => DlgLimitedBundle.ClkClaim(AnlDefine.CurrentLevel);

    public static void ClickClose() => DlgLimitedBundle.ClkClose(AnlDefine.CurrentLevel);
}

/// <summary>The chain of level offers.</summary>
public static class DlgEndlessTreasure
{
    /// <summary>
    /// These words are the values sent under the claim key, so they are part of the reported data.
    /// </summary>
    public const string ClaimTypeFree = "free";
    public const string ClaimTypePurchase = "purchase";

    private static readonly AnalyticsEvent Event = new("dlg_endless_treasure");

    public static void Show(int grade) => Event.Send(("show", AnlDefine.EmptyValue), ("grade", grade));

    /// <summary>Set by the page before a claim: <see cref="ClaimTypeFree"/> or <see cref="ClaimTypePurchase"/>.</summary>
    public static string? ClaimType { get; set; }

    /// <summary>
    /// Takes only the grade; the kind of claim comes from ClaimType, and a value left from an
    /// earlier claim is sent again if it is not replaced.
    /// </summary>
    public static void Claim(int grade) => Event.Send(("claim", ClaimType), ("grade", grade));
}
