/*
 * Plays a fixed run of tab entries, exits and waits, then checks the show and close events that
 * MainPageShowAnalyze recorded for the team and rank tabs.
 */
using PileClear.Game.Analytics.Tabs;

namespace PileClear.Game.Tests.Analytics;

public sealed class TabTimeTests
{
    [Fact]
    public void A_tab_reports_the_time_it_was_shown_without_the_time_in_the_background()
    {
        using var device = new TestDevice(finishedLevels: 6);
        device.Launch(static game => game.Started()
            .Do(MainPageShowAnalyze.HandleMainPagePrepare)
            .Do(() => MainPageShowAnalyze.HandleSubPageEnter(AnalyzeMainTab.Team))
            .Do(() => MainPageShowAnalyze.HandleSubPageEnter(AnalyzeMainTab.Main))
            .Wait(5).Minimise().Wait(60).Restore().Wait(7)
            .Do(() => MainPageShowAnalyze.HandleSubPageExit(AnalyzeMainTab.Team))
            .Do(() => MainPageShowAnalyze.HandleSubPageEnter(AnalyzeMainTab.Rank))
            .Wait(2).Do(MainPageShowAnalyze.HandleMainPageClear));

        var tabs = Journal.Read(device.Folder).Where(line => line.Name is "scr_team" or "scr_leaderboard").ToList();
        Assert.Equal(["show", "close", "show", "close"], tabs.Select(line => line.Pairs.Keys.First()));
        Assert.Equal("7", tabs[0].Pairs["show"]);
        // The 5 seconds before minimising and the 7 after restoring make 12000 ms; the 60 between
        // are left out. Entering Main meanwhile does not end the team tab, its exit does.
        Assert.InRange(long.Parse(tabs[1].Pairs["duration_ms"]), 11_950, 12_050);
        // The rank tab gets no exit call, so clearing the main page closes it after its 2 seconds.
        Assert.InRange(long.Parse(tabs[3].Pairs["duration_ms"]), 1_950, 2_050);
    }
}
