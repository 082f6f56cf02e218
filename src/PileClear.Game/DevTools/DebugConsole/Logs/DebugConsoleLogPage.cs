/*
 * Collects the log and decides which lines the list shows. OnLogWritten passes lines of the main
 * thread straight to ReceivedLog, while lines of other threads wait in a queue until OnLateFrame.
 * ReceivedLog merges equal lines into one entry, notes the order of arrival and adds a row if the
 * filters and the search let the line through. A change of filter, search or collapse mode goes
 * through FilterLogs, which rebuilds the rows from the stored entries. The list reads the same
 * entry and row lists that the page writes. Init must run before lines can arrive, and Release
 * ends the subscription.
 */
using System.Collections.Concurrent;
using System.Text;

namespace PileClear.Game.DevTools.DebugConsole.Logs;

/// <summary>
/// The log tab: every line of the engine's log, one entry per distinct line, with type filters, a collapse mode that
/// counts repeats, a search, and a list that snaps to the newest line.
/// </summary>
public sealed partial class DebugConsoleLogPage : BaseDebugConsolePage
{
    private const int InitialCapacity = 128;

    /// <summary>
    /// Only appended to or cleared as a whole, because the map and both index lists refer to
    /// entries by their position here. The recycled list holds this same instance, so it must not
    /// be replaced.
    /// </summary>
    private readonly List<DebugConsoleLogEntry> _collapsedLogEntries = new(InitialCapacity);
    /// <summary>
    /// Finds the position of an entry with equal text and stack trace.
    /// </summary>
    private readonly Dictionary<DebugConsoleLogEntry, int> _collapsedLogEntriesMap = new(InitialCapacity);
    /// <summary>
    /// One index for each line received, repeats included: the lines A, B, A give the entries A, B
    /// and the indices 0, 1, 0.
    /// </summary>
    private readonly DebugConsoleLogIndexList _uncollapsedConsoleLogEntriesIndices = new();
    /// <summary>
    /// The entry index of each row. It is shared with the recycled list, which must be told through
    /// OnLogEntriesUpdated when it changes.
    /// </summary>
    private readonly DebugConsoleLogIndexList _indicesOfListEntriesToShow = new();
    /// <summary>
    /// Lines waiting for the page to be able to show them. Unlike _otherThreadLogs it has no
    /// locking, so only the main thread may use it.
    /// </summary>
    private readonly List<QueuedDebugLogEntry> _queuedLogs = [];
    private readonly ConcurrentQueue<QueuedDebugLogEntry> _otherThreadLogs = [];
    private readonly Stack<DebugConsoleLogItem> _pooledLogItems = [];
    private readonly DebugConsoleLogRecycledListView _recycledListView;
    private readonly DebugConsoleOnScrollListener _scrollListener;
    private readonly Action<LogEntry> _onLog;

    private int _infoEntryCount;
    private int _warningEntryCount;
    private int _errorEntryCount;
    private int _searchEntryCount;
    private bool _isCollapseOn;
    private DebugLogFilter _logFilter = DebugLogFilter.All;
    private string? _logSearch;
    private bool _snapToBottom = true;
    private bool _screenDimensionsChanged;
    private Vector2 _lastSize;
    private int _mainThread;
    private bool _subscribed;

    public DebugConsoleLogPage()
    {
        _onLog = OnLogWritten;
        BuildView();
        _recycledListView = new DebugConsoleLogRecycledListView(_scrollView);
        _scrollListener = _scrollView.Owner.Add(new DebugConsoleOnScrollListener(_scrollView, this));
    }

    public int InfoCount => _infoEntryCount;
    public int WarningCount => _warningEntryCount;
    public int ErrorCount => _errorEntryCount;
    public int SearchCount => _searchEntryCount;
    public bool IsCollapseOn => _isCollapseOn;
    public bool SnapsToBottom => _snapToBottom;
    public DebugLogFilter Filter => _logFilter;
    public DebugConsoleLogRecycledListView ListView => _recycledListView;

    /// <summary>The entry of each row of the list, top first.</summary>
    public IEnumerable<DebugConsoleLogEntry> Rows
    {
        get
        {
            // Runs lazily over the live list, so a caller that wants a fixed picture has to copy
            // the rows.
            for (var i = 0; i < _indicesOfListEntriesToShow.Count; i++)
            {
                yield return _collapsedLogEntries[_indicesOfListEntriesToShow[i]];
            }
        }
    }

