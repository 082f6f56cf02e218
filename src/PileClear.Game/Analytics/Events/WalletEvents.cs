/*
 * Reports coins and boosters granted to the player as analytics events. SendPropGet picks the
 * event by kind, fills its static properties, then calls the method that takes the last parameter
 * and sends them all together. The properties keep their values between sends, so they must be set
 * before that call.
 */
using PileClear.Content.Tables.Kinds;

namespace PileClear.Game.Analytics.Events;

/// <summary>Coins granted.</summary>
public static class CoinGet
{
    private static readonly AnalyticsEvent Event = new("coin_get");

    public static int? Level { get; set; }
    public static string? Source { get; set; }

    public static void GetAmount(int count) => Event.Send(("level", Level), ("source", Source), ("get_amount", count));
}

/// <summary>Boosters granted.</summary>
public static class PropGet
{
    private static readonly AnalyticsEvent Event = new("prop_get");

    public static int? GetAmount { get; set; }
    public static int? Level { get; set; }
    public static string? Source { get; set; }

    public static void Type(string type) =>
        Event.Send(("get_amount", GetAmount), ("level", Level), ("source", Source), ("type", type));
}

/// <summary>Sends each grant of the wallet as the event of its kind.</summary>
public static class PropItemAnalyze
{
    public static void SendPropGet(PropsType type, int count, string source)
    {
        // A kind that is neither a named booster nor Coin sends nothing. Three Freeze items go out
        // as "prop_get" with type "ice" and get_amount 3.
        if (GetGamePropItemPropName(type) is { } booster)
        {
            (PropGet.Level, PropGet.Source, PropGet.GetAmount) = (AnlDefine.CurrentLevel, source, count);
            PropGet.Type(booster);
        }
        else if (type == PropsType.Coin)
        {
            (CoinGet.Level, CoinGet.Source) = (AnlDefine.CurrentLevel, source);
            CoinGet.GetAmount(count);
        }
    }

    /// <summary>
    /// Null means "not a booster", and IsGamePropItem, SendPropGet and HandlePropCost all rely on
    /// it, so a new booster kind needs its own arm here.
    /// </summary>
    public static string? GetGamePropItemPropName(PropsType type) => type switch
    {
        PropsType.Hint => "hint",
        PropsType.Freeze => "ice",
        PropsType.Magnet => "magnet",
        PropsType.Clock => "clock",
        _ => null,
    };

    public static bool IsGamePropItem(PropsType type) => GetGamePropItemPropName(type) is not null;
}
