using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace PileClear.Engine.Physics;

/// <summary>
/// Decides which colliders may touch, and how they grip and bounce when they do. The filters run on every core at
/// once and only read; what a step began and ended is put in the bodies' order before anyone hears of it, because
/// the order in which a step on several cores raises it is not fixed.
/// </summary>
internal sealed class Contacts(Queue<Notice> notices) : IBroadPhaseFilter, INarrowPhaseFilter
{
    // Bodies that start inside each other swell apart, where the full depth would fling them.
    private const float DeepestOverlap = 0.2f;
    private const float SlowestBounce = 2;

    private readonly int[] _ignoredByLayer = new int[32];
    private readonly List<Bounce> _bounces = [];
    private readonly List<Touch> _touches = [];

    public void Ignore(int layer, int otherLayer)
    {
        _ignoredByLayer[layer] |= 1 << otherLayer;
        _ignoredByLayer[otherLayer] |= 1 << layer;
    }

    public void Watch(SolverBody body)
    {
        body.BeginCollide += pair => Begin(body, pair);
        body.EndCollide += pair => Announce(body, pair, Notice.Kind.CollisionExit);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        (_ignoredByLayer[LayerOf(proxyA)] & 1 << LayerOf(proxyB)) == 0;

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB,
        ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        if (penetration > DeepestOverlap)
        {
            var excess = normal * ((penetration - DeepestOverlap) / 2);
            (pointA, pointB, penetration) = (pointA - excess, pointB + excess, DeepestOverlap);
        }

        return true;
    }

    /// <summary>After the step, because the solver would lose the bounce of a contact that it saw coming.</summary>
    public void ApplyBounces()
    {
        _bounces.Sort(static (one, other) => Bounce.Order(one, other));
        foreach (var (a, b, normal, approach, bounciness) in _bounces)
        {
            var parting = JVector.Dot(b.Velocity - a.Velocity, normal);
            var (giveOfA, giveOfB) = (Give(a), Give(b));
            var wasStopped = approach > SlowestBounce && parting > SlowestBounce / 2 - approach;
            if (wasStopped && parting < approach * bounciness && giveOfA + giveOfB > 0)
            {
                var impulse = normal * ((approach * bounciness - parting) / (giveOfA + giveOfB));
                a.Data.Velocity -= impulse * giveOfA;
                b.Data.Velocity += impulse * giveOfB;
            }
        }

        _bounces.Clear();
    }

    /// <summary>Queues what the step began and ended, ordered by the bodies.</summary>
    public void PassOnTouches()
    {
        _touches.Sort(static (one, other) => Touch.Order(one, other));
        foreach (var touch in _touches)
        {
            notices.Enqueue(touch.Notice);
        }

        _touches.Clear();
    }

    private static int LayerOf(IDynamicTreeProxy proxy) => ((HullShape)proxy).Collider.Owner.Layer;

    private static Collider ColliderOf(SolverBody body) => (Collider)body.Tag!;

    private static Vector3 VelocityBeforeStep(SolverBody body) => ColliderOf(body).Body?.Velocity ?? default;

    private static float Give(SolverBody body) => body.MotionType == MotionType.Dynamic ? 1 / body.Mass : 0;

    private void Begin(SolverBody body, Arbiter pair)
    {
        Announce(body, pair, Notice.Kind.CollisionEnter);
        if (body != pair.Body1)
        {
            return;
        }

        var (first, second) = (ColliderOf(pair.Body1).Material, ColliderOf(pair.Body2).Material);
        ref var contact = ref pair.Handle.Data;
        contact.Friction = first.FrictionWith(second);
        if (first.BouncinessWith(second) is > 0 and var bounciness)
        {
            var normal = contact.Contact0.Normal;
            var approach = Vector3.Dot(VelocityBeforeStep(pair.Body1) - VelocityBeforeStep(pair.Body2), normal);
            _bounces.Add(new Bounce(pair.Body1, pair.Body2, normal, approach, bounciness));
        }
    }

    private void Announce(SolverBody body, Arbiter pair, Notice.Kind what)
    {
        var other = body == pair.Body1 ? pair.Body2 : pair.Body1;
        _touches.Add(new Touch(body.RigidBodyId, other.RigidBodyId, new Notice(ColliderOf(body), ColliderOf(other), what)));
    }

    private readonly record struct Bounce(SolverBody A, SolverBody B, JVector Normal, float Approach, float Bounciness)
    {
        public static int Order(in Bounce one, in Bounce other) =>
            (one.A.RigidBodyId, one.B.RigidBodyId).CompareTo((other.A.RigidBodyId, other.B.RigidBodyId));
    }

    private readonly record struct Touch(ulong To, ulong About, Notice Notice)
    {
        public static int Order(in Touch one, in Touch other) =>
            (one.To, one.About, one.Notice.What).CompareTo((other.To, other.About, other.Notice.What));
    }
}
