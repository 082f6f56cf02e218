/*
 * Runs the workbench's demo scene in two ways. The seed test starts whole processes and compares
 * the heap line that they print. The other test builds the scene on a test device, works its
 * dialog, then closes it and flicks toys in four directions.
 */
using PileClear.Engine.Physics;
using PileClear.Workbench;
using PileClear.Workbench.Demo;

namespace PileClear.Game.Tests.Workbench;

public sealed class DemoTests
{
    [Fact]
    public async Task One_seed_leaves_the_heap_in_the_same_place_in_two_processes_and_another_does_not()
    {
        // The three processes run at the same time, so equal results for seed 7 cannot come from
        // state left in one process.
        var runs = await Task.WhenAll(
            new[] { "7", "7", "8" }.Select(seed => Task.Run(() => WorkbenchProcess.Run(["demo", "--seed", seed]))));

        Assert.All(runs, run => Assert.Equal((0, ""), (run.ExitCode, run.Errors)));
        var heaps = runs.Select(run => run.Output.Split('\n').Single(line => line.StartsWith("heap "))).ToList();
        Assert.Equal(heaps[0], heaps[1]);
        Assert.NotEqual(heaps[0], heaps[2]);
    }

    [Fact]
    public void The_dialog_scrolls_and_filters_and_no_toy_flicked_beneath_it_leaves_the_arena()
    {
        using var device = new TestDevice(options: new() { Scene = DemoScene.Build });
        device.Launch(static demo =>
        {
            var firstRows = demo.Wait(2).Texts();
            Assert.NotEqual(firstRows, demo.Drag(540, 900, 540, 1200, 0.2f).Wait(1).Texts());
            Assert.Contains("Beach ball", demo.Click("Search").Type("beach").Wait(1).Texts());
            demo.Click("Close");

            var toys = demo.Stage.Root.Owner.AllBelow<RigidBody>();
            foreach (var way in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
            {
                // The search starts 400 pixels from the centre, against the flick, and steps 10
                // pixels inwards until a ray meets a toy. It fails if none lies between 400 and
                // 210.
                var from = Enumerable.Range(0, 20)
                    .Select(step => Screen.Size / 2 - way * (400 - step * 10)).First(IsOnAToy);
                demo.Press(from).MoveTo(from + way * 700, seconds: 2 * Driver.FrameLength);
                var held = Assert.Single(toys, toy => toy.IsKinematic);
                demo.Do(() => demo.Stage.Input.PointerUp(demo.Stage.Input.PointerPosition)).Frames();
                // A stroke of 700 pixels in two frames ends in a speed of 180 whichever way it
                // goes. The toy is looked up while kinematic, because the release ends that state.
                Assert.Equal(180, held.Velocity.Length(), tolerance: 1);
                demo.Wait(0.5f);
            }

            Assert.Equal(DemoArena.ToyCount, toys.Count(toy => DemoArena.Room.Contains(toy.Transform.Position)));
        });
    }

    private static bool IsOnAToy(Vector2 point) =>
        PhysicsWorld.Current.Raycast(Camera.World!.ScreenPointToRay(point), 100, layerMask: 1) is not null;
}
