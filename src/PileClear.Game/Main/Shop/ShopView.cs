using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Main.Home;
using PileClear.Game.Main.Page;
using PileClear.Game.Main.Tabs;

namespace PileClear.Game.Main.Shop;

/// <summary>The shop tab. Its goods list lives only while the tab is current or next to it.</summary>
public sealed class ShopView : MainSubPageView
{
    private MainUI _ui = null!;
    private ComingTab _placeholder = null!;

    public override void Init(BasePage basePage, BaseUI baseUI)
    {
        _ui = (MainUI)baseUI;
        _placeholder = new ComingTab("main_tab_shop", Tone.Reward, 0, TextKey.ShopSoon);
        _placeholder.Transform.SetParent(_ui.ShopContent.Transform);
    }

    public override void AddEvent() => _ui.TopCoinView.AddEvent();

    public override void RemoveEvent() => _ui.TopCoinView.RemoveEvent();

    public override void Prepare(object?[] args)
    {
        _ui.TopCoinView.ResetCount();
        _placeholder.Refresh();
    }

    public override void Clear()
    {
    }

    public override void Enter()
    {
        base.Enter();
        DevAnalyze.SetBasicSceneTag(SceneTag.ShopTab);
        (ScrTeam.ShowFrom, LevelView.ShowFrom, ScrLeaderBoard.ShowFrom) = ("shop", "shop", "shop");
        if (DlgShop.ShowFrom is { } source)
        {
            AnlShop.Show(source);
        }

        DlgShop.ShowFrom = null;
    }

    public override void OnPageResume(bool resume) => _ui.ShopContent.SetActive(resume);
}
