using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Roles;
using PileClear.Game.Level.State;

namespace PileClear.Game.Analytics.Events;

/// <summary>A level starting, or being refused for lack of lives.</summary>
public static class LevelStart
{
    private static readonly AnalyticsEvent Event = new("level_start");

    private static (string, object?)[] _context = [];

    /// <summary>Notes how things stand now; the event goes out later, once the level's visitor is known.</summary>
    public static void Prepare(int time, int amount, string status)
    {
        var (counts, wallet) = (StoreRoot.Inst.TQLevelAnl, StoreRoot.Inst.GameLife);
        _context =
        [
            ("level_round", counts.CurLevelRound), ("time", time), ("amount", amount), .. Difficulty(),
            ("coin_num", wallet.UserCoin), ("prop_hint_num", wallet.GoodsHint), ("prop_ice_num", wallet.GoodsFreeze),
            ("prop_magnet_num", wallet.GoodsMagnet), ("prop_clock_num", wallet.GoodsClock),
            ("restart_daily_num", counts.RestartDaily), ("round_daily_num", counts.RoundDaily),
            ("life_num", StoreRoot.Inst.UserHp.HP), ("status", status),
        ];
    }

    public static void LevelId(int level, LevelRole role, string reward) =>
        Event.Send([.. _context, ("role", RoleWord(role)), ("reward", reward), ("level_id", level)]);

    internal static string RoleWord(LevelRole role) => role switch
    {
        LevelRole.None => AnlDefine.EmptyValue,
        LevelRole.Angel => "angel",
        _ => "evil",
    };

    internal static (string, object?)[] Difficulty() =>
    [
        ("difficulty", LevelGamePlayingDataManager.GetCurrentDifficulty()),
        ("difficulty_ratio", LevelGamePlayingDataManager.GetCurrentDifficultyRatio()),
        ("scatter", LevelGamePlayingDataManager.GetCurrentScatter()),
    ];
}
