/*
 * Runs the workbench's soak command over four levels with a fixed seed and expects exit code 0 and
 * a report matching line by line, with no errors.
 */
using PileClear.Workbench;

namespace PileClear.Game.Tests.Main;

public sealed class SoakTests
{
    [Fact]
    public void The_soak_plays_a_fresh_install_through_its_levels_and_reports_them_clean()
    {
        var run = WorkbenchProcess.Run(["soak", "--levels", "4", "--seed", "3"]);
        Assert.Equal(0, run.ExitCode);
        Assert.Matches(@"^levels 4\nerrors 0\nstuck 0\nheap_growth 1\.00\nlost_levels 0\n$", run.Output);
    }
}