    public override void Init()
    {
        // The thread that calls Init counts as the main thread, and OnLogWritten compares against
        // it.
        _mainThread = Environment.CurrentManagedThreadId;
        ColorButtons();
        _recycledListView.Initialize(this, _collapsedLogEntries, _indicesOfListEntriesToShow, ConsoleLook.RowHeight);
        _recycledListView.OnLogEntriesUpdated(true);
        _searchBox.SetActive(false);
        // Removing a handler that is not there does nothing, so a second Init does not make each
        // line arrive twice.
        Log.Written -= _onLog;
        Log.Written += _onLog;
        _subscribed = true;
    }

    public override void Release()
    {
        if (_subscribed)
        {
            Log.Written -= _onLog;
        }

        _subscribed = false;
    }

    /// <summary>Takes one line of the log, or keeps it for later while the page cannot show it.</summary>
    public void ReceivedLog(string logString, string stackTrace, DebugLogType logType)
    {
        // Rows must not change while the canvas is rebuilding, and an inactive page has nothing to
        // show. OnLateFrame hands the line in again.
        if (Canvas.IsRebuilding || !Owner.ActiveSelf)
        {
            _queuedLogs.Add(new QueuedDebugLogEntry(logString, stackTrace, logType));
            return;
        }

        var logEntry = new DebugConsoleLogEntry(logString, stackTrace);
        // The new entry serves as the key first; if an equal one is known, it is dropped and the
        // stored one is used from here on.
        var isEntryInCollapsedEntryList = _collapsedLogEntriesMap.TryGetValue(logEntry, out var logEntryIndex);
        if (isEntryInCollapsedEntryList)
        {
            logEntry = _collapsedLogEntries[logEntryIndex];
            logEntry.count++;
        }
        else
        {
            // Set by the first line of its kind; a repeat changes only the count.
            logEntry.logTypeSpriteRepresentation = DebugLogTypes.FamilyOf(logType);
            logEntryIndex = _collapsedLogEntries.Count;
            _collapsedLogEntries.Add(logEntry);
            _collapsedLogEntriesMap[logEntry] = logEntryIndex;
        }

        // Noted before any filter is applied, so that FilterLogs can bring back a hidden line and
        // GetAllLogs can include it.
        _uncollapsedConsoleLogEntriesIndices.Add(logEntryIndex);
        if (_isCollapseOn && isEntryInCollapsedEntryList)
        {
            // A collapsed repeat adds no row, and only the number on its badge changes. If its row
            // is out of view, the count is read when the row next gets a view.
            _recycledListView.OnCollapsedLogEntryAtIndexUpdated(logEntryIndex);
        }
        else if (_logFilter == DebugLogFilter.All || (_logFilter & logEntry.logTypeSpriteRepresentation) != 0)
        {
            if (string.IsNullOrEmpty(_logSearch))
            {
                _indicesOfListEntriesToShow.Add(logEntryIndex);
                // The row was added at the end, so the views already shown keep their contents and
                // false is enough.
                _recycledListView.OnLogEntriesUpdated(false);
            }
            else if (logEntry.Contains(_logSearch))
            {
                _indicesOfListEntriesToShow.Add(logEntryIndex);
                _searchEntryCount++;
                _searchCountText.Text = _searchEntryCount.ToString();
                _recycledListView.OnLogEntriesUpdated(false);
            }
        }

        // Counts each line by its own type, whether or not a filter, the search or collapsing
        // hides it. Whatever is neither a warning nor a plain log counts as an error.
        switch (logType)
        {
            case DebugLogType.Warning:
                _warningCountText.Text = (++_warningEntryCount).ToString();
                break;
            case DebugLogType.Log:
                _infoCountText.Text = (++_infoEntryCount).ToString();
                break;
            default:
                _errorCountText.Text = (++_errorEntryCount).ToString();
                break;
        }
    }

    public void UpdateSearchText(string text)
    {
        _logSearch = text;
        ConsoleLook.PlateOf(_searchButton).Color = text == "" ? ConsoleLook.Tool : ConsoleLook.ToolOn;
        FilterLogs();
    }

    public void SetSnapToBottom(bool snap) => _snapToBottom = snap;

