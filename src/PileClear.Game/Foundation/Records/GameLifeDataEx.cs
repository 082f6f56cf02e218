using PileClear.Content.Tables.Kinds;

namespace PileClear.Game.Foundation.Records;

/// <summary>The four booster counts, reached by kind.</summary>
public static class GameLifeDataEx
{
    public static int GetGameItemCount(this GameLifeData data, PropsType type) => CountOf(data, type);

    /// <summary>Adds a count of either sign, without a bound and without saving.</summary>
    public static void AddGameItemCount(this GameLifeData data, PropsType type, int count) =>
        CountOf(data, type) += count;

    private static ref int CountOf(GameLifeData data, PropsType type)
    {
        switch (type)
        {
            case PropsType.Hint: return ref data.GoodsHint;
            case PropsType.Freeze: return ref data.GoodsFreeze;
            case PropsType.Magnet: return ref data.GoodsMagnet;
            case PropsType.Clock: return ref data.GoodsClock;
            default: throw new ArgumentOutOfRangeException(nameof(type), type, "Not a booster");
        }
    }
}
