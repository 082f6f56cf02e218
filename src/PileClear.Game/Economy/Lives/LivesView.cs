/*
 * Shows the received lives as a tab whose areas lie over one another, with UpdateStatus choosing
 * which is visible. Enter leads to Prepare, which shows the rows already held and starts a fetch;
 * the success or failure message then rebuilds the rows and the status. Taking a life removes its
 * row, flies a heart, shows the spinner and fetches again. AddEvent must be in force during a
 * fetch, because the view learns of its end only through those two messages.
 */
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Economy.Lives.Pages;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Toasts;
using PileClear.Game.Main.Home;
using PileClear.Game.Main.Page;
using PileClear.Game.Online.Lives;
using PileClear.Game.Online.Teams;
using PileClear.Game.UI.Effects.Flights;

namespace PileClear.Game.Economy.Lives;

/// <summary>
/// The lives that team mates have sent, each with its button to take it; while they load, when they cannot be
/// fetched, when there are none, and for a player without a team, the view says so. A main page hosts it.
/// </summary>
public sealed class LivesView : ViewAbstract
{
    private const string TipColor = "#78c81d";
    private const int FlightOrder = 3002;
    /// <summary>
    /// Shared with FreeLivesPage, which lists the same row type.
    /// </summary>
    private const float RowHeight = FreeLivesUI.RowHeight;
    private const float BodyHeight = 1180;
    /// <summary>
    /// The frame is 1180 + 190 + 90 = 1460 high, and the body hangs 190 below its top, leaving 90
    /// free underneath.
    /// </summary>
    private const float FrameTop = 190;
    private const float FrameBottom = 90;

    private readonly Widget _content;
    private readonly ScrollView _listContent;
    private readonly Widget _contentArea;
    private readonly ListNotice _loadingArea = new(onPanel: true);
    private readonly ListNotice _errorArea = new(onPanel: true);
    private readonly Widget _noTeamArea;
    private readonly Widget _emptyContentArea;
    private readonly ToneButton _emptyJoinButton = TextButton(Tone.Go, width: 520);
    private readonly ToneButton _askLiveButton = TextButton(Tone.Neutral, width: 520);
    private readonly Label _titleText = Title();
    private readonly Label _unlockTitleText = Heading();
    private readonly Label _noExtraLifeText = Body(lines: 2);
    private readonly Label _joinTeamTipText = Body(lines: 3, size: 40);
    private readonly Label _hintText1 = Body(lines: 1, size: 40).Leading();
    private readonly Label _hintText2 = Body(lines: 1, size: 40).Leading();
    private readonly Label _hintText3 = Body(lines: 1, size: 40).Leading();
    private readonly Label _joinTeamLabelText = Note();
    private readonly RecyclingList<ReceivedLifeData, ItemReceivedLife> _items;
    /// <summary>
    /// Stays null when the host is not a MainPage, and the two team buttons then lead nowhere.
    /// </summary>
    private MainPage? _mainPage;

