/*
 * Plays the developer console as a user would, with keys, clicks, typing, drags and drawn circles,
 * and checks what the window, its log, its pop-ups and its tabs then show. Tests open the window
 * with the backquote key once the game is up, read values inside Launch while the game lives, and
 * mostly assert on them afterwards. Settings that must last are checked by launching the same
 * device a second time. Measure serves the cost test and DrawCircle the opening gesture.
 */
using PileClear.Engine.Input;
using PileClear.Engine.Text;
using PileClear.Game.DevTools.AbTest;
using PileClear.Game.DevTools.DebugConsole;
using PileClear.Game.DevTools.DebugConsole.Logs;
using PileClear.Game.DevTools.TestPage;
using PileClear.Game.Foundation.AbTest.Package;
using PileClear.Game.Foundation.Device;
using PileClear.Game.Main.Page;
using PileClear.Game.Tests.Analytics;
using PileClear.Game.UI.Pages;

namespace PileClear.Game.Tests.DevTools;

[PlaysLong]
public sealed class ConsoleDriveTests
{
    /// <summary>
    /// Tests that need a language take a copy through with, so this shared value keeps its
    /// defaults.
    /// </summary>
    private static readonly DriverOptions Developer = new() { Developer = true };

    [Fact]
    public void Only_a_developer_launch_has_the_console_and_the_hot_key_and_five_circles_each_open_it()
    {
        using var player = new TestDevice(finishedLevels: 3);
        // The three parts are joined by or, so one false result rules out the window, the launcher
        // and the banner together.
        Assert.False(player.Launch(static game => game.Started().Until(UIType.MainUI).Key(Key.Backquote)
            .Wait(0.2f).Sees("DebugConsoleWindow") || DebugConsoleLauncher.Instance is not null
            || DebugBanner.Instance is not null));

        using var developer = new TestDevice(finishedLevels: 3, options: Developer);
        var (byKey, afterFour, afterFive) = developer.Launch(static game =>
        {
            game.Started().Until(UIType.MainUI).Key(Key.Backquote).Wait(0.2f);
            var byKey = DebugConsoleHost.Instance!.IsMainPageShowing();
            game.Click("CloseConsole").Wait(0.2f);
            // The window was closed first because the hot key had opened it. Four circles must
            // leave it shut, so that the fifth is what opens it.
            for (var circle = 0; circle < 4; circle++)
            {
                DrawCircle(game);
            }

            var afterFour = DebugConsoleHost.Instance.IsMainPageShowing();
            DrawCircle(game);
            return (byKey, afterFour, DebugConsoleHost.Instance.IsMainPageShowing());
        });
        Assert.Equal((true, false, true), (byKey, afterFour, afterFive));
    }

    [Fact]
    public void The_console_speaks_the_players_language_and_its_banner_button_shows_the_bar_the_launch_left_hidden()
    {
        using var device = new TestDevice(finishedLevels: 3, options: Developer with { Language = "ar" });
        var (tabs, placeholder, hidden, shown) = device.Launch(static game =>
        {
            game.Started().Until(UIType.MainUI);
            // Holds whether Bar can be seen, so false means hidden in the assertion below.
            var hidden = game.Sees("Bar");
            game.Key(Key.Backquote).Wait(0.2f);
            var tabs = new[] { "LogTab", "CheatsTab", "SystemTab", "SettingsTab" }
                .Select(tab => SceneObject.Find(tab)!.FindBelow<Label>()!.Text).ToArray();
            game.Click("CheatsTab");
            var placeholder = SceneObject.Find("CheatText")!.Get<InputField>().Placeholder.Text;
            game.Click("Banner").Click("CheatRun").Wait(0.2f);
            return (tabs, placeholder, hidden, game.Sees("Bar") && DebugBanner.Instance!.BannerHeightPx == 60);
        });

        Assert.Equal(["السجل", "الحيل", "النظام", "الإعدادات"], tabs);
        Assert.Equal("اكتب أمرًا ثم اضغط Enter", placeholder);
        Assert.Equal((false, true), (hidden, shown));
    }

