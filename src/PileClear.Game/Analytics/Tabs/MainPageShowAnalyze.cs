using PileClear.Game.Analytics.Events;

namespace PileClear.Game.Analytics.Tabs;

public enum AnalyzeMainTab
{
    None,
    Shop,
    Pk,
    Main,
    Team,
    Rank,
}

/// <summary>Measures how long the player stays on the shop, team and leaderboard tabs.</summary>
public static class MainPageShowAnalyze
{
    // Game time stands still in the background, so one starting time is all that a stay needs.
    private static readonly Dictionary<AnalyzeMainTab, float> ShownSince = [];

    public static void HandleMainPagePrepare() => ShownSince.Clear();

    public static void HandleMainPageClear() => Array.ForEach([.. ShownSince.Keys], HandleSubPageExit);

    public static void HandleSubPageEnter(AnalyzeMainTab tab)
    {
        switch (tab)
        {
            case AnalyzeMainTab.Team: ScrTeam.Show(AnlDefine.CurrentLevel); break;
            case AnalyzeMainTab.Rank: ScrLeaderBoard.Show(AnlDefine.CurrentLevel); break;
            case not AnalyzeMainTab.Shop: return;
        }

        ShownSince.TryAdd(tab, Time.Now);
    }

    public static void HandleSubPageExit(AnalyzeMainTab tab)
    {
        if (!ShownSince.Remove(tab, out var since))
        {
            return;
        }

        var (level, durationMs) = (AnlDefine.CurrentLevel, (long)((Time.Now - since) * 1000));
        switch (tab)
        {
            case AnalyzeMainTab.Shop: DlgShop.Close(level, durationMs); break;
            case AnalyzeMainTab.Team: ScrTeam.Close(level, durationMs); break;
            case AnalyzeMainTab.Rank: ScrLeaderBoard.Close(level, durationMs); break;
        }
    }
}