    public LivesView()
    {
        _listContent = new ScrollView(ScrollDirection.Down);
        // Rows are recycled, so a row's widget may later show another life. Handlers should take
        // what they need from the row before the list changes.
        _items = new RecyclingList<ReceivedLifeData, ItemReceivedLife>(_listContent,
            new ListAdapter<ReceivedLifeData, ItemReceivedLife>(
                RowHeight, () => new ItemReceivedLife(), (row, data, _) => row.BindData(data, OnItemGetClick)))
        {
            Spacing = 10,
        };
        _emptyContentArea = Column(
            Showcase(Tone.Danger, 280, Icon("icon_heart_2", 220).Bobbing(8), Icon("icon_mail", 110).At(170, -70)),
            _noExtraLifeText.Sized(ContentWidth, 130),
            _askLiveButton.Named("AskLiveButton")).Pivoted(Anchor.Top).Pinned(Anchor.Top, 0, -40).Named("EmptyContentArea");
        // The empty notice lies over the list's inset, so UpdateStatus can switch it on or off
        // without touching the list.
        _contentArea = Layer(
            Inset(ContentWidth, BodyHeight).Pivoted(Anchor.Top).Pinned(Anchor.Top).With(_listContent.Stretched(10)),
            _emptyContentArea).Named("ContentArea");
        _noTeamArea = Column(
            Showcase(Tone.Neutral, 280, Icon("main_tab_team", 230).Bobbing(8)),
            _unlockTitleText.Sized(ContentWidth, 70),
            Column(6, Hint("icon_heart", _hintText1), Hint("icon_mail", _hintText2), Hint("icon_chest3", _hintText3)),
            _joinTeamTipText.Sized(ContentWidth, 120),
            _joinTeamLabelText.Sized(ContentWidth, 50),
            _emptyJoinButton.Named("EmptyJoinButton")).Pivoted(Anchor.Top).Pinned(Anchor.Top).Named("NoTeamArea");
        // All four areas share this space, so showing one means hiding the others.
        var body = Group(ContentWidth, BodyHeight, _contentArea, _noTeamArea,
            _loadingArea.Pinned(Anchor.Center), _errorArea.Pinned(Anchor.Center)).Pivoted(Anchor.Top).Pinned(Anchor.Top, 0, -FrameTop);
        _content = Group(DialogWidth, BodyHeight + FrameTop + FrameBottom,
            Frame(DialogWidth, 0).Stretched(),
            Ribbon(_titleText, Tone.Reward, 740).Pinned(Anchor.Top, 0, -14),
            body).Named("LivesContent");
        this.Stretched().With(_content);
    }

    public IReadOnlyList<ReceivedLifeData> Rows => _items.Items;

    public override void Init(BasePage basePage, BaseUI baseUI)
    {
        _mainPage = basePage as MainPage;
        _unlockTitleText.Text = Say("188");
        _titleText.Text = Say("194");
        _noExtraLifeText.Text = LocaleManager.TranslateReplaceLine("195");
        _emptyJoinButton.Label.Text = Say("193");
        _askLiveButton.Label.Text = Say("196");
        (_hintText1.Text, _hintText2.Text, _hintText3.Text) = (Say("189"), Say("190"), Say("191"));
        _joinTeamLabelText.Text = Say("309");
        _joinTeamTipText.Text = LanguageTextUtil.FormatColorStr(Say("192"), Say("310"), Say("311"), TipColor);
        _emptyJoinButton.AddListener(OnEmptyContentJoinClick);
        _askLiveButton.AddListener(OnAskLiveClick);
    }

    /// <summary>
    /// Pairs with RemoveEvent, which must remove exactly these handlers, or a closed view would go
    /// on rebuilding itself.
    /// </summary>
    public override void AddEvent()
    {
        Messager.Add(MessageCmd.OnReceivedLivesFetchSuccess, OnListRequestSuccess);
        Messager.Add(MessageCmd.OnReceivedLivesFetchFailed, OnListRequestFailed);
    }

    public override void RemoveEvent()
    {
        Messager.Remove(MessageCmd.OnReceivedLivesFetchSuccess, OnListRequestSuccess);
        Messager.Remove(MessageCmd.OnReceivedLivesFetchFailed, OnListRequestFailed);
    }

    public override void Enter()
    {
        (ScrTeam.ShowFrom, LevelView.ShowFrom, DlgShop.ShowFrom) = ("lifes", "lifes", null);
        DevAnalyze.SetBasicSceneTag(SceneTag.ReceivedLives);
        Prepare([]);
    }

    /// <summary>
    /// The arguments are not used. The rows already held are shown at once instead of a spinner,
    /// and the reply to the fetch replaces them.
    /// </summary>
    public override void Prepare(object?[] args)
    {
        BuildItems();
        UpdateStatus(false, false);
        ReceivedLifeDataManager.Instance.FetchRemote();
    }

    public override void Exit() => Clear();

    /// <summary>
    /// Cancels the running fetch before emptying the list, so that a late reply does not fill a
    /// view that has been left.
    /// </summary>
    public override void Clear()
    {
        ReceivedLifeDataManager.Instance.CancelFetchRemote();
        _items.Reset([]);
    }

