using PileClear.Content.Tables.Kinds;

namespace PileClear.Game.Analytics.Events;

/// <summary>Coins granted.</summary>
public static class CoinGet
{
    private static readonly AnalyticsEvent Event = new("coin_get");

    public static void GetAmount(int count, int level, string source) =>
        Event.Send(("level", level), ("source", source), ("get_amount", count));
}

/// <summary>Boosters granted.</summary>
public static class PropGet
{
    private static readonly AnalyticsEvent Event = new("prop_get");

    public static void Type(string type, int count, int level, string source) =>
        Event.Send(("get_amount", count), ("level", level), ("source", source), ("type", type));
}

/// <summary>Sends each grant of the wallet as the event of its kind.</summary>
public static class PropItemAnalyze
{
    public static void SendPropGet(PropsType type, int count, string source)
    {
        if (GetGamePropItemPropName(type) is { } booster)
        {
            PropGet.Type(booster, count, AnlDefine.CurrentLevel, source);
        }
        else if (type == PropsType.Coin)
        {
            CoinGet.GetAmount(count, AnlDefine.CurrentLevel, source);
        }
    }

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
