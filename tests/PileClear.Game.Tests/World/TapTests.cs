/*
 * Plays whole levels by tapping and checks what the player sees, what the basin holds and what is
 * stored. Most tests use a fresh device, whose first level has eight toys in four pairs; the last
 * one starts after 29 finished levels. Toys and Basin look up the running game at each use, so
 * they are read only inside a launch, and a test keeps a toy in a local before tapping it. Results
 * that must outlive the launch are returned from it or read from the device's folder.
 */
using PileClear.Game.Foundation.Records;
using PileClear.Game.World.Basin;
using PileClear.Game.World.Guides;
using PileClear.Game.World.Items;
using PileClear.Game.World.Spawning;
using PileClear.Game.World.Zone;

namespace PileClear.Game.Tests.World;

/// <summary>The first level as a new player meets it, played by tapping.</summary>
[PlaysLong]
public sealed class TapTests
{
    private const int BigHeapLevel = 29;

    private static CollectorView Basin => WorldManager.Instance.CollectorView;

    private static List<MatchWidget> Toys => WorldManager.Instance.Spawn.getLivingObjectsDebug();

    [Fact]
    public void The_first_level_lays_out_eight_toys_and_points_at_the_last_until_a_toy_is_taken()
    {
        using var device = new TestDevice();
        device.Launch(static game =>
        {
            game.Play().Wait(0.6f);
            Assert.Equal("8", game.ShowItems());
            // Eight toys in groups of exactly two make four kinds.
            var pairs = Toys.GroupBy(static toy => toy.MatchId).Select(static kind => kind.Count());
            Assert.All(pairs, static count => Assert.Equal(2, count));
            var hand = GuideManager.Instance;
            Assert.True(hand.IsShowing);
            Assert.Equal("sheep", hand.TrackedObject!.Owner.Name);

            game.TapToy(Toys[0]);
            Assert.False(hand.IsShowing);
            Assert.Equal(1, StoreRoot.Inst.Common.ClickGuideShow);
        });
    }

    [Fact]
    public void The_first_level_cleared_reports_its_frame_rate_however_short_it_was()
    {
        using var device = new TestDevice();
        device.Launch(static game => game.Play().Solve().Wait(1));

        // The journal is read once the launch has returned. Single fails on a missing report as
        // well as on a second one.
        var rates = Analytics.Journal.Read(device.Folder).Where(static line => line.Name == "perf_level_fps").ToList();
        Assert.Equal("1", Assert.Single(rates).Pairs["level"]);
    }

    [Fact]
    public void The_first_level_left_after_one_pair_comes_back_with_six_toys_and_no_hand()
    {
        using var device = new TestDevice();
        // Both launches share one device, so the second starts from what the first left in
        // storage: 8 toys less one pair gives 6 toys of 3 kinds.
        device.Launch(static game => game.Play().Solve(1));
        var (toys, pairs, pointing) = device.Launch(static game =>
        {
            game.Play().Wait(1);
            return (game.ShowItems(), Toys.Select(static toy => toy.MatchId).Distinct().Count(), GuideManager.Instance.IsShowing);
        });

        Assert.Equal(("6", 3, false), (toys, pairs, pointing));
    }

    [Fact]
    public void A_tapped_toy_takes_the_left_slot_its_twin_the_right_and_the_doors_open_over_them()
    {
        using var device = new TestDevice();
        device.Launch(static game =>
        {
            game.Play();
            var first = Toys[0];
            // Single also makes sure that the kind has no third toy.
            var twin = Toys.Single(toy => toy != first && toy.MatchId == first.MatchId);
            game.TapToy(first).Wait(0.3f);
            Assert.Equal([first], Basin.Residents);
            Assert.True(first.MeshTrans.Position.X < Basin.Transform.Position.X);

            game.TapToy(twin);
            Assert.True(twin.MeshTrans.Position.X > Basin.Transform.Position.X);
            // The basin lets go of its residents before the doors have opened and the toys are
            // gone, so each stage is checked after its own wait: doors narrowed after 0.3 seconds,
            // toys gone a second later.
            game.Until(() => Basin.Residents.Count == 0, 1);
            game.Wait(0.3f);
            Assert.True(Basin._leftDoor.LocalScale.X < CollectorView.DoorOriginScale.X);
            game.Wait(1);
            Assert.False(first.IsAlive() || twin.IsAlive());
            Assert.Equal("6", game.ShowItems());
        });
    }

