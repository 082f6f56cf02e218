/*
 * Chooses between a locked area, a loading notice and the tab bar, and rebuilds the bar when the
 * player's sign-in or team membership changes. Init builds the widgets; Prepare and Enter each
 * either call ResetTabs, when the player is signed in, or Wait. Wait raises a flag and starts a
 * repeating check that words the notice, and the next user info message lowers the flag and builds
 * the tabs. The remembered team state tells OnTeamChanged whether the bar still fits the player.
 */
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Main.Home;
using PileClear.Game.Main.Page;
using PileClear.Game.Online.Chat;
using PileClear.Game.Online.Client;
using PileClear.Game.Online.Client.RespData;
using PileClear.Game.Online.Teams;

namespace PileClear.Game.Online.TeamUI;

/// <summary>
/// The team tab: locked before teams open, loading until the player is known, and otherwise a bar of three tabs over
/// their pages, which are those of a player without a team or those of a member.
/// </summary>
public sealed class TeamView : MainSubPageView
{
    /// <summary>
    /// The position in these arrays is the tab index, and the labels in ResetTabs must follow the
    /// same order. Search is at index 2 in both, so it stays selected when the player's membership
    /// changes.
    /// </summary>
    private static readonly TeamTabID[] NoTeamTabs = [TeamTabID.Teams, TeamTabID.Create, TeamTabID.Search];
    private static readonly TeamTabID[] MemberTabs = [TeamTabID.Chat, TeamTabID.MyTeam, TeamTabID.Search];

    private Widget _content = null!;
    private TeamTabGroup _teamTabGroup = null!;
    private Widget _contentArea = null!;
    private TeamLockAreaView _lockedArea = null!;
    private ListNotice _loadingArea = null!;
    /// <summary>
    /// Raised by Wait and lowered when the tabs are built after it. While it is down, OnUserInfo
    /// does nothing.
    /// </summary>
    private bool _isWaitingUserInfoUpdate;
    /// <summary>
    /// The membership that the bar was last built for, not the live one.
    /// </summary>
    private bool _hasTeam;
    private bool _jumpToFirstTab;
    private Routine? _signInWatch;

    public TeamTabGroup TabGroup => _teamTabGroup;

    /// <summary>Asks the tab to open on its first page at its next entry.</summary>
    public void SetJumpToFirstTab() => _jumpToFirstTab = true;

    public bool JumpsToFirstTab => _jumpToFirstTab;

    /// <summary>
    /// The UI passed in must be a MainUI, or the cast throws.
    /// </summary>
    public override void Init(BasePage basePage, BaseUI baseUI)
    {
        ScrTeam.ShowFrom = "void";
        var host = ((MainUI)baseUI).Content2;
        var pageArea = new Widget().Stretched(0, 170, 0, 0).Named("TeamPages");
        _teamTabGroup = new TeamTabGroup(
            [
                (TeamTabID.Teams, new TmTeams().Stretched().Named("TmTeams")),
                (TeamTabID.Create, new TmCreate().Stretched().Named("TmCreate")),
                (TeamTabID.Search, new TmSearch().Stretched().Named("TmSearch")),
                (TeamTabID.Chat, new TmChat().Stretched().Named("TmChat")),
                (TeamTabID.MyTeam, new TmMyTeam().Stretched().Named("TmMyTeam")),
            ],
            pageArea).Named("TeamTabGroup");
        _contentArea = Layer(pageArea, _teamTabGroup).Named("TeamContent");
        _lockedArea = new TeamLockAreaView().Named("TeamLocked");
        _loadingArea = new ListNotice().Named("TeamLoading");
        _loadingArea.Show(null, Say(TextKey.SignInWait));
        _content = Layer(_contentArea, _lockedArea, _loadingArea.At(0, 80)).Named("TeamArea");
        host.With(_content);
        _teamTabGroup.Init(basePage, baseUI);
    }

    /// <summary>
    /// Each handler added here has its match in RemoveEvent; a new one must go in both, or it would
    /// outlive the view's events.
    /// </summary>
    public override void AddEvent()
    {
        _teamTabGroup.AddEvent();
        Messager.Add<HttpResult<TeamInfoData>>(MessageCmd.OnTeamJoined, OnTeamJoined);
        Messager.Add<HttpResult<TeamInfoData>>(MessageCmd.OnTeamCreated, OnTeamCreated);
        Messager.Add(MessageCmd.OnUserInfoChanged, OnUserInfo);
        Messager.Add(MessageCmd.OnUserLoginIn, OnUserInfo);
        Messager.Add(MessageCmd.OnUserTeamChanged, OnTeamChanged);
    }

    public override void RemoveEvent()
    {
        _teamTabGroup.RemoveEvent();
        Messager.Remove<HttpResult<TeamInfoData>>(MessageCmd.OnTeamJoined, OnTeamJoined);
        Messager.Remove<HttpResult<TeamInfoData>>(MessageCmd.OnTeamCreated, OnTeamCreated);
        Messager.Remove(MessageCmd.OnUserInfoChanged, OnUserInfo);
        Messager.Remove(MessageCmd.OnUserLoginIn, OnUserInfo);
        Messager.Remove(MessageCmd.OnUserTeamChanged, OnTeamChanged);
    }

