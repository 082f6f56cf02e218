/*
 * Checks the parts of the debug console one at a time: the circle gesture, the frame rate counter,
 * the settings, the cheat commands and buttons, the two pop-ups and the log entries. The cheat
 * tests work as a loop through this class: DebugConsoleCheatManager.Init makes the attributed
 * private methods near the end known by name, ExecuteCommand runs one of them, and that method
 * writes its argument to Heard for the test to read. Heard and the touch id counter are static and
 * outlive a single test, so a test that expects silence clears Heard first.
 */
using System.Text;
using PileClear.Engine.Input;
using PileClear.Game.DevTools.DebugConsole;
using PileClear.Game.DevTools.DebugConsole.Cheat;
using PileClear.Game.DevTools.DebugConsole.Logs;
using PileClear.Game.DevTools.DebugConsole.Popup;
using PileClear.Game.Tests.Foundation;

namespace PileClear.Game.Tests.DevTools;

public sealed class ConsolePartsTests : BareStageTest
{
    private const int ScreenSpan = 3000;

    /// <summary>
    /// Raised before each circle, so no two circles share a finger id. The gesture tests draw 14
    /// circles between them, which keeps these ids below the fixed 50, 90 and 91 used for hand-made
    /// touches.
    /// </summary>
    private static int _touchId;

    /// <summary>
    /// Static because the command methods that write it are static. A value left by an earlier test
    /// stays here until it is overwritten or set to null.
    /// </summary>
    public static string? Heard { get; private set; }

    [Fact]
    public void Five_circles_each_drawn_with_its_own_touch_open_the_console_and_a_second_finger_starts_again()
    {
        var gesture = new DebugConsoleGesture(new DebugConsoleSettings());
        // ToList draws the five circles once and in order. A lazy query would draw more circles on
        // the same gesture each time it was read.
        var opened = Enumerable.Range(0, 5).Select(_ => DrawCircle(gesture)).ToList();
        Assert.Equal([false, false, false, false, true], opened);

        DrawCircle(gesture);
        DrawCircle(gesture);
        // Two circles are already counted when a second finger lands while the first is still
        // moving. That single frame must bring the count back to 0.
        Touch[] twoFingers = [new(0, 90, TouchPhase.Moved, new(500, 500)), new(1, 91, TouchPhase.Began, new(10, 10))];
        gesture.IsGestureDone(twoFingers, ScreenSpan);
        Assert.Equal(0, gesture.CircleCount);

        // With a needed count of 0 the gesture is switched off, not always satisfied: six circles,
        // one more than the default of five, must never report true.
        var off = new DebugConsoleGesture(new DebugConsoleSettings { NumOfCircleToShow = 0 });
        Assert.DoesNotContain(true, Enumerable.Range(0, 6).Select(_ => DrawCircle(off)));
    }

    [Fact]
    public void A_long_stroke_that_ends_far_from_its_start_is_no_circle_and_a_sharp_turn_clears_the_count()
    {
        var gesture = new DebugConsoleGesture(new DebugConsoleSettings());
        DrawCircle(gesture);
        var id = 50;
        Assert.False(gesture.IsGestureDone([new Touch(0, id, TouchPhase.Began, new(100, 100))], ScreenSpan));
        // The stroke runs straight from x = 100 to 980 in 45 moves. The circle drawn earlier must
        // stay counted, because length alone neither adds a circle nor resets the count.
        for (var x = 100; x < 1000; x += 20)
        {
            Assert.False(gesture.IsGestureDone([new Touch(0, id, TouchPhase.Moved, new(x, 100))], ScreenSpan));
        }

        Assert.Equal(1, gesture.CircleCount);
        // The same finger now doubles back at x = 1000, a turn of 180 degrees. Only the count
        // after the whole way back is checked, not the frame on which it drops.
        for (var x = 1000; x > 600; x -= 20)
        {
            gesture.IsGestureDone([new Touch(0, id, TouchPhase.Moved, new(x, 100))], ScreenSpan);
        }

        Assert.Equal(0, gesture.CircleCount);
    }