    [Fact]
    public void A_toy_of_another_kind_bounces_out_and_the_one_lying_there_shakes()
    {
        using var device = new TestDevice();
        device.Launch(static game =>
        {
            game.Play();
            var resident = Toys[0];
            var stranger = Toys.First(toy => toy.MatchId != resident.MatchId);
            game.TapToy(resident).Wait(0.5f);
            // Taken after half a second, when the toy has come to rest in the basin, so that any
            // other scale seen later counts as shaking.
            var rest = resident.MeshTrans.LocalScale;

            game.Tap(game.AimAt(stranger)!.Value);
            var shook = false;
            // The shake is brief, so the flag gathers it over the polls; a single look could miss
            // it.
            game.TryUntil(() => shook |= resident.MeshTrans.LocalScale != rest, 1);
            Assert.True(shook);
            game.Wait(0.5f);
            Assert.Equal([resident], Basin.Residents);
            Assert.Equal(MatchWidget.UIStateNormal, stranger.UIState);
            Assert.True(stranger.MeshTrans.Position.Z > Basin.Transform.Position.Z + 3);
        });
    }

    [Fact]
    public void A_tapped_toy_that_lies_in_the_basin_is_thrown_back_and_can_be_taken_again()
    {
        using var device = new TestDevice();
        device.Launch(static game =>
        {
            game.Play();
            var toy = Toys[0];
            game.TapToy(toy).Wait(0.5f);
            game.Tap(game.AimAt(toy)!.Value);
            // The toy leaves the residents at the tap itself, while its flight back goes on; its
            // state and place are checked only after the wait.
            Assert.True(toy.IsThrowingOutCollector);
            Assert.Empty(Basin.Residents);
            game.Wait(1.5f);
            Assert.Equal(MatchWidget.UIStateNormal, toy.UIState);
            Assert.True(toy.MeshTrans.Position.Z > Basin.Transform.Position.Z + 3);

            game.TapToy(toy);
            Assert.Equal(MatchWidget.UIStateCollected, toy.UIState);
        });
    }

    [Fact]
    public void A_toy_lifted_out_of_the_basin_and_let_go_where_it_lay_is_taken_again()
    {
        using var device = new TestDevice();
        device.Launch(static game =>
        {
            game.Play();
            var toy = Toys[0];
            game.TapToy(toy).Wait(0.5f);
            // Held for half a second, the toy is lifted and not thrown back as by a tap. It leaves
            // the basin while held, and once let go it must be collected within 2 seconds without
            // another touch.
            game.Press(game.AimAt(toy)!.Value).Wait(0.5f).Release();
            Assert.Empty(Basin.Residents);
            game.TryUntil(() => toy.UIState == MatchWidget.UIStateCollected, 2);
            Assert.Equal([toy], Basin.Residents);
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_heap_of_144_pairs_is_cleared_by_taps_alone(int seed)
    {
        using var device = new TestDevice(finishedLevels: BigHeapLevel, options: new DriverOptions { Seed = seed });
        var (before, left, passed) = device.Launch(static game =>
        {
            game.Play();
            var before = game.ShowItems();
            game.Solve();
            var left = game.ShowItems();
            // The finished level may be recorded only after the last toy is gone, hence up to 10
            // seconds of polling for 29 to become 30. A timeout does not throw here; the
            // comparison below reports it.
            game.TryUntil(static () => StoreRoot.Inst.GameLife.LastFinishedLevel > BigHeapLevel, 10);
            return (before, left, StoreRoot.Inst.GameLife.LastFinishedLevel);
        });

        Assert.Equal(("288", "0", 30), (before, left, passed));
    }
}