    [Fact]
    public void The_log_collapses_filters_and_searches_and_a_repeat_under_a_filter_counts_on_its_own_row()
    {
        using var device = new TestDevice(finishedLevels: 3, options: Developer);
        var seen = device.Launch(static game =>
        {
            // Clear drops the lines that the launch itself logged, so the row texts and the three
            // counts come from this test alone.
            game.Started().Until(UIType.MainUI).Key(Key.Backquote).Wait(0.2f).Click("Clear");
            var page = SceneObject.Find("LogPage")!.Get<DebugConsoleLogPage>();
            game.Do(static () =>
            {
                Log.Info("loaded the map");
                Log.Warning("slow frame");
                Log.Error("lost a toy");
                Log.Warning("slow frame");
            }).Frames();
            var rows = string.Join(",", page.Rows.Select(row => row.logString));
            // Collapsing joins the two slow frame lines into one row counted twice, and switching
            // information lines off removes loaded the map, which moves that row from index 1 to
            // index 0.
            game.Click("Collapse").Click("FilterInfo").Wait(0.1f);
            var filtered = string.Join(",", page.Rows.Select(row => $"{row.logString}x{row.count}"));

            // Two rows are shown under the filter, the warning first; its repeat must count on its row, not on row 1.
            game.Do(static () => Log.Warning("slow frame")).Frames();
            // ShownItems is keyed by row, so sorting by key puts the badges in list order: slow
            // frame goes from 2 to 3 and lost a toy stays at 1.
            var badges = string.Join(",", page.ListView.ShownItems.OrderBy(item => item.Key)
                .Select(item => item.Value.CountText));

            game.Click("Search").Type("lost").Key(Key.Enter).Wait(0.1f);
            var found = (string.Join(",", page.Rows.Select(row => row.logString)), page.SearchCount);

            // Lines that come while another tab is shown wait, and join in order when the log is shown again.
            game.Click("Search").Click("SearchClear").Click("SearchDone").Click("Collapse").Click("FilterInfo")
                .Click("SystemTab").Do(static () =>
                {
                    Log.Info("first while away");
                    Log.Error("second while away");
                }).Frames().Click("LogTab").Frames();
            // Collapse and FilterInfo were clicked a second time above, so the list is whole again
            // and the information line can appear in it.
            var later = string.Join(",", page.Rows.TakeLast(2).Select(row => row.logString));
            return (rows, filtered, badges, found, later, page.InfoCount, page.WarningCount, page.ErrorCount);
        });

        Assert.Equal("loaded the map,slow frame,lost a toy,slow frame", seen.rows);
        Assert.Equal("slow framex2,lost a toyx1", seen.filtered);
        Assert.Equal("3,1", seen.badges);
        Assert.Equal(("lost a toy", 1), seen.found);
        Assert.Equal("first while away,second while away", seen.later);
        // The counts take in repeats: two information lines, slow frame three times, and two
        // errors.
        Assert.Equal((2, 3, 2), (seen.InfoCount, seen.WarningCount, seen.ErrorCount));
    }

    [Fact]
    public void Ten_thousand_lines_cost_a_frame_no_more_row_views_batches_or_garbage_than_a_hundred()
    {
        using var device = new TestDevice(finishedLevels: 3, options: Developer);
        var (few, many) = device.Launch(static game =>
        {
            game.Started().Until(UIType.MainUI).Key(Key.Backquote).Wait(0.2f).Click("Clear").Wait(0.2f);
            var page = SceneObject.Find("LogPage")!.Get<DebugConsoleLogPage>();
            var few = Measure(game, page, 100);
            // The log is not cleared between the two measurements, so this one adds 10,000 lines
            // to the 100 already logged.
            var many = Measure(game, page, 10_000);
            return (few, many);
        });

        // Both figures come from one run and are compared with each other, so no absolute cost is
        // fixed. Two views, two batches, and half as many bytes again plus 4096 are allowed as
        // noise; a cost that grew with the lines would be about a hundred times larger.
        Assert.True(many.Views <= few.Views + 2, $"{many.Views} row views for 10,000 lines, {few.Views} for 100");
        Assert.True(many.Patches <= few.Patches + 2, $"{many.Patches} batches drawn at 10,000 lines, {few.Patches} at 100");
        Assert.True(many.Bytes <= few.Bytes * 1.5 + 4096, $"{many.Bytes} bytes a frame at 10,000 lines, {few.Bytes} at 100");
    }