    public override void OnPageResume(bool resume) => _content.SetActive(resume);

    /// <summary>
    /// Resets the whole list from the received lives held by ReceivedLifeDataManager. UpdateStatus
    /// counts these rows, so it has to be called afterwards.
    /// </summary>
    public void BuildItems() => _items.Reset(LifeRecoverPageManager.GetFreeList());

    /// <summary>Shows the one area that fits: the error, the spinner, the rows, the empty list or the way to a team.</summary>
    public void UpdateStatus(bool loading, bool isError)
    {
        // An error wins over loading, so (true, true) shows the error alone.
        if (isError || loading)
        {
            _contentArea.SetActive(false);
            _noTeamArea.SetActive(false);
            _loadingArea.SetActive(loading && !isError);
            _errorArea.SetActive(isError);
            if (isError)
            {
                _errorArea.ShowError();
            }
            else
            {
                _loadingArea.ShowLoading();
            }

            return;
        }

        _loadingArea.SetActive(false);
        _errorArea.SetActive(false);
        var hasRows = _items.Items.Count > 0;
        var inTeam = TeamDataManager.Instance.HasTeam;
        // Rows are shown even to a player without a team, so lives already received can still be
        // taken. The way to a team appears only when both are missing.
        _contentArea.SetActive(hasRows || inTeam);
        _noTeamArea.SetActive(!hasRows && !inTeam);
        if (hasRows || inTeam)
        {
            // Matters only inside the content area; while that is hidden, the notice keeps its
            // last setting.
            _emptyContentArea.SetActive(!hasRows);
        }

        Layout.Rebuild(_noTeamArea.Rect);
        Layout.Rebuild(_emptyContentArea.Rect);
    }

    public void OnListRequestSuccess()
    {
        BuildItems();
        UpdateStatus(false, false);
    }

    /// <summary>
    /// The rows are rebuilt although the error covers them, so Rows still matches the received
    /// lives held locally.
    /// </summary>
    public void OnListRequestFailed()
    {
        BuildItems();
        UpdateStatus(false, true);
    }

    public void OnAskLiveClick()
    {
        ScrTeam.ShowFrom = "ask_lives_btn";
        MoveToTeamView();
    }

    public void OnEmptyContentJoinClick()
    {
        ScrTeam.ShowFrom = "join_btn";
        MoveToTeamView();
    }

    /// <summary>
    /// Full lives end the click with a toast and leave the row in place, so the life can be taken
    /// later.
    /// </summary>
    private void OnItemGetClick(ItemReceivedLife row)
    {
        if (!ReceivedLifeDataManager.Instance.CanClaimLife())
        {
            ToastUtil.Toast(Say("204"));
            return;
        }

        // Read before the row is removed, as the flight has to start from where the heart was when
        // clicked.
        var start = row.Icon.Transform.Position;
        var claimed = ReceivedLifeDataManager.Instance.ClaimReceivedLife(row.Data.id);
        // The index is looked up at the click because earlier removals shift the rows. The row
        // goes even when the claim fails, but then no heart flies and nothing is fetched.
        _items.Remove(_items.Items.ToList().IndexOf(row.Data));
        if (!claimed)
        {
            return;
        }

        HPLifeEffectManager.Instance.PlayHPLifeAnim(false, 1, [start, HPLifeEffectManager.Instance.EndPos], FlightOrder);
        // The spinner goes up before the fetch starts, so it cannot cover a result that arrives
        // during the call. It also keeps further rows from being clicked until the list is fresh.
        UpdateStatus(true, false);
        ReceivedLifeDataManager.Instance.FetchRemote();
    }

    /// <summary>
    /// Uses the hosting page handed to Init, where LifeRecoverPageManager looks the main page up
    /// through UIManager.
    /// </summary>
    private void MoveToTeamView()
    {
        if (_mainPage is { IsOpening: true } main)
        {
            main.MoveToTeamView();
        }
    }

    private static Widget Hint(string icon, Label text) =>
        Row(18, Icon(icon, 72), text.Sized(ContentWidth - 140, 60)).Directed();
}
