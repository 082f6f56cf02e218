/*
 * Draws one log entry and passes clicks on to the list. Views are reused: the list takes one from
 * the page's pool, places it, fills it through SetContent and then calls ShowCount or HideCount.
 * Entry and Index therefore keep the values of the last row until the next SetContent. Before a
 * row is expanded, the list asks CalculateExpandedHeight how much room its whole text needs.
 */
namespace PileClear.Game.DevTools.DebugConsole.Logs;

/// <summary>The view of one row of the log: its type mark, its text and, when collapsed, how often it came.</summary>
public sealed class DebugConsoleLogItem : Widget, IPointerClickHandler
{
    private const float MarkSize = 26;
    private const float TextStart = 62;
    private const float BadgeWidth = 78;

    private readonly Image _background;
    private readonly Image _typeImage;
    private readonly Label _text;
    private readonly Widget _countBadge;
    private readonly Label _countText;

    public DebugConsoleLogItem()
    {
        this.With(
            _background = new Image { Color = ConsoleLook.RowEven }.Stretched(),
            _typeImage = Disc(ConsoleLook.InfoTint, MarkSize).Pinned(Anchor.TopLeft, 32, -ConsoleLook.RowHeight / 2),
            _text = ConsoleLook.Text().Stretched(TextStart, 0, BadgeWidth + 16, 0),
            _countBadge = Group(BadgeWidth, 42,
                    Plate(ConsoleLook.Tool, 21).Stretched(),
                    _countText = ConsoleLook.Text("", 26).Aligned(TextAlign.Center).Stretched())
                .Pinned(Anchor.TopRight, -BadgeWidth / 2 - 10, -ConsoleLook.RowHeight / 2));
        _text.Ellipsis = true;
        (_background.RaycastTarget, _typeImage.RaycastTarget) = (true, false);
    }

    public DebugConsoleLogEntry? Entry { get; private set; }
    public int Index { get; private set; } = -1;
    public DebugConsoleLogRecycledListView? ListView { get; set; }

    public Label TextLabel => _text;

    public void SetContent(DebugConsoleLogEntry entry, int index, bool isExpanded)
    {
        (Entry, Index) = (entry, index);
        // Wrapping, alignment and inset are set for both states, because a reused view may last
        // have shown a row in the other one.
        _text.Wrap = isExpanded;
        _text.VerticalAlign = isExpanded ? VerticalAlign.Top : VerticalAlign.Middle;
        _text.Rect.Stretch(new Insets(TextStart, isExpanded ? 14 : 0, BadgeWidth + 16, 0));
        _text.Text = isExpanded ? entry.CompleteText : entry.ShortText;
        _typeImage.Color = entry.logTypeSpriteRepresentation switch
        {
            DebugLogFilter.Warning => ConsoleLook.WarningTint,
            DebugLogFilter.Error => ConsoleLook.ErrorTint,
            _ => ConsoleLook.InfoTint,
        };
    }

    /// <summary>
    /// Copies the count as it stands now, so it has to be called again after the entry's count
    /// changes.
    /// </summary>
    public void ShowCount()
    {
        _countText.Text = Entry?.count.ToString() ?? "";
        _countBadge.SetActive(true);
    }

    public void HideCount() => _countBadge.SetActive(false);

    public bool ShowsCount => _countBadge.Owner.ActiveSelf;

    public string CountText => _countText.Text;

    public void SetColor(Color color) => _background.Color = color;

    /// <summary>The height of the whole text wrapped at the row's width.</summary>
    public float CalculateExpandedHeight(DebugConsoleLogEntry entry, float rowHeight)
    {
        // The width that the label's insets leave: a row 1000 wide gives 1000 - 62 - 78 - 16 =
        // 844. It is at least 1, even if the row is narrower than the insets.
        var width = MathF.Max(1, Rect.Width - TextStart - BadgeWidth - 16);
        // The live label does the measuring, so its wrapping and text are put back afterwards.
        var (wrap, text) = (_text.Wrap, _text.Text);
        (_text.Wrap, _text.Text) = (true, entry.CompleteText);
        // A text 100 high makes a row of 128; SetContent starts the text 14 below the top, which
        // leaves 14 under it.
        var height = _text.PreferredHeightFor(width) + 28;
        (_text.Wrap, _text.Text) = (wrap, text);
        return MathF.Max(rowHeight, height);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Primary)
        {
            ListView?.OnLogItemClicked(this);
        }
    }
}
