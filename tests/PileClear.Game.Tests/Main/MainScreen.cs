using PileClear.Game.Level.Start;
using PileClear.Game.Main.Home;
using PileClear.Game.Main.Map;
using PileClear.Game.Main.Page;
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

    /// <summary>Counts the level starts that the main screen asks for from now on.</summary>
    public static Func<int> CountStarts()
    {
        var count = 0;
        LevelStartHandler.Requested += () => count++;
        return () => count;
    }

    /// <summary>Closes the main page and opens it again, as the end of a level does.</summary>
    public static Driver ReturnFromLevel(this Driver game) => game
        .Do(() => UIManager.Instance.ClosePage(UIType.MainUI)).Frames(2)
        .Do(() => UIManager.Instance.OpenPage(UIType.MainUI, MainPage.StartFromLevelSuccess));

    /// <summary>Where a level's disc is on the screen, if its tile is alive.</summary>
    public static Vector2? NodeOnScreen(int level) =>
        Map.GetCurrentLevelItem(level, out var item) ? item!.LevelGo.Rect.ScreenArea().Center : null;
}
