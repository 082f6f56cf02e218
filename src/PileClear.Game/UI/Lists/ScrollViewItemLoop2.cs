using PileClear.Engine.Resources;

namespace PileClear.Game.UI.Lists;

/// <summary>
/// A list of equal rows stacked from the bottom up, shown with the rows in view and two more. It drives a view that
/// scrolls <see cref="ScrollDirection.Up"/>, and places its rows from that view's offset, so any length stays exact.
/// </summary>
/// <param name="spacing">The gap between rows; negative to overlap them.</param>
public sealed class ScrollViewItemLoop2<T>(ScrollView scrollView, float spacing) where T : AbsItem
{
    private const int SpareRows = 2;

    // Rows overlap by this much, so that no seam shows between them.
    private const float Seam = 1;

    private readonly List<T> _holders = [];
    private ScrollViewItemLoopAdapter<T> _adapter = null!;
    private Template[] _prefabs = [];
    private Stack<T>[] _parked = [];
    private Vector2 _itemSize;
    private int _itemCount;
    private RectTransform? _foot;
    private float _footHeight;

    public float ItemHeight => _itemSize.Y;

    /// <summary>The index bound to the lowest holder.</summary>
    public int FirstIndex { get; private set; }

    private double Step => ItemHeight + spacing;

    /// <summary>Where the first row starts: above the foot, when there is one.</summary>
    public float FootHeight => _footHeight;

    /// <summary>
    /// Lays a fixed piece of a height below the first row, such as the ground a list starts from; once, before
    /// <see cref="Prepare"/>.
    /// </summary>
    public void SetFoot(RectTransform foot, float height) => (_foot, _footHeight) = (foot, height);

    /// <summary>Builds the list; once.</summary>
    public void Prepare(ScrollViewItemLoopAdapter<T> adapter, Vector2 itemSize)
    {
        (_adapter, _itemSize, _itemCount) = (adapter, itemSize, adapter.GetItemCount());
        var types = Enumerable.Range(0, adapter.GetItemTypeCount());
        _prefabs = [.. types.Select(type => adapter.OnLoadPrefab(scrollView, type))];
        _parked = Array.ConvertAll(_prefabs, _ => new Stack<T>());
        scrollView.VirtualLength = _footHeight + Step * _itemCount;
        var live = Math.Min((int)Math.Ceiling(scrollView.ViewLength / Step) + SpareRows, _itemCount);
        for (var index = 0; index < live; index++)
        {
            Bind(Create(adapter.GetItemType(index)), place: index, index);
        }

        scrollView.Scrolled += Refresh;
        Refresh();
    }

    /// <summary>Puts a row at the bottom of the view, and moves on up by a distance.</summary>
    public void MoveToIndex(int index, float off) => scrollView.Offset = Math.Max(_footHeight + off + Step * index, 0);

    /// <summary>The live holders, lowest row first.</summary>
    public IReadOnlyList<T> GetCurrentItems() => _holders;

    private void Refresh()
    {
        var live = _holders.Count;
        var target = (int)Math.Clamp((scrollView.Offset - _footHeight) / Step, 0, _itemCount - live);

        // After a long jump only the rows that end up in view are bound, not all that were passed.
        FirstIndex = Math.Clamp(FirstIndex, target - live, target + live);
        while (FirstIndex < target)
        {
            Move(from: 0, to: live - 1, index: FirstIndex++ + live);
        }

        while (FirstIndex > target)
        {
            Move(from: live - 1, to: 0, index: --FirstIndex);
        }

        for (var i = 0; i < live; i++)
        {
            Place(_holders[i], FirstIndex + i);
        }

        if (_foot is not null)
        {
            scrollView.PlaceRow(_foot, 0, _footHeight + Seam);
            _foot.Width = _itemSize.X;
        }
    }

    private void Move(int from, int to, int index)
    {
        var (holder, type) = (_holders[from], _adapter.GetItemType(index));
        _holders.RemoveAt(from);
        _adapter.OnRecycleItem(holder);
        if (holder.ItemType != type)
        {
            holder.Owner.SetActive(false);
            _parked[holder.ItemType].Push(holder);
            holder = _parked[type].TryPop(out var parked) ? parked : Create(type);
            holder.Owner.SetActive(true);
        }

        Bind(holder, to, index);
    }

    private T Create(int type) => _adapter.OnCreateItem(_prefabs[type], scrollView.Content, scrollView, type);

    private void Bind(T holder, int place, int index)
    {
        _holders.Insert(place, holder);
        Place(holder, index);
        _adapter.OnBindItem(holder, index);
    }

    private void Place(T holder, int index)
    {
        scrollView.PlaceRow(holder.Rect, _footHeight + Step * index, ItemHeight + Seam);
        holder.Rect.Width = _itemSize.X;
    }
}