    /// <summary>
    /// Brings the offset back into range after the content has become shorter.
    /// </summary>
    public void ValidateScrollPosition() => _scrollView.Offset = _scrollView.Limit(_scrollView.Offset);

    public void ShowLogWindow() => _recycledListView.OnLogEntriesUpdated(true);

    /// <summary>Every line received, in order, with its stack trace.</summary>
    public string GetAllLogs()
    {
        var count = _uncollapsedConsoleLogEntriesIndices.Count;
        // The first pass adds up the length so that the builder need not grow: a text of 20 and a
        // trace of 50 take 73 with a newline of one character. ShortText cuts each message at a
        // hundred characters, while the trace stays whole. Lines still queued are not included.
        var length = 100;
        var newLineLength = Environment.NewLine.Length;
        for (var i = 0; i < count; i++)
        {
            var entry = _collapsedLogEntries[_uncollapsedConsoleLogEntriesIndices[i]];
            length += entry.ShortText.Length + entry.stackTrace.Length + newLineLength * 3;
        }

        var builder = new StringBuilder(length);
        for (var i = 0; i < count; i++)
        {
            var entry = _collapsedLogEntries[_uncollapsedConsoleLogEntriesIndices[i]];
            builder.Append(entry.ShortText).Append(Environment.NewLine)
                .Append(entry.stackTrace).Append(Environment.NewLine).Append(Environment.NewLine);
        }

        return builder.ToString();
    }

    /// <summary>
    /// The item stays under the list's content and is only switched off, so PopLogItem need not
    /// spawn it again.
    /// </summary>
    public void PoolLogItem(DebugConsoleLogItem item)
    {
        item.SetActive(false);
        _pooledLogItems.Push(item);
    }

    /// <summary>
    /// A reused item still holds its old place and contents, so the caller has to set both.
    /// </summary>
    public DebugConsoleLogItem PopLogItem()
    {
        if (_pooledLogItems.TryPop(out var item))
        {
            item.SetActive(true);
            return item;
        }

        item = new DebugConsoleLogItem();
        item.Owner.Spawn(_recycledListView.Content);
        return item;
    }

    public void FilterLogButtonPressed() => FlipFilter(DebugLogFilter.Info, _filterInfoButton);

    public void FilterWarningButtonPressed() => FlipFilter(DebugLogFilter.Warning, _filterWarningButton);

    public void FilterErrorButtonPressed() => FlipFilter(DebugLogFilter.Error, _filterErrorButton);

    public void CollapseButtonPressed()
    {
        _snapToBottom = true;
        _isCollapseOn = !_isCollapseOn;
        ConsoleLook.PlateOf(_collapseButton).Color = _isCollapseOn ? ConsoleLook.ToolOn : ConsoleLook.Tool;
        // Must come before FilterLogs, which refills the rows; they read the mode to show or hide
        // their badges.
        _recycledListView.SetCollapseMode(_isCollapseOn);
        FilterLogs();
    }

    public void SnapToBottomButtonPressed() => _snapToBottom = !_snapToBottom;

    public void FilterSearchButtonPressed()
    {
        _searchBox.Open(_logSearch);
    }

    public void ClearButtonPressed()
    {
        _snapToBottom = true;
        _infoEntryCount = _warningEntryCount = _errorEntryCount = _searchEntryCount = 0;
        _infoCountText.Text = _warningCountText.Text = _errorCountText.Text = _searchCountText.Text = "0";
        // The entries, the map and both index lists go together, since an index left over would
        // point past the end of the entries. Filters, search and collapse mode stay as they are.
        _collapsedLogEntries.Clear();
        _collapsedLogEntriesMap.Clear();
        _uncollapsedConsoleLogEntriesIndices.Clear();
        _indicesOfListEntriesToShow.Clear();
        _recycledListView.DeselectSelectedLogItem();
        _recycledListView.OnLogEntriesUpdated(true);
    }

    internal void NoteScrolledByHand(bool atBottom) => _snapToBottom = atBottom;

