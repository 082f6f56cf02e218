/*
 * Lays out one page of cheat buttons at a time under a command line and a row of page tabs.
 * Opening the tab or picking a page leads to RefreshButtons, which returns the shown widgets to
 * two pools, reads the registered buttons from DebugConsoleCheatManager and wraps them into rows
 * taken from those pools. A click on a cheat button only fills the command line; the run button
 * applies it. The shown lists and _currentPage are the shared state, so PoolAll has to empty the
 * lists before a new layout starts.
 */
namespace PileClear.Game.DevTools.DebugConsole.Cheat;

/// <summary>The cheat tab: the command line, and the buttons of five pages laid out in rows as wide as the tab.</summary>
public sealed class DebugConsoleCheatPage : BaseDebugConsolePage
{
    public const int ButtonWidthBase = 120;
    public const int ButtonWidthFromNameLength = 25;
    public const int ButtonWidthSpacing = 40;

    private const float RowHeight = 88;
    private const float TabWidth = 110;

    public Color buttonsNormalColor = ConsoleLook.Tool;
    public Color buttonsSelectedColor = ConsoleLook.ToolOn;

    private readonly Stack<Widget> _rowPool = [];
    private readonly Stack<DebugConsoleCheatButton> _buttonPool = [];
    private readonly List<Widget> _shownRows = new(5);
    private readonly List<DebugConsoleCheatButton> _shownButtons = new(30);
    private readonly List<CheatButton> _shownButtonInfos = new(30);
    private readonly Button[] _groupRoots = new Button[DebugConsoleDefine.CheatPageCount];
    private readonly Label[] _groupCounts = new Label[DebugConsoleDefine.CheatPageCount];
    private readonly ScrollView _scrollView;
    private readonly Label _emptyTip;
    /// <summary>
    /// Zero-based, while the tab's lettering is one higher; it outlives Hide, so the tab opens
    /// again on the page last picked.
    /// </summary>
    private int _currentPage;

    public DebugConsoleCheatPage()
    {
        Button run, help;
        var tabs = new RowLayout { Spacing = 10, Alignment = TextAnchor.MiddleLeft }.Sized(5 * TabWidth + 40, ConsoleLook.ToolHeight);
        for (var page = 0; page < _groupRoots.Length; page++)
        {
            // The handlers need a copy for each turn: a for loop has a single variable, so
            // capturing page would send 5 from every tab.
            var number = page;
            _groupRoots[page] = new Button().Named($"CheatPage{page}").Sized(TabWidth, ConsoleLook.ToolHeight).With(
                Plate(buttonsNormalColor, ConsoleLook.Corner * 0.7f).Stretched(),
                ConsoleLook.Text($"{page + 1}", 32).Aligned(TextAlign.Center).Stretched(0, 0, 44, 0),
                _groupCounts[page] = ConsoleLook.Text("", 24, ConsoleLook.Faint).Stretched(60, 0, 4, 0));
            _groupRoots[page].Clicked += () => OnClickPage(number);
            tabs.With(_groupRoots[page]);
        }

        this.With(
            Input = new DebugConsoleCheatInput().Named("CheatInput"),
            run = ConsoleLook.GlyphButton("glyph_play", plate: ConsoleLook.ToolOn).Named("CheatRun")
                .Pinned(Anchor.TopRight, -ConsoleLook.ToolHeight * 1.5f - 10, -ConsoleLook.ToolHeight / 2),
            help = ConsoleLook.GlyphButton("glyph_help").Named("CheatHelp")
                .Pinned(Anchor.TopRight, -ConsoleLook.ToolHeight / 2, -ConsoleLook.ToolHeight / 2),
            tabs.Pivoted(Anchor.TopLeft).Pinned(Anchor.TopLeft, 0, -ConsoleLook.ToolHeight - 14),
            _scrollView = new ScrollView().Named("CheatButtons").Stretched(0, 2 * ConsoleLook.ToolHeight + 28, 0, 0),
            _emptyTip = ConsoleText.Of(ConsoleLook.Text("", 32, ConsoleLook.Faint), TextKey.ConsoleNoButtons)
                .Aligned(TextAlign.Center).Stretched(0, 2 * ConsoleLook.ToolHeight + 28, 0, 0));
        var line = Input.Rect;
        (line.AnchorMin, line.AnchorMax, line.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.TopLeft);
        // The line spans the page's width, so the negative x is what it gives up: 2 * 84 + 20 =
        // 188 units for the two buttons at its right.
        line.SizeDelta = new Vector2(-(2 * ConsoleLook.ToolHeight + 20), ConsoleLook.ToolHeight);
        line.AnchoredPosition = Vector2.Zero;
        _emptyTip.Wrap = true;
        (Content.AnchorMin, Content.AnchorMax, Content.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        run.Clicked += Input.ApplyCheat;
        help.Clicked += Input.ShowHelp;
    }

    public DebugConsoleCheatInput Input { get; }

    public int CurrentPage => _currentPage;

    /// <summary>The buttons now shown, each with the row it stands in.</summary>
    public IReadOnlyList<DebugConsoleCheatButton> ShownButtons => _shownButtons;

    public int ShownRowCount => _shownRows.Count;

    public bool ShowsEmptyTip => _emptyTip.Owner.ActiveSelf;

    private RectTransform Content => _scrollView.Content;

    /// <summary>
    /// A width by character count, without measuring the text: a name of three letters gets 120 +
    /// 25 * 3 + 40 = 235.
    /// </summary>
    public static int WidthOf(string name) => ButtonWidthBase + ButtonWidthFromNameLength * name.Length
        + ButtonWidthSpacing;

    public override void Init()
    {
        if (DebugConsoleManager.GetSettings() is { } settings)
        {
            // Removing first keeps a single subscription when Init runs again; removing a handler
            // that was not added does nothing.
            settings.OnPopupUpdate -= OnPopupUpdate;
            settings.OnPopupUpdate += OnPopupUpdate;
        }

        ColorTabs();
    }

    /// <summary>
    /// Lays the buttons out on each opening, so cheats registered while the page was hidden appear.
    /// </summary>
    public override void Show()
    {
        SetActive(true);
        RefreshButtons();
    }

    public override void Hide()
    {
        PoolAll();
        SetActive(false);
    }

    public void OnClickPage(int page)
    {
        // Set before the refresh, which takes both the lit tab and the list of buttons from it.
        _currentPage = page;
        RefreshButtons();
    }

    /// <summary>Puts the button's command on the command line, for the developer to check and run.</summary>
    public void OnClickCheatButton(string cmd) => DebugConsoleCheatInput.SetCheatText(cmd);

    public void RefreshButtons()
    {
        PoolAll();
        ColorTabs();
        for (var page = 0; page < _groupRoots.Length; page++)
        {
            var buttons = DebugConsoleCheatManager.GetCheatButtons(page);
            if (buttons is { Count: > 0 })
            {
                _groupCounts[page].Text = buttons.Count.ToString();
            }

            // A page without buttons loses its tab, even the current one; its old count stays
            // behind unseen.
            _groupRoots[page].SetActive(buttons is { Count: > 0 });
        }

        // No list counts as an empty one: no row is taken, the content height becomes 0 and the
        // tip shows.
        var infos = DebugConsoleCheatManager.GetCheatButtons(_currentPage) ?? [];
        var rootWidth = Content.Width;
        var (rowWidth, x) = (0f, 0f);
        Widget? row = null;
        foreach (var info in infos)
        {
            var width = WidthOf(info.Name);
            rowWidth += width;
            // rowWidth already includes this button. With a content width of 600 and buttons of
            // 235, the sums 235 and 470 fit, and 705 starts a new row. The null test gives the
            // first button a row even when it is wider than the content.
            if (row is null || rowWidth > rootWidth)
            {
                row = TakeRow();
                (rowWidth, x) = (width, 0);
            }

            var button = TakeButton(row);
            button.Text.Text = info.Name;
            var rect = button.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Anchor.Left, Anchor.Left, Anchor.Left);
            (rect.Size, rect.AnchoredPosition) = (new Vector2(width, RowHeight), new Vector2(x, 0));
            x += width;
            button.Setup(info.Cmd, OnClickCheatButton);
            _shownButtons.Add(button);
            _shownButtonInfos.Add(info);
        }

        Content.SetSize(Axis.Vertical, _shownRows.Count * RowHeight);
        _scrollView.Offset = 0;
        _emptyTip.SetActive(_shownButtons.Count == 0);
    }

