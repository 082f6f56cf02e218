/*
 * Fills one tab of the main page with a placeholder panel, refreshed in Prepare, while Enter sets
 * the scene tag and the ShowFrom markers of the level view and the shop.
 */
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Main.Home;
using PileClear.Game.Main.Page;

namespace PileClear.Game.Main.Tabs;

/// <summary>The leaderboard tab. Until leaderboards are built it shows their emblem.</summary>
public sealed class RankView : MainSubPageView
{
    private readonly ComingTab _placeholder;

    public RankView()
    {
        _placeholder = new ComingTab("main_tab_rank", Tone.Reward, 0, TextKey.RanksSoon);
        this.With(Wallpaper(Tone.Reward), _placeholder);
    }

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
        DevAnalyze.SetBasicSceneTag(SceneTag.RankTab);
        // Both markers are static, so they outlive this tab: they hold until other code, such as
        // the team tab's Enter, overwrites them.
        LevelView.ShowFrom = "leaderboard";
        DlgShop.ShowFrom = null;
    }
}
