/*
 * Shows one of two leaderboards, players or teams, for the world or the player's region, plus a
 * friends tab that holds only a placeholder. Init builds the widgets once, Prepare goes back to
 * the world players board, and Enter starts the loading. A tab or region click changes
 * _currentRankType or _isLocal, then DrawTabs sets what is visible and UpdateRank fills the list.
 * UpdateRank draws the stored answer first and then asks the server; Answered stores and redraws
 * the new data, or reports the failure. A tap on a row that has a team opens the bubble, which
 * closes again on scrolling, on a touch outside it, on a tab or region change, and on leaving.
 */
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Main.Home;
using PileClear.Game.Main.Page;
using PileClear.Game.Online.Client;
using PileClear.Game.Online.Client.RespData;
using PileClear.Game.Online.Countries;
using PileClear.Game.Online.Teams;
using PileClear.Game.Online.TeamUI;

namespace PileClear.Game.Online.Ranks;

/// <summary>
/// The leaderboards of players and of teams, world-wide or in the player's region: the top, then the places around
/// the player's own. The last answer of each shows at once while a fresh one loads.
/// </summary>
public sealed class RankView : MainSubPageView
{
    /// <summary>
    /// Friend has no data behind it: UpdateRank has no case for it, and DrawTabs shows the
    /// coming-soon column in place of the list.
    /// </summary>
    public enum RankType
    {
        Players = 0,
        Teams = 1,
        Friend = 2,
    }

    private const float TopMargin = MainUI.TitleHeight + 20;

    private Widget _content = null!;
    private Tab _tabPlayer = null!;
    private Tab _tabTeam = null!;
    private Tab _tabFriend = null!;
    private Tab _buttonWorldRank = null!;
    private Tab _buttonLocalRank = null!;
    private Widget _rankType = null!;
    private Widget _comingSoon = null!;
    private ListNotice _notice = null!;
    private ScrollView _rankScrollRect = null!;
    private RecyclingList<RankEntry, RankRow> _rankList = null!;
    private ViewTeamPopUp _viewTeamPopUp = null!;
    /// <summary>
    /// The request in flight, or null when there is none. UpdateRank disposes the old one before
    /// asking again, so that an answer for an earlier choice can't overwrite the present board.
    /// </summary>
    private RequestDisposable? _rankRequest;
    /// <summary>
    /// The last answers, one field for each pairing of board and region. Null means that no answer
    /// has come yet, which Draw treats differently from an answer without rows. Clear leaves them
    /// alone, so the next visit can draw them at once.
    /// </summary>
    private RankUserListData? _playerListData;
    private RankUserListData? _playerListLocalData;
    private RankTeamListData? _teamListData;
    private RankTeamListData? _teamListLocalData;
    private RankType _currentRankType;
    private bool _isLocal;
    /// <summary>
    /// Scroll position when the list last moved far enough to close the bubble, not the position at
    /// the last scroll event.
    /// </summary>
    private float _lastScrollPos;

    public RankType CurrentRankType => _currentRankType;

    public IReadOnlyList<RankEntry> Shown => _rankList.Items;

    public override void Init(BasePage basePage, BaseUI baseUI)
    {
        _tabPlayer = Tab("RankPlayers");
        _tabTeam = Tab("RankTeams");
        _tabFriend = Tab("RankFriends");
        _buttonWorldRank = new Tab("", 300, 90).Named("RankWorld");
        _buttonLocalRank = new Tab("", 300, 90).Named("RankLocal");
        _rankType = TabStrip(_buttonWorldRank, _buttonLocalRank);
        // Offsets count from the top of the content: the main tabs start at 14 and are 104 high,
        // so they end at 118; the region tabs start at 150 and are 90 high, ending at 240; the
        // list starts at 260. A change to one height has to be carried through to the rows below
        // it.
        _rankScrollRect = new ScrollView().Stretched(20, 260, 20, 0).Named("RankList");
        _rankList = OnlineLook.List(_rankScrollRect, new ListAdapter<RankEntry, RankRow>(RankItem.Height, static () => new(), BindRow), spacing: 12);
        _notice = new ListNotice();
        _comingSoon = Column(20, Icon("glyph_person", 260).Bobbing(10), Caption(Say(TextKey.ComingSoon), 64, Tone.Event));
        _viewTeamPopUp = new ViewTeamPopUp().Named("ViewTeamPopUp");
        _content = new Widget().Stretched(0, TopMargin, 0, MainUI.TabBarHeight).Named("RankContent").With(
            TabStrip(_tabPlayer, _tabTeam, _tabFriend).Top(14),
            _rankType.Top(150), _rankScrollRect, _notice.At(0, -80), _comingSoon.At(0, 0), _viewTeamPopUp);
        this.With(_content);
        _content.Transform.SetAsFirstSibling();
        _tabPlayer.Label.Text = Say(TextKey.Players);
        _tabTeam.Label.Text = Say(TextKey.Teams);
        _tabFriend.Label.Text = Say(TextKey.Friends);
        _buttonWorldRank.Label.Text = Say(TextKey.World);
        ShowRegionName();
        _tabPlayer.AddListenerInnerScaleStyle([_tabPlayer.Label.Owner], () => OnTabClick(RankType.Players));
        _tabTeam.AddListenerInnerScaleStyle([_tabTeam.Label.Owner], () => OnTabClick(RankType.Teams));
        _tabFriend.AddListenerInnerScaleStyle([_tabFriend.Label.Owner], () => OnTabClick(RankType.Friend));
        _buttonWorldRank.AddListener(() => OnRegionClick(local: false));
        _buttonLocalRank.AddListener(() => OnRegionClick(local: true));
        _rankScrollRect.Scrolled += OnScrolled;
    }

