using PileClear.Content.Tables.Kinds;

namespace PileClear.Game.Level.Props;

// STUB
public static class GameItemTypeEx
{

    public static int GetItemUnlockLevel(PropsType type) => 3 * (int)type - 299;

    public static string GetPropsTypeStr(PropsType type) => "none";

    public static string GetPropsIconName(PropsType type) =>
        type == PropsType.Magnet ? "icon_booster_magnet" : "icon_booster_clock";

    public static int GetItemCoinPrice(PropsType type, int count) => 30 * count;
}
