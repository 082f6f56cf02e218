/*
 * Drives TQLevelAnlHandler through levels that begin, pause, match and end, then checks the events
 * in the journal. A level begins with Part1 followed by Part2, and the playing data singleton is
 * put in place before them. Expected durations follow from the driver's waits in the script, with
 * a small margin. The assertions run after Launch has returned, on the events in the order they
 * were sent.
 */
using PileClear.Content.Tables.Rows;
using PileClear.Engine.Resources;
using PileClear.Game.Analytics.Levels;
using PileClear.Game.Level.Roles;
using PileClear.Game.Level.State;
using PileClear.Game.UI.Pages;
using PileClear.Game.World.Items;

namespace PileClear.Game.Tests.Analytics;

/// <summary>The per-level reports, driven through the entry points that the level rules call.</summary>
public sealed class LevelReportTests
{
    [Fact]
    public void A_failed_and_retried_level_counts_its_rounds_and_leaves_paused_time_out_of_its_duration()
    {
        using var device = new TestDevice(finishedLevels: 2);
        device.Launch(static game =>
        {
            var state = new LevelStartState { Level = 3, LevelPairCount = 4, LevelRemainTime = 95.5f };
            game.Started().Do(() =>
            {
                // The level world makes this when it is built; these reports run without a level loaded.
                _ = LevelGamePlayingDataManager.Instance ?? NewPlayingData();
                TQLevelAnlHandler.HandleLevelBeginSuccessPart1(false, state);
                TQLevelAnlHandler.HandleLevelBeginSuccessPart2(LevelRole.None, null);
            }).Wait(2).Do(() => TQLevelAnlHandler.HandlePageOpen(UIType.PausePanel))
                .Wait(20).Do(() => TQLevelAnlHandler.HandlePageClose(UIType.PausePanel))
                .Wait(3).Do(() => TQLevelAnlHandler.HandleLevelEnd(3, 1, 3, 50.25f, LevelRole.None, LevelEndState.Fail))
                .Do(() =>
                {
                    // The same level 3 begins again after its failure, so this counts as its
                    // second round and as the first restart of the day.
                    TQLevelAnlHandler.HandleLevelBeginSuccessPart1(false, state);
                    TQLevelAnlHandler.HandleLevelBeginSuccessPart2(LevelRole.Angel, null);
                })
                .Wait(1).Do(() => TQLevelAnlHandler.HandleLevelEnd(3, 4, 0, 10, LevelRole.Angel, LevelEndState.Success));
        });

        var events = Journal.Read(device.Folder).Where(line => line.Name is "level_start" or "level_end").ToList();
        Assert.Equal(["level_start", "level_end", "level_start", "level_end"], events.Select(line => line.Name));
        Assert.All(events, line => Assert.Equal(12, line.Mask));

        var (firstStart, firstEnd, secondStart, secondEnd) = (events[0].Pairs, events[1].Pairs, events[2].Pairs, events[3].Pairs);
        Assert.Equal(
            ["level_round", "time", "amount", "difficulty", "difficulty_ratio", "scatter", "coin_num", "prop_hint_num",
                "prop_ice_num", "prop_magnet_num", "prop_clock_num", "restart_daily_num", "round_daily_num", "life_num",
                "status", "role", "reward", "level_id"],
            firstStart.Keys);
        // The 95.5 seconds are sent as the whole number 95, and LevelRole.None and the null reward
        // both go out as the word none.
        Assert.Equal(("1", "95", "4", "success", "none", "none", "3"),
            (firstStart["level_round"], firstStart["time"], firstStart["amount"], firstStart["status"],
                firstStart["role"], firstStart["reward"], firstStart["level_id"]));
        // Unlike the start event, the end event gives the time left in milliseconds: 50.25 becomes
        // 50250.
        Assert.Equal(("1", "1", "3", "50250", "fail"),
            (firstEnd["level_round"], firstEnd["count"], firstEnd["object_remain"], firstEnd["time_remain_ms"],
                firstEnd["status"]));
        // The 2 seconds before the pause page opened and the 3 after it closed make 5000 ms;
        // counting the 20 between would give 25000.
        Assert.InRange(int.Parse(firstEnd["duration_ms"]), 4900, 5100);

        Assert.Equal(("2", "1", "2"),
            (secondStart["level_round"], secondStart["restart_daily_num"], secondStart["round_daily_num"]));
        Assert.Equal(("2", "success", "angel"), (secondEnd["level_round"], secondEnd["status"], secondEnd["role"]));
    }

