using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Roles;
using PileClear.Game.Level.State;

namespace PileClear.Game.Analytics.Events;

/// <summary>An attempt at a level ending, with all that it cost.</summary>
public static class LevelEnd
{
    private static readonly AnalyticsEvent Event = new("level_end");

    public static void LevelId(
        int level, int count, int objectRemain, int timeRemainMs, LevelEndState state, int durationMs, LevelRole role)
    {
        var counts = StoreRoot.Inst.TQLevelAnl;
        Event.Send(
        [
            ("level_round", counts.CurLevelRound), ("count", count), ("object_remain", objectRemain),
            ("time_remain_ms", timeRemainMs), .. LevelStart.Difficulty(),
            ("coin_cost_num", counts.CoinCost), ("revive_num", counts.ReviveCount),
            ("prop_hint_num", counts.Hint), ("prop_ice_num", counts.Freeze),
            ("prop_magnet_num", counts.Magnet), ("prop_clock_num", counts.Clock),
            ("restart_daily_num", counts.RestartDaily), ("round_daily_num", counts.RoundDaily),
            ("status", state.ToAnlValue()), ("duration_ms", durationMs), ("level_id", level),
            ("role", LevelStart.RoleWord(role)), ("reward", counts.RoleRewardTypeStr),
        ]);
    }
}

/// <summary>How a level ended, in a word.</summary>
public static class AnlLevelEndStateEx
{
    public static string ToAnlValue(this LevelEndState state) => state switch
    {
        LevelEndState.Success => "success",
        LevelEndState.Fail => "fail",
        LevelEndState.Reset => "reset",
        LevelEndState.Quit => "quit",
        _ => "unknown",
    };
}
