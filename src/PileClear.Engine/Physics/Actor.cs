/*
 * Carries a collider's pose, scale and body settings into the solver, and the outcome of each step
 * back to its transform. Push creates the solver's body on its first call and afterwards sends
 * what has changed; Pull reads the pose after a step, and Interpolate shows a point between the
 * last two. Each pose shown is noted with the transform's revision, so a different revision later
 * means that the transform was changed elsewhere. Triggers get no solver body, and colliders
 * without a running body get a static one.
 */
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace PileClear.Engine.Physics;

/// <summary>Keeps one running collider and its counterpart in the solver in step with each other.</summary>
internal sealed class Actor(Collider collider)
{
    // Less than this is rounding on the way through the parents' transforms, not a move.
    private const float Tolerance = 1e-4f;
    private const float SmallestScale = 0.01f;
    private const float FastestSpin = 14;

    private readonly Transform _transform = collider.Transform;
    /// <summary>
    /// Settled at construction: a body that is not running then counts as none.
    /// </summary>
    private readonly RigidBody? _body = collider.Body is { IsRunning: true } body ? body : null;
    private SolverBody? _solid;
    /// <summary>
    /// Null until Create has run, which is how Push knows that it is the first call.
    /// </summary>
    private int? _revision;
    private Pose _shown;
    private Vector3 _shownLocally;
    /// <summary>
    /// The solver's poses before and after the latest step; they are equal when there is nothing to
    /// blend.
    /// </summary>
    private Pose _before;
    private Pose _after;

    public Collider Collider => collider;
    public HullShape Shape { get; } = new(collider);

    /// <summary>The pose that the solver has.</summary>
    public Pose Pose => _after;

    /// <summary>For a trigger, the colliders that the last step found in it.</summary>
    public List<Collider> Visitors => field ??= [];

    /// <summary>Hands the solver whatever the game has written since the last time.</summary>
    public void Push(World world, Contacts contacts)
    {
        if (_revision is null)
        {
            Create(world, contacts);
        }
        else if (_revision != _transform.Revision)
        {
            PushPose();
        }

        // Comes after Create, which raises HasChanged, so a new body gets its mass and velocity in
        // the same call.
        if (_body is { HasChanged: true } && _solid is not null)
        {
            PushSettings(_body, _solid);
        }
    }

    /// <summary>Takes the outcome of a step.</summary>
    public void Pull()
    {
        // A body that has just fallen asleep still passes once, so that its zero velocity and
        // final pose are recorded.
        if (_body is null or { IsHeld: true } || _solid is null || (_body.IsSleeping && !_solid.IsActive))
        {
            return;
        }

        ref var state = ref _solid.Data;
        if (state.AngularVelocity.LengthSquared() > FastestSpin * FastestSpin)
        {
            // Written into the solver's own state, so the next step starts from the limited spin;
            // its axis is kept.
            state.AngularVelocity = JVector.Normalize(state.AngularVelocity) * FastestSpin;
        }

        _body.IsSleeping = !_solid.IsActive;
        _body.Record(_body.IsSleeping ? default : state.Velocity, _body.IsSleeping ? default : state.AngularVelocity);
        (_before, _after) = (_after, new Pose(state.Position, state.Orientation));
        if (!_body.Interpolates || _body.IsSleeping)
        {
            Show(_before = _after);
        }
    }

    public void Interpolate(float share)
    {
        if (_body is { Interpolates: true, IsHeld: false, IsSleeping: false } && _revision is not null)
        {
            // Takes in a move made since the last showing, which Show would otherwise overwrite.
            if (_revision != _transform.Revision)
            {
                PushPose();
            }

            Show(new Pose(
                Vector3.Lerp(_before.Position, _after.Position, share),
                Quaternion.Lerp(_before.Rotation, _after.Rotation, share)));
        }
    }

    /// <summary>Contacts are kept from step to step, and are wrong once the collider's size or layer has changed.</summary>
    public void ForgetContacts()
    {
        _solid?.ClearContactCache();
        _solid?.SetActivationState(true);
    }

    public void Remove(World world)
    {
        if (_solid is not null)
        {
            world.Remove(_solid);
        }
    }

