namespace PileClear.Game.Analytics.Events;

/// <summary>The team tab; whatever leads to it leaves its word in <see cref="ShowFrom"/>.</summary>
public static class ScrTeam
{
    private static readonly AnalyticsEvent Event = new("scr_team");

    public static string? ShowFrom { get; set; }

    public static void Show(int levelId) => Event.Send(("show", levelId), ("show_from", ShowFrom));

    public static void Close(int levelId, long durationMs) =>
        Event.Send(("close", levelId), ("duration_ms", durationMs));
}

/// <summary>The list of recommended teams.</summary>
public static class ScrTeamList
{
    private static readonly AnalyticsEvent Event = new("scr_team_list");

    public static void ClkTeam() => Event.Send("clk_team");
}

/// <summary>The search for a team.</summary>
public static class ScrSearch
{
    private static readonly AnalyticsEvent Event = new("scr_search");

    public static void ClkSearch() => Event.Send("clk_search");

    public static void ClkTeam() => Event.Send("clk_team");
}

/// <summary>The form that founds a team.</summary>
public static class ScrCreate
{
    private static readonly AnalyticsEvent Event = new("scr_create");

    public static void ClkCreate(string outcome) => Event.Send("clk_create", outcome);
}

/// <summary>The list of the player's team mates.</summary>
public static class ScrMyteam
{
    private static readonly AnalyticsEvent Event = new("scr_myteam");

    public static void ClkOpBtn(string action) => Event.Send("clk_op_btn", action);

    public static void ClkInfo() => Event.Send("clk_info");
}

/// <summary>The team's chat.</summary>
public static class ScrChat
{
    private static readonly AnalyticsEvent Event = new("scr_chat");

    public static void ClkAskLives(string outcome) => Event.Send("clk_ask_lives", outcome);

    public static void ClkHelp() => Event.Send("clk_help");

    public static void ClkChat() => Event.Send("clk_chat");

    public static void ShowRewardGoldPass() => Event.Send("show_reward_goldpass");

    public static void ClkRewardGoldPass() => Event.Send("clk_reward_goldpass");
}

/// <summary>The leaderboard tab; whatever leads to it leaves its word in <see cref="ShowFrom"/>.</summary>
public static class ScrLeaderBoard
{
    private static readonly AnalyticsEvent Event = new("scr_leaderboard");

    public static string? ShowFrom { get; set; } = "void";

    public static void Show(int levelId) => Event.Send(("show", levelId), ("show_from", ShowFrom));

    public static void Close(int levelId, long durationMs) =>
        Event.Send(("close", levelId), ("duration_ms", durationMs));
}

/// <summary>One ranking; <see cref="Type"/> is its scope, "local" or "world".</summary>
public static class ScrLb
{
    private static readonly AnalyticsEvent Event = new("scr_lb");

    public static string? Type { get; set; }

    public static void Show(string ranking) => Event.Send(("type", Type), ("show", ranking));
}
