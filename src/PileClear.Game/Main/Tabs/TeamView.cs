using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Main.Home;
using PileClear.Game.Main.Page;

namespace PileClear.Game.Main.Tabs;

/// <summary>The team tab. Until teams are built it shows their emblem.</summary>
public sealed class TeamView : MainSubPageView
{
    private const int OpensAfterLevel = 5;

    private readonly ComingTab _placeholder;
    private bool _jumpToFirstTab;

    public TeamView()
    {
        _placeholder = new ComingTab("main_tab_team", Tone.Neutral, OpensAfterLevel + 1, TextKey.TeamsSoon);
        this.With(Wallpaper(Tone.Neutral), _placeholder);
    }

    /// <summary>Asks the tab to open on its first page at its next entry.</summary>
    public void SetJumpToFirstTab() => _jumpToFirstTab = true;

    /// <summary>Whether the next entry opens on the first page.</summary>
    public bool JumpsToFirstTab => _jumpToFirstTab;

    public override void Init(BasePage basePage, BaseUI baseUI)
    {
    }

    public override void AddEvent()
    {
    }

    public override void RemoveEvent()
    {
    }

    public override void Prepare(object?[] args) => _placeholder.Refresh();

    public override void Clear()
    {
    }

    public override void Enter()
    {
        base.Enter();
        _jumpToFirstTab = false;
        DevAnalyze.SetBasicSceneTag(SceneTag.TeamTab);
        LevelView.ShowFrom = "team";
        DlgShop.ShowFrom = null;
    }
}