    [Fact]
    public void The_frame_rate_is_taken_from_its_own_sample_and_shows_nothing_odd_before_the_first()
    {
        var counter = new DebugConsoleFpsCounter();
        Assert.Equal((0, 0, 0, 0), (counter.FPS, counter.AverageFPS, counter.MinFPS, counter.MaxFPS));
        // Sixty steps add up to 0.99 seconds, just short of a full second, so no sample may exist
        // yet.
        for (var frame = 0; frame < 60; frame++)
        {
            counter.Step(0.99f / 60);
        }

        Assert.Equal(0, counter.SampleCount);
        // This step brings the total to 1.02 seconds over 61 steps, about 59.8 a second. The
        // expected 59 rules out a counter that would round that to 60.
        counter.Step(0.03f);
        Assert.Equal((59, 59, 59, 59), (counter.FPS, counter.AverageFPS, counter.MinFPS, counter.MaxFPS));

        // Each step lasts longer than a second and so makes a sample of its own, whose rate of
        // about 0.97 becomes 0. A maximum of 0 afterwards proves that the earlier 59 has dropped
        // out of the queue.
        for (var sample = 0; sample < DebugConsoleFpsCounter.FpsSampleQueueCount; sample++)
        {
            counter.Step(1 / 30f + 1);
        }

        Assert.Equal((1024, 0, 0), (counter.SampleCount, counter.MinFPS, counter.MaxFPS));
    }

    /// <summary>
    /// The rows stand on both sides of each edge: 25 against 24 and 15 against 14. A negative rate
    /// falls to the lowest colour instead of failing.
    /// </summary>
    [Theory]
    [InlineData(25, "47FF6E")]
    [InlineData(60, "47FF6E")]
    [InlineData(24, "FFAD1C")]
    [InlineData(15, "FFAD1C")]
    [InlineData(14, "FF4747")]
    [InlineData(-3, "FF4747")]
    public void The_colour_ladder_steps_down_with_the_rate(int fps, string color) =>
        Assert.Equal(color, new DebugConsoleSettings().GetFPSHtmlColor(fps));

    [Fact]
    public void Stored_settings_change_only_the_fields_they_name_and_a_broken_text_changes_none()
    {
        var settings = new DebugConsoleSettings();
        // The text leaves out NumOfCircleToShow, which must keep its default of 5, while a HotKey
        // of 0 has to arrive as Key.None.
        settings.Overwrite("""{"PopupFpsShow":true,"windowSize":{"x":900,"y":1200},"HotKey":0}""");
        Assert.Equal((true, new Vector2(900, 1200), Key.None, 5),
            (settings.PopupFpsShow, settings.windowSize, settings.HotKey, settings.NumOfCircleToShow));

        var copy = new DebugConsoleSettings(settings);
        copy.SaveToCache();
        var loaded = new DebugConsoleSettings();
        loaded.LoadFromCache();
        Assert.Equal(copy.ToJson(), loaded.ToJson());

        // The text breaks off after a complete PopupLogShow entry. A loader that assigned fields
        // while reading could already have changed that one, so the whole JSON is compared with
        // the state before.
        PileClear.Engine.Files.Preferences.Set(DebugConsoleSettings.CacheKey, """{"PopupLogShow":true,"windowSize":7""");
        loaded.LoadFromCache();
        Assert.Equal(copy.ToJson(), loaded.ToJson());
    }

