namespace PileClear.Engine.Physics;

/// <summary>
/// Lets physics move an object for as long as its <see cref="Collider"/> is on. Writing the object's transform, or an
/// ancestor's, puts the body there at once and leaves its velocity alone.
/// </summary>
public sealed class RigidBody : Component
{
    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    public float Mass { get; set => Change(ref field, value); } = 1;

    /// <summary>The share of its velocity that the body loses in a second, for small values.</summary>
    public float Drag { get; set => Change(ref field, value); }

    public float AngularDrag { get; set => Change(ref field, value); } = 0.05f;
    public bool UseGravity { get; set => Change(ref field, value); } = true;

    /// <summary>Whether the path of each step is searched for obstacles. It is dear: keep it for fast bodies.</summary>
    public bool IsContinuous { get; set => Change(ref field, value); }

    /// <summary>A kinematic body pushes others, but has no velocity and moves only by its transform.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            Change(ref field, value);
            StopIfHeld();
        }
    }

    /// <summary>Locks position and rotation, whatever <see cref="IsKinematic"/> says.</summary>
    public bool IsFrozen
    {
        get;
        set
        {
            Change(ref field, value);
            StopIfHeld();
        }
    }

    /// <summary>Whether frames between two steps show the body part of the way, at the price of one step's lag.</summary>
    public bool Interpolates { get; set; }

    /// <summary>Only stored: the solver has one count for all.</summary>
    public int SolverIterations { get; set; } = PhysicsWorld.DefaultIterations;

    public Vector3 Velocity
    {
        get => _velocity;
        set => Change(ref _velocity, IsHeld ? default : value);
    }

    /// <summary>In radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set => Change(ref _angularVelocity, IsHeld ? default : value);
    }

    public bool IsSleeping { get; internal set; }

    internal bool IsHeld => IsKinematic || IsFrozen;
    internal bool HasChanged { get; set; }
    internal Vector3 Impulse { get; private set => Change(ref field, IsHeld ? default : value); }
    internal Vector3 AngularImpulse { get; private set => Change(ref field, IsHeld ? default : value); }

    /// <summary>A push that takes effect at the next step.</summary>
    public void AddImpulse(Vector3 impulse) => Impulse += impulse;

    /// <summary>A force that acts during the next step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.PhysicsStep);

    /// <summary>A twist about the world's axes that takes effect at the next step.</summary>
    public void AddAngularImpulse(Vector3 impulse) => AngularImpulse += impulse;

    internal void ClearImpulses() => Impulse = AngularImpulse = default;

    internal void Record(Vector3 velocity, Vector3 angularVelocity) =>
        (_velocity, _angularVelocity) = (velocity, angularVelocity);

    protected override void OnEnabled() => Owner.TryGet<Collider>()?.Rebuild();

    protected override void OnDisabled() => Owner.TryGet<Collider>()?.Rebuild();

    private void StopIfHeld()
    {
        if (IsHeld)
        {
            Record(default, default);
            ClearImpulses();
        }
    }

    private void Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        HasChanged |= !setting.Equals(value);
        setting = value;
    }
}
