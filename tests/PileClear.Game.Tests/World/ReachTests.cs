using PileClear.Game.Level.State;
using PileClear.Game.World.Items;
using PileClear.Game.World.Levels;
using PileClear.Game.World.Zone;

namespace PileClear.Game.Tests.World;

/// <summary>Whatever happens to a toy, it ends up where a finger can take it.</summary>
[PlaysLong]
public sealed class ReachTests
{
    private const int BigHeapLevel = 29;

    // A level of few pairs, whose last two are a flat kind and a round one.
    private const int FewKindsLevel = 6;

    // Long enough for a dropped toy to land, hop or slide, and lie still.
    private const float DropSettle = 2.5f;

    // The clock is wound back before each drop, so that the drops never run it out.
    private const float TimeLeft = 300;

    // A dropped toy is let go moving, which also wakes a body that had fallen asleep where it was picked up.
    private static readonly Vector3 Falling = new(0, -1, 0);

    // Long enough for the off-screen watch to notice, the toy to come back in and the heap to settle again.
    private const float Settle = 6;

    // How far beyond the near floor pieces the booster buttons cover the floor.
    private const float UnderTheButtons = 4;

    private static WorldManager Zone => WorldManager.Instance;

    private static LevelGamePlayingDataManager Playing => LevelGamePlayingDataManager.Instance;

    /// <summary>
    /// Where a toy is put, relative to the near floor pieces (z) and the floor (y): under the combo bar, below the
    /// bottom of the screen, and above the ceiling.
    /// </summary>
    [Theory]
    [InlineData(0, 1, -1.2f)]
    [InlineData(0, 1, -2.8f)]
    [InlineData(1, 21, 8)]
    public void A_toy_put_out_of_reach_comes_back_onto_the_arena(float x, float y, float fromNearPieces)
    {
        using var device = new TestDevice(finishedLevels: BigHeapLevel);
        device.Launch(game =>
        {
            game.Play();
            var toy = Zone.Spawn.getLivingObjectsDebug().First(toy => game.AimAt(toy) is not null);
            var nearPieces = LevelWorld.Instance!.GameEdge.down.Position.Z;
            game.Do(() => Place(toy, new Vector3(x, y, nearPieces + fromNearPieces))).Wait(Settle);

            AssertInReach(toy);
        });
    }

    /// <summary>
    /// A toy lying against the far wall stays under the finger that takes it and can be held up to the wall, instead of
    /// jumping toward the player to the edge of a touch area that ended two units short of the wall.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_toy_taken_from_against_the_far_wall_stays_under_the_finger(bool thickest)
    {
        using var device = new TestDevice(finishedLevels: FewKindsLevel - 1);
        device.Launch(game =>
        {
            game.Play();
            var farWall = LevelWorld.Instance!.GameEdge.top;
            // The thinnest or the thickest toy front to back.
            var toys = Zone.Spawn.getLivingObjectsDebug().OrderBy(static toy => toy.Collider.Bounds.Extents.Z).ToList();
            var toy = thickest ? toys[^1] : toys[0];
            var inner = farWall.Bounds.Min.Z;
            game.Do(() => Place(toy, new Vector3(-3, 1, inner - toy.Collider.Bounds.Extents.Z - 0.05f))).Wait(DropSettle);
            Assert.True(toy.Collider.Bounds.Max.Z > inner - 0.3f, $"the toy lies at {toy.MeshTrans.Position}");

            var finger = game.AimAt(toy) ?? throw new InvalidOperationException($"the toy at {toy.MeshTrans.Position} cannot be taken");
            game.Press(finger).Frames(3);
            var held = Camera.World!.WorldToScreenPoint(toy.MeshTrans.Position).Xy();

            // Held at the top of the screen, it reaches the wall, into which a held toy may pass a little way; let go
            // there, it falls back onto the floor.
            game.MoveTo(finger with { Y = Screen.Height - 1 }, 0.5f);
            var deepest = float.MinValue;
            for (var frame = 0; frame < 30; frame++)
            {
                deepest = MathF.Max(deepest, toy.Collider.Bounds.Max.Z - inner);
                game.Frames();
            }

            game.Release().Wait(DropSettle);
            Assert.True(Vector2.Distance(held, finger) < 4, $"taken at {finger}, the toy went to {held}");
            Assert.InRange(deepest, -0.3f, 1.5f);
            AssertInReach(toy);
        });
    }

    /// <summary>Beside the basin, under the booster buttons, a tap lands on the button and never on the toy.</summary>
    [Theory]
    [InlineData(-5)]
    [InlineData(5)]
    public void A_toy_that_comes_to_rest_under_a_booster_button_hops_back_to_the_heap(float x)
    {
        using var device = new TestDevice(finishedLevels: BigHeapLevel);
        device.Launch(game =>
        {
            game.Play();
            var toy = Zone.Spawn.getLivingObjectsDebug().First(toy => game.AimAt(toy) is not null);
            var nearPieces = LevelWorld.Instance!.GameEdge.down.Position.Z;
            game.Do(() => Place(toy, new Vector3(x, 1, nearPieces + 2))).Wait(Settle);

            AssertInReach(toy);
            Assert.True(toy.MeshTrans.Position.Z > nearPieces + UnderTheButtons, $"the toy still lies at {toy.MeshTrans.Position}");
        });
    }

