using PileClear.Engine.Graphics;
using PileClear.Engine.Modelling;

namespace PileClear.Engine.Physics;

/// <summary>
/// A convex solid with its object's pose and scale, one to an object. It stands still unless the object also has a
/// <see cref="RigidBody"/>. Without a hull of its own it is a box with sides of 1.
/// </summary>
public sealed class Collider : Component
{
    [Transient] private Actor? _actor;

    public Hull Hull
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    } = Hull.Cube;

    /// <summary>A trigger stops nothing, not even a ray; it tells its object's listeners of the bodies inside it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    }

    /// <summary>What rays meet in place of the hull, so that they pass through hollows as the eye does.</summary>
    public Mesh? Surface { get; set; }

    public PhysicsMaterial Material { get; set; } = PhysicsMaterial.Default;

    /// <summary>Only stored: the solver has one margin for all.</summary>
    public float ContactOffset { get; set; } = 0.01f;

    public RigidBody? Body => Owner.TryGet<RigidBody>();

    /// <summary>The box around the collider as it stands now, also while it is inactive.</summary>
    public Bounds Bounds => Hull.BoundsUnder(Transform.LocalToWorld);

    internal void Rebuild()
    {
        if (_actor is not null)
        {
            OnDisabled();
            OnEnabled();
        }
    }

    protected override void OnEnabled() => _actor = Stage.Current.Physics.Enter(this);

    protected override void OnDisabled()
    {
        Stage.Current.Physics.Leave(_actor!);
        _actor = null;
    }

    protected internal override void OnLayerChanged() => _actor?.ForgetContacts();
}
