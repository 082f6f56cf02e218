using PileClear.Engine.Physics;

namespace PileClear.Game.World.Basin;

/// <summary>A component that builds a collider's shape in code, on the collider of its own object.</summary>
public abstract class BaseCustomCollider : Component
{
    private Collider? m_meshCollider;

    public Collider meshCollider => m_meshCollider ??= Owner.TryGet<Collider>() ?? Owner.Add<Collider>();
}