    /// <summary>
    /// Toys of two kinds, a flat one and a round one, dropped all over the floor under both booster buttons, from a
    /// little and from higher up, with two pairs left so that nothing else covers them: each comes to rest where a
    /// tap takes it. A pad that only pushed a toy as it touched it kept some there, and a level could not be won.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(2)]
    public void No_toy_that_drops_beside_the_basin_comes_to_rest_under_a_booster_button(float height)
    {
        using var device = new TestDevice(finishedLevels: FewKindsLevel);
        var outOfReach = device.Launch(game =>
        {
            game.Play().Solve(Zone.Spawn.GetLivingObjectCount() / 2 - 2);
            var toys = Zone.Spawn.getLivingObjectsDebug().ToList();
            var nearPieces = LevelWorld.Instance!.GameEdge.down.Position.Z;
            List<string> outOfReach = [];
            foreach (var toy in toys.DistinctBy(static toy => toy.MatchId))
            {
                foreach (var (x, z) in from x in (float[])[-5.9f, -5.15f, -4.4f, 4.4f, 5.15f, 5.9f]
                         from z in (float[])[0.75f, 2.75f] select (x, z))
                {
                    game.Do(() =>
                    {
                        Playing.UpdateLevelRemainTime(TimeLeft);
                        var parked = 0;
                        foreach (var other in toys.Where(other => other != toy))
                        {
                            Place(other, new Vector3(3 * parked++ - 3, 0.5f, 5));
                        }

                        Place(toy, new Vector3(x, height, nearPieces + z));
                        toy.Body.Velocity = Falling;
                    }).Wait(DropSettle);
                    if (game.AimAt(toy) is null)
                    {
                        outOfReach.Add($"{toy.Owner.Name} dropped at {x} {z} rests at {toy.MeshTrans.Position}");
                    }
                }
            }

            return outOfReach;
        });

        Assert.True(outOfReach.Count == 0, string.Join("\n", outOfReach));
    }

    [Fact]
    public void A_toy_thrown_from_a_visitors_page_that_leaves_the_screen_is_brought_back()
    {
        using var device = new TestDevice(finishedLevels: BigHeapLevel);
        device.Launch(static game =>
        {
            game.Play();

            // A page lying in the UI plane shows one new kind, then hides while the copy and its twin are let go.
            var page = new SceneObject("Page");
            page.Transform.Position = new Vector3(0, 100, 0);
            page.Transform.Rotation = Euler.Rotation(90, 0, 0);
            page.Transform.LocalScale = new Vector3(1 / 80f);
            page.Spawn();
            List<MatchWidget> thrown = [];
            game.Do(() =>
            {
                var shown = Zone.Spawn.PrepareExtraSpawnTemplatesOnUI(1, page.Transform, [new Vector3(0, 100, 2)])!;
                page.SetActive(false);
                thrown = Zone.Spawn.PrepareExtraWidgetsWithTemplates(shown);
                foreach (var toy in thrown)
                {
                    toy.Owner.SetActive(true);
                    (toy.Body.IsKinematic, toy.Body.IsFrozen) = (false, false);
                }
            }).Wait(0.5f);

            // Both land on the floor beyond the right wall, where no camera sees them and no edge catches them.
            game.Do(() =>
            {
                Place(thrown[0], new Vector3(20, 1, 0));
                Place(thrown[1], new Vector3(24, 1, 4));
            }).Wait(Settle);

            Assert.Equal(2, thrown.Count);
            Assert.All(thrown, AssertInReach);
        });
    }

    private static void Place(MatchWidget toy, Vector3 at)
    {
        toy.Transform.Position = at;
        toy.MeshTrans.LocalPosition = Vector3.Zero;
        toy.Body.Velocity = Vector3.Zero;
        toy.Body.AngularVelocity = Vector3.Zero;
    }

    /// <summary>On the floor between the walls, behind the near floor pieces and before the far wall.</summary>
    private static void AssertInReach(MatchWidget toy)
    {
        var edges = LevelWorld.Instance!.GameEdge;
        var at = toy.MeshTrans.Position;
        var side = edges.right.Transform.Position.X - edges.right.Transform.LocalScale.X / 2;
        var far = edges.top.Transform.Position.Z - edges.top.Transform.LocalScale.Z / 2;
        var near = edges.down.Position.Z + 0.5f;
        Assert.True(toy.IsAlive(), "the toy is gone");
        Assert.True(MathF.Abs(at.X) < side && at.Z > near && at.Z < far && at.Y is > 0 and < 10,
            $"the toy lies at {at}, outside x +-{side}, z {near} to {far}");
    }
}
