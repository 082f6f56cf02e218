using PileClear.Content.Tables.Rows;
using PileClear.Game.Foundation.Utilities;

namespace PileClear.Game.Foundation.Config;

/// <summary>The named values of the "other" table.</summary>
public static class OtherConfigHelper
{
    private const float DefaultSecondsPerStar = 30;

    /// <summary>The first and the last level that the new level table covers.</summary>
    public static void GetNewLevelConfigStartEnd(out int start, out int end) =>
        (start, end) = Range(ConfOther.NewLevelRange);

    /// <summary>The levels that are replayed in a loop once the table is used up.</summary>
    public static void GetOldLevelConfigLoopRange(out int start, out int end) =>
        (start, end) = Range(ConfOther.LevelLoopRange);

    public static int GetGiftBoxWidgetCount() => ConfOther.Data[ConfOther.GiftBoxItems].IntValue;

    public static int GetSandGlassAddTimeSeconds() => ConfOther.Data[ConfOther.SandGlassSeconds].IntValue;

    public static int GetCoinResWidgetAddCount() => ConfOther.Data[ConfOther.CoinItemCoins].IntValue;

    /// <summary>The seconds of remaining time that earn one star.</summary>
    public static float GetTimeRewardStarCount() =>
        ParseUtil.TryParseFloat(ConfOther.Get(ConfOther.SecondsPerStar)?.Value, out var seconds) && seconds > 0
            ? seconds
            : DefaultSecondsPerStar;

    private static (int Start, int End) Range(int id)
    {
        var pieces = ConfOther.Data[id].Value.Split(',');
        return (ParseUtil.SafeParseInt(pieces[0]), ParseUtil.SafeParseInt(pieces[1]));
    }
}
