/*
 * Plays real levels on a test device and checks what boosters and special toys do to the toy
 * count, the clock, the wallet and the basin. Most tests start a level, read a value, use the
 * booster or clear a pair turned special by ReachablePair, and compare after a wait. Zone, Living,
 * Remaining and Owned read the running game's singletons, so they have meaning only inside a
 * launch, and the starting values must be read before the action.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Reading;
using PileClear.Content.Tables.Rows;
using PileClear.Content.Toys;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Config;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Pass;
using PileClear.Game.Level.Start;
using PileClear.Game.Level.State;
using PileClear.Game.Pk.Daily;
using PileClear.Game.Pk.World;
using PileClear.Game.UI.Pages;
using PileClear.Game.World.Items;
using PileClear.Game.World.Levels;
using PileClear.Game.World.Zone;

namespace PileClear.Game.Tests.World;

/// <summary>The boosters and the special toys, each doing its job in a level of 144 pairs.</summary>
[PlaysLong]
public sealed class BoosterTests
{
    /// <summary>
    /// This is the number of finished levels given to the device, so the level played is the one
    /// after it.
    /// </summary>
    private const int BigHeapLevel = 29;

    // The first level of the new table whose special toys include a gift box.
    private const int NewLevelWithGiftBox = 19;

    private static WorldManager Zone => WorldManager.Instance;

    /// <summary>
    /// Counts single toys, not pairs: a level of 144 pairs starts at 288.
    /// </summary>
    private static int Living => Zone.Spawn.GetLivingObjectCount();

    private static float Remaining => LevelWorldDataManager.Instance.UIRemainTime;

    private static int Owned(PropsType type) => UserWalletDataManager.Instance.GetGameItemCount(type);

    /// <summary>Into the next level with boosters chosen before it, until its pre-level flow has ended.</summary>
    private static Driver PlayWith(Driver game, params PropsType[] boosters) => game.Started().Until(UIType.MainUI)
        .Do(() => LevelStartHandler.RealStartGame(boosters, StartGameFrom.New))
        .Until(() => game.CanTouchToys && LevelWorld.Instance!.IsTimeRunning, what: "the level to be played");

    /// <summary>A pair that the finger can reach, of a kind made special for the test.</summary>
    private static (MatchWidget, MatchWidget) ReachablePair(Driver game, WidgetType type)
    {
        // The highest toys come first, as they are the least likely to be covered by others.
        foreach (var toy in Zone.Spawn.getLivingObjectsDebug().OrderByDescending(static toy => toy.MeshTrans.Position.Y))
        {
            // Both toys must be reachable before either is touched, since the second is tapped
            // right after the first.
            if (Zone.Spawn.GetPairedWidget(toy) is { } twin && game.AimAt(toy) is not null && game.AimAt(twin) is not null)
            {
                // Both twins get the type, so that the cleared pair is special as a whole.
                toy.WidgetType = twin.WidgetType = type;
                return (toy, twin);
            }
        }

        throw new InvalidOperationException("no pair can be reached");
    }

    /// <summary>
    /// Returns as soon as the basin is empty, within 2 s. Effects that take longer, such as flying
    /// toys or a running count, need a further wait by the caller.
    /// </summary>
    private static void Clear(Driver game, (MatchWidget First, MatchWidget Second) pair) =>
        game.TapToy(pair.First).TapToy(pair.Second).Until(() => Zone.CollectorView.Residents.Count == 0, 2);

    [Fact]
    public void The_hint_sends_a_pair_into_the_basin_or_the_partner_of_the_toy_there_and_costs_one()
    {
        using var device = new TestDevice(finishedLevels: BigHeapLevel);
        device.Launch(static game =>
        {
            game.Play();
            var hints = Owned(PropsType.Hint);
            game.Click(Zone.ComboBarView.HintItem.Button).Wait(1.5f);
            // One pair has gone from 288, leaving 286, and one hint is spent.
            Assert.Equal((286, hints - 1), (Living, Owned(PropsType.Hint)));

            var toy = Zone.Spawn.getLivingObjectsDebug().First(toy => game.AimAt(toy) is not null);
            // With one toy already in the basin, the hint must fetch its partner and not a fresh
            // pair. The tapped toy is then gone and the count is 284; a fresh pair would have left
            // that toy alive.
            game.TapToy(toy).Click(Zone.ComboBarView.HintItem.Button).Wait(1.5f);
            Assert.False(toy.IsAlive());
            Assert.Equal((284, hints - 2), (Living, Owned(PropsType.Hint)));
        });
    }

    [Fact]
    public void The_freeze_holds_the_clock_for_ten_seconds_and_its_button_meanwhile()
    {
        using var device = new TestDevice(finishedLevels: BigHeapLevel);
        device.Launch(static game =>
        {
            game.Play();
            var freezes = Owned(PropsType.Freeze);
            game.Click(Zone.ComboBarView.FreezeItem.Button).Wait(0.1f);
            // The reading is taken 0.1 s after the click, when the freeze already holds, so it can
            // be compared exactly 9 s later.
            var frozenAt = Remaining;
            game.Wait(9);
            Assert.Equal(frozenAt, Remaining);
            Assert.True(Zone.ComboBarView.FreezeItem.IsItemForbidden);
            Assert.Equal(freezes - 1, Owned(PropsType.Freeze));

            game.Wait(2);
            // About 11.1 s have passed since the click and 10 of them were frozen, so the clock
            // has lost at most 1.1 s.
            Assert.InRange(frozenAt - Remaining, 0.5f, 1.1f);
            Assert.False(Zone.ComboBarView.FreezeItem.IsItemForbidden);
        });
    }

    [Fact]
    public void The_magnet_chosen_before_a_level_takes_ten_pairs_and_the_clock_adds_a_minute()
    {
        using var device = new TestDevice(finishedLevels: BigHeapLevel);
        device.Launch(static game =>
        {
            game.Started().Until(UIType.MainUI);
            // The stocks are read on the main page, because starting the level spends the
            // boosters.
            var (magnets, clocks) = (Owned(PropsType.Magnet), Owned(PropsType.Clock));
            PlayWith(game, PropsType.Magnet, PropsType.Clock);
            // Ten pairs are twenty toys: 288 - 20 = 268.
            Assert.Equal(268, Living);
            Assert.Equal((magnets - 1, clocks - 1), (Owned(PropsType.Magnet), Owned(PropsType.Clock)));
            // The minute comes on top of the level's own time. The range allows for the seconds
            // already played before the reading.
            Assert.InRange(Remaining - LevelGamePlayingDataManager.Instance.LevelTotalTime, 50f, 60.5f);
        });
    }

    [Fact]
    public void A_magnet_that_empties_the_arena_wins_the_level_once()
    {
        using var device = new TestDevice(finishedLevels: 1);
        var (wins, passed) = device.Launch(static game =>
        {
            var wins = 0;
            // The listener is added before the level starts, so that a win during the opening is
            // counted. PlayWith is not used, as its wait for touchable toys need not end in a
            // level that the magnet empties.
            game.Started().Until(UIType.MainUI)
                .Do(() => Messager.Add<LevelPassState>(MessageCmd.OnLevelSuccess, _ => wins++))
                .Do(() => LevelStartHandler.RealStartGame([PropsType.Magnet], StartGameFrom.New))
                .Wait(8);
            return (wins, StoreRoot.Inst.GameLife.LastFinishedLevel);
        });

        // One win is reported, and the last finished level moves from 1 to 2.
        Assert.Equal((1, 2), (wins, passed));
    }

    [Fact]
    public void Special_toys_add_time_strike_another_pair_and_add_coins()
    {
        using var device = new TestDevice(finishedLevels: BigHeapLevel);
        device.Launch(static game =>
        {
            game.Play();
            var before = Remaining;
            Clear(game, ReachablePair(game, WidgetType.BuffTime));
            game.Wait(3);
            // The gain is net of the seconds that ran while the pair was cleared and the count
            // settled.
            Assert.InRange(Remaining - before, 5f, 30f);

            var living = Living;
            Clear(game, ReachablePair(game, WidgetType.BuffRemove));
            game.Wait(2);
            // Two toys are the cleared pair and two are the pair it strikes.
            Assert.Equal(living - 4, Living);

            var coins = new List<int>();
            Messager.Add<int, Vector3, CollectFromType>(MessageCmd.OnAddLevelCoin, (count, _, _) => coins.Add(count));
            Clear(game, ReachablePair(game, WidgetType.ResCoin));
            // The coins must be announced by the time the basin is empty, in a single message.
            Assert.Single(coins);
            Assert.True(coins[0] > 0);
        });
    }

    [Fact]
    public void A_sand_glass_counts_the_clock_up_to_the_credited_time_and_never_past_it()
    {
        using var device = new TestDevice(finishedLevels: BigHeapLevel);
        device.Launch(static game =>
        {
            game.Play();
            var shown = new List<(float Shown, float Held)>();
            // Each callback is stored with the time that the level holds at that moment, so the
            // shown count can be compared with its goal step by step.
            LevelWorldDataManager.Instance.UITimeCallbackEvent += time => shown.Add((time, Remaining));
            Clear(game, ReachablePair(game, WidgetType.BuffTime));
            game.Wait(3);

            // The count runs up from below the credited time, and its top is that time, not the seconds twice over.
            Assert.Contains(shown, step => step.Held - step.Shown > 5);
            Assert.All(shown, step => Assert.True(step.Shown <= step.Held + 0.01f, $"{step.Shown} shown of {step.Held}"));
        });
    }

    [Fact]
    public void A_gift_box_cleared_in_the_basin_lets_new_pairs_fly_out_onto_the_arena()
    {
        using var device = new TestDevice(finishedLevels: BigHeapLevel);
        device.Launch(static game =>
        {
            game.Play();
            // The box's contents are replaced by kinds 1 and 2, so that the newcomers can be told
            // by their MatchId.
            StoreRoot.Inst.InGamePlaying.GiftBox = [new ConfigIdCount(1, 1), new ConfigIdCount(2, 3)];
            var living = Living;
            // The heap is noted before the box is cleared; whatever lives afterwards and is not in
            // this set came out of the box.
            var heap = Zone.Spawn.getLivingObjectsDebug().ToHashSet();
            Clear(game, ReachablePair(game, WidgetType.Box));
            // The two boxes themselves are gone, so the base is living - 2. From 288, for example,
            // a count of 292 would mean six new toys. They count as living at once, before they
            // have flown out.
            var opened = Living - (living - 2);
            Assert.True(opened > 0 && opened % 2 == 0);
            game.Wait(2);
            var arrivals = Zone.Spawn.getLivingObjectsDebug().Where(toy => !heap.Contains(toy)).ToList();
            Assert.All(arrivals, static toy => Assert.True(toy.MatchId is 1 or 2));
            Assert.Equal(opened, arrivals.Count);
            // After the flight the newcomers must be ordinary toys of the heap: active and with a
            // collider that can be hit.
            Assert.All(arrivals, static toy => Assert.True(toy.Owner.IsActive && toy.Collider.Enabled));
        });
    }

    [Fact]
    public void A_new_level_pours_its_gift_box_which_opens_into_pairs_of_the_levels_table()
    {
        using var device = new TestDevice(finishedLevels: NewLevelWithGiftBox - 1);
        device.Launch(static game =>
        {
            // The switch has to be set before Play, which starts the level and so settles its
            // table.
            game.Started().Until(UIType.MainUI).Do(static () => LevelGamePlayingDataManager.Instance.LevelNewAbTestOn = true);
            game.Play();
            var boxes = Zone.Spawn.getLivingObjectsDebug().Where(static toy => toy.WidgetType == WidgetType.Box).ToList();
            Assert.Equal(2, boxes.Count);

            var heap = Zone.Spawn.getLivingObjectsDebug().ToHashSet();
            // The allowed kinds come from the level's own row, so the test follows the table when
            // its contents change.
            var kinds = ConfLevelNew.Get(NewLevelWithGiftBox)!.GiftBox.Select(static weight => weight.Id).ToHashSet();
            foreach (var box in boxes)
            {
                // A box may lie buried in the heap, so it is lifted to a clear spot near the basin
                // and given a second to settle before the tap.
                game.Do(() => Place(box, new Vector3(0, 6, Zone.CollectorView.Transform.Position.Z + 4))).Wait(1);
                game.TapToy(box);
            }

            // Both boxes have been tapped by now. The basin must empty first, and then the toys
            // need 2 s to reach the arena.
            game.Until(() => Zone.CollectorView.Residents.Count == 0, 2).Wait(2);
            var arrivals = Zone.Spawn.getLivingObjectsDebug().Where(toy => !heap.Contains(toy)).ToList();
            Assert.Equal(2 * OtherConfigHelper.GetGiftBoxWidgetCount(), arrivals.Count);
            Assert.All(arrivals, toy => Assert.Contains(toy.MatchId, kinds));
            Assert.All(arrivals, static toy => Assert.True(toy.Owner.IsActive && toy.Collider.Enabled));
        });
    }

    /// <summary>
    /// Moves a toy with its mesh centred on it again and its velocity removed, so that it drops
    /// from the new place instead of carrying on its old motion.
    /// </summary>
    private static void Place(MatchWidget toy, Vector3 at)
    {
        toy.Transform.Position = at;
        toy.MeshTrans.LocalPosition = Vector3.Zero;
        toy.Body.Velocity = Vector3.Zero;
    }

    [Fact]
    public void In_a_match_the_freeze_button_comes_back_after_a_thaw_only_while_the_opponent_was_never_frozen()
    {
        using var device = new TestDevice(record: """{"GameLife":{"LastFinishedLevel":8,"GoodsFreeze":2}}""");
        device.Launch(static game =>
        {
            game.Home().Click("LifeTab").Wait(1).Do(static () => PkFunctionHandle.OnClickPlay());
            game.Until(() => PkWorld.Instance is { IsTimeRunning: true } && game.CanTouchToys, what: "the match to start");
            var (hint, freeze) = (Zone.ComboBarView.HintItem, Zone.ComboBarView.FreezeItem);
            var thawed = new List<(bool Hint, bool Freeze)>();
            for (var round = 0; round < 2; round++)
            {
                // This message plays the opponent's freeze, which blocks both of the player's
                // buttons. The two frames let it take effect.
                game.Do(static () => Messager.Dispatch(MessageCmd.OnPkAiUseFreeze)).Frames(2);
                Assert.Equal((true, true), (hint.IsItemForbidden, freeze.IsItemForbidden));
                // The wait is a little longer than the ten seconds of a freeze, so the states are
                // read after the thaw.
                game.Wait(10.5f);
                thawed.Add((hint.IsItemForbidden, freeze.IsItemForbidden));
                if (round == 0)
                {
                    // Between the rounds the player freezes the opponent once. From then on the
                    // freeze button stays blocked, even after that freeze has run out.
                    game.Click(freeze.Button).Frames(2).Wait(10.5f);
                    Assert.True(PkWorld.Instance!.Ai!.FrozeCount == 1 && freeze.IsItemForbidden);
                }
            }

            // The hint comes back both times. The freeze button comes back only in the first
            // round, before the opponent had been frozen.
            Assert.Equal([(false, false), (false, true)], thawed);
        });
    }
}
