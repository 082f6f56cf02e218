using PileClear.Content.Tables.Kinds;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Level.Props;

namespace PileClear.Game.Level.BoosterChoice;

/// <summary>What the booster choice and the failed level's dialog share: the look and the taps of the two tiles.</summary>
public static class BoosterSlots
{
    public static readonly PropsType[] Kinds = [PropsType.Magnet, PropsType.Clock];

    private static BoosterItemSelectStateMgr Choice => BoosterItemSelectStateMgr.Instance;

    /// <summary>Shows a tile as the level finds it, open or locked.</summary>
    public static void SetUp(BoosterCircle circle, int level)
    {
        var unlock = GameItemTypeEx.GetItemUnlockLevel(circle.Type);
        if (level < unlock)
        {
            circle.ShowLocked(unlock);
        }
        else
        {
            ShowUnlocked(circle);
        }
    }

    public static void ShowUnlocked(BoosterCircle circle) => circle.ShowUnlocked(
        Choice.IsSelectedItemsContain(circle.Type), UserWalletDataManager.Instance.GetGameItemCount(circle.Type));

    /// <summary>
    /// Chooses or unchooses a booster; one that the player lacks opens the purchase page instead, and is shown again
    /// when the purchase changes the count.
    /// </summary>
    public static void Tap(BoosterCircle circle)
    {
        var type = circle.Type;
        if (Choice.IsSelectedItemsContain(type))
        {
            Choice.RemoveItemFromSelectedItems(type);
        }
        else if (UserWalletDataManager.Instance.GetGameItemCount(type) <= 0)
        {
            UIManager.Instance.OpenPage(UIType.BuyBoosterItemPanel, type);
            return;
        }
        else
        {
            Choice.AddItemToSelectedItems(type);
        }

        ShowUnlocked(circle);
    }

    /// <summary>The tile of a kind whose count changed; none for the boosters used in play, whose counts these tiles
    /// do not show.</summary>
    public static BoosterCircle? Of(PropsType type, BoosterCircle magnet, BoosterCircle clock) => type switch
    {
        PropsType.Magnet => magnet,
        PropsType.Clock => clock,
        _ => null,
    };
}