    [Fact]
    public void A_bad_command_line_gives_an_error_line_and_runs_nothing()
    {
        using var device = new TestDevice(finishedLevels: 3, options: Developer);
        var (errors, panel, open) = device.Launch(static game =>
        {
            // The abtest command takes no arguments, so the extra word now fails the count check,
            // and the command's panel must not appear.
            game.Started().Until(UIType.MainUI).Key(Key.Backquote).Wait(0.2f).Click("Clear").Click("CheatsTab")
                .Click("CheatText").Type("abtest now").Key(Key.Enter).Wait(0.2f);
            var open = DebugConsoleHost.Instance!.IsMainPageShowing();
            // The submitted line closed the window, so the key opens it again to read the log.
            game.Key(Key.Backquote).Wait(0.2f).Click("LogTab");
            var page = SceneObject.Find("LogPage")!.Get<DebugConsoleLogPage>();
            return (page.Rows.Where(row => row.logTypeSpriteRepresentation == DebugLogFilter.Error)
                    .Select(row => row.logString).ToList(),
                SceneObject.Find("ABTestDebugTool") is not null, open);
        });

        Assert.Equal(["ExecuteCommand Error: command params count not match.(expect 0 got 1)"], errors);
        Assert.False(panel);

        // The window closes after any submitted line, as the settings say by default; the log keeps the error.
        Assert.False(open);
    }

