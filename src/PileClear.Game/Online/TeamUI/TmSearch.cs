/*
 * Sends the typed text to the service as a team name search and lists the teams that come back.
 * Init sets the words and buttons, and Prepare returns the page to an empty field with a hint. A
 * press of the search button checks the length, clears the old results and shows loading; the
 * answer then brings the list, a notice that nothing was found, or an error. One request is held
 * at a time, and a new search or Clear disposes of it.
 */
using PileClear.Game.Analytics.Events;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Toasts;
using PileClear.Game.Online.Client;
using PileClear.Game.Online.Client.Req;
using PileClear.Game.Online.Client.RespData;

namespace PileClear.Game.Online.TeamUI;

/// <summary>Finds teams by a part of their name.</summary>
public sealed class TmSearch : TeamChildPage
{
    /// <summary>
    /// Compared with the text's Length, so two characters are refused with a toast and three are
    /// sent.
    /// </summary>
    private const int ShortestSearch = 3;
    private const int LongestSearch = 32;
    private const float ClearButtonSize = 80;
    private const float ClearButtonInset = 56;

    // From the field's end to the inner edge of its clear button, and a little more, so that text stops short of it.
    private const float ClearButtonRoom = ClearButtonInset + ClearButtonSize / 2 + 16;

    private readonly Widget _contentArea;
    private readonly ListNotice _notice;
    private readonly Label _searchTitle;
    private readonly InputField _searchInputField;
    private readonly ToneButton _searchButton;
    private readonly Button _searchClearButton;
    private readonly RecyclingList<TeamInfoData, ItemTeams> _list;
    /// <summary>
    /// Null when no search is running; the callback clears it first, before looking at the result.
    /// </summary>
    private RequestDisposable? _searchTask;

    public TmSearch()
    {
        _searchTitle = Caption(size: 54);
        _searchInputField = TextField("", LongestSearch, width: 640).Named("SearchField");
        // The room comes to 56 + 80 / 2 + 16 = 112. It swaps places with the plain 32 in a
        // right-to-left language, because the clear button changes sides there.
        _searchInputField.SetPadding(LocaleManager.IsRightToLeft
            ? new Insets(ClearButtonRoom, 12, 32, 12)
            : new Insets(32, 12, ClearButtonRoom, 12));
        _searchClearButton = RoundButton(Tone.Danger, "glyph_close", ClearButtonSize).Named("SearchClear");
        _searchButton = TextButton(Tone.Neutral, "", 280, 124, icon: "glyph_search").Named("SearchButton");
        var clear = _searchClearButton.Pinned(Anchor.Right, -ClearButtonInset, 0).Directed();
        var bar = Row(16, Group(640, 108, _searchInputField, clear), _searchButton);
        var scroll = new ScrollView().Stretched(0, 250, 0, 0).Named("SearchList");
        _list = OnlineLook.List(scroll, new ListAdapter<TeamInfoData, ItemTeams>(ItemTeams.Height, static () => new(), BindRow));
        _contentArea = Layer(scroll).Named("SearchContent");
        _notice = new ListNotice().Named("SearchNotice");
        this.With(_searchTitle.Top(10), bar.Top(110), _contentArea, _notice.At(0, -60));
    }

    public IReadOnlyList<TeamInfoData> Results => _list.Items;

    public override void Init(BasePage basePage, BaseUI baseUI)
    {
        base.Init(basePage, baseUI);
        _searchTitle.Text = Say(TextKey.SearchTeams);
        _searchButton.Label.Text = Say(TextKey.Search);
        _searchInputField.Placeholder.Text = Say(TextKey.EnterTeamName);
        // Init runs each time the tab group activates this page, so listeners are replaced to keep
        // one press to one search.
        _searchButton.RemoveAllListeners();
        _searchButton.AddListener(OnSearchClick);
        _searchClearButton.RemoveAllListeners();
        _searchClearButton.AddListener(() => _searchInputField.Text = "");
    }

    /// <summary>
    /// Results and text from an earlier visit are dropped, so leaving the tab and coming back
    /// starts a new search from the hint.
    /// </summary>
    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        _searchInputField.Text = "";
        _list.Reset([]);
        _contentArea.SetActive(true);
        _notice.Show("glyph_search", Say(TextKey.SearchHint));
    }

    public override void Clear()
    {
        base.Clear();
        _list.Reset([]);
        // Ends a search still under way, as its callback would fill the list of a page that has
        // been cleared.
        _searchTask?.Dispose();
        _searchTask = null;
    }

    private void OnSearchClick()
    {
        ScrSearch.ClkSearch();
        var text = _searchInputField.Text;
        if (text.Length < ShortestSearch)
        {
            ToastUtil.Toast(Say(TextKey.TooShort));
            return;
        }

        // The earlier search is disposed before the new one is sent, so that a late answer to the
        // old text does not replace the newer results.
        _searchTask?.Dispose();
        _list.Reset([]);
        _contentArea.SetActive(false);
        _notice.ShowLoading();
        MatchApiManager.Instance.SearchTeam(new SearchTeamReq { name = text }, result =>
        {
            _searchTask = null;
            // On failure the content area stays hidden, as it was set before the request, and the
            // notice turns from loading to error. The text is kept, so the player can press search
            // again.
            if (!result.IsOk)
            {
                _notice.ShowError();
                return;
            }

            _contentArea.SetActive(true);
            _notice.SetActive(false);
            if (result.Data is not { } teams)
            {
                return;
            }

            // Must come after the notice is hidden above, or the message would vanish at once. The
            // empty array still goes to the list below, which then has no rows.
            if (teams.Length == 0)
            {
                // As the recommended teams show it, and unlike the hint before a search, which has the magnifier.
                _notice.Show(TmTeams.NoTeamsIcon, Say(TextKey.NoTeamsFound));
            }

            _list.Reset(teams);
        }, out _searchTask);
    }

    private static void BindRow(ItemTeams row, TeamInfoData team, int index)
    {
        row.BindData(team);
        // A row can be bound to one team after another, so the earlier listener is removed; the
        // new one reads the row's data when it is pressed.
        row.JoinButton.RemoveAllListeners();
        row.JoinButton.AddListener(() =>
        {
            ScrSearch.ClkTeam();
            TeamInfoPage.ShowFrom = "search";
            UIManager.Instance.OpenPage(UIType.TeamInfo, row.Data);
        });
    }
}