    /// <summary>
    /// The rows follow a line through its stages: no name, unknown name, wrong argument count,
    /// unreadable argument, unsupported parameter type. 1e40 is a well-formed number but far beyond
    /// the range of an int.
    /// </summary>
    [Theory]
    [InlineData("", "ExecuteCommand Error: command name missing.")]
    [InlineData("   ", "ExecuteCommand Error: command name missing.")]
    [InlineData("nosuch 1", "ExecuteCommand Error: command not found(nosuch)")]
    [InlineData("testcount 1 2", "ExecuteCommand Error: command params count not match.(expect 1 got 2)")]
    [InlineData("testcount many", "ExecuteCommand Error: Parse command params exception:")]
    [InlineData("testcount 1e40", "ExecuteCommand Error: Parse command params exception:")]
    [InlineData("testodd 1", "ExecuteCommand Error: Unexpected command param type = System.Object")]
    public void A_bad_command_line_is_an_error_line_and_runs_nothing(string line, string error)
    {
        DebugConsoleCheatManager.Init();
        Heard = null;
        DebugConsoleCheatManager.ExecuteCommand(line);
        Assert.Null(Heard);
        // Exactly one error is allowed. Only its start is compared, since the parse errors go on
        // with the exception's own text.
        Assert.StartsWith(error, Assert.Single(Errors));
    }

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. A flag ignores case, and a
    /// word other than true counts as False without an error.
    /// </summary>
    [Theory]
    [InlineData("testcount 2.5", "2")]
    [InlineData("testcount 3.5", "4")]
    [InlineData("testflag yes", "False")]
    [InlineData("testflag TRUE", "True")]
    [InlineData("testwords one", "one")]
    public void A_command_gets_its_arguments_converted_to_its_parameters(string line, string heard)
    {
        DebugConsoleCheatManager.Init();
        DebugConsoleCheatManager.ExecuteCommand(line);
        Assert.Equal(heard, Heard);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_button_marked_on_its_method_runs_it_through_its_own_command_line_and_an_unknown_key_runs_nothing()
    {
        DebugConsoleCheatManager.Init();
        // Selected by name because the page's list is shared and may hold buttons added by other
        // tests.
        var button = Assert.Single(DebugConsoleCheatManager.GetCheatButtons(4)!, static button => button.Name == "Easy");
        Assert.Equal("Tests", button.Group);
        Heard = null;
        DebugConsoleCheatManager.ExecuteCommand(button.Cmd);
        Assert.Equal("easy", Heard);
        Assert.Empty(Errors);

        Heard = null;
        // The command itself exists here, so the error has to come from the key lookup and not
        // from the command lookup.
        DebugConsoleCheatManager.ExecuteCommand($"{DebugConsoleCheatManager.EasyButtonCommand} 0123abcd");
        Assert.Null(Heard);
        Assert.Equal("ExecuteCommand Error: no button has the key 0123abcd", Assert.Single(Errors));
    }

    /// <summary>
    /// The first segment is the group, the last is the name, and whatever lies between stays joined
    /// as the key. Missing pieces are null, not empty.
    /// </summary>
    [Theory]
    [InlineData("A/B/C/D", "A", "B/C", "D")]
    [InlineData("A/D", "A", null, "D")]
    [InlineData("D", null, null, "D")]
    public void A_button_path_gives_its_group_key_and_name(string path, string? group, string? key, string name)
    {
        DebugConsoleCheatManager.AddCheatButton(path, "cmd", DebugConsoleDefine.CheatPage.Page4);
        // A new button goes to the end of the page's list, so the last entry is the one just
        // added.
        var button = DebugConsoleCheatManager.GetCheatButtons(4)![^1];
        Assert.Equal((group, key, name), (button.Group, button.Key, button.Name));
        Assert.Equal((185, 410), (DebugConsoleCheatPage.WidthOf("a"), DebugConsoleCheatPage.WidthOf("abcdefghij")));
    }

    [Fact]
    public void The_pop_up_text_closes_every_colour_that_it_opens()
    {
        var settings = new DebugConsoleSettings
        {
            PopupFpsShowFrameTime = true, PopupFpsShowAverageFPS = true, PopupFpsShowVersionInfo = true,
        };
        // The cases vary which part opens the line and which follows it, since those are the
        // places where a colour tag could be left open or closed twice.
        var cases = new[]
        {
            settings,
            new DebugConsoleSettings { PopupFpsShowVersionInfo = true, PopupFpsShowAverageFPS = true },
            new DebugConsoleSettings { PopupFpsShowFps = true, PopupFpsShowMinMaxFPS = true },
            new DebugConsoleSettings { PopupFpsShowFps = true, PopupFpsShowFrameTime = true },
        };
        foreach (var each in cases)
        {
            var text = PopupText(each);
            Assert.Equal(Count(text, "<color="), Count(text, "</color>"));
        }

        // No frame has been counted, so the rate is 0 and falls below 15, which gives the lowest
        // colour of the ladder.
        Assert.StartsWith("<color=#FF4747><b>FrameTime:</b> ", PopupText(settings));
        Assert.Contains("</color> <color=#FF4747><b>AVG:</b> 0</color> ", PopupText(settings));
    }

    [Fact]
    public void A_long_line_is_cut_for_its_row_and_for_its_expanded_row_and_its_trace_tells_it_apart()
    {
        var text = new string('a', 1000);
        var entry = new DebugConsoleLogEntry(text, "at Here()");
        Assert.Equal(text[..100], entry.ShortText);
        Assert.Equal(text[..800] + "<message truncated>\nat Here()", entry.CompleteText);
        // Entries compare by content: two separate objects with the same text and trace are equal
        // and must share a hash code, while another trace alone makes them differ.
        Assert.Equal(entry, new DebugConsoleLogEntry(text, "at Here()"));
        Assert.Equal(entry.GetHashCode(), new DebugConsoleLogEntry(text, "at Here()").GetHashCode());
        Assert.NotEqual(entry, new DebugConsoleLogEntry(text, "at There()"));
        Assert.EndsWith("b ... ", new DebugConsoleLogEntry("x", new string('b', 1200)).CompleteText);
    }

    /// <summary>
    /// Exception and Assert count as Error, and a milder line that comes later never lowers the
    /// type.
    /// </summary>
    [Theory]
    [InlineData("", DebugLogType.Log, false)]
    [InlineData("Log", DebugLogType.Log, true)]
    [InlineData("Error Warning", DebugLogType.Error, true)]
    [InlineData("Exception", DebugLogType.Error, true)]
    [InlineData("Assert Log", DebugLogType.Error, true)]
    [InlineData("Log Warning Log", DebugLogType.Warning, true)]
    public void The_log_pop_up_keeps_the_worst_line_since_it_was_tapped(string lines, DebugLogType worst, bool hasLog)
    {
        var popup = new DebugConsolePopupLog();
        // Dropping empty entries makes the empty row deliver no line at all; a single empty piece
        // would make Enum.Parse throw.
        foreach (var line in lines.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            popup.ReceivedLog("", "", Enum.Parse<DebugLogType>(line));
        }

        popup.RefreshIcon();
        Assert.Equal((worst, hasLog), (popup.curType, popup.hasLog));
        // The type is Log both for no line and for a plain one, so only hasLog and the colour tell
        // these two apart.
        Assert.Equal(!hasLog ? popup._peaceColor : worst switch
        {
            DebugLogType.Error => popup._errorColor,
            DebugLogType.Warning => popup._warningColor,
            _ => popup._infoColor,
        }, popup.ShownColor);
    }

    [DebugConsoleCheatCommand("testcount", "Takes a whole number")]
    private static void TestCount(int count) => Heard = $"{count}";

    [DebugConsoleCheatCommand("testflag", "Takes a flag")]
    private static void TestFlag(bool flag) => Heard = $"{flag}";

    [DebugConsoleCheatCommand("testwords", "Takes a word")]
    private static void TestWords(string word) => Heard = word;

    [DebugConsoleCheatEasyButton("Tests/Easy", DebugConsoleDefine.CheatPage.Page4)]
    private static void TestEasy() => Heard = "easy";

    /// <summary>
    /// An object parameter has no conversion from text, so the command is found but its body must
    /// not run.
    /// </summary>
    [DebugConsoleCheatCommand("testodd", "Takes what no line can give")]
    private static void TestOdd(object thing) => Heard = $"{thing}";

    /// <summary>
    /// Removes each occurrence and divides the lost length by the part's length: two "&lt;color="
    /// of 7 characters shorten the text by 14, giving 2. The part must not be empty.
    /// </summary>
    private static int Count(string text, string part) => (text.Length - text.Replace(part, "").Length) / part.Length;

    private static string PopupText(DebugConsoleSettings settings)
    {
        // The pop-up is given no settings of its own and gets them through the manager, so this
        // has to come before it is built.
        DebugConsoleManager.Init(settings, new DebugConsoleBuildInfoObject());
        var popup = new DebugConsolePopupFps();
        popup.Init();
        var builder = new StringBuilder();
        popup.BuildFPS(builder);
        return builder.ToString();
    }

    /// <summary>One circle of radius 300 around the middle of the screen, pressed and lifted like a finger.</summary>
    private static bool DrawCircle(DebugConsoleGesture gesture)
    {
        var id = ++_touchId;
        var done = false;
        var centre = new Vector2(540, 960);
        done |= gesture.IsGestureDone([new Touch(0, id, TouchPhase.Began, centre + new Vector2(300, 0))], ScreenSpan);
        // Forty steps make a full turn, so 48 steps of 9 degrees overshoot to 432 degrees and the
        // stroke passes its starting point.
        for (var step = 1; step <= 48; step++)
        {
            var angle = step * MathF.Tau / 40;
            var point = centre + 300 * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // The result is gathered over all frames because the gesture may report success on any
            // of them; |= still makes the call once done is true.
            done |= gesture.IsGestureDone([new Touch(0, id, TouchPhase.Moved, point)], ScreenSpan);
        }

        done |= gesture.IsGestureDone([new Touch(0, id, TouchPhase.Ended, centre)], ScreenSpan);
        gesture.IsGestureDone([], ScreenSpan);
        return done;
    }
}
