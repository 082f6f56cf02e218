/*
 * Keeps a selection index over three tabs and a map from tab id to child page, and moves pages
 * through their life as either changes. A page goes SetActive, Init, AddEvent, Prepare when it
 * comes up, and Clear, RemoveEvent, SetActive(false) when it goes. Init must run first, as it
 * stores the page and UI that later Init calls on the children pass on. The owner then calls
 * ResetTabs to give the tabs their ids, and clicks or MoveToTab lead to ResetSelection.
 */
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Main.Page;

namespace PileClear.Game.Online.TeamUI;

/// <summary>The bar of three buttons and the child pages that they show; only the selected page is active.</summary>
public sealed class TeamTabGroup : ViewAbstract
{
    /// <summary>
    /// Added to the number of the page's id to get its scene tag, so Chat, which is 3, gives 54.
    /// </summary>
    private const int SceneTagBase = 51;

    private readonly TeamTab[] _tabs;
    private readonly Dictionary<TeamTabID, TeamChildPage> _tabContentMap = [];
    private BasePage _page = null!;
    private BaseUI _binding = null!;
    private int _Selection;
    /// <summary>
    /// True from Prepare until Clear. InitSelection reads it to decide whether a page it activates
    /// must also be started.
    /// </summary>
    private bool _isPagePrepared;

    public TeamTabGroup(IReadOnlyList<(TeamTabID Key, TeamChildPage Content)> pages, Widget pageArea)
    {
        _tabs = [new TeamTab(0), new TeamTab(1), new TeamTab(2)];
        foreach (var (key, content) in pages)
        {
            _tabContentMap[key] = content;
            content.Transform.SetParent(pageArea.Transform);
        }

        var bar = Well(TeamTab.Width * _tabs.Length + 20, TeamTab.Height + 14).With(Row(gap: 0, _tabs).At(0, -3));
        this.Stretched().With(bar.Top(34).Named("TeamTabs"));
    }

    public int Selection => _Selection;

    public IReadOnlyList<TeamTab> Tabs => _tabs;

    public TeamChildPage? Selected => _tabContentMap.GetValueOrDefault(_tabs[_Selection].Id);

    public TeamChildPage PageOf(TeamTabID id) => _tabContentMap[id];

    /// <summary>
    /// Until ResetTabs runs, the tabs hold the default id 0, which is Teams, so this first
    /// selection activates that page.
    /// </summary>
    public override void Init(BasePage basePage, BaseUI baseUI)
    {
        (_page, _binding) = (basePage, baseUI);
        foreach (var tab in _tabs)
        {
            tab.SetOnClickListener(OnTabClick);
        }

        foreach (var content in _tabContentMap.Values)
        {
            content.SetActive(false);
        }

        InitSelection(_Selection);
    }

    public override void AddEvent()
    {
    }

    public override void RemoveEvent()
    {
    }

    public override void Prepare(object?[] args)
    {
        _isPagePrepared = true;
        // Pages already showing are passed over, so a page that ResetSelection has started does
        // not get its events added twice.
        foreach (var content in ActivePages().Where(static content => !content.IsShowing))
        {
            content.AddEvent();
            content.Prepare(args);
        }
    }

    public override void Clear()
    {
        _isPagePrepared = false;
        foreach (var content in ActivePages().Where(static content => content.IsShowing))
        {
            content.Clear();
            content.RemoveEvent();
        }
    }

    public void ResetTabs(IReadOnlyList<TeamTabID> ids, IReadOnlyList<string> labels)
    {
        // The old pages are stopped before the loop below runs, because they are found through the
        // ids that Setup is about to replace.
        foreach (var tab in _tabs)
        {
            if (_tabContentMap.GetValueOrDefault(tab.Id) is { IsShowing: true } shown && shown.Owner.ActiveSelf)
            {
                shown.Clear();
                shown.RemoveEvent();
            }
        }

        for (var i = 0; i < _tabs.Length; i++)
        {
            _tabs[i].Setup(labels[i], ids[i]);
        }

        // With all pages inactive, InitSelection runs Init on the selected one even when it is the
        // same page as before. The index is kept: at index 1, Create gives way to MyTeam.
        foreach (var content in _tabContentMap.Values)
        {
            content.SetActive(false);
        }

        InitSelection(_Selection);
    }

    /// <summary>
    /// Unlike InitSelection, starts the page without asking whether the group is prepared. The
    /// index is used unchecked here; MoveToTab and OnTabClick test it first.
    /// </summary>
    public void ResetSelection(int index)
    {
        _Selection = index;
        var selectedId = _tabs[index].Id;
        foreach (var (id, content) in _tabContentMap)
        {
            if (id == selectedId)
            {
                continue;
            }

            // The others are stopped before the new page starts, so two pages are not left
            // listening at once.
            if (content.IsShowing)
            {
                content.Clear();
                content.RemoveEvent();
            }

            content.SetActive(false);
        }

        var selected = _tabContentMap[selectedId];
        if (!selected.Owner.ActiveSelf)
        {
            selected.SetActive(true);
            selected.Init(_page, _binding);
        }

        if (!selected.IsShowing)
        {
            selected.AddEvent();
            DevAnalyze.SetBasicSceneTag((SceneTag)((int)selectedId + SceneTagBase));
            selected.Prepare([]);
        }

        for (var i = 0; i < _tabs.Length; i++)
        {
            _tabs[i].SetSelected(i == index);
        }
    }

    public void MoveToTab(int index)
    {
        if (index >= 0 && index < _tabs.Length && index != _Selection)
        {
            ResetSelection(index);
        }
    }

    public void OnTabClick(TeamTab tab)
    {
        ScrTeam.ShowFrom = "void";
        var index = Array.IndexOf(_tabs, tab);
        if (index >= 0 && index != _Selection)
        {
            ResetSelection(index);
        }
    }

    private void InitSelection(int index)
    {
        _Selection = index;
        var selectedId = _tabs[index].Id;
        foreach (var (id, content) in _tabContentMap)
        {
            if (id != selectedId)
            {
                content.SetActive(false);
            }
        }

        var selected = _tabContentMap[selectedId];
        if (!selected.Owner.ActiveSelf)
        {
            selected.SetActive(true);
            selected.Init(_page, _binding);
            if (_isPagePrepared)
            {
                selected.AddEvent();
                selected.Prepare([]);
            }
        }

        for (var i = 0; i < _tabs.Length; i++)
        {
            _tabs[i].SetSelected(i == index);
        }
    }

    /// <summary>
    /// The result is copied into a list, so the loops that use it keep the same pages even if a
    /// call in them changes which are active.
    /// </summary>
    private IEnumerable<TeamChildPage> ActivePages() =>
        [.. _tabContentMap.Values.Where(static content => content.Owner.ActiveSelf)];
}
