using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace PileClear.Engine.Physics;

/// <summary>
/// The scene's colliders and bodies. A step of many awake bodies spreads over every core, in a fixed order all the
/// same, so a run repeats exactly on any number of cores.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>
    /// From this many awake bodies on, a step spreads over every core. Below it, waking the other cores costs about
    /// what they save: 64 falling hulls step in 0.36 ms on one core and 0.28 ms on fifteen, 288 in 3.2 and 1.3 ms.
    /// </summary>
    public const int AwakeBodiesForAllCores = 64;

    public const int DefaultIterations = 6;
    public const float Gravity = -30;
    private const int Relaxations = 4;

    private readonly List<Actor> _actors = [];
    private readonly Queue<Notice> _notices = [];
    private readonly List<IDynamicTreeProxy> _nearby = [];
    private readonly List<(ulong Id, Collider Collider)> _inside = [];
    private readonly Contacts _contacts;
    private readonly World _world;

    internal PhysicsWorld()
    {
        _contacts = new Contacts(_notices);
        _world = NewWorld(_contacts);
        _world.BroadPhaseFilter = _contacts;
    }

    public static PhysicsWorld Current => Stage.Current.Physics;

    public int SolverIterations
    {
        get => _world.SolverIterations.solver;
        set => _world.SolverIterations = (value, Relaxations);
    }

    /// <summary>Lets the colliders of two layers pass through each other.</summary>
    public void IgnoreCollisions(int layer, int otherLayer) => _contacts.Ignore(layer, otherLayer);

    /// <summary>Whether a step of that world goes on every core; the workbench steps its bare worlds by this too.</summary>
    public static bool SpreadsOverCores(World world) => world.RigidBodies.ActiveCount >= AwakeBodiesForAllCores;

    /// <summary>
    /// Pours a heap of hulls into one another in a world of its own and steps it on every core, so that the solver's
    /// code is compiled and its threads are up before the first pour of a level, which would otherwise pay for both in
    /// its first frames. Its bodies are set up, and their touches heard and put in order, as the scene's are, for the
    /// same reason. It touches nothing of the scene, so it may run on another thread. Its bodies take numbers from
    /// the counter that the scene's take theirs from, so a launch makes none of its own until it has ended, and every
    /// launch numbers them alike.
    /// </summary>
    public static void WarmUp()
    {
        using var heap = new WarmUpHeap(NewWorld);
        heap.Pour();
    }

    internal static World NewWorld(Contacts contacts) => new()
    {
        Gravity = new Vector3(0, Gravity, 0),
        SolveMode = SolveMode.Deterministic,
        SolverIterations = (DefaultIterations, Relaxations),
        NarrowPhaseFilter = contacts,
    };

    internal Actor Enter(Collider collider)
    {
        _actors.Add(new Actor(collider));
        return _actors[^1];
    }

    internal void Leave(Actor actor)
    {
        _actors.Remove(actor);
        actor.Remove(_world);
    }

    internal void Step(float seconds)
    {
        if (_actors.Count == 0)
        {
            return;
        }

        PushAll();
        _world.Step(seconds, SpreadsOverCores(_world));
        _contacts.ApplyBounces();
        _contacts.PassOnTouches();
        foreach (var actor in _actors)
        {
            actor.Pull();
            if (actor.Collider.IsTrigger)
            {
                WatchTrigger(actor);
            }
        }

        while (_notices.TryDequeue(out var notice))
        {
            Guard.Run(notice, static notice => notice.Deliver());
        }
    }

    /// <summary>Shows the interpolating bodies a share of the way from the step before last to the last.</summary>
    internal void Interpolate(float share)
    {
        foreach (var actor in _actors)
        {
            actor.Interpolate(share);
        }
    }

    internal void Dispose() => _world.Dispose();

    private void PushAll()
    {
        foreach (var actor in _actors)
        {
            actor.Push(_world, _contacts);
        }
    }

    private void WatchTrigger(Actor trigger)
    {
        var (position, rotation) = trigger.Pose;
        trigger.Shape.CalculateBoundingBox(rotation, position, out var box);
        _nearby.Clear();
        _inside.Clear();
        _world.DynamicTree.Query(_nearby, box);
        foreach (var proxy in _nearby)
        {
            if (proxy is HullShape { RigidBody: { MotionType: not MotionType.Static } body } shape
                && NarrowPhase.Overlap(trigger.Shape, shape, rotation, body.Orientation, position, body.Position))
            {
                _inside.Add((body.RigidBodyId, shape.Collider));
            }
        }

        // The tree hands out the bodies in an order that a step on several cores leaves different from run to run,
        // so the trigger hears of them in the bodies' order, as of their touches. Its visitors are kept in that order
        // too, and so are the exits that come of them.
        _inside.Sort(static (one, other) => one.Id.CompareTo(other.Id));
        foreach (var (_, visitor) in _inside)
        {
            var what = trigger.Visitors.Remove(visitor) ? Notice.Kind.TriggerStay : Notice.Kind.TriggerEnter;
            _notices.Enqueue(new Notice(trigger.Collider, visitor, what));
        }

        foreach (var gone in trigger.Visitors)
        {
            _notices.Enqueue(new Notice(trigger.Collider, gone, Notice.Kind.TriggerExit));
        }

        trigger.Visitors.Clear();
        foreach (var (_, visitor) in _inside)
        {
            trigger.Visitors.Add(visitor);
        }
    }
}