    /// <summary>
    /// Login and changes of user info can alter the saved region, so both rename the local tab.
    /// RemoveEvent must take off the same pairs, or the handler stays subscribed after the view is
    /// gone.
    /// </summary>
    public override void AddEvent()
    {
        Messager.Add(MessageCmd.OnUserLoginIn, ShowRegionName);
        Messager.Add(MessageCmd.OnUserInfoChanged, ShowRegionName);
    }

    public override void RemoveEvent()
    {
        Messager.Remove(MessageCmd.OnUserLoginIn, ShowRegionName);
        Messager.Remove(MessageCmd.OnUserInfoChanged, ShowRegionName);
    }

    /// <summary>
    /// Forgets the tab and region of the last visit but loads nothing; the list is filled by
    /// UpdateRank, which Enter calls.
    /// </summary>
    public override void Prepare(object?[] args)
    {
        (_isLocal, _currentRankType) = (false, RankType.Players);
        DrawTabs();
    }

    /// <summary>
    /// Drops the request in flight, so that its answer doesn't draw into a view that has been
    /// cleared.
    /// </summary>
    public override void Clear()
    {
        _rankRequest?.Dispose();
        _rankRequest = null;
    }

    /// <summary>
    /// The general RankTab tag is set first, and DrawTabs then sets the tag of the board in view;
    /// in the other order the general tag would win. The OnPageOpen subscription lasts from here to
    /// Exit, so the two must stay paired.
    /// </summary>
    public override void Enter()
    {
        base.Enter();
        ScrTeam.ShowFrom = "leaderboard";
        LevelView.ShowFrom = "leaderboard";
        DlgShop.ShowFrom = null;
        DevAnalyze.SetBasicSceneTag(SceneTag.RankTab);
        CloseViewTeamPopUp();
        UpdateRank();
        DrawTabs();
        AskNicknameOnce();
        SendShow();
        Messager.Add(MessageCmd.OnPageOpen, CloseViewTeamPopUp);
    }

    public override void Exit()
    {
        base.Exit();
        CloseViewTeamPopUp();
        Messager.Remove(MessageCmd.OnPageOpen, CloseViewTeamPopUp);
    }

    /// <summary>
    /// Hides or shows the content alone: the chosen tab, the stored answers and a running request
    /// stay as they are.
    /// </summary>
    public override void OnPageResume(bool resume) => _content.SetActive(resume);

    public void CloseViewTeamPopUp() => _viewTeamPopUp.Close();

    /// <summary>A touch anywhere but on the bubble closes it.</summary>
    protected override void OnFrame()
    {
        // The null test covers a frame that comes before Init has built the bubble.
        if (_viewTeamPopUp is null || _viewTeamPopUp.IsClosed)
        {
            return;
        }

        foreach (var touch in Engine.Input.InputSystem.Current.Touches)
        {
            // A finger held or dragged outside counts as well as a new touch, but lifting one
            // doesn't close the bubble. One such touch is enough, so the loop stops there.
            if (touch.Phase is Engine.Input.TouchPhase.Began or Engine.Input.TouchPhase.Moved or Engine.Input.TouchPhase.Stationary
                && !_viewTeamPopUp.IsContainMousePos(touch.Position))
            {
                CloseViewTeamPopUp();
                return;
            }
        }
    }

    private static Tab Tab(string name) => new Tab("", 300, 104).Named(name);


    /// <summary>
    /// The saved region wins; when it is null or empty, the country code from CountryDataManager
    /// stands in for it.
    /// </summary>
    private void ShowRegionName()
    {
        var region = TeamDataManager.Instance.GetRegion() is { Length: > 0 } saved ? saved : CountryDataManager.GetCountryCode();
        _buttonLocalRank.Label.Text = CountryDataManager.Instance.GetCountryNameByCode(region);
    }

