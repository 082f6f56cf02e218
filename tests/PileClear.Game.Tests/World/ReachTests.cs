using PileClear.Game.World.Items;
using PileClear.Game.World.Levels;
using PileClear.Game.World.Zone;

namespace PileClear.Game.Tests.World;

/// <summary>Whatever happens to a toy, it ends up where a finger can take it.</summary>
public sealed class ReachTests
{
    private const int BigHeapLevel = 29;

    // Long enough for the off-screen watch to notice, the toy to come back in and the heap to settle again.
    private const float Settle = 6;

    // How far beyond the near floor pieces the booster buttons cover the floor.
    private const float UnderTheButtons = 4;

    private static WorldManager Zone => WorldManager.Instance;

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
