using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace PileClear.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, float Distance);

// Queries see the scene as it stands, and never a trigger. A layer mask has one bit for each layer that counts.
public sealed partial class PhysicsWorld
{
    public const int AllLayers = ~0;

    /// <summary>The first collider along a ray.</summary>
    public RaycastHit? Raycast(Ray ray, float maxDistance, int layerMask = AllLayers)
    {
        PushAll();
        RaycastHit? nearest = null;
        foreach (var actor in _actors)
        {
            if (Counts(actor, layerMask) && DistanceAlong(ray, actor) is { } distance && distance < maxDistance)
            {
                nearest = new RaycastHit(actor.Collider, ray.At(distance), maxDistance = distance);
            }
        }

        return nearest;
    }

    /// <summary>The colliders that come within a radius of the line between two points.</summary>
    public List<Collider> OverlapCapsule(Vector3 from, Vector3 to, float radius, int layerMask = AllLayers)
    {
        PushAll();
        var capsule = new Capsule(from, to, radius);
        return
        [
            .. _actors
                .Where(actor => Counts(actor, layerMask)
                    && NarrowPhase.Overlap(capsule, actor.Shape, actor.Pose.Rotation, actor.Pose.Position))
                .Select(static actor => actor.Collider),
        ];
    }

    private static bool Counts(Actor actor, int layerMask) =>
        !actor.Collider.IsTrigger && (layerMask & 1 << actor.Collider.Owner.Layer) != 0;

    private static float? DistanceAlong(Ray ray, Actor actor)
    {
        if (actor.Collider.Surface is { } surface)
        {
            return MeshRays.Distance(ray, surface, actor.Collider.Transform.LocalToWorld);
        }

        var (position, rotation) = actor.Pose;
        return NarrowPhase.RayCast(actor.Shape, rotation, position, ray.Origin, ray.Direction, out var distance, out _)
            ? distance
            : null;
    }

    private readonly record struct Capsule(Vector3 From, Vector3 To, float Radius) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) =>
            result = (Vector3.Dot(direction, To - From) > 0 ? To : From) + ((Vector3)direction).Normalized() * Radius;

        public void GetCenter(out JVector point) => point = (From + To) / 2;
    }
}