    /// <summary>
    /// Opens the avatar page for a player who hasn't edited the nickname. The flag is set before
    /// the page opens, so later entries don't ask again. Whatever the page answers, the ranks are
    /// reloaded, as the player's own row may have changed.
    /// </summary>
    private void AskNicknameOnce()
    {
        var team = StoreRoot.Inst.UserTeam;
        if (!team.IsNickNameEdit && !team.AutoShowedDlg)
        {
            team.AutoShowedDlg = true;
            UIManager.Instance.OpenPage(UIType.ChangeAvatar, (Action<bool>)(_ => UpdateRank()));
        }
    }

    /// <summary>
    /// Sets visibility from _currentRankType and _isLocal without loading anything. On the friends
    /// tab it also hides the notice; on the other tabs the notice is left to UpdateRank, Answered
    /// and Draw, which know the state of the data.
    /// </summary>
    private void DrawTabs()
    {
        _tabPlayer.IsSelected = _currentRankType == RankType.Players;
        _tabTeam.IsSelected = _currentRankType == RankType.Teams;
        _tabFriend.IsSelected = _currentRankType == RankType.Friend;
        var friends = _currentRankType == RankType.Friend;
        _rankType.SetActive(!friends);
        _comingSoon.SetActive(friends);
        _rankScrollRect.SetActive(!friends);
        if (friends)
        {
            _notice.SetActive(false);
        }

        _buttonWorldRank.IsSelected = !_isLocal;
        _buttonLocalRank.IsSelected = _isLocal;
        DevAnalyze.SetBasicSceneTag(_currentRankType switch
        {
            RankType.Players => SceneTag.PlayerRanks,
            RankType.Teams => SceneTag.TeamRanks,
            _ => SceneTag.FriendRanks,
        });
    }

    /// <summary>
    /// The region goes into ScrLb.Type before Show is called, so that it is already in place when
    /// the event is sent.
    /// </summary>
    private void SendShow()
    {
        ScrLb.Type = _isLocal ? "local" : "world";
        ScrLb.Show(_currentRankType switch
        {
            RankType.Players => "players",
            RankType.Teams => "teams",
            _ => "friends",
        });
    }

    /// <summary>
    /// A click on the tab already chosen neither reloads nor sends an event. The region choice
    /// carries over from one board to the other, and the friends tab starts no request.
    /// </summary>
    private void OnTabClick(RankType type)
    {
        if (type == _currentRankType)
        {
            return;
        }

        _currentRankType = type;
        CloseViewTeamPopUp();
        DrawTabs();
        if (type != RankType.Friend)
        {
            UpdateRank();
        }

        SendShow();
    }

    private void OnRegionClick(bool local)
    {
        if (local == _isLocal)
        {
            return;
        }

        _isLocal = local;
        CloseViewTeamPopUp();
        DrawTabs();
        UpdateRank();
        SendShow();
    }

    /// <summary>
    /// Empties the list, drops the old request, draws the stored answer and asks for a new one. On
    /// a first visit the store is null, so the list stays empty under the loading notice until the
    /// answer comes; on a later visit the old rows show at once and are replaced when the answer
    /// arrives.
    /// </summary>
    private void UpdateRank()
    {
        _rankList.Reset([]);
        _notice.SetActive(false);
        _rankRequest?.Dispose();
        _rankRequest = null;
        var region = _isLocal ? TeamDefine.RankRegionLocal : TeamDefine.RankRegionWorld;
        // Copied for the callbacks, so that an answer is stored under the region it was asked for
        // and not under whatever _isLocal holds by then.
        var local = _isLocal;
        switch (_currentRankType)
        {
            case RankType.Players:
                var players = local ? _playerListLocalData : _playerListData;
                Draw(players?.top_ranks, players?.my_ranks, static player => new RankEntry.Player(player), players is not null);
                // Must follow Draw: a stored answer without rows makes Draw put up the no-ranks
                // notice, and the loading notice then takes its place while the fresh answer is
                // awaited.
                ShowLoadingUnless(players?.top_ranks is { Length: > 0 } || players?.my_ranks is { Length: > 0 });
                MatchApiManager.Instance.RankUsers(region, result => Answered(result.HasData, players is not null, () =>
                {
                    // The conditional only picks which field receives the data; its value is
                    // discarded. Data can be used without a null test because Answered runs this
                    // action only when HasData is true.
                    _ = local ? _playerListLocalData = result.Data : _playerListData = result.Data;
                    Draw(result.Data!.top_ranks, result.Data.my_ranks, static player => new RankEntry.Player(player), true);
                }), out _rankRequest);
                break;
            case RankType.Teams:
                var teams = local ? _teamListLocalData : _teamListData;
                Draw(teams?.top_ranks, teams?.my_ranks, static team => new RankEntry.Team(team), teams is not null);
                ShowLoadingUnless(teams?.top_ranks is { Length: > 0 } || teams?.my_ranks is { Length: > 0 });
                MatchApiManager.Instance.RankTeams(region, result => Answered(result.HasData, teams is not null, () =>
                {
                    _ = local ? _teamListLocalData = result.Data : _teamListData = result.Data;
                    Draw(result.Data!.top_ranks, result.Data.my_ranks, static team => new RankEntry.Team(team), true);
                }), out _rankRequest);
                break;
        }
    }

