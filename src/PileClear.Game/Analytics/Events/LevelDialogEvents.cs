using PileClear.Content.Tables.Kinds;

namespace PileClear.Game.Analytics.Events;

/// <summary>The booster choice before a level.</summary>
public static class DlgLevelStart
{
    private static readonly AnalyticsEvent Event = new("dlg_level_start");

    public static void Show(int level, string showFrom) => Event.Send(("show_from", showFrom), ("show", level));

    public static void ClkStart(int level, string magnetStatus, string clockStatus) =>
        Event.Send(("clk_start", level), ("magnet_status", magnetStatus), ("clock_status", clockStatus));

    public static void Close(int level) => Event.Send("close", level);
}

/// <summary>Puts the booster choice into words.</summary>
public static class AnlDlgLevelStart
{
    public static void Show(int level, bool isRestart) => DlgLevelStart.Show(level, isRestart ? "reset" : "enter");

    public static void ClickStart(int level, bool magnetSelected, bool clockSelected) =>
        DlgLevelStart.ClkStart(level, Choice(magnetSelected), Choice(clockSelected));

    public static void Close(int level) => DlgLevelStart.Close(level);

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

    public static void ClickHome(int level) => DlgLevelPaused.ClkMenu(level);

    public static void ClickRestart(int level) => DlgLevelPaused.ClkReset(level);

    public static void ClickClose(int level) => DlgLevelPaused.ClkClosed(level);
}

/// <summary>The page that sells a booster.</summary>
public static class DlgPropBuy
{
    private static readonly AnalyticsEvent Event = new("dlg_prop_buy");

    public static void Show(string? booster) => Event.Send(("show", booster));

    public static void ClkProp(string? booster, string status) => Event.Send(("status", status), ("clk_prop", booster));

    public static void Close(string? booster) => Event.Send(("close", booster));
}

/// <summary>Names the booster on sale.</summary>
public static class AnlDlgBuyProp
{
    public static void Show(PropsType type) => DlgPropBuy.Show(PropItemAnalyze.GetGamePropItemPropName(type));

    public static void ClickProp(PropsType type, bool success) =>
        DlgPropBuy.ClkProp(PropItemAnalyze.GetGamePropItemPropName(type), success ? "success" : "fail");

    public static void Close(PropsType type) => DlgPropBuy.Close(PropItemAnalyze.GetGamePropItemPropName(type));
}
