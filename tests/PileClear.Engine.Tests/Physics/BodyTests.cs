/*
 * Checks rigid bodies, triggers and queries by letting a small scene run and comparing where
 * things end up. Yard builds the floor, boxes and crates; a crate is one unit high, so one at rest
 * on the floor has its centre at 0.5. The tests act between two stretches of stage time, since
 * what they change shows its effect in the steps that follow. Ear writes down the trigger and
 * collision events that reach its object.
 */
using PileClear.Engine.Physics;
using PileClear.Engine.Tweens;

namespace PileClear.Engine.Tests.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_trigger_reports_entering_staying_asleep_and_leaving()
    {
        Yard.Floor();
        var zone = Yard.Box(Vector3.Zero, new Vector3(4));
        zone.IsTrigger = true;
        var heard = zone.Owner.Add<Ear>().Heard;
        var crate = Yard.Crate(new Vector3(0, 4, 0));
        var touches = crate.Owner.Add<Ear>().Heard;

        _stage.Seconds(3);
        Assert.True(crate.IsSleeping);
        // Staying is reported over and over, so repeats are dropped here. The collision list is
        // compared whole, as touching must be told just once.
        Assert.Equal(["enter", "stay"], heard.Distinct());
        Assert.Equal(["touch"], touches);

        // From here on the crate is asleep inside the zone, so the stay heard next must come from
        // a sleeping body.
        heard.Clear();
        _stage.Frames(2);
        crate.Transform.Position = new Vector3(9, 5, 0);
        // Five frames are too few for the crate to fall from height 5 to the floor, so no second
        // touch is heard.
        _stage.Frames(5);
        Assert.Equal(["stay", "exit"], heard.Distinct());
        Assert.Equal(["touch", "part"], touches);
    }

    [Theory]
    [InlineData(CombineMode.Average, false, 8, 6.6f)]
    [InlineData(CombineMode.Average, true, 8, 6.6f)]
    [InlineData(CombineMode.Minimum, false, 0, 10)]
    public void Surfaces_combine_their_bounce_and_friction(CombineMode mode, bool continuous, float rebound, float slide)
    {
        Yard.Floor().Material = new() { Bounciness = 0.8f, Friction = 0, BounceCombine = mode, FrictionCombine = mode };
        // The crate starts 1.5 above the floor and hits it after about 0.075 s. Without gravity
        // its speed after the bounce stays as it is until it is read.
        var dropped = Yard.Crate(new Vector3(-20, 2, 0));
        (dropped.UseGravity, dropped.IsContinuous, dropped.Velocity) = (false, continuous, new Vector3(0, -20, 0));
        var pushed = Yard.Crate(new Vector3(0, 0.5f, 0));
        pushed.Velocity = new Vector3(10, 0, 0);

        _stage.Seconds(0.4f);

        // The floor's 0.8 averaged with the crate's 0 is 0.4, which turns 20 into 8; the minimum
        // is 0, so there is no rebound. Friction goes the same way: the average slows the slide,
        // while the floor's 0 as the minimum leaves all 10.
        Assert.Equal(rebound, dropped.Velocity.Y, 0.5f);
        Assert.Equal(slide, pushed.Velocity.X, 0.4f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_under_a_tweened_parent_is_carried_along_and_goes_on_falling(bool interpolates)
    {
        var root = new SceneObject("Root").Spawn().Transform;
        var (carried, free) = (Yard.Crate(new Vector3(0, 50, 0)), Yard.Crate(new Vector3(0, 50, 9)));
        carried.Interpolates = interpolates;
        root.Adopt(carried.Transform);

        root.MoveXTo(5, 0.5f);
        carried.Transform.ScaleTo(2, 0.5f);
        _stage.Seconds(0.6f);

        Assert.Equal(5, carried.Transform.Position.X, 0.01f);
        Assert.Equal(0, carried.Transform.LocalPosition.X, 0.01f);
        Assert.Equal(free.Velocity.Y, carried.Velocity.Y, 0.01f);
        // It may stand a little higher than the free crate but not lower, and must have fallen at
        // least 2.5 from its start at 50.
        Assert.InRange(carried.Transform.Position.Y, free.Transform.Position.Y - 0.01f, 47.5f);
    }

    [Fact]
    public void A_sleeper_wakes_when_it_grows_changes_layer_or_loses_its_support()
    {
        Yard.Floor();
        PhysicsWorld.Current.IgnoreCollisions(8, 9);
        // The box reaches up to 2, so the crate placed at 2.5 rests on it until its layer is
        // changed to one that ignores the box's.
        Yard.Box(new Vector3(10, 1, 0), new Vector3(2)).Owner.Layer = 9;
        var (grown, sunk) = (Yard.Crate(new Vector3(0, 0.5f, 0)), Yard.Crate(new Vector3(10, 2.5f, 0)));
        var (support, top) = (Yard.Crate(new Vector3(20, 0.5f, 0)), Yard.Crate(new Vector3(20, 1.5f, 0)));
        _stage.Seconds(2);

        grown.Transform.LocalScale = new Vector3(2);
        sunk.Owner.Layer = 8;
        support.Owner.Destroy();
        _stage.Seconds(2);

        // Bodies that slept on would stay at 0.5, 2.5 and 1.5. The grown crate is 2 high, so the
        // floor pushes its centre up to 1.
        Assert.Equal(1, grown.Transform.Position.Y, 0.05f);
        Assert.Equal(0.5f, sunk.Transform.Position.Y, 0.05f);
        Assert.Equal(0.5f, top.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void A_clone_of_a_live_body_is_a_body_of_its_own()
    {
        Yard.Floor();
        var held = Yard.Crate(new Vector3(0, 5, 0));
        held.IsKinematic = true;
        // Lets the body enter the simulation first, so that the clone is taken from one already at
        // work.
        _stage.Frames(5);

        var copy = held.Owner.Clone().Spawn().Get<RigidBody>();
        (copy.Transform.Position, copy.IsKinematic) = (new Vector3(4, 5, 0), false);
        _stage.Seconds(2);

        // Compared exactly: a kinematic body must not move at all, even as its clone falls.
        Assert.Equal(5, held.Transform.Position.Y);
        Assert.Equal(0.5f, copy.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void Queries_see_the_latest_pose_and_only_the_layers_asked_for()
    {
        var floor = Yard.Floor();
        floor.Owner.Layer = 2;
        var crate = Yard.Crate(new Vector3(9, 0.5f, 0)).Owner.Get<Collider>();
        _stage.Frames(2);
        // No frame runs after this move, so the queries have to pick up the new pose themselves.
        crate.Transform.Position = new Vector3(0, 3, 0);
        var (physics, down) = (PhysicsWorld.Current, new Ray(new Vector3(0, 10, 0), -Vector3.UnitY));

        // The crate's top is at 3.5, which is 6.5 below the ray's start; a reach of 6 therefore
        // finds nothing. The mask 1 << 2 lets through layer 2 alone, so the ray passes the crate
        // and meets the floor.
        Assert.Equal(6.5f, physics.Raycast(down, 100)!.Value.Distance, 0.01f);
        Assert.Equal(floor, physics.Raycast(down, 100, 1 << 2)?.Collider);
        Assert.Null(physics.Raycast(down, 6));
        // The crate's side is at x = 0.5. A capsule of radius 0.5 at 0.9 reaches in to 0.4 and
        // touches it; at 1.1 it stops at 0.6. Mask 1 is layer 0, which leaves out the floor
        // although the capsule goes through it.
        Assert.Equal([crate], physics.OverlapCapsule(new Vector3(0.9f, -9, 0), new Vector3(0.9f, 9, 0), 0.5f, 1));
        Assert.Empty(physics.OverlapCapsule(new Vector3(1.1f, -9, 0), new Vector3(1.1f, 9, 0), 0.5f, 1));
    }

    private sealed class Ear : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add("enter");

        public void OnTriggerStay(Collider other) => Heard.Add("stay");

        public void OnTriggerExit(Collider other) => Heard.Add("exit");

        public void OnCollisionEnter(Collider other) => Heard.Add("touch");

        public void OnCollisionExit(Collider other) => Heard.Add("part");
    }
}
