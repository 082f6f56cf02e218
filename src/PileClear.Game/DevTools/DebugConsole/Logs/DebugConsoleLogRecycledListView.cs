/*
 * Keeps views only for the rows near the viewport and moves them through the page's pool as the
 * list scrolls. UpdateItemsInTheList works out the first and last row needed, returns views that
 * left that range and takes others for rows that entered it. It runs on each scroll, on a change
 * of size and after the page changes the shared row list. Views get their place and size only when
 * they are created, so a change of the expanded row or of the whole list first drops all views
 * through HardResetItems. Initialize must come before the first row is added.
 */
namespace PileClear.Game.DevTools.DebugConsole.Logs;

/// <summary>
/// The log's rows. Only rows that meet the viewport, and one unit more at each end, have views; a click expands a row
/// to its whole text and pushes the rows below it down.
/// </summary>
public sealed class DebugConsoleLogRecycledListView
{
    public Color logItemNormalColor1 = ConsoleLook.RowEven;
    public Color logItemNormalColor2 = ConsoleLook.RowOdd;
    public Color logItemSelectedColor = ConsoleLook.RowSelected;

    /// <summary>
    /// Between updates it holds the rows from _currentTopIndex to _currentBottomIndex.
    /// </summary>
    private readonly Dictionary<int, DebugConsoleLogItem> _logItemsAtIndices = [];
    private DebugConsoleLogPage _manager = null!;
    private List<DebugConsoleLogEntry> _collapsedLogEntries = [];
    private DebugConsoleLogIndexList _indicesOfEntriesToShow = new();
    private float _logItemHeight = ConsoleLook.RowHeight;
    /// <summary>
    /// Must change together with _logItemHeight, since it turns positions into row numbers.
    /// </summary>
    private float _oneOverLogItemHeight = 1 / ConsoleLook.RowHeight;
    private float _viewportHeight;
    /// <summary>
    /// The largest value means no selection: no row equals it or lies below it, and the position
    /// beside it is beyond any viewport.
    /// </summary>
    private int _indexOfSelectedLogEntry = int.MaxValue;
    private float _positionOfSelectedLogEntry = float.MaxValue;
    private float _heightOfSelectedLogEntry;
    private float _deltaHeightOfSelectedLogEntry;
    private bool _isCollapseOn;
    /// <summary>
    /// Both are -1 while no row has a view.
    /// </summary>
    private int _currentTopIndex = -1;
    private int _currentBottomIndex = -1;

