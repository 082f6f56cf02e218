namespace PileClear.Engine.UI;

/// <summary>Shows a list of any length in a scroll view, with only as many rows as can be seen at once.</summary>
public sealed class RecyclingList<TItem, TRow> where TRow : Widget
{
    private readonly IListAdapter<TItem, TRow> _adapter;
    private readonly List<TItem> _items = [];
    private readonly List<TRow> _rows = [];
    private readonly Stack<TRow> _spare = [];

    // Where each item starts, and after the last where one more would.
    private readonly List<double> _starts = [0];

    public RecyclingList(ScrollView view, IListAdapter<TItem, TRow> adapter)
    {
        (View, _adapter) = (view, adapter);
        view.VirtualLength = 0;
        view.Scrolled += ShowVisible;
    }

    public ScrollView View { get; }
    public float Spacing { get; init; }

    /// <summary>The room before the first row.</summary>
    public float PaddingStart { get; init; }

    /// <summary>The room after the last row.</summary>
    public float PaddingEnd { get; init; }

    public IReadOnlyList<TItem> Items => _items;

    /// <summary>The rows in view, in order, from the item at <see cref="FirstVisible"/> on.</summary>
    public IReadOnlyList<TRow> VisibleRows => _rows;

    public int FirstVisible { get; private set; }

    /// <summary>The row of an item; none while it is out of view.</summary>
    public TRow? RowOf(int index) =>
        index >= FirstVisible && index < FirstVisible + _rows.Count ? _rows[index - FirstVisible] : null;

    /// <summary>Replaces all items. The view stays where it is, as far as the new list reaches.</summary>
    public void Reset(IEnumerable<TItem> items)
    {
        TItem[] fresh = [.. items];
        _items.Clear();
        _items.AddRange(fresh);
        Refresh();
    }

    public void Append(params IEnumerable<TItem> items) => Insert(_items.Count, items);

    /// <summary>Adds items; what the player is looking at stays in place.</summary>
    public void Insert(int index, params IEnumerable<TItem> items)
    {
        _items.InsertRange(index, items);
        Relayout(keepsEnd: index <= FirstVisible && _starts[index] < View.Offset && _rows.Count > 0);
    }

    /// <summary>Takes items out; what the player is looking at stays in place.</summary>
    public void Remove(int index, int count = 1)
    {
        _items.RemoveRange(index, count);
        Relayout(keepsEnd: index + count <= FirstVisible);
    }

    /// <summary>Measures every item and binds the visible rows again.</summary>
    public void Refresh() => Relayout(keepsEnd: false);

    /// <param name="alignment">
    /// Where in the view the row ends up: 0 at its start, 0.5 in the middle, 1 at its end.
    /// </param>
    public void JumpTo(int index, float alignment = 0) => View.Offset = OffsetOf(index, alignment);

    /// <inheritdoc cref="JumpTo"/>
    public void ScrollTo(int index, float seconds, float alignment = 0, Action? onDone = null) =>
        View.ScrollTo(OffsetOf(index, alignment), seconds, onDone);

    private double OffsetOf(int index, float alignment)
    {
        index = Math.Min(index, _items.Count - 1);
        return index < 0 ? 0 : View.Limit(_starts[index] - (View.ViewLength - LengthAt(index)) * alignment);
    }

    private float LengthAt(int index) => (float)(_starts[index + 1] - _starts[index]) - Spacing;

    private int IndexAt(double offset)
    {
        var found = _starts.BinarySearch(offset);
        return Math.Clamp(found < 0 ? ~found - 1 : found, 0, Math.Max(_items.Count - 1, 0));
    }

    private void Relayout(bool keepsEnd)
    {
        while (_rows.Count > 0)
        {
            Release(_rows.Count - 1);
        }

        var endBefore = _starts[^1];
        _starts.Clear();
        _starts.Add(PaddingStart);
        _items.ForEach(item => _starts.Add(_starts[^1] + _adapter.LengthOf(item) + Spacing));
        View.VirtualLength = _starts[^1] - Spacing + PaddingEnd;
        View.Shift(View.Limit(View.Offset + (keepsEnd ? _starts[^1] - endBefore : 0)) - View.Offset);
        ShowVisible();
    }

    private void ShowVisible()
    {
        var first = IndexAt(View.Offset);
        var end = Math.Min(IndexAt(View.Offset + View.ViewLength) + 1, _items.Count);
        for (; _rows.Count > 0 && FirstVisible < first; FirstVisible++)
        {
            Release(0);
        }

        while (_rows.Count > 0 && FirstVisible + _rows.Count > end)
        {
            Release(_rows.Count - 1);
        }

        FirstVisible = _rows.Count == 0 ? first : FirstVisible;
        while (FirstVisible > first)
        {
            _rows.Insert(0, Take(--FirstVisible));
        }

        while (FirstVisible + _rows.Count < end)
        {
            _rows.Add(Take(FirstVisible + _rows.Count));
        }

        for (var i = 0; i < _rows.Count; i++)
        {
            View.PlaceRow(_rows[i].Rect, _starts[first + i], LengthAt(first + i));
        }

        foreach (var row in _spare)
        {
            row.SetActive(false);
        }
    }

    private void Release(int place)
    {
        _adapter.Recycle(_rows[place]);
        _spare.Push(_rows[place]);
        _rows.RemoveAt(place);
    }

    private TRow Take(int index)
    {
        var row = _spare.TryPop(out var spare) ? spare : _adapter.CreateRow();
        View.PlaceRow(row.Rect, _starts[index], LengthAt(index));
        View.Content.Adopt(row.Rect);
        row.SetActive(true);
        _adapter.Bind(row, _items[index], index);
        return row;
    }
}
