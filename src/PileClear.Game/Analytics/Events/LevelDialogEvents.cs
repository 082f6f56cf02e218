/*
 * Reports three pages around a level: the booster choice before it, the pause page and the page
 * that sells a booster. For each, an Anl class takes the game's call, puts flags and booster kinds
 * into words where needed, and passes them to a Dlg class that sends. The choice and sale pages
 * also keep one word in a static field, which the Anl method must set before the send reads it.
 */
using PileClear.Content.Tables.Kinds;

namespace PileClear.Game.Analytics.Events;

/// <summary>The booster choice before a level.</summary>
public static class DlgLevelStart
{
    private static readonly AnalyticsEvent Event = new("dlg_level_start");

    /// <summary>"enter" or "reset" while the choice is showing.</summary>
    public static string? ShowFrom { get; set; }

    public static void Show(int level) => Event.Send(("show_from", ShowFrom), ("show", level));

    /// <summary>
    /// ShowFrom is not part of this event; the two boosters' choices are sent instead.
    /// </summary>
    public static void ClkStart(int level, string magnetStatus, string clockStatus) =>
        Event.Send(("clk_start", level), ("magnet_status", magnetStatus), ("clock_status", clockStatus));

    public static void Close(int level) => Event.Send(("show_from", ShowFrom), ("close", level));
}

/// <summary>Puts the booster choice into words.</summary>
public static class AnlDlgLevelStart
{
    public static void Show(int level, bool isRestart)
    {
        DlgLevelStart.ShowFrom = isRestart ? "reset" : "enter";
        DlgLevelStart.Show(level);
    }

    public static void ClickStart(int level, bool magnetSelected, bool clockSelected)
    {
        // Ends the word set by Show, so that "enter" or "reset" does not outlast the page.
        DlgLevelStart.ShowFrom = AnalyzeDef.ValueStrNone;
        // With the magnet chosen and the clock not, magnet_status is "select" and clock_status
        // "unselect".
        DlgLevelStart.ClkStart(level, Choice(magnetSelected), Choice(clockSelected));
    }

    public static void Close(int level)
    {
        // Cleared before the send, so the close event does not repeat how the page was opened.
        DlgLevelStart.ShowFrom = AnalyzeDef.ValueStrNone;
        DlgLevelStart.Close(level);
    }

    private static string Choice(bool selected) => selected ? "select" : "unselect";
}

/// <summary>The pause page.</summary>
public static class DlgLevelPaused
{
    private static readonly AnalyticsEvent Event = new("dlg_level_paused");

    public static void Show(int level) => Event.Send("show", level);

    public static void ClkMenu(int level) => Event.Send("clk_menu", level);

    public static void ClkReset(int level) => Event.Send("clk_reset", level);

    public static void ClkClosed(int level) => Event.Send("clk_closed", level);
}

/// <summary>The pause page's buttons.</summary>
public static class AnlPauseDialog
{
    public static void Show(int level) => DlgLevelPaused.Show(level);

    /// <summary>
    /// The words differ from the buttons here: home goes out as clk_menu and restart as clk_reset.
    /// </summary>
    public static void ClickHome(int level) => DlgLevelPaused.ClkMenu(level);

    public static void ClickRestart(int level) => DlgLevelPaused.ClkReset(level);

    public static void ClickClose(int level) => DlgLevelPaused.ClkClosed(level);
}

/// <summary>The page that sells a booster.</summary>
public static class DlgPropBuy
{
    private static readonly AnalyticsEvent Event = new("dlg_prop_buy");

    /// <summary>"success" or "fail" for a buy tap; empty otherwise.</summary>
    public static string? Status { get; set; }

    public static void Show(string? booster) => Event.Send(("status", Status), ("show", booster));

    public static void ClkProp(string? booster) => Event.Send(("status", Status), ("clk_prop", booster));

    public static void Close(string? booster) => Event.Send(("status", Status), ("close", booster));
}

/// <summary>Names the booster on sale.</summary>
public static class AnlDlgBuyProp
{
    public static void Show(PropsType type)
    {
        // The field outlives the page, so without this a showing would carry the result of an
        // earlier buy tap.
        DlgPropBuy.Status = AnalyzeDef.ValueStrNone;
        DlgPropBuy.Show(PropItemAnalyze.GetGamePropItemPropName(type));
    }

    /// <summary>
    /// The caller decides what success means, so this has to be called once the outcome of the tap
    /// is known.
    /// </summary>
    public static void ClickProp(PropsType type, bool success)
    {
        DlgPropBuy.Status = success ? "success" : "fail";
        DlgPropBuy.ClkProp(PropItemAnalyze.GetGamePropItemPropName(type));
    }

    public static void Close(PropsType type)
    {
        // After a failed tap the field still holds "fail"; clearing it first keeps that out of the
        // close event.
        DlgPropBuy.Status = AnalyzeDef.ValueStrNone;
        DlgPropBuy.Close(PropItemAnalyze.GetGamePropItemPropName(type));
    }
}