    public override void Release()
    {
        if (DebugConsoleManager.GetSettings() is { } settings)
        {
            settings.OnPopupUpdate -= OnPopupUpdate;
        }
    }

    private static void OnPopupUpdate()
    {
    }

    /// <summary>
    /// Reuses a row or makes one, and sets its whole placement again. The offset counts the rows
    /// already shown, so the third lies at -2 * 88 = -176, and the row may join the list only
    /// afterwards.
    /// </summary>
    private Widget TakeRow()
    {
        var row = _rowPool.TryPop(out var pooled) ? pooled : new Widget().Named("CheatRow");
        row.Owner.Spawn(Content);
        row.Transform.SetAsLastSibling();
        row.SetActive(true);
        var rect = row.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.TopLeft);
        (rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(0, RowHeight), new Vector2(0, -_shownRows.Count * RowHeight));
        _shownRows.Add(row);
        return row;
    }

    private DebugConsoleCheatButton TakeButton(Widget row)
    {
        var button = _buttonPool.TryPop(out var pooled) ? pooled : new DebugConsoleCheatButton();
        button.Owner.Spawn(row.Transform);
        button.SetActive(true);
        return button;
    }

    private void PoolAll()
    {
        foreach (var button in _shownButtons)
        {
            button.SetActive(false);
            // Moved out of its row, so that a pooled row carries no old buttons into its next use.
            button.Owner.Spawn(Content);
            _buttonPool.Push(button);
        }

        foreach (var row in _shownRows)
        {
            row.SetActive(false);
            _rowPool.Push(row);
        }

        // Cleared after both loops have read them; the row count must be 0 for the next layout to
        // start at the top.
        _shownButtons.Clear();
        _shownButtonInfos.Clear();
        _shownRows.Clear();
    }

    private void ColorTabs()
    {
        for (var page = 0; page < _groupRoots.Length; page++)
        {
            ConsoleLook.PlateOf(_groupRoots[page]).Color = page == _currentPage ? buttonsSelectedColor : buttonsNormalColor;
        }
    }
}
