using PileClear.Content.Tables.Kinds;

namespace PileClear.Game.Economy.Pass.Pages;

/// <summary>
/// The pass levels as a recycled list: only the rows in view exist, and each is bound afresh to the level it comes to
/// show, its two cells raising <see cref="OnClickItem"/> with the level's index and their track.
/// </summary>
public sealed class PassRewardItemAdapter(ScrollView view)
{
    // Room above the first row, so that its cells do not touch the list's edge.
    private const float TopRoom = 12;

    private RecyclingList<PassRewardLevel, PassRewardItemsHolder>? _list;

    public event Action<int, PassType, PassPageRewardItem>? OnClickItem;

    public IReadOnlyList<PassRewardLevel>? Data => _list?.Items;

    public IEnumerable<PassPageRewardItem> VisibleRows =>
        _list?.VisibleRows.Select(static holder => holder.RewardItem) ?? [];

    public void InitList() => _list ??= new RecyclingList<PassRewardLevel, PassRewardItemsHolder>(view,
        new ListAdapter<PassRewardLevel, PassRewardItemsHolder>(
            PassPageRewardItem.Height, static () => new PassRewardItemsHolder(), BindRow))
    {
        PaddingStart = TopRoom,
    };

    public void SetItems(IEnumerable<PassRewardLevel> levels) => _list!.Reset(levels);

    /// <summary>The row of the level at this index, while it is in view.</summary>
    public PassPageRewardItem? RowOf(int index) => _list?.RowOf(index)?.RewardItem;

    public void JumpTo(int index) => _list?.JumpTo(index);

    public void ScrollTo(int index, float seconds, Action onDone)
    {
        if (_list is null)
        {
            onDone();
            return;
        }

        _list.ScrollTo(index, seconds, onDone: onDone);
    }

    private void BindRow(PassRewardItemsHolder holder, PassRewardLevel level, int index)
    {
        var row = holder.RewardItem;
        row.FreeItem.ItemBtn.RemoveAllListeners();
        row.GoldItem.ItemBtn.RemoveAllListeners();
        row.FreeItem.ItemBtn.AddListener(() => OnClickItem?.Invoke(index, PassType.Free, row));
        row.GoldItem.ItemBtn.AddListener(() => OnClickItem?.Invoke(index, PassType.Gold, row));
        row.BindData(level);
    }
}
