/*
 * Plays the game through a scripted pointer and checks how touch maps onto the arena. Each test
 * opens its own device with 29 finished levels, launches the game on it and calls Play before it
 * reads anything from the zone singleton. From there, screen points are turned into world points,
 * or the reverse, and compared with where a toy or a wall stands.
 */
using PileClear.Game.Foundation.Cameras;
using PileClear.Game.World.Items;
using PileClear.Game.World.Zone;

namespace PileClear.Game.Tests.World;

/// <summary>How the arena feels under a mouse: the toy under the pointer comes along, and stays within the walls.</summary>
public sealed class MouseTests
{
    private static WorldManager Zone => WorldManager.Instance;

    [Fact]
    public void A_dragged_toy_follows_the_pointer_closely_and_drops_where_it_is_let_go()
    {
        using var device = new TestDevice(finishedLevels: 29);
        device.Launch(static game =>
        {
            game.Play();
            // Toys are tried from the highest down, and those without a point to aim at are passed
            // over, which the unwrapped AimAt below relies on.
            var toy = Zone.Spawn.getLivingObjectsDebug().OrderByDescending(static toy => toy.MeshTrans.Position.Y)
                .First(toy => game.AimAt(toy) is not null);
            var from = game.AimAt(toy)!.Value;
            var to = from + new Vector2(0, 300);
            game.Press(from).Wait(0.3f);
            Assert.Equal(MatchWidget.UIStatePressed, toy.UIState);

            // Keeps the largest gap of all 30 steps, so one lagging step fails the test even if
            // the toy catches up by the end.
            var worst = 0f;
            for (var step = 1; step <= 30; step++)
            {
                game.MoveTo(Vector2.Lerp(from, to, step / 30f), 0);
                var pointer = Zone.InputController.AdjustTouchPositionToWorld(Vector2.Lerp(from, to, step / 30f));
                worst = MathF.Max(worst, Vector3.Distance(toy.MeshTrans.Position, pointer));
            }

            Assert.InRange(worst, 0, 0.5f);
            // Read before the release, because the toy moves on once it is let go.
            var dropAt = toy.MeshTrans.Position;
            game.Release().Wait(1.5f);
            Assert.Equal(MatchWidget.UIStateNormal, toy.UIState);
            // Let go, a toy hops and may roll off the one it lands on, but it stays within about a toy's length.
            Assert.InRange(Vector2.Distance(toy.MeshTrans.Position.Xz(), dropAt.Xz()), 0, 3f);
        });
    }

    [Fact]
    public void The_finger_is_kept_off_the_far_wall_where_it_stands_once_the_level_is_set_up()
    {
        using var device = new TestDevice(finishedLevels: 29);
        device.Launch(static game =>
        {
            game.Play();
            var edges = Zone.GameEdge;
            var farthest = edges.top.Transform.Position.Z / CameraManager.ZScaleForWorldUI;
            var expected = Camera.World!.WorldToScreenPoint(new Vector3(0, 0, farthest)).Y;
            Assert.Equal(expected, Zone.InputController.BasicScreenEdgeRect.Top, 1);
        });
    }
}
