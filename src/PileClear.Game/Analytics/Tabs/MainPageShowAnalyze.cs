/*
 * Times stays on three tabs with one record for each open tab, and sends the length with the
 * current level when the tab is left. HandleMainPagePrepare starts an empty set,
 * HandleSubPageEnter adds a record, HandleSubPageExit reports and removes it, and
 * HandleMainPageClear closes whatever is still open. HandleAppBackgroundEnter banks the running
 * stretch on a pause and restarts the clock on the return, but only while the main page shows.
 */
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

/// <summary>
/// Measures how long the player stays on the shop, team and leaderboard tabs while the main page shows. Time in the
/// background does not count.
/// </summary>
public static class MainPageShowAnalyze
{
    private static Dictionary<AnalyzeMainTab, _RecordState> _records = new(3);
    private static bool _isMainPageShowing;

    public static void HandleMainPagePrepare()
    {
        _isMainPageShowing = true;
        _records = new Dictionary<AnalyzeMainTab, _RecordState>(3);
    }

    public static void HandleMainPageClear()
    {
        _isMainPageShowing = false;
        // The keys are copied first, because HandleSubPageExit removes entries from the dictionary
        // during the walk.
        Array.ForEach([.. _records.Keys], HandleSubPageExit);
        _records.Clear();
    }

    public static void HandleSubPageEnter(AnalyzeMainTab tab)
    {
        switch (tab)
        {
            case AnalyzeMainTab.Team: ScrTeam.Show(AnlDefine.CurrentLevel); break;
            case AnalyzeMainTab.Rank: ScrLeaderBoard.Show(AnlDefine.CurrentLevel); break;
            // Shop falls through to the timer without a show event; None, Pk and Main are not
            // timed.
            case not AnalyzeMainTab.Shop: return;
        }

        StartDurationRecord(tab);
    }

    public static void HandleSubPageExit(AnalyzeMainTab tab)
    {
        if (tab is AnalyzeMainTab.Shop or AnalyzeMainTab.Team or AnalyzeMainTab.Rank)
        {
            CloseDurationRecord(tab);
        }

        _records.Remove(tab);
    }

    public static void HandleAppBackgroundEnter(bool paused) => PauseDurationRecord(paused);

    /// <summary>
    /// TryAdd keeps an existing record, so entering a tab that is already open does not restart its
    /// time.
    /// </summary>
    private static void StartDurationRecord(AnalyzeMainTab tab) => _records.TryAdd(tab, new _RecordState(Time.Now));

    private static void CloseDurationRecord(AnalyzeMainTab tab)
    {
        if (!_records.TryGetValue(tab, out var record))
        {
            return;
        }

        // Banked time plus the current stretch, in milliseconds. Entered at 10, paused at 15,
        // resumed at 40 and left at 42 gives (5 + 42 - 40) * 1000 = 7000.
        var (level, durationMs) = (AnlDefine.CurrentLevel, (long)((record.Duration + Time.Now - record.ShowTime) * 1000));
        switch (tab)
        {
            case AnalyzeMainTab.Shop: DlgShop.Close(level, durationMs); break;
            case AnalyzeMainTab.Team: ScrTeam.Close(level, durationMs); break;
            case AnalyzeMainTab.Rank: ScrLeaderBoard.Close(level, durationMs); break;
        }
    }

    private static void PauseDurationRecord(bool paused)
    {
        if (!_isMainPageShowing)
        {
            return;
        }

        foreach (var record in _records.Values)
        {
            if (paused)
            {
                // ShowTime stays as it was, so a resume has to move it forward before the next
                // pause or exit adds a stretch.
                record.Duration += Time.Now - record.ShowTime;
            }
            else
            {
                record.ShowTime = Time.Now;
            }
        }
    }

    /// <summary>One tab's stay: when its current stretch began, and what came before the last trip away.</summary>
    private sealed class _RecordState(float showTime)
    {
        public float ShowTime { get; set; } = showTime;
        public float Duration { get; set; }
    }
}
