namespace PileClear.Game.Economy.LevelOffer.Pages;

/// <summary>
/// Makes and binds the rows of the step list. A row that is recycled loses its running animation first, and a tap
/// reaches the page only while it listens.
/// </summary>
public sealed class LevelOfferListAdapter
{
    private readonly RecyclingList<LevelOfferListItemModel, LevelOfferListItemRowHolder> _list;

    public LevelOfferListAdapter(ScrollView view) => _list = new(view,
        new ListAdapter<LevelOfferListItemModel, LevelOfferListItemRowHolder>(
            LevelOfferListItemRowHolder.Height, () => new LevelOfferListItemRowHolder(), BindRow));

    public IReadOnlyList<LevelOfferListItemModel> Data => _list.Items;

    public IReadOnlyList<LevelOfferListItemRowHolder> VisibleRows => _list.VisibleRows;

    public ScrollView View => _list.View;

    public Action<LevelOfferListItemRowHolder, LevelOfferListItemModel>? OnItemClickListener { get; set; }

    public LevelOfferListItemRowHolder? RowOf(int index) => _list.RowOf(index);

    public void ResetItems(IEnumerable<LevelOfferListItemModel> models) => _list.Reset(models);

    public void JumpTo(int index) => _list.JumpTo(index);

    public void SmoothScrollTo(int index, float seconds, Action onDone) => _list.ScrollTo(index, seconds, onDone: onDone);

    public void RecycleAll()
    {
        foreach (var row in _list.VisibleRows)
        {
            row.Recycle();
        }
    }

    private void BindRow(LevelOfferListItemRowHolder row, LevelOfferListItemModel model, int index)
    {
        var item = model.ItemInfo;
        row.Recycle();
        row.ContentController.Setup(item.Config.Goods);
        var claimed = item.State == LevelOfferItemState.Claimed;
        row.Button.SetActive(!claimed);
        row.Check.SetActive(claimed);

        // A recycled row may have shown another step: every label is set afresh.
        row.ButtonText.Text = Say(item.IsFree ? "331" : item.Config.Price);
        row.Button.Tone = item.State == LevelOfferItemState.NotReach ? Tone.Locked : item.IsFree ? Tone.Go : Tone.Reward;
        row.ButtonLock.SetActive(item.State == LevelOfferItemState.NotReach);
        row.BgController.SetColorByIndex(index);
        row.Button.RemoveAllListeners();
        row.Button.AddListener(() => OnItemClickListener?.Invoke(row, _list.Items[index]));
    }
}
