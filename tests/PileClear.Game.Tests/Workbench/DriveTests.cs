/*
 * Tests the workbench's drive command from outside, through its exit code, standard output and
 * error stream, and then one driver step from inside. The process tests feed a script on standard
 * input and read back what its show steps print. The last test plays on a test device and counts
 * presses on an advertisement's close control.
 */
using PileClear.Game.Foundation.Records;
using PileClear.Game.Main.Page;
using PileClear.Workbench;

namespace PileClear.Game.Tests.Workbench;

public sealed class DriveTests
{
    [Fact]
    public void A_script_answers_on_standard_output_and_its_end_saves_the_game()
    {
        using var folder = new TemporaryFolder();
        // The space in the file name checks that the shot step takes the rest of its line as the
        // path.
        var shot = Path.Combine(folder.Path, "a shot.png");
        var first = WorkbenchProcess.Run(
            ["drive", "--data", folder.Path, "--now", "2027-03-04T05:06", "--record", """{"Common":{"FailCount":4}}"""],
            $"# a remark\n\nuntil MainUI\nshow pages\nshow record Common.FailCount\nshot {shot}");
        // This run gets no --now, so the install time it prints can only come from what the first
        // run saved in the folder.
        var second = WorkbenchProcess.Run(["drive", "--data", folder.Path], "show record Common.InstallTime");

        Assert.Equal((0, ""), (first.ExitCode, first.Errors));
        // Only the two show steps write to the output: the pages, then the 4 that came in through
        // --record. The remark, the blank line, until and shot print nothing.
        Assert.Matches(@"^[\w ]*MainUI[\w ]*\n4\n$", first.Output);
        Assert.True(File.Exists(shot));
        Assert.StartsWith("\"2027-03-04T05:06", second.Output);
    }

    [Theory]
    [InlineData("dance", "no such word")]
    [InlineData("tap 5", "expected tap X Y")]
    [InlineData("wait soon", "\"soon\" will not do")]
    [InlineData("key Hyper", "no such key")]
    [InlineData("show record GameLife.Gems", "the record has no GameLife.Gems")]
    [InlineData("until PausePanel", "waited 60 s in vain")]
    [InlineData("click Nowhere", "\"Nowhere\" is missing")]
    public void A_step_that_cannot_be_done_fails_the_run_and_names_its_line(string line, string complaint)
    {
        var run = WorkbenchProcess.Run(["drive"], $"wait 0\n{line}\nshow texts");
        Assert.Equal((1, ""), (run.ExitCode, run.Output));
        Assert.StartsWith($"line 2, \"{line}\": {complaint}", run.Errors);
    }

    [Fact]
    public void Home_closes_the_advertisement_shown_after_a_win_by_its_close_control()
    {
        // From the day after the install, a won level is followed by an interstitial.
        using var device = new TestDevice(record:
            """{"Common":{"IsFirstSession":false,"InstallTime":"2027-01-03T09:00:00"},"GameLife":{"LastFinishedLevel":10}}""");
        device.Launch(static game =>
        {
            game.Home().Play().Solve();
            var closes = 0;
            // The handler is added after the level is solved, so it counts only later presses that
            // fall inside the close control while it exists. Exactly one must do so on the way
            // home.
            game.Pressing += point => closes += SceneObject.Find("DeviceClose") is { } close
                && ((RectTransform)close.Transform).ScreenArea().Contains(point) ? 1 : 0;

            game.Home();
            Assert.Null(SceneObject.Find("DeviceInterstitial"));
            Assert.Equal(1, closes);
            Assert.Equal(11, StoreRoot.Inst.GameLife.LastFinishedLevel);
        });
    }
}