    public DebugConsoleLogRecycledListView(ScrollView scrollView)
    {
        ScrollView = scrollView;
        (Content.AnchorMin, Content.AnchorMax, Content.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        scrollView.Scrolled += () => UpdateItemsInTheList(false);
        _viewportHeight = scrollView.Rect.Height;
    }

    public ScrollView ScrollView { get; }
    public RectTransform Content => ScrollView.Content;
    public float ItemHeight => _logItemHeight;
    public float SelectedItemHeight => _heightOfSelectedLogEntry;
    public int SelectedIndex => _indexOfSelectedLogEntry;

    /// <summary>The row views now shown, by row.</summary>
    public IReadOnlyDictionary<int, DebugConsoleLogItem> ShownItems => _logItemsAtIndices;

    public void Initialize(DebugConsoleLogPage manager, List<DebugConsoleLogEntry> collapsedLogEntries,
        DebugConsoleLogIndexList indicesOfEntriesToShow, float logItemHeight)
    {
        (_manager, _collapsedLogEntries, _indicesOfEntriesToShow) = (manager, collapsedLogEntries, indicesOfEntriesToShow);
        (_logItemHeight, _oneOverLogItemHeight) = (logItemHeight, 1 / logItemHeight);
    }

    public void SetCollapseMode(bool collapse) => _isCollapseOn = collapse;

    /// <summary>
    /// A click on the expanded row closes it, and a click on another row moves the expansion there.
    /// </summary>
    public void OnLogItemClicked(DebugConsoleLogItem item)
    {
        var previous = _indexOfSelectedLogEntry;
        DeselectSelectedLogItem();
        if (previous != item.Index)
        {
            _indexOfSelectedLogEntry = item.Index;
            _positionOfSelectedLogEntry = item.Index * _logItemHeight;
            _heightOfSelectedLogEntry = item.CalculateExpandedHeight(
                _collapsedLogEntries[_indicesOfEntriesToShow[item.Index]], _logItemHeight);
            // The extra height that pushes the rows below down: a row of 50 that grows to 150
            // gives 100. Never negative, as the expanded height is at least that of a normal row.
            _deltaHeightOfSelectedLogEntry = _heightOfSelectedLogEntry - _logItemHeight;
            // Otherwise the next late frame would scroll to the bottom, away from the row just
            // opened.
            _manager.SetSnapToBottom(false);
        }

        ColorLogItem(_indexOfSelectedLogEntry);
        CalculateContentHeight();
        // The rows below the opened or closed one have to move, and only newly created views are
        // placed.
        HardResetItems();
        UpdateItemsInTheList(true);
        _manager.ValidateScrollPosition();
    }

    /// <summary>
    /// Resets the values and the colour only. The caller has to update the content height and the
    /// views afterwards, as OnLogEntriesUpdated(true) does.
    /// </summary>
    public void DeselectSelectedLogItem()
    {
        var previous = _indexOfSelectedLogEntry;
        (_indexOfSelectedLogEntry, _positionOfSelectedLogEntry) = (int.MaxValue, float.MaxValue);
        (_heightOfSelectedLogEntry, _deltaHeightOfSelectedLogEntry) = (0, 0);
        ColorLogItem(previous);
    }

    /// <summary>
    /// Pass false when rows were only added at the end, and true when existing rows may now stand
    /// for other entries.
    /// </summary>
    public void OnLogEntriesUpdated(bool updateAllVisibleItemContents)
    {
        CalculateContentHeight();
        _viewportHeight = ScrollView.Rect.Height;
        if (updateAllVisibleItemContents)
        {
            HardResetItems();
        }

        UpdateItemsInTheList(updateAllVisibleItemContents);
    }

    /// <summary>
    /// Shows a new count on the row of that entry, if it is in view. A filter or a search hides entries, so the row is
    /// found by the entry that it shows rather than by the entry's own index.
    /// </summary>
    public void OnCollapsedLogEntryAtIndexUpdated(int entryIndex)
    {
        foreach (var (row, item) in _logItemsAtIndices)
        {
            if (_indicesOfEntriesToShow[row] == entryIndex)
            {
                item.ShowCount();
            }
        }
    }

    public void OnViewportDimensionsChanged()
    {
        _viewportHeight = ScrollView.Rect.Height;
        UpdateItemsInTheList(false);
    }

    public void UpdateItemsInTheList(bool updateAllVisibleItemContents)
    {
        if (_indicesOfEntriesToShow.Count == 0)
        {
            HardResetItems();
            return;
        }

        // With rows of 50, a viewport of 200 and an offset of 120, the range is 119 to 321, which
        // gives rows 2 to 6.
        var top = (float)ScrollView.Offset - 1;
        var bottom = top + _viewportHeight + 2;
        // Takes the extra height out, so that the division below can treat all rows as equally
        // high. In the same example, with row 3 expanded to 150, bottom falls from 321 to 221 and
        // the last row is 4.
        if (_positionOfSelectedLogEntry <= bottom)
        {
            bottom -= _deltaHeightOfSelectedLogEntry;
            if (_positionOfSelectedLogEntry <= top)
            {
                // The viewport starts inside or below the expanded row. The limits keep that row
                // in range even if it is taller than the viewport: with its position at 150, extra
                // height 450, offset 300 and viewport 50, the range becomes 149 to 151 and not
                // -151 to -99.
                top = MathF.Max(top - _deltaHeightOfSelectedLogEntry, _positionOfSelectedLogEntry - 1);
                bottom = MathF.Max(bottom, top + 2);
            }
            else
            {
                // Keeps the expanded row itself in range when its extra height exceeds what is
                // left of the viewport.
                bottom = MathF.Max(bottom, _positionOfSelectedLogEntry + 1);
            }
        }

        var newBottom = Math.Min(_indicesOfEntriesToShow.Count - 1, (int)(bottom * _oneOverLogItemHeight));
        var newTop = Math.Max(0, (int)(top * _oneOverLogItemHeight));
        if (_currentTopIndex == -1)
        {
            updateAllVisibleItemContents = true;
            CreateLogItemsBetweenIndices(newTop, newBottom);
        }
        else if (newBottom < _currentTopIndex || newTop > _currentBottomIndex)
        {
            // The old and new ranges share no row, so nothing can be kept.
            updateAllVisibleItemContents = true;
            DestroyLogItemsBetweenIndices(_currentTopIndex, _currentBottomIndex);
            CreateLogItemsBetweenIndices(newTop, newBottom);
        }
        else
        {
            // The ranges overlap, so only the ends change: from 2-6 to 4-8, rows 2 and 3 go and 7
            // and 8 come. Views are returned before others are taken, so the pool can serve the
            // new rows at once.
            if (newTop > _currentTopIndex)
            {
                DestroyLogItemsBetweenIndices(_currentTopIndex, newTop - 1);
            }

            if (newBottom < _currentBottomIndex)
            {
                DestroyLogItemsBetweenIndices(newBottom + 1, _currentBottomIndex);
            }

            if (newTop < _currentTopIndex)
            {
                CreateLogItemsBetweenIndices(newTop, _currentTopIndex - 1);
                // With a full update the new rows are filled at the end, together with the others.
                if (!updateAllVisibleItemContents)
                {
                    UpdateLogItemContentsBetweenIndices(newTop, _currentTopIndex - 1);
                }
            }

            if (newBottom > _currentBottomIndex)
            {
                CreateLogItemsBetweenIndices(_currentBottomIndex + 1, newBottom);
                if (!updateAllVisibleItemContents)
                {
                    UpdateLogItemContentsBetweenIndices(_currentBottomIndex + 1, newBottom);
                }
            }
        }

        (_currentTopIndex, _currentBottomIndex) = (newTop, newBottom);
        if (updateAllVisibleItemContents)
        {
            UpdateLogItemContentsBetweenIndices(_currentTopIndex, _currentBottomIndex);
        }
    }

    /// <summary>
    /// Ten rows of 50 with an extra height of 100 give 600; an empty list still gets 1.
    /// </summary>
    private void CalculateContentHeight() => Content.SetSize(Axis.Vertical,
        MathF.Max(1, _deltaHeightOfSelectedLogEntry + _logItemHeight * _indicesOfEntriesToShow.Count));

    private void HardResetItems()
    {
        if (_currentTopIndex != -1)
        {
            DestroyLogItemsBetweenIndices(_currentTopIndex, _currentBottomIndex);
            (_currentTopIndex, _currentBottomIndex) = (-1, -1);
        }
    }

    private void CreateLogItemsBetweenIndices(int from, int to)
    {
        for (var i = from; i <= to; i++)
        {
            CreateLogItemAtIndex(i);
        }
    }

    /// <summary>
    /// Only places, sizes and colours the view; UpdateLogItemContentsBetweenIndices must fill it
    /// afterwards.
    /// </summary>
    private void CreateLogItemAtIndex(int index)
    {
        var item = _manager.PopLogItem();
        item.ListView = this;
        var rect = item.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        // Rows after the expanded one move down by its extra height: with row 3 expanded by 100,
        // row 4 lies at -4 * 50 - 100 = -300.
        var below = index > _indexOfSelectedLogEntry ? _deltaHeightOfSelectedLogEntry : 0;
        rect.AnchoredPosition = new Vector2(0, -index * _logItemHeight - below);
        rect.SizeDelta = new Vector2(0, index == _indexOfSelectedLogEntry ? _heightOfSelectedLogEntry : _logItemHeight);
        item.SetColor(ColorOf(index));
        _logItemsAtIndices[index] = item;
    }

    private void DestroyLogItemsBetweenIndices(int from, int to)
    {
        for (var i = from; i <= to; i++)
        {
            if (_logItemsAtIndices.Remove(i, out var item))
            {
                _manager.PoolLogItem(item);
            }
        }
    }

    private void UpdateLogItemContentsBetweenIndices(int from, int to)
    {
        for (var i = from; i <= to; i++)
        {
            if (!_logItemsAtIndices.TryGetValue(i, out var item))
            {
                continue;
            }

            item.SetContent(_collapsedLogEntries[_indicesOfEntriesToShow[i]], i, i == _indexOfSelectedLogEntry);
            if (_isCollapseOn)
            {
                item.ShowCount();
            }
            else
            {
                item.HideCount();
            }
        }
    }

    /// <summary>
    /// Does nothing for a row without a view, which includes the value that stands for no
    /// selection.
    /// </summary>
    private void ColorLogItem(int index)
    {
        if (_logItemsAtIndices.TryGetValue(index, out var item))
        {
            item.SetColor(ColorOf(index));
        }
    }

    /// <summary>
    /// The stripe follows the row number and not the view, so the pattern holds while views are
    /// reused.
    /// </summary>
    private Color ColorOf(int index) => index == _indexOfSelectedLogEntry ? logItemSelectedColor
        : index % 2 == 0 ? logItemNormalColor1 : logItemNormalColor2;
}
