using PileClear.Content.Tables.Kinds;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Props;

namespace PileClear.Game.Level.BoosterChoice;

/// <summary>
/// The boosters chosen for the next start, in the order chosen. Not saved: it lives for the run, and a choice stays
/// while the player still owns that booster.
/// </summary>
public sealed class BoosterItemSelectStateMgr
{
    private const int MinimumFailures = 2;

    private static readonly PropsType[] Suggested = [PropsType.Magnet, PropsType.Clock];

    private readonly List<PropsType> _selectedItems = new(2);

    public static BoosterItemSelectStateMgr Instance { get; } = new();

    /// <summary>The list itself, which the level starter is handed.</summary>
    public List<PropsType> GetSelectedItems() => _selectedItems;

    public bool IsSelectedItemsContain(PropsType type) => _selectedItems.Contains(type);

    public void AddItemToSelectedItems(PropsType type) => _selectedItems.Add(type);

    public void RemoveItemFromSelectedItems(PropsType type) => _selectedItems.Remove(type);

    /// <summary>Drops the kinds that the player no longer owns.</summary>
    public void RefreshSelectedItems() =>
        _selectedItems.RemoveAll(type => UserWalletDataManager.Instance.GetGameItemCount(type) < 1);

    /// <summary>Whether a failed level suggests a booster: failed twice, nothing chosen, an unlocked one owned.</summary>
    public static bool ShouldShowPropsUseGuildDialog(out PropsType type)
    {
        type = PropsType.None;
        if (StoreRoot.Inst.InGamePlaying.AFailCount < MinimumFailures || Instance._selectedItems.Count > 0)
        {
            return false;
        }

        var level = StoreRoot.Inst.GameLife.LastFinishedLevel + 1;
        type = Suggested.FirstOrDefault(kind => UserWalletDataManager.Instance.GetGameItemCount(kind) > 0
            && GameItemTypeEx.GetItemUnlockLevel(kind) <= level);
        return type != PropsType.None;
    }
}
