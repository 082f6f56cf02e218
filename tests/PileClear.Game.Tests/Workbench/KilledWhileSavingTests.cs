using PileClear.Workbench;

namespace PileClear.Game.Tests.Workbench;

public sealed class KilledWhileSavingTests
{
    // The workbench's full run kills a hundred; a few keep the check in every test run.
    [Fact]
    public void A_process_killed_at_random_moments_while_it_saves_finds_its_record_at_the_next_start()
    {
        var run = WorkbenchProcess.Run(["kill-while-saving", "--kills", "10", "--seed", "3"]);
        Assert.Equal((0, "kills 10\nfresh 0\n", ""), (run.ExitCode, run.Output, run.Errors));
    }
}