    /// <summary>
    /// With four pairs each match is a quarter of the level. The first gives match1 and match25,
    /// the second match50, the third match75 and the fourth no milestone. A milestone comes before
    /// the success of its own match, and level 11 gives milestones only.
    /// </summary>
    [Theory]
    [InlineData(3, "match1 match25 success match50 success match75 success success fail")]
    [InlineData(11, "match1 match25 match50 match75")]
    public void Early_levels_report_each_match_and_every_level_its_progress_milestones(int level, string reported)
    {
        using var device = new TestDevice(finishedLevels: level - 1);
        device.Launch(game =>
        {
            var state = new LevelStartState { Level = level, LevelPairCount = 4, LevelRemainTime = 60 };
            MatchWidget toy = null!;
            game.Started().Do(() =>
            {
                // A toy as the level world builds it, waiting out of play.
                var copy = Assets.Load<Template>(ConfObject.Data[1].Path)!.Build();
                copy.SetActive(false);
                toy = copy.Spawn().Get<MatchWidget>();
                _ = LevelGamePlayingDataManager.Instance ?? NewPlayingData();
                TQLevelAnlHandler.HandleLevelBeginSuccessPart1(false, state);
                TQLevelAnlHandler.HandleLevelBeginSuccessPart2(LevelRole.None, null);
            });
            for (var pair = 0; pair < 4; pair++)
            {
                game.Wait(1.5f).Do(() =>
                {
                    TQLevelAnlHandler.HandleGameWidgetPress(toy);
                    TQLevelAnlHandler.HandleWidgetMatch(toy);
                    // The score is raised after the match is reported, so the event's count is the
                    // number of matches before it: 0 for the first, 3 for the fourth, and 4 for
                    // the rejection after them.
                    LevelGamePlayingDataManager.Instance.AddScore(1);
                });
            }

            // Only the toy pressed last is reported when it bounces out, and only once.
            game.Do(() =>
            {
                TQLevelAnlHandler.HandleGameWidgetPress(toy);
                TQLevelAnlHandler.HandleGameWidgetReject(toy);
                TQLevelAnlHandler.HandleGameWidgetReject(toy);
            });
        });

        var events = Journal.Read(device.Folder).Where(line => line.Name is "match" || line.Pairs.Keys.Any(key => key.StartsWith("match"))).ToList();
        // Milestones are told by their key and not by event name; Single also demands that a
        // milestone line hold nothing else.
        Assert.Equal(reported, string.Join(' ', events.Select(line => line.Name == "match" ? line.Pairs["status"] : line.Pairs.Keys.Single())));

        var matches = events.Where(line => line.Name == "match").ToList();
        Assert.Equal(Enumerable.Range(0, matches.Count).Select(count => $"{count}"), matches.Select(line => line.Pairs["count"]));
        // Each duration covers the 1.5 seconds waited before that match. The rejection, the fifth
        // line at level 3, follows without such a wait and is left out by Take(4).
        Assert.All(matches.Take(4), line => Assert.InRange(int.Parse(line.Pairs["duration_ms"]), 1450, 1550));
        Assert.All(matches, line => Assert.Equal(("frog", $"{level}"), (line.Pairs["object_name"], line.Pairs["level_id"])));
    }

    /// <summary>
    /// Callers drop the result and go on through LevelGamePlayingDataManager.Instance, so creating
    /// the object here is what makes Instance usable for them.
    /// </summary>
    private static LevelGamePlayingDataManager NewPlayingData()
    {
        var playing = new LevelGamePlayingDataManager();
        playing.Init();
        return playing;
    }
}