    private void ShowLoadingUnless(bool hasCache)
    {
        if (!hasCache)
        {
            _notice.ShowLoading();
        }
    }

    /// <summary>
    /// Common end of both requests. The field is cleared first because the request is finished. On
    /// failure the rows drawn from a stored answer stay in view, and the error notice appears only
    /// when no answer had been stored.
    /// </summary>
    private void Answered(bool success, bool hadCache, Action store)
    {
        _rankRequest = null;
        _notice.SetActive(false);
        if (success)
        {
            store();
            return;
        }

        ScrLb.Show("no_net");
        if (!hadCache)
        {
            _notice.ShowError();
        }
    }

    /// <summary>
    /// Has three outcomes: without an answer the list is just emptied; an answer with both arrays
    /// null or empty shows the no-ranks notice; otherwise the rows are drawn. With 50 top ranks and
    /// 3 around the player, the list gets 54 rows: 50, one TopSpace at index 50, then 3. Without
    /// own ranks the spacer is left out too.
    /// </summary>
    private void Draw<T>(T[]? top, T[]? mine, Func<T, RankEntry> entry, bool answered)
    {
        _rankList.Reset([]);
        if (!answered)
        {
            return;
        }

        if (top is not { Length: > 0 } && mine is not { Length: > 0 })
        {
            _notice.Show("icon_trophy", Say(TextKey.NoRanks));
            return;
        }

        _notice.SetActive(false);
        List<RankEntry> rows = [.. (top ?? []).Select(entry)];
        if (mine is { Length: > 0 })
        {
            rows.Add(new RankEntry.TopSpace());
            rows.AddRange(mine.Select(entry));
        }

        _rankList.Reset(rows);
    }

    /// <summary>
    /// The pattern on team_id rejects null before comparing; otherwise a team without an id would
    /// count as the player's own whenever the player has no team id either.
    /// </summary>
    private static bool IsMine(RankEntry entry) => entry switch
    {
        RankEntry.Player player => player.Data.user_id == TeamDataManager.Instance.GetUid(),
        RankEntry.Team team => team.Data.team_id is { } id && id == TeamDataManager.Instance.GetTeamId(),
        _ => false,
    };

    private void BindRow(RankRow row, RankEntry entry, int index) => row.Bind(entry, IsMine, OnItemClick);

    /// <summary>
    /// Stops the list first, since further scrolling would close the bubble or leave it beside the
    /// wrong row. A row without a team id does no more than that.
    /// </summary>
    private void OnItemClick(Vector3 position, string? teamId)
    {
        _rankScrollRect.StopMovement();
        if (string.IsNullOrEmpty(teamId))
        {
            return;
        }

        // Both heights are taken into the content's own space so that they can be compared. A row
        // below the list's position opens its bubble upwards: with rowY at -200 and listY at 0, up
        // is true.
        var rowY = _content.Transform.ToLocal(position).Y;
        var listY = _content.Transform.ToLocal(_rankScrollRect.Transform.Position).Y;
        _viewTeamPopUp.Show(position + new Vector3(1, 0, 0), up: rowY < listY, () =>
        {
            TeamInfoPage.ShowFrom = "leaderboard";
            UIManager.Instance.OpenPage(UIType.TeamInfo, new TeamInfoData { team_id = teamId });
        });
    }

    /// <summary>
    /// Closes the bubble once the list has moved by more than about 0.032 of its normalized range,
    /// as 0.032 squared is just over 0.001. From 1.00, a move to 0.97 gives 0.0009 and is ignored,
    /// while 0.96 gives 0.0016 and closes. The stored position changes only then, so slow scrolling
    /// adds up.
    /// </summary>
    private void OnScrolled()
    {
        var position = _rankScrollRect.NormalizedPosition;
        if ((position - _lastScrollPos) * (position - _lastScrollPos) > 0.001f)
        {
            _lastScrollPos = position;
            CloseViewTeamPopUp();
        }
    }
}
