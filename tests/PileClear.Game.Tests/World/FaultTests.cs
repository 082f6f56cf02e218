/*
 * Replays two awkward orders of events in a running level and checks the state they end in. One
 * pauses the level while a revive is still counting up its time; the other strikes a toy that the
 * finger holds. Both call the world's or the toy's own methods between the driver's steps, because
 * the outcome depends on which event comes first.
 */
using PileClear.Game.Level.State;
using PileClear.Game.World.Levels;
using PileClear.Game.World.Zone;

namespace PileClear.Game.Tests.World;

/// <summary>Faults of the level world that are mended: each story once went wrong.</summary>
public sealed class FaultTests
{
    [Fact]
    public void A_pause_during_a_revives_count_up_keeps_the_level_paused_when_the_count_ends()
    {
        using var device = new TestDevice(finishedLevels: 29);
        device.Launch(static game =>
        {
            game.Play();
            var world = LevelWorld.Instance!;
            // The gift time is counted in 44 frames; the count ends a second after that.
            game.Do(world.PauseAndWaitRevive).Do(world.LevelRevive).Wait(0.9f)
                .Do(() => LevelWorldDataManager.Instance.SetPaused(true, notify: true)).Wait(1.5f);
            // One closed gate is enough to block input here, while after the pause both touch and
            // clock must be back.
            Assert.False(world.IsInputEnabled && Zone.InputController.IsTouchEnabled);
            Assert.False(world.IsTimeRunning);

            game.Do(() => LevelWorldDataManager.Instance.SetPaused(false, notify: true)).Wait(0.1f);
            Assert.True(Zone.InputController.IsTouchEnabled && world.IsTimeRunning);
        });
    }

    [Fact]
    public void A_toy_struck_while_held_and_given_back_falls_again_at_its_own_weight()
    {
        using var device = new TestDevice(finishedLevels: 29);
        device.Launch(static game =>
        {
            game.Play();
            var toy = Zone.Spawn.getLivingObjectsDebug().First(toy => game.AimAt(toy) is not null);
            // The mass is read before the press, as the toy's undisturbed value.
            var mass = toy.Body.Mass;
            game.Press(game.AimAt(toy)!.Value).Wait(0.4f)
                .Do(() => toy.OnCollectedByFlash(null, 0))
                .Release()
                .Do(toy.CancelCollectedByFlash)
                .Wait(0.1f);

            Assert.Equal(mass, toy.Body.Mass);
            Assert.True(toy.Body.UseGravity);
            Assert.False(toy.Body.IsKinematic);
        });
    }

    private static WorldManager Zone => WorldManager.Instance;
}
