using PileClear.Content.Texts;
using PileClear.Engine.Input;
using PileClear.Game.DevTools.TestPage;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.UI.Pages;

namespace PileClear.Workbench.Gallery;

/// <summary>The developer tools, as <c>--developer</c> brings them: the console's tabs, its pop-up, the panel and the page.</summary>
internal sealed class DevToolsGallery : IGallerySection
{
    private static readonly DriverOptions Developer = new() { Developer = true, FinishedLevels = 12 };

    public IEnumerable<GalleryEntry> Entries =>
    [
        new PageEntry(Developer)
            .Shot("devtools/console-log.png", game => game.Until(UIType.MainUI).Wait(1).Do(LogSamples)
                .Key(Key.Backquote).Wait(0.3f).Click("LogList/DebugConsoleLogItem").Wait(0.3f))
            .Shot("devtools/console-log-collapsed.png", game => game.Click("Collapse").Wait(0.3f))
            .Shot("devtools/console-cheats.png", game => game.Click("CheatsTab").Wait(0.3f))
            .Shot("devtools/console-system.png", game => game.Click("SystemTab").Wait(0.3f))
            .Shot("devtools/console-settings.png", game => game.Click("SettingsTab").Wait(0.3f))
            .Shot("devtools/fps-popup.png", game => game.Click("ShowFpsPopup")
                .Click("CloseConsole").Wait(3.2f))
            .Shot("devtools/log-popup.png", game => game.Key(Key.Backquote).Wait(0.2f).Click("SettingsTab")
                .Click("ShowLogPopup").Click("CloseConsole")
                .Do(static () => Log.Warning("The shop's prices were read from the cache")).Wait(0.3f))
            .Shot("devtools/banner.png", game => game.Key(Key.Backquote).Wait(0.2f).Click("CheatsTab")
                .Click("Banner").Click("CheatRun").Wait(0.3f)),
        new PageEntry(Developer)
            .Shot("devtools/abtest.png", game => game.Until(UIType.MainUI).Wait(1).Key(Key.Backquote).Wait(0.3f)
                .Click("CheatsTab").Click("A-B panel").Click("CheatRun").Wait(0.5f))
            .Shot("devtools/abtest-groups.png", game => game.Click("ClickCalculatedId").Wait(6)
                .Wheel(540, 900, -40).Wait(1))
            .Shot("devtools/abtest-reopened.png", game => game.Click("ClickEnter").Wait(0.3f).Key(Key.Backquote)
                .Wait(0.3f).Click("CheatsTab").Click("A-B panel").Click("CheatRun").Wait(0.5f)),
        new PageEntry(Developer)
            .Shot("PhysicTest", game => game.Play().Wait(1).Key(Key.Backquote).Wait(0.3f)
                .Click("CheatsTab").Click("Test page").Click("CheatRun").Until(UIType.PhysicTest)
                .Do(AddSliders).Wait(0.3f)),
    ];

    // The page has no rows of its own; these show what one that a developer adds looks like.
    private static void AddSliders()
    {
        var page = UIManager.Instance.OpenPages.OfType<PhysicTestPage>().Single();
        page.AddInfo(LocaleManager.Translate(TextKey.TestMass), 0, 10, 2.5f, null);
        page.AddInfo(LocaleManager.Translate(TextKey.TestBounce), 0, 1, 0.35f, null);
    }

    // A few lines of each kind, so that the log shows its colours, its counts and a repeat.
    private static void LogSamples()
    {
        Log.Warning("The shop's prices were read from the cache");
        Log.Error("A toy of kind 999 is not in the catalogue");
        Log.Warning("The shop's prices were read from the cache");
        Log.Info("The level map is drawn from level 13");
    }
}
