using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Rows;

namespace PileClear.Game.Level.Props;

/// <summary>The fixed facts of the goods: the boosters' prices and unlock levels, and every good's word and icon.</summary>
public static class GameItemTypeEx
{
    private const string NoWord = "none";

    // By kind, from the hint: one item, and three as a bundle.
    private static readonly int[] SinglePrice = [30, 30, 60, 100];
    private static readonly int[] TriplePrice = [90, 90, 190, 290];

    /// <summary>The coins for that many of a booster; −1 for anything that is no booster.</summary>
    public static int GetItemCoinPrice(PropsType type, int count)
    {
        if (!IsBooster(type))
        {
            return -1;
        }

        var index = type - PropsType.Hint;
        return count switch
        {
            1 => SinglePrice[index],
            3 => TriplePrice[index],
            _ => SinglePrice[index] * count,
        };
    }

    /// <summary>The level from which a booster can be used: 4, 7, 10 and 13; −1 for anything else.</summary>
    public static int GetItemUnlockLevel(PropsType type) => IsBooster(type) ? (3 * (int)type) - 299 : -1;

    public static ConfPropsItem? GetConf(PropsType type) =>
        ConfPropsItem.Data.Values.FirstOrDefault(row => row.Type == type);

    public static string GetPropsTypeStr(PropsType type) => type switch
    {
        PropsType.Coin => "coin",
        PropsType.Hint => "hint",
        PropsType.Freeze => "frozen",
        PropsType.Magnet => "magnet",
        PropsType.Clock => "clock",
        PropsType.Buff => "lives",
        _ => NoWord,
    };

    public static string GetPropsIconName(PropsType type) => type switch
    {
        PropsType.Coin => "icon_coins",
        PropsType.Hint => "icon_prop_hint",
        PropsType.Freeze => "icon_prop_ice",
        PropsType.Magnet => "icon_booster_magnet",
        PropsType.Clock => "icon_booster_clock",
        PropsType.Buff => "icon_heart_2",
        _ => NoWord,
    };

    private static bool IsBooster(PropsType type) => type is >= PropsType.Hint and <= PropsType.Clock;
}
