namespace PileClear.Game.Analytics.Events;

/// <summary>Another team's page.</summary>
public static class ScrTeamInfo
{
    private static readonly AnalyticsEvent Event = new("scr_team_info");

    public static void ShowFrom(string from) => Event.Send("show_from", from);

    public static void ClkJoin() => Event.Send("clk_join");
}

/// <summary>The page of the player's own team.</summary>
public static class DlgTeamInfo
{
    private static readonly AnalyticsEvent Event = new("dlg_team_info");

    public static void Show() => Event.Send("show");

    public static void ClkUpdate() => Event.Send("clk_update");

    public static void ClkLeave() => Event.Send("clk_leave");
}

/// <summary>The form that changes a team.</summary>
public static class DlgTeamEdit
{
    private static readonly AnalyticsEvent Event = new("dlg_team_edit");

    public static void Show() => Event.Send("show");

    public static void ClkSave() => Event.Send("clk_save");
}

/// <summary>The question before changing teams.</summary>
public static class DlgTeamChg
{
    private static readonly AnalyticsEvent Event = new("dlg_team_chg");

    public static void Show() => Event.Send("show");

    public static void ClkYes() => Event.Send("clk_yes");
}

/// <summary>The question before leaving a team.</summary>
public static class DlgLeave
{
    private static readonly AnalyticsEvent Event = new("dlg_leave");

    public static void Show() => Event.Send("show");

    public static void ClkYes() => Event.Send("clk_yes");
}

/// <summary>The invitation to join a team; each value is the last finished level.</summary>
public static class DlgTeamGuide
{
    private static readonly AnalyticsEvent Event = new("dlg_team_guide");

    public static void Show(int level) => Event.Send("show", level);

    public static void ClkJoin(int level) => Event.Send("clk_join", level);

    public static void ClkLater(int level) => Event.Send("clk_later", level);
}

/// <summary>The team quest's pages.</summary>
public static class DlgTeamChest
{
    private static readonly AnalyticsEvent Event = new("dlg_team_chest");

    public static void Show(string page) => Event.Send("show", page);

    public static void ClkOpen() => Event.Send("clk_open");
}

/// <summary>The team chest's opening page.</summary>
public static class DlgTeamReward
{
    private static readonly AnalyticsEvent Event = new("dlg_team_reward");

    public static void Show() => Event.Send("show");

    public static void ClkOpen() => Event.Send("clk_open");

    public static void ClkClaim() => Event.Send("clk_claim");
}
