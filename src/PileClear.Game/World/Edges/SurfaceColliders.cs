using PileClear.Engine.Physics;
using PileClear.Game.World.Items;

namespace PileClear.Game.World.Edges;

/// <summary>A ceiling that sets a toy spinning when it hits it, so that nothing sticks up there.</summary>
public sealed class TopForceCollider : Component, ICollisionListener
{
    protected override void OnCreated() => Owner.Get<Collider>().Material = Owner.Get<Collider>().Material with
    {
        Bounciness = 0.4f, Friction = 0.8f, BounceCombine = CombineMode.Average, FrictionCombine = CombineMode.Average,
    };

    void ICollisionListener.OnCollisionEnter(Collider other)
    {
        if (other.Body is { } body)
        {
            body.AddAngularImpulse(new Vector3(body.Velocity.Length(), 0, 0));
        }
    }
}

/// <summary>A springy surface.</summary>
public sealed class EdgeSideCollider : Component
{
    public float _bounce = 0.5f;

    protected override void OnCreated() => Owner.Get<Collider>().Material = Owner.Get<Collider>().Material with
    {
        Bounciness = _bounce, BounceCombine = CombineMode.Average,
    };
}

/// <summary>Pushes whatever touches it.</summary>
public sealed class ExtraForceCollider : Component, ICollisionListener
{
    public Vector3 force;

    void ICollisionListener.OnCollisionEnter(Collider other) => other.Body?.AddForce(force);
}

/// <summary>A trigger above the heap: a toy that reaches it is sent back in.</summary>
public sealed class TopAirCollider : Component, ITriggerListener
{
    void ITriggerListener.OnTriggerEnter(Collider other) => RescueEdge.TryRescue(other);
}

/// <summary>A trigger beyond an edge: a toy that reaches it is sent back in.</summary>
public sealed class RescueEdge : Component, ITriggerListener
{
    void ITriggerListener.OnTriggerEnter(Collider other) => TryRescue(other);

    internal static void TryRescue(Collider other)
    {
        if (other.Transform.Parent?.Owner is { Tag: MatchWidget.Tag } root && root.TryGet<MatchWidget>() is { } item)
        {
            item.Rescue();
        }
    }
}
