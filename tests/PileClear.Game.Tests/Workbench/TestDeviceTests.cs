/*
 * Checks the test device itself. Its launches share one saved record and one clock, while the
 * game's managers start anew. The first test chains three launches: one that quits normally, one
 * that is killed and one that reads what was kept.
 */
using PileClear.Game.Foundation.Records;
using PileClear.Game.Foundation.Store;

namespace PileClear.Game.Tests.Workbench;

public sealed class TestDeviceTests
{
    [Fact]
    public void A_relaunch_has_fresh_managers_and_finds_what_a_quit_saved_but_not_what_a_kill_dropped()
    {
        using var device = new TestDevice(finishedLevels: 6, record: """{"GameLife":{"StarRewardMissCount":3}}""");
        var gain = 4;
        device.Launch(game => game.Started().Wait(1).Do(() => StoreRoot.Inst.GameLife.StarRewardMissCount += gain));

        var leftAt = device.Now;
        device.Now += TimeSpan.FromHours(2);
        var (life, startedAt) = device.Launch(static game =>
        {
            // The managers of the first launch must be gone before Started builds new ones.
            Assert.Null(StoreManager.Instance);
            var startedAt = Clock.Now;
            game.Started().Do(() => StoreRoot.Inst.GameLife.StarRewardMissCount = 99).Kill();
            return (StoreRoot.Inst.GameLife, startedAt);
        });

        // The record object outlives the kill in memory with its 99, which shows that the change
        // was made and only the saving was dropped.
        Assert.Equal((6, 99), (life.LastFinishedLevel, life.StarRewardMissCount));
        // The device's clock runs on with the game played, starting from the default time.
        Assert.InRange((leftAt - DriverOptions.DefaultNow).TotalSeconds, 1, 30);
        Assert.Equal(leftAt.AddHours(2), startedAt);
        // The quit saved 3 + 4 = 7, and the kill left that in place.
        Assert.Equal("7", device.Launch(static game => game.ShowRecord("GameLife.StarRewardMissCount")));
    }

    [Fact]
    public void An_exception_that_the_game_only_logs_fails_the_launch()
    {
        using var device = new TestDevice();
        // Guard.Run catches the exception and logs it, so the callback returns normally and the
        // launch has to raise the failure from the log.
        var failure = Assert.ThrowsAny<Exception>(() =>
            device.Launch(static _ => Guard.Run(() => throw new InvalidOperationException("unnoticed"))));
        Assert.Contains("unnoticed", failure.Message);
    }
}
