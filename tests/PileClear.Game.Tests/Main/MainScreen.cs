using PileClear.Game.Foundation.Records;
using PileClear.Game.Main.Home;
using PileClear.Game.Main.Map;
using PileClear.Game.Main.Page;
using PileClear.Game.Main.Top;
using PileClear.Game.UI.Pages;

namespace PileClear.Game.Tests.Main;

/// <summary>What the main screen's tests look at, from inside a launched game.</summary>
internal static class MainScreen
{
    public static MainPage Page => UIManager.Instance.GetPage<MainPage>(UIType.MainUI)!;

    public static LevelView Home => Page.View.LevelView;

    public static MapController Map => Home.TripScene.MapController;

    public static LevelNPC Marker => Home.TripScene.NPC;

    /// <summary>Whether the main page takes the player's input.</summary>
    public static bool TakesInput => Page.View.Raycaster.Enabled;

    /// <summary>Whether a level is on its way: its booster choice or its curtain is up, or it runs.</summary>
    public static bool IsStartingALevel =>
        new[] { UIType.LevelBoosterPanel, UIType.TransitionLevel, UIType.WorldPanel }.Any(UIManager.Instance.IsOpen);

    /// <summary>Puts the booster choice away again, as a player who does not want to play yet.</summary>
    public static Driver LeaveBoosterChoice(this Driver game) =>
        game.Until(UIType.LevelBoosterPanel).Click("BoosterPanelUI/CloseBtn").Until(UIType.MainUI);

    /// <summary>Closes the main page and opens it again, as the end of a level does.</summary>
    public static Driver ReturnFromLevel(this Driver game) => game
        .Do(() => UIManager.Instance.ClosePage(UIType.MainUI)).Frames(2)
        .Do(() => UIManager.Instance.OpenPage(UIType.MainUI, MainPage.StartFromLevelSuccess));

    /// <summary>Collects the reward of a star chest that filled on the way back from a level.</summary>
    public static Driver CollectStarChest(this Driver game) => game.Until(UIType.StarChestOpenEffect).Click("Collect");

    /// <summary>Takes the toys that a house shows after a win, as the way back from a level asks.</summary>
    public static Driver TakeNewToys(this Driver game) => game.Until(UIType.UnlockWidget).Click("Claim");

    /// <summary>Where a level's disc is on the screen, if its tile is alive.</summary>
    public static Vector2? NodeOnScreen(int level) =>
        Map.GetCurrentLevelItem(level, out var item) ? item!.LevelGo.Rect.ScreenArea().Center : null;

    /// <summary>Where a level's disc is on the screen, if its tile is alive.</summary>
    public static Rect? NodeArea(int level) =>
        Map.GetCurrentLevelItem(level, out var item) ? item!.LevelGo.Rect.ScreenArea() : null;

    /// <summary>Lays the main page out as for a player before the tabs come, or after, whatever the progress.</summary>
    public static void LayOut(bool tabs)
    {
        var life = StoreRoot.Inst.GameLife;
        var finished = life.LastFinishedLevel;
        life.LastFinishedLevel = tabs ? MainPage.TabsFromLevel : 0;
        Page.HideTabs();
        life.LastFinishedLevel = finished;
    }

    /// <summary>
    /// The part of the screen in which the map shows unhindered: below the top bar, and above the tab bar with its raised
    /// icon, or above the dark band that holds the start button.
    /// </summary>
    public static (float Floor, float Ceiling) OpenMap()
    {
        var view = Page.View;
        var below = view.PageTabs.Owner.IsActive
            ? view.PageTabs.Owner.AllBelow<Widget>().Where(widget => widget.Owner.IsActive).Max(widget => widget.Rect.ScreenArea().Max.Y)
            : view.BlackMaskImg.Rect.ScreenArea().Max.Y;
        var top = UIManager.Instance.GetPage<TopRectPage>(UIType.TopRect)!.View.Container.Rect.ScreenArea().Min.Y;
        return (below, top);
    }
}
