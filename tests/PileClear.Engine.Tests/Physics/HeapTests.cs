/*
 * Drops heaps of pebbles into a closed room and checks that a run can be repeated exactly, that a
 * heap at rest costs next to nothing, and that fast bodies stay inside. The tests of repetition
 * build a new TestStage in a local Run, whose fixed seed makes Yard draw the same pebbles, and
 * compare what two or more runs return. Positions are compared without tolerance, and touches and
 * trigger notices as ordered lists of text. Ear and Gate write those lists from the physics
 * callbacks, so a change in order fails a test just as a missing notice does.
 */
using PileClear.Engine.Physics;

namespace PileClear.Engine.Tests.Physics;

public sealed class HeapTests
{
    [Fact]
    public void One_seed_leaves_a_heap_in_the_same_place()
    {
        static Vector3[] Run()
        {
            using var stage = new TestStage();
            var heap = Yard.Heap(80);
            stage.Seconds(3);
            // The positions are copied out before the stage is disposed at the end of the method.
            return [.. heap.Select(body => body.Transform.Position)];
        }

        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void A_heap_falls_the_same_beside_a_warm_up_on_another_thread()
    {
        // The warm-up's bodies take numbers from the same counter as the scene's, so it must leave a run as it was
        // whenever it happens.
        static Vector3[] Run(bool warm)
        {
            using var stage = new TestStage();
            var warmUp = warm ? Task.Run(PhysicsWorld.WarmUp) : Task.CompletedTask;
            // Going past the threshold by 16 makes the step run on several cores, where a clash
            // with the warm-up's thread is likeliest to show.
            var heap = Yard.Heap(PhysicsWorld.AwakeBodiesForAllCores + 16);
            stage.Seconds(3);
            // Waits for the warm-up before the stage goes away, and rethrows whatever it threw.
            warmUp.GetAwaiter().GetResult();
            return [.. heap.Select(body => body.Transform.Position)];
        }

        Assert.Equal(Run(warm: false), Run(warm: true));
    }

    [Fact]
    public void One_seed_tells_the_same_touches_in_the_same_order()
    {
        // A step on several cores, as one of this many awake pebbles is, finds its contacts in an order of its own,
        // which the listeners must never hear.
        static List<string> Run()
        {
            using var stage = new TestStage();
            var heard = new List<string>();
            var heap = Yard.Heap(PhysicsWorld.AwakeBodiesForAllCores + 16);
            for (var i = 0; i < heap.Count; i++)
            {
                // The name is what tells one pebble from another in the notices; floor, ceiling
                // and walls share the name Box.
                heap[i].Owner.Name = $"pebble {i}";
                heap[i].Owner.Add(new Ear(heard));
            }

            stage.Seconds(3);
            return heard;
        }

        var first = Run();
        // Two empty lists would be equal too, so the run must have heard at least 200 notices.
        Assert.InRange(first.Count, 200, int.MaxValue);
        Assert.Equal(first, Run());
    }

    [Fact]
    public void One_seed_tells_a_trigger_the_same_comings_and_goings_in_the_same_order()
    {
        // A pour through a slab that the heap comes to rest in: every pebble enters it, most leave it again, and those
        // that stay are told so every step, all while the step runs on every core.
        static List<string> Run()
        {
            using var stage = new TestStage();
            var heap = Yard.Heap(PhysicsWorld.AwakeBodiesForAllCores + 36);
            for (var i = 0; i < heap.Count; i++)
            {
                heap[i].Owner.Name = $"pebble {i}";
            }

            // The slab spans the room from wall to wall, and from 2.6 - 0.6 = 2 to 2.6 + 0.6 = 3.2
            // above the floor, below the lowest pebble centre of 3.7.
            var slab = Yard.Box(new Vector3(0, 2.6f, 0), new Vector3(2 * Yard.HalfWidth, 1.2f, 2 * Yard.HalfWidth));
            slab.IsTrigger = true;
            var heard = slab.Owner.Add<Gate>().Heard;
            stage.Seconds(3);
            return heard;
        }

        var first = Run();
        Assert.Contains(first, static notice => notice.StartsWith("exit", StringComparison.Ordinal));
        // An order that hangs on thread timing can agree once by luck, so seven more runs are held
        // against the first.
        for (var run = 0; run < 7; run++)
        {
            Assert.Equal(first, Run());
        }
    }

    [Fact]
    public void A_heap_falls_asleep_and_then_allocates_nothing()
    {
        using var stage = new TestStage();
        var heap = Yard.Heap(150);
        // A trigger reaching 2 units above the floor in the middle of the room, so that its
        // overlaps with resting pebbles are part of the measured steps.
        Yard.Box(Vector3.Zero, new Vector3(4)).IsTrigger = true;
        stage.Seconds(10);
        Assert.All(heap, body => Assert.True(body.IsSleeping));

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            // Steps the stage directly rather than through Frames, which would count the advance
            // of the fake clock as well.
            stage.Stage.Step(TestStage.FrameLength);
        }

        // An average for each step, rounded down: up to 3299 bytes over the 100 steps still pass.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 100, 0, 32);
    }

    [Fact]
    public void Nothing_escapes_at_180_units_a_second()
    {
        using var stage = new TestStage();
        var heap = Yard.Heap(40);
        stage.Seconds(1);
        var room = new Bounds(
            new Vector3(-Yard.HalfWidth, 0, -Yard.HalfWidth), new Vector3(Yard.HalfWidth, Yard.Height, Yard.HalfWidth));

        // At 180 units a second a pebble covers 3 units in one frame, more than its own greatest
        // width of 1.6. The pebbles are thrown one after another, 18 frames apart, so later ones
        // fly through a heap already stirred up.
        foreach (var thrown in heap)
        {
            (thrown.IsContinuous, thrown.Velocity) = (true, Rng.Rotation.Rotate(new Vector3(0, 0, 180)));
            stage.Seconds(0.3f);
        }

        stage.Seconds(2);
        Assert.All(heap, body => Assert.True(room.Contains(body.Transform.Position), $"{body.Transform.Position}"));
    }

    /// <summary>
    /// The ears of one run share a single list, which therefore records the order between pebbles
    /// and not only the order at each of them.
    /// </summary>
    private sealed class Ear(List<string> heard) : Component, ICollisionListener
    {
        public void OnCollisionEnter(Collider other) => heard.Add($"{Owner.Name} touches {other.Owner.Name}");

        public void OnCollisionExit(Collider other) => heard.Add($"{Owner.Name} parts from {other.Owner.Name}");
    }

    private sealed class Gate : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Owner.Name}");

        public void OnTriggerStay(Collider other) => Heard.Add($"stay {other.Owner.Name}");

        public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Owner.Name}");
    }
}
