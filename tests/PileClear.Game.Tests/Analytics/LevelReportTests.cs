using PileClear.Game.Analytics.Levels;
using PileClear.Game.Level.Roles;
using PileClear.Game.Level.State;
using PileClear.Game.UI.Pages;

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
                // The level world makes this when it is built, as it will here once the arena lands.
                _ = LevelGamePlayingDataManager.Instance ?? NewPlayingData();
                TQLevelAnlHandler.HandleLevelBeginSuccessPart1(false, state);
                TQLevelAnlHandler.HandleLevelBeginSuccessPart2(LevelRole.None, null);
            }).Wait(2).Do(() => TQLevelAnlHandler.HandlePageOpen(UIType.PausePanel))
                .Wait(20).Do(() => TQLevelAnlHandler.HandlePageClose(UIType.PausePanel))
                .Wait(3).Do(() => TQLevelAnlHandler.HandleLevelEnd(3, 1, 3, 50.25f, LevelRole.None, LevelEndState.Fail))
                .Do(() =>
                {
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
        Assert.Equal(("1", "95", "4", "success", "none", "none", "3"),
            (firstStart["level_round"], firstStart["time"], firstStart["amount"], firstStart["status"],
                firstStart["role"], firstStart["reward"], firstStart["level_id"]));
        Assert.Equal(("1", "1", "3", "50250", "fail"),
            (firstEnd["level_round"], firstEnd["count"], firstEnd["object_remain"], firstEnd["time_remain_ms"],
                firstEnd["status"]));
        Assert.InRange(int.Parse(firstEnd["duration_ms"]), 4900, 5100);

        Assert.Equal(("2", "1", "2"),
            (secondStart["level_round"], secondStart["restart_daily_num"], secondStart["round_daily_num"]));
        Assert.Equal(("2", "success", "angel"), (secondEnd["level_round"], secondEnd["status"], secondEnd["role"]));
    }

    private static LevelGamePlayingDataManager NewPlayingData()
    {
        var playing = new LevelGamePlayingDataManager();
        playing.Init();
        return playing;
    }
}
