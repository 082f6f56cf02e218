/*
 * Reports lives granted and spent, and what the player does on the two lives pages. AnlHpLife sits
 * above LivesGet and LivesCost and turns its infinite flag into the right key or amount. The page
 * classes send straight from their arguments and keep no values between calls; only LivesGet does,
 * in its Source.
 */
namespace PileClear.Game.Analytics.Events;

/// <summary>Lives, or seconds of infinite lives, granted.</summary>
public static class LivesGet
{
    private static readonly AnalyticsEvent Event = new("lives_get");

    /// <summary>
    /// Read by both sends below, so it has to be set before either; it keeps its last value
    /// afterwards.
    /// </summary>
    public static string? Source { get; set; }

    public static void GetAmount(int lives) => Event.Send(("source", Source), ("get_amount", lives));

    public static void GetUnlimited(int seconds) => Event.Send(("source", Source), ("get_unlimited", seconds));
}

/// <summary>A life asked for by a lost level.</summary>
public static class LivesCost
{
    private static readonly AnalyticsEvent Event = new("lives_cost");

    public static void CostAmount(int lives) => Event.Send("cost_amount", lives);
}

/// <summary>Tells infinite lives from ordinary ones.</summary>
public static class AnlHpLife
{
    /// <summary>
    /// The unit of amount depends on the flag: Get(true, 1800, source) reports 1800 seconds under
    /// get_unlimited, Get(false, 5, source) reports 5 lives under get_amount.
    /// </summary>
    public static void Get(bool isInfinite, int amount, string source)
    {
        LivesGet.Source = source;
        if (isInfinite)
        {
            LivesGet.GetUnlimited(amount);
        }
        else
        {
            LivesGet.GetAmount(amount);
        }
    }

    /// <summary>
    /// A life asked for during infinite lives is still reported, with cost 0 instead of 1, so the
    /// event counts the request either way.
    /// </summary>
    public static void Cost(bool isInfinite) => LivesCost.CostAmount(isInfinite ? 0 : 1);
}

/// <summary>The lives page. Receivers rely on the spelling.</summary>
public static class DlgLives
{
    private static readonly AnalyticsEvent Event = new("dlg_lives");

    public static void Show(int hpNum, int storeNum) =>
        Event.Send(("show", AnlDefine.EmptyValue), ("lives_num", hpNum), ("lives_storge_num", storeNum));

    public static void ClickGetLives(int storeNum) =>
        Event.Send(("clk_get_lives", AnlDefine.EmptyValue), ("lives_storge_num", storeNum));

    public static void ClickBuy(int storeNum) =>
        Event.Send(("clk_buy", AnlDefine.EmptyValue), ("lives_storge_num", storeNum));
}

/// <summary>The free-lives page.</summary>
public static class DlgGetLives
{
    private static readonly AnalyticsEvent Event = new("dlg_get_lives");

    public static void DlgShow(string type) => Event.Send("show", type);

    public static void DlgClkGet(string fill) => Event.Send("clk_get", fill);

    public static void DlgClkJoin() => Event.Send("clk_join");

    public static void DlgClkAskLives() => Event.Send("clk_ask_lives");

    /// <summary>
    /// The offer's own pairs are appended to the click pair, so both travel in one event.
    /// </summary>
    public static void DlgClkAd(AdOffer offer) => Event.Send([("clk_ad", AnlDefine.EmptyValue), .. offer.Pairs]);
}
