/*
 * Builds the widgets of the log tab and decides when the list may snap to its end. The page's
 * constructor calls BuildView first, because the recycled list and the scroll listener both need
 * the scroll view made here. The listener turns snapping off as soon as the player drags or turns
 * the wheel, and marks the list as settling. The page then calls Settle once a frame, which turns
 * snapping on again only if the list comes to rest at the bottom.
 */
namespace PileClear.Game.DevTools.DebugConsole.Logs;

// The tab's tool bar, its search box and its list.
public sealed partial class DebugConsoleLogPage
{
    private const float FilterWidth = 124;

    private ScrollView _scrollView = null!;
    private DebugConsoleLogSearchInputView _searchBox = null!;
    private Button _clearButton = null!;
    private Button _collapseButton = null!;
    private Button _snapButton = null!;
    private Button _searchButton = null!;
    private Button _filterInfoButton = null!;
    private Button _filterWarningButton = null!;
    private Button _filterErrorButton = null!;
    private Label _infoCountText = null!;
    private Label _warningCountText = null!;
    private Label _errorCountText = null!;
    private Label _searchCountText = null!;

    private void BuildView()
    {
        var tools = new RowLayout { Spacing = 10, Alignment = TextAnchor.MiddleLeft }.With(
            _clearButton = ConsoleLook.GlyphButton("glyph_trash").Named("Clear"),
            _collapseButton = ConsoleLook.WordButton("", 150).Named("Collapse"),
            _snapButton = ConsoleLook.GlyphButton("glyph_down").Named("SnapToBottom"),
            _searchButton = ConsoleLook.GlyphButton("glyph_search").Named("Search"),
            _searchCountText = ConsoleLook.Text("0", 28, ConsoleLook.Faint).Sized(56, ConsoleLook.ToolHeight));
        // Each filter button hands back its count label, which ReceivedLog updates later. The row
        // is 3 * 124 + 20 = 392 wide: three buttons and the two gaps of 10 between them.
        var filters = new RowLayout { Spacing = 10, Alignment = TextAnchor.MiddleRight }.With(
            _filterInfoButton = FilterButton("FilterInfo", ConsoleLook.InfoTint, out _infoCountText),
            _filterWarningButton = FilterButton("FilterWarning", ConsoleLook.WarningTint, out _warningCountText),
            _filterErrorButton = FilterButton("FilterError", ConsoleLook.ErrorTint, out _errorCountText));
        // The search box lies in the same strip as the tools; Init hides it until the search
        // button opens it.
        this.With(
            _scrollView = new ScrollView().Named("LogList").Stretched(0, ConsoleLook.ToolHeight + 14, 0, 0),
            tools.Sized(500, ConsoleLook.ToolHeight).Pivoted(Anchor.TopLeft).Pinned(Anchor.TopLeft),
            filters.Sized(3 * FilterWidth + 20, ConsoleLook.ToolHeight).Pivoted(Anchor.TopRight).Pinned(Anchor.TopRight),
            _searchBox = new DebugConsoleLogSearchInputView(this).Across(Anchor.Top, ConsoleLook.ToolHeight));
        _scrollView.Owner.Add(new Image { Color = Color.Hex(0x0c1230, 0.85f) });
        ConsoleText.Of(ConsoleLook.LabelOf(_collapseButton), TextKey.ConsoleCollapse);

        _clearButton.Clicked += ClearButtonPressed;
        _collapseButton.Clicked += CollapseButtonPressed;
        _snapButton.Clicked += SnapToBottomButtonPressed;
        _searchButton.Clicked += FilterSearchButtonPressed;
        _filterInfoButton.Clicked += FilterLogButtonPressed;
        _filterWarningButton.Clicked += FilterWarningButtonPressed;
        _filterErrorButton.Clicked += FilterErrorButtonPressed;
    }

    private static Button FilterButton(string name, Color tint, out Label count)
    {
        var button = new Button().Named(name).Sized(FilterWidth, ConsoleLook.ToolHeight).With(
            Plate(ConsoleLook.Tool, ConsoleLook.Corner * 0.7f).Stretched(),
            Disc(tint, 28).Pinned(Anchor.Left, 30, 0),
            count = ConsoleLook.Text("0", 28).Stretched(54, 0, 6, 0));
        return button;
    }
}

/// <summary>Snapping follows the player's hand: scrolling away stops it, and coming to rest at the bottom resumes it.</summary>
public sealed class DebugConsoleOnScrollListener(ScrollView scrollView, DebugConsoleLogPage page)
    : Component, IDragHandler, IScrollHandler
{
    private const double BottomTolerance = 0.000001;

    private bool _settling;
    /// <summary>
    /// NaN equals nothing, so the first call of Settle can never take the list for standing still.
    /// </summary>
    private double _lastOffset = double.NaN;

    /// <summary>
    /// Without this, OnLateFrame would pull the list back to the bottom on each frame of the drag.
    /// </summary>
    public void OnBeginDrag(PointerEvent pointer)
    {
        _settling = false;
        page.NoteScrolledByHand(false);
    }

    /// <summary>
    /// The interface asks for this method, but only the start and the end of a drag matter here.
    /// </summary>
    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer) => _settling = true;

    public void OnScroll(PointerEvent pointer)
    {
        page.NoteScrolledByHand(false);
        _settling = true;
    }

    /// <summary>Once a frame: after a drag or a wheel turn, decides on snapping once the list stands still.</summary>
    internal void Settle()
    {
        var offset = scrollView.Offset;
        // The list rests when two calls in a row see the same offset: with 300, 340, 340 the
        // decision falls on the third.
        if (_settling && offset == _lastOffset && !scrollView.IsDragging)
        {
            _settling = false;
            // A list too short to scroll counts as being at the bottom. Otherwise position 0 is
            // the bottom, the same value that OnLateFrame sets to snap.
            page.NoteScrolledByHand(scrollView.MaxOffset <= 0 || scrollView.NormalizedPosition <= BottomTolerance);
        }

        _lastOffset = offset;
    }
}
