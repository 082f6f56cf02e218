using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace PileClear.Engine.Physics;

/// <summary>A heap of toy-like hulls in a world of its own, poured into one another from the same places every time.</summary>
internal sealed class WarmUpHeap : IDisposable
{
    private const int Side = 5;
    private const int StepsAPour = 4;
    private const float Spacing = 0.9f;
    private const float Mass = 2.5f;

    private readonly Queue<Notice> _notices = [];
    private readonly Contacts _contacts;
    private readonly World _world;
    private readonly List<(SolverBody Body, JVector Start)> _toys = [];

    public WarmUpHeap(Func<Contacts, World> newWorld)
    {
        _contacts = new Contacts(_notices);
        _world = newWorld(_contacts);
        var ground = new Collider { Material = new PhysicsMaterial { Bounciness = 0.5f } };
        var floor = _world.CreateRigidBody();
        floor.AddShape(new BoxShape(Side * 4, 1, Side * 4));
        (floor.Position, floor.MotionType, floor.Tag) = (new JVector(0, -0.5f, 0), MotionType.Static, ground);
        _contacts.Watch(floor);
        var hull = new Collider { Hull = Hull.Of(HullPoints()) };
        for (var i = 0; i < Side * Side * Side; i++)
        {
            var shape = new HullShape(hull);
            var toy = _world.CreateRigidBody();
            toy.AddShape(shape, MassInertiaUpdateMode.Preserve);
            toy.Tag = hull;
            _contacts.Watch(toy);
            toy.SetMassInertia(shape.Inertia(Mass), Mass);
            (toy.Damping, toy.AffectedByGravity, toy.EnableCcd) = ((0.02f, 0.05f), true, false);
            _toys.Add((toy, new Vector3(i % Side, 1 + i / Side % Side, i / Side / Side) * Spacing));
        }
    }

    /// <summary>Puts the hulls inside one another, falling and turning, and steps them a few times on every core.</summary>
    public void Pour()
    {
        foreach (var (toy, start) in _toys)
        {
            (toy.Position, toy.Orientation) = (start, JQuaternion.Identity);
            toy.Velocity = new JVector(0, -1, 0);
            toy.AngularVelocity = JVector.Transform(JVector.UnitX, toy.Data.InverseInertiaWorld);
            toy.SetActivationState(true);
        }

        for (var step = 0; step < StepsAPour; step++)
        {
            _world.Step(Time.PhysicsStep, multiThread: true);
            _contacts.ApplyBounces();
            _contacts.PassOnTouches();
        }

        // Heard as the scene's touches are, and then forgotten, as nobody listens.
        _notices.Clear();
    }

    public void Dispose() => _world.Dispose();

    // Some two dozen points on a flattened ball as wide as a toy, which make a hull of as many corners as a toy's.
    private static Vector3[] HullPoints()
    {
        const int Count = Modelling.Model.HullPoints;
        var turn = MathF.PI * (3 - MathF.Sqrt(5));
        return [.. Enumerable.Range(0, Count).Select(i =>
        {
            var height = 1 - (2 * i + 1f) / Count;
            var across = MathF.Sqrt(1 - height * height);
            return new Vector3(MathF.Cos(turn * i) * across, height * 0.7f, MathF.Sin(turn * i) * across * 0.8f) * 0.85f;
        })];
    }
}
