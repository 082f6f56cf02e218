/*
 * Shows the recommended teams on a page whose content layer and notice layer take turns being
 * visible. Prepare fills the list from the teams cached in TeamDataManager, then asks the service
 * for a fresh search; its answer replaces the list or, when there are no rows to keep, becomes a
 * notice. A press on a row's join button opens that team's info page. Each Prepare needs a Clear
 * after it, which drops the click handler and the pending request.
 */
using System.Globalization;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Online.Client;
using PileClear.Game.Online.Client.Req;
using PileClear.Game.Online.Client.RespData;
using PileClear.Game.Online.Teams;

namespace PileClear.Game.Online.TeamUI;

/// <summary>The teams that the service recommends for the player's level. The last good list shows at once.</summary>
public sealed class TmTeams : TeamChildPage
{
    /// <summary>The picture over "no teams found".</summary>
    public const string NoTeamsIcon = "main_tab_team";

    private readonly Widget _contentArea;
    private readonly ListNotice _notice;
    private readonly Label _titleText;
    private readonly TmTeamsAdapter _adapter;
    private RequestDisposable? _loadTask;
    /// <summary>
    /// The last non-empty list taken in. Clear leaves it alone, so its length tells the answer
    /// handler whether there are rows to fall back on.
    /// </summary>
    private TeamInfoData[] _teamsInfo = [];

    public TmTeams()
    {
        _titleText = Caption(size: 54).Top(10);
        var scroll = new ScrollView().Stretched(0, 100, 0, 0).Named("TeamList");
        _adapter = new TmTeamsAdapter(scroll);
        _contentArea = Layer(_titleText, scroll).Named("TeamsContent");
        _notice = new ListNotice().Named("TeamsNotice");
        this.With(_contentArea, _notice.At(0, 60));
    }

    public IReadOnlyList<TeamInfoData> Shown => _adapter.Items;

    public override void Init(BasePage basePage, BaseUI baseUI)
    {
        base.Init(basePage, baseUI);
        _titleText.Text = Say(TextKey.RecommendedTeams);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        // Clear removes this again; a second Prepare without it would subscribe twice and open the
        // team page twice for one press.
        _adapter.OnClickEvent += OnJoinButtonClick;
        // The spinner goes up first: cached teams then replace it at once, while an empty cache
        // leaves it up until the answer comes.
        ShowLoading();
        RefreshItems(TeamDataManager.Instance.TeamsInfo);
        var request = new SearchTeamReq
        {
            level = (TeamDataManager.Instance.GetCurrentCompleteLevel() + 1).ToString(CultureInfo.InvariantCulture),
        };
        MatchApiManager.Instance.SearchTeam(request, result =>
        {
            _loadTask = null;
            if (result.IsOk && result.Data is { } teams)
            {
                // An empty answer with older rows at hand goes on to RefreshItems, which ignores
                // it, so the old list stays.
                if (teams.Length == 0 && _teamsInfo.Length == 0)
                {
                    // Nothing to recommend is a state of its own, not a spinner for ever.
                    _contentArea.SetActive(false);
                    _notice.Show(NoTeamsIcon, Say(TextKey.NoTeamsFound));
                    return;
                }

                RefreshItems(teams);
            }
            else if (_teamsInfo.Length == 0)
            {
                _contentArea.SetActive(false);
                _notice.ShowError();
            }
        }, out _loadTask);
    }

    public override void Clear()
    {
        base.Clear();
        _adapter.OnClickEvent -= OnJoinButtonClick;
        _loadTask?.Dispose();
        _loadTask = null;
        _notice.SetActive(false);
        _contentArea.SetActive(true);
    }

    private void ShowLoading()
    {
        _contentArea.SetActive(false);
        _notice.ShowLoading();
    }

    private void RefreshItems(TeamInfoData[]? list)
    {
        if (list is not { Length: > 0 })
        {
            return;
        }

        // Written back to the manager too, so that the next Prepare can show this list before its
        // own answer arrives.
        TeamDataManager.Instance.TeamsInfo = _teamsInfo = list;
        _notice.SetActive(false);
        _contentArea.SetActive(true);
        _adapter.SetItems(list);
    }

    private static void OnJoinButtonClick(int index, ItemTeams row)
    {
        ScrTeamList.ClkTeam();
        TeamInfoPage.ShowFrom = "teams";
        UIManager.Instance.OpenPage(UIType.TeamInfo, row.Data);
    }
}