    [Fact]
    public void The_frame_rate_pop_up_snaps_to_the_nearest_edge_and_is_there_after_a_relaunch()
    {
        using var device = new TestDevice(finishedLevels: 3, options: Developer);
        var (start, dropped) = device.Launch(static game =>
        {
            game.Started().Until(UIType.MainUI).Key(Key.Backquote).Wait(0.2f).Click("SettingsTab")
                .Click("ShowFpsPopup").Click("DragFpsPopup")
                .Click("CloseConsole").Wait(1.2f);
            var popup = SceneObject.Find("FpsPopup")!.Get<BaseDebugConsolePage>().Rect;
            var from = popup.AnchoredPosition;
            // The drop point 330 lies left of the middle of the 1080-wide screen, so the nearest
            // edge is the left one; the height of about 1100 is kept.
            game.Drag(from.X, from.Y, 330, 1100, 0.5f).Wait(0.5f);
            // Taking half the width from the centre gives the left edge, which is 0 when the
            // pop-up touches the side of the screen. The relaunch uses its own width, so edges are
            // compared and not centres.
            return (from, popup.AnchoredPosition - new Vector2(popup.Width / 2, 0));
        });
        var (relaunched, relaunchedWidth) = device.Launch(static game =>
        {
            game.Started().Until(UIType.MainUI).Wait(1.2f);
            var popup = SceneObject.Find("FpsPopup")!.Get<BaseDebugConsolePage>().Rect;
            return (popup.AnchoredPosition, popup.Width);
        });

        Assert.True(start.X > 540, $"it started at {start}, not on the right edge where the settings put it");
        Assert.Equal(0, dropped.X);
        Assert.InRange(dropped.Y, 1080, 1120);
        Assert.Equal(dropped, relaunched - new Vector2(relaunchedWidth / 2, 0));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ar")]
    public void The_pop_ups_first_places_leave_the_badges_of_the_home_tab_clear_and_the_figures_let_a_tap_through(
        string language)
    {
        // Far along the map, where both columns of badges are full; they swap sides in Arabic.
        using var device = new TestDevice(finishedLevels: 348, options: Developer with { Language = language });
        var (covered, figuresTakeTap) = device.Launch(static game =>
        {
            game.Home().Key(Key.Backquote).Wait(0.2f).Click("SettingsTab").Click("ShowFpsPopup").Click("ShowLogPopup")
                .Click("CloseConsole").Wait(1.2f);
            // The order matters: popups[0] is the frame rate pop-up, whose centre is tapped below.
            var popups = new[] { "FpsPopup", "LogPopup" }
                .Select(static name => SceneObject.Find(name)!.Get<BaseDebugConsolePage>().Rect.ScreenArea()).ToList();
            var main = UIManager.Instance.GetPage<MainPage>(UIType.MainUI)!;
            // A widget counts when it is a control, takes taps or shows text, and the visibility
            // test applies to all three kinds, since or binds inside the pattern. Widgets at least
            // half a screen wide are left out, as a page-wide layer would overlap any pop-up.
            var covered = main.Owner.AllBelow<Widget>()
                .Where(static widget => widget is Control or Graphic { RaycastTarget: true } or Label
                    && Sight.IsVisible(widget.Owner))
                .Select(static widget => (widget.Owner.Name, Area: widget.Rect.ScreenArea()))
                .Where(widget => widget.Area.Width < Screen.Width / 2f && popups.Any(widget.Area.Overlaps))
                .Select(static widget => widget.Name).ToList();
            var figures = SceneObject.Find("FpsPopup")!.Transform;
            // HitTest may find nothing, which gives null and so counts as not taking the tap.
            return (covered, EventSystem.Current.HitTest(popups[0].Center)?.Transform.IsWithin(figures) == true);
        });

        Assert.Empty(covered);
        Assert.False(figuresTakeTap);
    }

    [Fact]
    public void The_corner_handle_resizes_the_window_within_the_screen_and_the_size_is_kept_when_it_closes()
    {
        using var device = new TestDevice(finishedLevels: 3, options: Developer);
        var dragged = device.Launch(static game =>
        {
            game.Started().Until(UIType.MainUI).Key(Key.Backquote).Wait(0.2f);

            // The handle's middle, in the window's lower right corner as the developer settings place it.
            var at = new Vector2(1002, 328);
            // The drag goes 150 right and 150 down, with y measured upwards, and so asks for more
            // width than the screen has.
            game.Drag(at.X, at.Y, at.X + 150, at.Y - 150, 0.3f).Click("CloseConsole");
            return SceneObject.Find("DebugConsoleWindow")!.Get<Widget>().Rect.Size;
        });
        var relaunched = device.Launch(static game =>
        {
            game.Started().Until(UIType.MainUI).Key(Key.Backquote).Wait(0.2f);
            return SceneObject.Find("DebugConsoleWindow")!.Get<Widget>().Rect.Size;
        });

        // Wider than the screen is clamped to it; the height grows by the drag less the stretch before it began.
        Assert.Equal(1080, dragged.X);
        Assert.InRange(dragged.Y, 1560, 1630);
        Assert.Equal(dragged, relaunched);
    }

    [Fact]
    public void The_system_tab_and_the_device_report_give_the_machines_own_memory_and_processor()
    {
        using var device = new TestDevice(finishedLevels: 3, options: Developer);
        var shown = device.Launch(static game =>
        {
            game.Started().Until(UIType.MainUI).Key(Key.Backquote).Wait(0.2f).Click("SystemTab").Wait(0.2f);
            return SceneObject.Find("SystemInfo")!.Get<Label>().PlainText;
        });

        var report = Journal.Read(device.Folder).Last(line => line.Name == "perf_status").Pairs;
        var (memory, megahertz) = (int.Parse(report["sysmem"]), int.Parse(report["cpu_hz"]));
        Assert.InRange(memory, MemTotalMb() - 1, MemTotalMb() + 1);
        Assert.True(megahertz > 0, "the processor's frequency is known");
        Assert.Contains($"CPU: {report["cpu"]}, Detail: {megahertz}Hz", shown);
        Assert.Contains($"RAM: {memory}MB, VRAM: 0MB", shown);

        // Without a window nothing is drawn on a display, nor on a thread of its own.
        Assert.Contains("GPU: None", shown);
        Assert.Equal("0", report["mrend"]);

        // The first line of /proc/meminfo is MemTotal in kB, so its second word divided by 1024
        // gives whole megabytes: 16384000 gives 16000. Division drops the remainder, which the
        // margin of 1 above allows for. The file is a Linux one, so the test needs that system.
        static int MemTotalMb() =>
            int.Parse(File.ReadLines("/proc/meminfo").First().Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024;
    }

    [Fact]
    public void The_system_tab_shows_the_window_as_the_host_last_told_it_each_time_it_opens()
    {
        using var device = new TestDevice(finishedLevels: 3, options: Developer);
        var (before, whileOpen, reopened) = device.Launch(static game =>
        {
            game.Started().Until(UIType.MainUI).Key(Key.Backquote).Wait(0.2f).Click("SystemTab").Wait(0.2f);
            var text = SceneObject.Find("SystemInfo")!.Get<Label>();
            var before = text.PlainText;
            // Puts a changed copy in place of the shared facts while the tab is open, so that the
            // next reading shows whether the open tab follows them.
            game.Do(static () => SystemFacts.Current = SystemFacts.Current with
            {
                Window = new PixelSize(640, 720), Dpi = 144, SafeArea = new PixelRect(0, 40, 640, 680),
            }).Wait(0.1f);
            var whileOpen = text.PlainText;
            // Leaving for the log tab and coming back is what opens the system tab anew.
            game.Click("LogTab").Wait(0.1f).Click("SystemTab").Wait(0.1f);
            return (before, whileOpen, text.PlainText);
        });

        // A run without a window shows the game's own screen; the tab reads the facts as it opens, and only then.
        Assert.Contains("Window: 1080x1920, DPI: 420\nSafe Area: 0,0,1080,1920", before);
        Assert.Equal(before, whileOpen);
        Assert.Contains("Window: 640x720, DPI: 144\nSafe Area: 0,40,640,680", reopened);
    }

    [Fact]
    public void A_forced_group_id_holds_after_a_relaunch()
    {
        using var device = new TestDevice(finishedLevels: 3, options: Developer);
        // ClickZero sets a known start, so three pluses give 3 whatever id the player had.
        device.Launch(static game => game.Started().Until(UIType.MainUI).Key(Key.Backquote).Wait(0.2f)
            .Click("CheatsTab").Click("A-B panel").Click("CheatRun").Wait(0.3f)
            .Click("ClickZero").Click("ClickPlus").Click("ClickPlus").Click("ClickPlus").Wait(0.1f)
            .Click("ClickEnter").Wait(0.2f));
        // The second launch enters no command, so an id of 3 has to come from what the first one
        // stored.
        Assert.Equal(3, device.Launch(static game =>
        {
            game.Started();
            return ABTestManager.GetPlayerId();
        }));
    }

    [Fact]
    public void The_groups_values_are_worked_out_and_a_reopened_panel_shows_them_at_once_and_can_work_them_out_again()
    {
        using var device = new TestDevice(finishedLevels: 3, options: Developer);
        var (first, reopened, again) = device.Launch(static game =>
        {
            game.Started().Until(UIType.MainUI).Key(Key.Backquote).Wait(0.2f)
                .Click("CheatsTab").Click("A-B panel").Click("CheatRun").Wait(0.3f).Click("ClickCalculatedId").Wait(5);
            var first = Result();
            game.Click("ClickEnter").Wait(0.2f).Key(Key.Backquote).Wait(0.2f)
                .Click("CheatsTab").Click("A-B panel").Click("CheatRun").Wait(0.3f);
            var reopened = Result();

            // The button to work them out stays on offer beside the shown result.
            game.Click("ClickCalculatedId").Wait(5);
            return (first, reopened, Result());
        });

        Assert.Contains("[new_level_02]-(off):0 2 4", first);
        Assert.Contains("[new_level_03]-(b):1 4 7", first);
        // The whole text is compared, so a second calculation has to replace the first result;
        // appending to it would fail.
        Assert.Equal([first, first], [reopened, again]);

        // Looks the panel up afresh for each reading, because it is opened again between the first
        // and the second.
        static string Result() => SceneObject.Find("ABTestDebugTool")!.FindBelow<ABTestDebugTool>()!.View.CalculateText.Text;
    }

    private static (int Views, double Bytes, int Patches) Measure(Driver game, DebugConsoleLogPage page, int lines)
    {
        // The draw list is made once and kept, so both measurements count batches from the same
        // one.
        game.DrawList ??= new PileClear.Engine.Graphics.DrawList();
        game.Do(() =>
        {
            for (var line = 0; line < lines; line++)
            {
                Log.Info($"line {line}");
            }
        }).Frames(10);
        // Ten frames have let the new lines settle, so the 60 measured frames hold the steady cost
        // and not that of adding them. The counter covers the current thread only.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(60);
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / 60.0;
        return (page.ListView.ShownItems.Count, bytes, game.DrawList.Patches.Length);
    }

    /// <summary>One circle drawn with the mouse: pressed, round the middle of the screen, and let go.</summary>
    private static void DrawCircle(Driver game)
    {
        var centre = new Vector2(540, 700);
        game.Press(centre + new Vector2(300, 0));
        // The 44 steps of a fortieth of a turn make 1.1 turns, or 396 degrees: step 40 is back at
        // the start (840, 700) and four more overlap it, so the ring is closed before the release.
        for (var step = 1; step <= 44; step++)
        {
            var angle = step * MathF.Tau / 40;
            game.MoveTo(centre + 300 * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), 0);
        }

        game.Release().Frames();
    }
}