    public override void Prepare(object?[] args)
    {
        // The group is prepared before ResetTabs so that it counts as prepared by then, and
        // InitSelection starts the page it activates. In the other order a newly chosen page would
        // be active without its events at that point.
        _teamTabGroup.Prepare(args);
        if (TeamDataManager.Instance.IsLoginIn)
        {
            _isWaitingUserInfoUpdate = false;
            ResetTabs();
        }
        else
        {
            Wait();
        }
    }

    public override void Clear() => _teamTabGroup.Clear();

    public override void Enter()
    {
        base.Enter();
        LevelView.ShowFrom = "team";
        DlgShop.ShowFrom = null;
        DevAnalyze.SetBasicSceneTag(SceneTag.TeamTab);
        if (!TeamDataManager.Instance.IsLoginIn)
        {
            Wait();
            return;
        }

        _isWaitingUserInfoUpdate = false;
        ResetTabs();
        // Comes after ResetTabs, because index 0 stands for Chat or Teams only once the ids for
        // this player are set.
        if (_jumpToFirstTab)
        {
            _teamTabGroup.ResetSelection(0);
        }
    }

    public override void Exit()
    {
        base.Exit();
        // The request lasts until the view is left, so entering again without a new request keeps
        // the last selected tab.
        _jumpToFirstTab = false;
    }

    public override void OnPageResume(bool resume) => _content.SetActive(resume);

    /// <summary>Locked before teams open, whatever is asked; else loading or the tabs.</summary>
    public void ResetLoadingState(bool isLoading)
    {
        var unlocked = TeamDataManager.Instance.IsFunctionUnlocked();
        _lockedArea.SetActive(!unlocked);
        _loadingArea.SetActive(unlocked && isLoading);
        _contentArea.SetActive(unlocked && !isLoading);
    }

    /// <summary>
    /// Takes membership from the team id in the user info; no user info counts as no team.
    /// </summary>
    private void ResetTabs()
    {
        ResetLoadingState(false);
        _hasTeam = TeamDataManager.Instance.UserInfo?.team_id is not null;
        var ids = _hasTeam ? MemberTabs : NoTeamTabs;
        string[] labels = _hasTeam
            ? [Say(TextKey.Chat), Say(TextKey.MyTeam), Say(TextKey.Search)]
            : [Say(TextKey.Teams), Say(TextKey.Create), Say(TextKey.Search)];
        _teamTabGroup.ResetTabs(ids, labels);
    }

    private void Wait()
    {
        // The flag goes up before the watch starts, since ShowSignInState ends the watch when it
        // finds the flag down. A watch already running is kept, so repeated calls do not stack
        // them.
        _isWaitingUserInfoUpdate = true;
        ResetLoadingState(true);
        _signInWatch ??= Repeat(0, 1, ShowSignInState);
    }

    // While the player is not known, says whether the service is merely slow or cannot be reached.
    private void ShowSignInState()
    {
        if (TeamDataManager.Instance.IsLoginIn || !_isWaitingUserInfoUpdate)
        {
            _signInWatch?.Stop();
            _signInWatch = null;
            return;
        }

        // While teams are locked the notice is hidden, so its text is left alone, but the watch
        // goes on and can word it after unlocking.
        if (!TeamDataManager.Instance.IsFunctionUnlocked())
        {
            return;
        }

        // A missing manager fails this pattern too and gets the waiting text. A login being
        // retried also counts as waiting, not as offline.
        if (MatchApiManager.Instance is { HasLoginFailed: true, IsLoginRequesting: false })
        {
            _loadingArea.Show("icon_offline", Say(TextKey.OnlineUnavailable));
        }
        else
        {
            _loadingArea.Show(null, Say(TextKey.SignInWait));
        }
    }

    private void OnTeamJoined(HttpResult<TeamInfoData> result)
    {
        if (result.IsOk)
        {
            // The tabs stay hidden until the new user info arrives. Moving to index 0 now means
            // that a player who joined from Search, index 2, finds Chat selected once the member
            // tabs are built.
            Wait();
            _teamTabGroup.MoveToTab(0);
        }
    }

    private void OnTeamCreated(HttpResult<TeamInfoData> result)
    {
        if (result.IsOk)
        {
            // The selection is not moved: a player who was on Create, index 1, comes out on
            // MyTeam, which has the same index.
            Wait();
        }
    }

    private void OnUserInfo()
    {
        if (_isWaitingUserInfoUpdate)
        {
            _isWaitingUserInfoUpdate = false;
            ResetTabs();
        }
    }

    private void OnTeamChanged()
    {
        // Rebuilding stops and restarts the open page, so it is done only when membership differs
        // from what the bar shows.
        if (TeamDataManager.Instance.HasTeam != _hasTeam)
        {
            ResetTabs();
        }
    }
}
