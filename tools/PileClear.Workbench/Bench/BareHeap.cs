/*
 * Copies the level's walls and toys into a separate physics world, so that BenchCommand can time
 * bare simulation steps against the game's frames. The constructor takes the poses and velocities
 * once; later steps change only the copy, and nothing flows back to the game. A new heap is
 * therefore made after each stirring of the toys, and disposed when its measurement ends.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using PileClear.Content.Tables.Rows;
using PileClear.Content.Toys;
using PileClear.Engine.Physics;
using PileClear.Game.World.Items;
using PileClear.Game.World.Zone;

namespace PileClear.Workbench.Bench;

/// <summary>
/// The heap of a running level copied into a Jitter2 world of its own, with nothing of the game around it: the
/// floor, the walls and the toys, posed and moving as they are at the moment of the copy.
/// </summary>
internal sealed class BareHeap : IDisposable
{
    /// <summary>
    /// Gravity and the first iteration count come from the game's own physics settings, which keeps
    /// the two timings comparable.
    /// </summary>
    private readonly World _world = new()
    {
        Gravity = new JVector(0, PhysicsWorld.Gravity, 0),
        SolveMode = SolveMode.Deterministic,
        SolverIterations = (PhysicsWorld.DefaultIterations, 4),
    };

    public BareHeap(IEnumerable<MatchWidget> toys)
    {
        var edges = WorldManager.Instance.GameEdge;
        foreach (var wall in (Collider[])[edges.left, edges.right, edges.top, edges.ceil, .. edges.downChilds])
        {
            AddBox(wall.Transform.LocalScale, wall.Transform.Position);
        }

        // The floor is 10 high and centred at -5, so its top face lies at height 0.
        AddBox(new Vector3(100, 10, 100), new Vector3(0, -5, 0));
        foreach (var toy in toys)
        {
            AddToy(toy);
        }
    }

    /// <summary>
    /// Counts toys only, not the walls or the floor.
    /// </summary>
    public int Count { get; private set; }

    public void Step() => _world.Step(Time.PhysicsStep, PhysicsWorld.SpreadsOverCores(_world));

    public void Dispose() => _world.Dispose();

    private void AddBox(Vector3 size, Vector3 at)
    {
        var body = _world.CreateRigidBody();
        body.AddShape(new BoxShape(size.X, size.Y, size.Z));
        body.Position = at;
        body.MotionType = MotionType.Static;
    }

    private void AddToy(MatchWidget toy)
    {
        // The table row is found by the toy's name, and First throws if no row has it.
        var kind = ConfObject.Data.Values.First(row => row.Name == toy.Owner.Name);
        var scale = toy.MeshTrans.WorldScale;
        // A body has a position and an orientation but no scale, so the hull points are scaled
        // before the shape is made.
        var points = ToyCatalogue.ModelOf(kind).Hull.Select(point => (JVector)(point * scale));
        var body = _world.CreateRigidBody();
        body.AddShape(new PointCloudShape(points));
        (body.Position, body.Orientation) = (toy.MeshTrans.Position, toy.MeshTrans.Rotation);
        // Must follow AddShape, since the inertia is worked out from the body's shapes for the
        // given mass.
        body.SetMassInertia(toy.Body.Mass);
        // Drag is a rate per second and damping a share per step: a drag of 0.5 with a step of
        // 0.02 s would give 0.01. The clamp keeps a large drag from exceeding the whole velocity.
        body.Damping = (Math.Clamp(toy.Body.Drag * Time.PhysicsStep, 0, 1), Math.Clamp(toy.Body.AngularDrag * Time.PhysicsStep, 0, 1));
        (body.Velocity, body.AngularVelocity) = (toy.Body.Velocity, toy.Body.AngularVelocity);
        Count++;
    }
}
