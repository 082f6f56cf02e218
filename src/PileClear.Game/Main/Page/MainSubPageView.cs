using PileClear.Game.Analytics.Tabs;
using PileClear.Game.Main.Home;
using PileClear.Game.Main.Shop;
using PileClear.Game.Main.Tabs;

namespace PileClear.Game.Main.Page;

/// <summary>One of the main page's five swipe pages, which reports how long it was looked at.</summary>
public abstract class MainSubPageView : ViewAbstract
{
    public override void Enter() => MainPageShowAnalyze.HandleSubPageEnter(GetCurAnalyzeTab());

    public override void Exit() => MainPageShowAnalyze.HandleSubPageExit(GetCurAnalyzeTab());

    private AnalyzeMainTab GetCurAnalyzeTab() => this switch
    {
        ShopView => AnalyzeMainTab.Shop,
        MainPkView => AnalyzeMainTab.Pk,
        LevelView => AnalyzeMainTab.Main,
        TeamView => AnalyzeMainTab.Team,
        RankView => AnalyzeMainTab.Rank,
        _ => throw new InvalidOperationException("analyze logic not implement"),
    };
}