    private void Create(World world, Contacts contacts)
    {
        _before = _after = NoteShown();
        Shape.Scale = CurrentScale();
        if (collider.IsTrigger)
        {
            return;
        }

        _solid = world.CreateRigidBody();
        (_solid.Position, _solid.Orientation, _solid.Tag) = (_after.Position, _after.Rotation, collider);
        // Preserve leaves mass and inertia alone here; PushSettings sets them from the body's
        // mass.
        _solid.AddShape(Shape, MassInertiaUpdateMode.Preserve);
        contacts.Watch(_solid);
        if (_body is null)
        {
            _solid.MotionType = MotionType.Static;
        }
        else
        {
            _body.HasChanged = true;
        }
    }

    private void PushPose()
    {
        // Must be read before NoteShown replaces the noted value. An unchanged local position
        // means that a parent moved: with before 0, after 1 and shown 0.5, a shift of 2 gives 2
        // and 3, whereas the object's own move to 5 gives 5 and 5.
        var wasCarried = _transform.LocalPosition == _shownLocally;
        var (old, now) = (_shown, NoteShown());
        if (now.Position - old.Position is var shift && shift.Length() > Tolerance)
        {
            // Carried by a parent, a body keeps the part of its step that interpolation has not shown yet.
            _before.Position = wasCarried ? _before.Position + shift : now.Position;
            _after.Position = wasCarried ? _after.Position + shift : now.Position;
            _solid?.Position = _after.Position;
        }

        if ((old.Rotation - now.Rotation).Length() > Tolerance)
        {
            _before.Rotation = _after.Rotation = now.Rotation;
            _solid?.Orientation = now.Rotation;
        }

        if (CurrentScale() is var scale && Vector3.Distance(scale, Shape.Scale) > Tolerance)
        {
            // A new scale alters the shape's bounds and inertia, so the tree is updated and the
            // settings are sent again.
            Shape.Scale = scale;
            _solid?.World.DynamicTree.Update(Shape);
            _body?.HasChanged = true;
            ForgetContacts();
        }
    }

    private void PushSettings(RigidBody body, SolverBody solid)
    {
        var motion = body.IsHeld ? MotionType.Kinematic : MotionType.Dynamic;
        if (solid.MotionType != motion)
        {
            // The body stops or starts where it is seen to be.
            (solid.MotionType, solid.Position, solid.Orientation) = (motion, _shown.Position, _shown.Rotation);
            _before = _after = _shown;
        }

        // Inertia goes in before the angular impulse below is converted with its inverse.
        solid.SetMassInertia(Shape.Inertia(body.Mass), body.Mass);
        solid.Damping = (Damping(body.Drag), Damping(body.AngularDrag));
        (solid.AffectedByGravity, solid.EnableCcd) = (body.UseGravity, body.IsContinuous && !body.IsHeld);
        // An impulse of 6 on a mass of 2 adds 3 to the velocity; clearing the impulses afterwards
        // keeps them from counting twice.
        solid.Velocity = body.Velocity + body.Impulse / body.Mass;
        solid.AngularVelocity = (JVector)body.AngularVelocity
            + JVector.Transform(body.AngularImpulse, solid.Data.InverseInertiaWorld);
        solid.SetActivationState(true);
        body.Record(solid.Velocity, solid.AngularVelocity);
        body.ClearImpulses();
        body.HasChanged = false;
    }

    /// <summary>
    /// Turns a rate per second into a share per step: drag 2 at a step of 0.02 gives 0.04.
    /// </summary>
    private static float Damping(float drag) => Math.Clamp(drag * Time.PhysicsStep, 0, 1);

    /// <summary>
    /// Mirrored and flattened axes still give the hull a positive size: (-2, 0, 1) becomes (2,
    /// 0.01, 1).
    /// </summary>
    private Vector3 CurrentScale() => Vector3.Max(Vector3.Abs(_transform.WorldScale), new Vector3(SmallestScale));

    private void Show(Pose pose)
    {
        (_transform.Position, _transform.Rotation) = pose;
        // Notes the revision that this write caused, so that it is not taken for a move by the
        // game.
        NoteShown();
    }

    private Pose NoteShown()
    {
        (_revision, _shownLocally) = (_transform.Revision, _transform.LocalPosition);
        return _shown = new Pose(_transform.Position, Quaternion.Normalize(_transform.Rotation));
    }
}

internal record struct Pose(Vector3 Position, Quaternion Rotation);