    /// <summary>
    /// The order matters: waiting lines are added first, so that snapping reaches the end of the
    /// grown list, and Settle then sees the offset that snapping left.
    /// </summary>
    protected override void OnLateFrame()
    {
        while (_otherThreadLogs.TryDequeue(out var line))
        {
            _queuedLogs.Add(line);
        }

        if (_queuedLogs.Count > 0)
        {
            // Works on a copy and empties the queue first, because ReceivedLog puts a line back if
            // the page still cannot show it.
            QueuedDebugLogEntry[] queued = [.. _queuedLogs];
            _queuedLogs.Clear();
            foreach (var line in queued)
            {
                ReceivedLog(line.logString, line.stackTrace, line.logType);
            }
        }

        if (_snapToBottom)
        {
            _scrollView.NormalizedPosition = 0;
        }

        ConsoleLook.PlateOf(_snapButton).Color = _snapToBottom ? ConsoleLook.ToolOn : ConsoleLook.Tool;
        _scrollListener.Settle();
        // _lastSize starts at zero, so the first frame with a real size also counts as a change.
        if (_scrollView.Rect.Size != _lastSize)
        {
            _lastSize = _scrollView.Rect.Size;
            _screenDimensionsChanged = true;
        }

        if (_screenDimensionsChanged)
        {
            _screenDimensionsChanged = false;
            _recycledListView.OnViewportDimensionsChanged();
        }
    }

    private void OnLogWritten(LogEntry entry)
    {
        var line = DebugLogTypes.From(entry);
        if (Environment.CurrentManagedThreadId != _mainThread)
        {
            // Lines from other threads wait for the main thread, which alone may touch the views.
            _otherThreadLogs.Enqueue(line);
            return;
        }

        ReceivedLog(line.logString, line.stackTrace, line.logType);
    }

    private void FlipFilter(DebugLogFilter bit, Button button)
    {
        // Flips this one bit and leaves the other filters alone, so a second press restores the
        // first state.
        _logFilter ^= bit;
        ConsoleLook.PlateOf(button).Color = (_logFilter & bit) != 0 ? ConsoleLook.ToolOn : ConsoleLook.Tool;
        FilterLogs();
    }

    /// <summary>
    /// Rebuilds the rows from scratch. For the lines A, B, A with both types shown, the rows are 0,
    /// 1 when collapsed and 0, 1, 0 otherwise; a search that only A matches leaves 0 or 0, 0. With
    /// all filters off the list stays empty.
    /// </summary>
    private void FilterLogs()
    {
        _indicesOfListEntriesToShow.Clear();
        if ((_logFilter & DebugLogFilter.All) != DebugLogFilter.None)
        {
            var search = _logSearch;
            if (_isCollapseOn)
            {
                for (var i = 0; i < _collapsedLogEntries.Count; i++)
                {
                    TakeIfShown(i);
                }
            }
            else
            {
                for (var i = 0; i < _uncollapsedConsoleLogEntriesIndices.Count; i++)
                {
                    TakeIfShown(_uncollapsedConsoleLogEntriesIndices[i]);
                }
            }

            void TakeIfShown(int index)
            {
                var entry = _collapsedLogEntries[index];
                if ((string.IsNullOrEmpty(search) || entry.Contains(search))
                    && (_logFilter & entry.logTypeSpriteRepresentation) != 0)
                {
                    _indicesOfListEntriesToShow.Add(index);
                }
            }
        }

        // Counts rows, not distinct entries, which agrees with the single steps in ReceivedLog.
        _searchEntryCount = string.IsNullOrEmpty(_logSearch) ? 0 : _indicesOfListEntriesToShow.Count;
        _searchCountText.Text = _searchEntryCount.ToString();
        // The selection is a row number, which may now stand for another entry. It goes before the
        // update, so that the content height no longer includes the expanded part.
        _recycledListView.DeselectSelectedLogItem();
        _recycledListView.OnLogEntriesUpdated(true);
        ValidateScrollPosition();
    }

    private void ColorButtons()
    {
        ConsoleLook.PlateOf(_collapseButton).Color = _isCollapseOn ? ConsoleLook.ToolOn : ConsoleLook.Tool;
        ConsoleLook.PlateOf(_searchButton).Color = ConsoleLook.Tool;
        ConsoleLook.PlateOf(_snapButton).Color = _snapToBottom ? ConsoleLook.ToolOn : ConsoleLook.Tool;
        foreach (var filter in (Button[])[_filterInfoButton, _filterWarningButton, _filterErrorButton])
        {
            ConsoleLook.PlateOf(filter).Color = ConsoleLook.ToolOn;
        }
    }
}
