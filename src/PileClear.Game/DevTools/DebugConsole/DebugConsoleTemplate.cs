/*
 * Builds the console's widget tree in code and returns a host that is wired but not yet
 * initialised; the launcher spawns it and calls Init. Create makes the pages, the pop-ups and the
 * handle first, because each tab needs its target page and the window takes pages and handle as
 * children. It then puts the window together and hands the host its root, entry tab, pages and
 * resizer, which the host uses to open, close and release the console.
 */
using PileClear.Game.DevTools.DebugConsole.Cheat;
using PileClear.Game.DevTools.DebugConsole.Logs;
using PileClear.Game.DevTools.DebugConsole.Popup;
using PileClear.Game.DevTools.DebugConsole.Settings;
using PileClear.Game.DevTools.DebugConsole.SysInfo;

namespace PileClear.Game.DevTools.DebugConsole;

/// <summary>
/// The console's template: a window with four tabs over a page area and a resize handle in its lower corner, and the
/// two pop-ups beside it.
/// </summary>
public static class DebugConsoleTemplate
{
    private const float HeaderHeight = 104;
    private const float TabWidth = 186;
    private const float Margin = 16;
    private const float HandleSize = 64;

    public static DebugConsoleHost Create()
    {
        var host = new DebugConsoleHost().Named("DebugConsoleHost").Stretched();
        var group = new DebugConsoleToggleGroup();
        var log = new DebugConsoleLogPage().Named("LogPage");
        var cheat = new DebugConsoleCheatPage().Named("CheatPage");
        var system = new DebugConsoleSysInfoPage().Named("SysInfoPage");
        var settings = new DebugConsoleSettingsPage().Named("SettingsPage");
        var fps = new DebugConsolePopupFps().Named("FpsPopup");
        var logPopup = new DebugConsolePopupLog().Named("LogPopup");
        var resizer = new DebugConsoleResizer().Named("ResizeHandle").Sized(HandleSize)
            .Pivoted(Anchor.BottomRight).Pinned(Anchor.BottomRight, -6, 6);
        resizer.With(Icon("glyph_next", 40).Tinted(ConsoleLook.Faint).Turned(-45));
        Button close;
        // The edge plate reaches 4 units beyond the glass on each side and so shows as a rim. The
        // page area starts 104 + 16 = 120 below the top and ends 64 + 8 = 72 above the bottom,
        // which clears the handle of 64 raised by 6.
        var window = new Widget().Named("DebugConsoleWindow").With(
            Plate(ConsoleLook.Edge, ConsoleLook.Corner + 4).Solid().Stretched(-4),
            Plate(ConsoleLook.Glass, ConsoleLook.Corner).Solid().Stretched(),
            Plate(ConsoleLook.Header, ConsoleLook.Corner).Across(Anchor.Top, HeaderHeight),
            new RowLayout { Spacing = 8 }.Sized(4 * TabWidth + 24, HeaderHeight - 24).Pivoted(Anchor.TopLeft)
                .Pinned(Anchor.TopLeft, Margin, -12).With(
                    Tab("Log", TextKey.ConsoleTabLog, log, group), Tab("Cheats", TextKey.ConsoleTabCheats, cheat, group),
                    Tab("System", TextKey.ConsoleTabSystem, system, group),
                    Tab("Settings", TextKey.ConsoleTabSettings, settings, group)),
            close = ConsoleLook.GlyphButton("glyph_close", HeaderHeight - 24, ConsoleLook.ErrorTint)
                .Named("CloseConsole").Pinned(Anchor.TopRight, -(HeaderHeight - 24) / 2 - Margin, -HeaderHeight / 2),
            new Widget().Named("Pages").Stretched(Margin, HeaderHeight + Margin, Margin, HandleSize + 8)
                .With(log.Stretched(), cheat.Stretched(), system.Stretched(), settings.Stretched()),
            resizer);
        // The handle resizes the whole window, not itself; without a target its Apply returns at
        // once.
        resizer.targetRect = window.Rect;
        close.Clicked += DebugConsoleManager.HideMainPage;
        // The pop-ups start hidden, so that a setting that shows them places them as it does so.
        host.With(window, fps.Pinned(Anchor.BottomLeft).Hidden(), logPopup.Pinned(Anchor.BottomLeft).Hidden());
        // Only the window is hidden and shown; the pop-ups are its siblings, so closing it does
        // not hide them.
        host.pageRoot = window;
        // Opening the console selects this tab; it is looked up in the window when the group lists
        // no toggle yet.
        host.entryToggle = group.Toggles.Count > 0 ? group.Toggles[0] : FirstTab(window);
        // The pop-ups are listed too, because the host calls Init and Release on what this list
        // holds.
        host.pages = [log, cheat, system, settings, fps, logPopup];
        host.Resizer = resizer;
        return host;
    }

    private static DebugConsoleToggle Tab(string name, string title, BaseDebugConsolePage page, DebugConsoleToggleGroup group)
    {
        var tab = new DebugConsoleToggle
        {
            target = page, group = group,
            filterButtonsNormalColor = ConsoleLook.Tool, filterButtonsSelectedColor = ConsoleLook.ToolOn,
        };
        tab.Named($"{name}Tab").Sized(TabWidth, HeaderHeight - 24).With(
            Plate(ConsoleLook.Tool, ConsoleLook.Corner * 0.7f).Stretched(),
            ConsoleText.Of(ConsoleLook.Text("", 34), title).Aligned(TextAlign.Center).Stretched());
        // The plate is the tab's only image, so the lookup by type finds it.
        tab.image = tab.Owner.FindBelow<Image>();
        return tab;
    }

    private static DebugConsoleToggle FirstTab(Widget window) => window.Owner.FindBelow<DebugConsoleToggle>()!;
}
