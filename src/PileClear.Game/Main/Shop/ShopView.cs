/*
 * Hosts the goods list inside the shop tab of the main page. Init builds the list in the tab's
 * area and must run before the other calls, which use the fields it sets. Prepare fills the list
 * and Clear empties it, while AddEvent and RemoveEvent pass on to the coin counter and the list.
 * Enter reports where the visit came from when a caller has left a source in DlgShop.ShowFrom.
 */
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Economy.Shop;
using PileClear.Game.Main.Home;
using PileClear.Game.Main.Page;
using PileClear.Game.Main.Tabs;

namespace PileClear.Game.Main.Shop;

/// <summary>The shop tab. Its goods list lives only while the tab is current or next to it.</summary>
public sealed class ShopView : MainSubPageView
{
    private MainUI _ui = null!;
    private ShopContent _shopContent = null!;

    public ShopContent Content => _shopContent;

    public override void Init(BasePage basePage, BaseUI baseUI)
    {
        _ui = (MainUI)baseUI;
        var area = _ui.ShopContent;
        _shopContent = new ShopContent(area.Rect.Width, area.Rect.Height, header: false).Stretched().Named("ShopList");
        _shopContent.Transform.SetParent(area.Transform);
        _shopContent.Init();

        // The goods scroll up and down; a sideways drag on them turns the pages.
        _shopContent.List.Owner.Add(new PassScrollDragToPage
        {
            PageScrollView = _ui.PageView,
            PageScrollRect = _ui.PageViewScroll,
        });
    }

    public override void AddEvent()
    {
        _ui.TopCoinView.AddEvent();
        _shopContent.AddEvent();
    }

    public override void RemoveEvent()
    {
        _ui.TopCoinView.RemoveEvent();
        _shopContent.RemoveEvent();
    }

    public override void Prepare(object?[] args)
    {
        _ui.TopCoinView.ResetCount();
        _shopContent.Prepare([]);
    }

    public override void Clear() => _shopContent.ClearItems();

    public override void Enter()
    {
        base.Enter();
        DevAnalyze.SetBasicSceneTag(SceneTag.ShopTab);
        (ScrTeam.ShowFrom, LevelView.ShowFrom, ScrLeaderBoard.ShowFrom) = ("shop", "shop", "shop");
        // Other code leaves the source before turning to this page, as MainPkView does with
        // "coin"; a visit without one is not reported here.
        if (DlgShop.ShowFrom is { } source)
        {
            AnlShop.Show(source);
            _shopContent.OnPageShowFrom(source);
        }

        // Used up, so the next plain visit does not report the same source again.
        DlgShop.ShowFrom = null;
    }

    public override void OnPageResume(bool resume) => _ui.ShopContent.SetActive(resume);
}
