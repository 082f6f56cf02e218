/*
 * Checks which conversion events go out for level passes, user value and shown interstitials. A
 * test sets up the saved record or the country so that the player stands just at a milestone,
 * launches the game, triggers the step and compares the journal by name prefix. In US launches the
 * prompt is accepted before Started, and the step comes after both.
 */
using PileClear.Game.Analytics.Conversion;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Services.Ads;

namespace PileClear.Game.Tests.Analytics;

public sealed class MilestoneTests
{
    private const string InstallDay = """{"GameLife":{"LastFinishedLevel":19}}""";

    [Fact]
    public void Level_twenty_on_the_install_day_reports_its_pass_twice_the_social_events_once_and_its_multiples()
    {
        using var device = new TestDevice(record: InstallDay);
        device.Launch(static game => game.Started().Do(() => AEOAnalyze.HandleGameLevelPass(20)));

        var sent = Journal.Read(device.Folder).Where(line => line.Name.StartsWith("grt_") || line.Name.StartsWith("social_"));
        // Level 20 is a multiple of 10 and of 20, hence the two each events. The two pass events
        // are expected twice, the second pair after the multiples, while the social events, with
        // mask 2, come once.
        Assert.Equal(
        [
            ("grt_20level_pass_3d", 15), ("social_search", 2), ("grt_20level_pass_7d", 15), ("social_content_view", 2),
            ("grt_finish_10level_each", 15), ("grt_finish_20level_each", 15),
            ("grt_20level_pass_3d", 15), ("grt_20level_pass_7d", 15),
        ], sent.Select(line => (line.Name, line.Mask)));
        Assert.All(sent, line => Assert.Empty(line.Pairs));
    }

    /// <summary>
    /// The rows bound each rule. Level 70 is a multiple of 35, 70 and 10 but not of 20. JP lacks
    /// the 40 multiple that US gets on the same day, on day 7 the 35 and 70 multiples are gone, and
    /// an empty country gets no 9-level event.
    /// </summary>
    [Theory]
    [InlineData("US", 4, 70, "grt_finish_35level_each_7d grt_finish_70level_each_7d grt_finish_10level_each")]
    [InlineData("US", 1, 40, "grt_finish_40level_each_7d grt_finish_10level_each grt_finish_20level_each grt_40level_pass_3d grt_40level_pass_7d")]
    [InlineData("JP", 1, 40, "grt_finish_10level_each grt_finish_20level_each grt_40level_pass_3d grt_40level_pass_7d")]
    [InlineData("US", 0, 9, "grt_9level_pass_1d")]
    [InlineData("US", 7, 70, "grt_finish_10level_each")]
    [InlineData("U.N.", 0, 9, "")]
    public void Level_passes_meet_their_milestones_by_day_and_country(string country, int day, int level, string names)
    {
        var installed = DriverOptions.DefaultNow.AddDays(-day).ToString("yyyy-MM-ddTHH:mm:ss");
        // With three dollar signs only triple braces interpolate, so the JSON's own single and
        // double braces stay text. The first-session flag has to agree with the day: true just for
        // day 0.
        using var device = new TestDevice(
            record: $$$"""{"Common":{"IsFirstSession":{{{(day == 0 ? "true" : "false")}}},"InstallTime":"{{{installed}}}"}}""",
            options: new() { Country = country == "U.N." ? "" : country });
        device.Launch(game =>
        {
            // The built-in geography service asks everyone in the United States for consent.
            if (country == "US")
            {
                game.UntilSeen("Accept").Click("Accept");
            }

            game.Started().Do(() => AEOAnalyze.HandleGameLevelPass(level));
        });
        Assert.Equal(names, string.Join(' ', Journal.Names(device.Folder, "grt_")));
    }

    [Fact]
    public void The_lifetime_value_milestone_goes_out_once_at_its_threshold_in_the_first_week_in_the_united_states()
    {
        using var device = new TestDevice(options: new() { Country = "US" });
        device.Launch(static game =>
        {
            game.UntilSeen("Accept").Click("Accept").Started().Do(() =>
            {
                // Three rising values yield one event, and the stored AEOLtvSend flag is set
                // afterwards.
                AEOAnalyze.HandUserLtvUpgrade(1.49);
                AEOAnalyze.HandUserLtvUpgrade(1.5);
                AEOAnalyze.HandUserLtvUpgrade(2);
            });
            Assert.True(StoreRoot.Inst.Common.AEOLtvSend);
        });

        Assert.Equal(
            [("grt_ltv7_top15_us", 15)],
            Journal.Read(device.Folder).Where(line => line.Name.StartsWith("grt_ltv")).Select(line => (line.Name, line.Mask)));
    }

    [Fact]
    public void The_seventieth_interstitial_in_the_first_week_in_the_united_states_is_a_milestone()
    {
        // The install time is written out, not derived from DriverOptions.DefaultNow, so changing
        // that default can move this player out of the first week. The count starts one short of
        // 70, which is twice 35.
        using var device = new TestDevice(options: new() { Country = "US" }, record: """
            {"Common":{"IsFirstSession":false,"InstallTime":"2027-01-02T09:00:00","InterShowCount":69},
             "GameLife":{"LastFinishedLevel":8}}
            """);
        device.Launch(static game =>
        {
            game.UntilSeen("Accept").Click("Accept").Started().Wait(3)
                .Do(() => GameInterManager.Instance.TryToShow(null, null, AdFrom.LevelPass, "level_pass")).Wait(4)
                .Click("DeviceClose");
            Assert.Equal(70, StoreRoot.Inst.Common.InterShowCount);
        });

        Assert.Equal(["grt_show_35inter_each_7d"], Journal.Names(device.Folder, "grt_show"));
    }

    [Fact]
    public void The_in_a_row_milestones_go_out_once_on_the_third_play_day()
    {
        var installed = DriverOptions.DefaultNow.AddDays(-2).ToString("yyyy-MM-ddTHH:mm:ss");
        using var device = new TestDevice(record: $$$"""
            {"Common":{"IsFirstSession":false,"InstallTime":"{{{installed}}}"},
             "Market":{"passCountActive0":2,"passCountActive1":2}}
            """);
        device.Launch(static game => game.Started().Do(() =>
        {
            // The play day is set by hand before the passes. None of levels 3, 4 and 5 is a
            // multiple of 10, so the ten-level event stays out of the grt_finish names.
            StoreRoot.Inst.Common.PlayDays = 3;
            AEOAnalyze.HandleGameLevelPass(3);
            AEOAnalyze.HandleGameLevelPass(4);
            AEOAnalyze.HandleGameLevelPass(5);
        }));
        Assert.Equal(
            ["grt_finish_1level_inrow_3d", "grt_finish_2level_inrow_3d"],
            Journal.Names(device.Folder, "grt_finish"));
    }
}
