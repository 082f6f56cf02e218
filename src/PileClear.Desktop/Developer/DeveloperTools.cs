using PileClear.Engine.Resources;
using PileClear.Engine.UI;
using PileClear.Game.DevTools.DebugConsole;
using PileClear.Game.DevTools.DebugConsole.Cheat;
using PileClear.Game.DevTools.TestPage;
using PileClear.Game.Foundation.AbTest.Package;
using PileClear.Game.UI.Pages;

namespace PileClear.Desktop.Developer;

/// <summary>
/// What <c>--developer</c> adds to the scene: the debug console, two commands of it that open the experiment panel and
/// the test page, and the bar that marks the banner advertisement's place, with a button that shows or hides it.
/// Without the option none of this is in the scene, and nothing else can open them.
/// </summary>
public static class DeveloperTools
{
    public const string AbTestCommand = "abtest";
    public const string TestPageCommand = "testpage";

    /// <summary>Under the console, over every page, as the banner advertisement would be.</summary>
    public const int BannerSortingOrder = DebugConsoleLauncher.SortingOrder - 1000;

    /// <summary>The experiment configuration that the panel works out the groups' values from.</summary>
    public const string AbTestConfigPath = ABTestDefine.ABTestConfigPathRelativeToAssets;

    public static void Install()
    {
        new SceneObject("DebugConsoleLauncher").Spawn().Add(new DebugConsoleLauncher
        {
            settings = new DebugConsoleSettingsObject
            {
                settings = new DebugConsoleSettings
                {
                    windowOffset = new Vector2(40, 150),
                    windowSize = new Vector2(1000, 1480),
                    windowMinSize = new Vector2(800, 1140),
                    PopupFpsShowFps = true,
                    PopupFpsShowAverageFPS = true,
                    PopupFpsShowMinMaxFPS = true,
                    PopupFpsShowVersionInfo = true,
                    // Both pop-ups sit at the sides in the middle of the screen, below the home tab's columns of
                    // badges, which swap sides in Arabic, and above the boosters of a level.
                    PopupFpsOffset = new Vector2(Screen.Width, Screen.Height * 0.42f),
                    PopupLogOffset = new Vector2(0, Screen.Height * 0.42f),
                },
            },
            buildInfo = new DebugConsoleBuildInfoObject
            {
                Version = Application.Version,
                BuildingTime = File.GetLastWriteTimeUtc(typeof(DeveloperTools).Assembly.Location)
                    .ToString("yyyy-MM-dd HH:mm 'UTC'", System.Globalization.CultureInfo.InvariantCulture),
            },
        });
        DebugConsoleManager.AddCheatButton("Tools/A-B panel", AbTestCommand, DebugConsoleDefine.CheatPage.Page0);
        DebugConsoleManager.AddCheatButton("Tools/Test page", TestPageCommand, DebugConsoleDefine.CheatPage.Page0);
        PlaceBanner();
    }

    // The bar starts hidden, so that the pages beneath it stay within reach until a developer asks for it.
    private static void PlaceBanner()
    {
        var canvas = Canvas.CreateScreen("DebugBanner", BannerSortingOrder);
        Assets.Load<Template>(DebugBanner.TemplatePath)!.Instantiate(canvas.Transform);
        DebugBanner.Instance!.Hide();
    }

    [DebugConsoleCheatEasyButton("Tools/Banner", DebugConsoleDefine.CheatPage.Page0)]
    private static void ToggleBanner()
    {
        if (DebugBanner.Instance is { } banner)
        {
            if (banner.Owner.ActiveSelf)
            {
                banner.Hide();
            }
            else
            {
                banner.Show();
            }
        }
    }

    [DebugConsoleCheatCommand(AbTestCommand, "Shows this device's A/B group id, and lets you force another")]
    private static void OpenAbTestPanel()
    {
        if (DebugConsoleLauncher.Instance is { } launcher)
        {
            launcher.StartRoutine(ABTestManager.ShowDebugTool(AbTestConfigPath, Application.Country));
        }
    }

    [DebugConsoleCheatCommand(TestPageCommand, "Opens the test page, whose buttons act on the running level")]
    private static void OpenTestPage() => UIManager.Instance.OpenPage(UIType.PhysicTest);
}
