/*
 * Follows the touches each frame: one that begins off the UI picks up a toy, one that ends or is
 * cancelled lets go, and others carry. All touches share one held body and one velocity. While
 * held, the body is kinematic and is placed directly; on release physics takes it back with the
 * velocity gathered by Carry.
 */
using PileClear.Engine.Graphics;
using PileClear.Engine.Input;
using PileClear.Engine.Physics;
using PileClear.Engine.UI;
using PileClear.Game.UI.Pages;

namespace PileClear.Workbench.Demo;

/// <summary>
/// Picks up the toy under the pointer, carries it above the heap, and lets it go at the pointer's speed.
/// </summary>
internal sealed class ToyHand(int layerMask) : Component
{
    private const float CarryHeight = 12;
    private const float FastestThrow = 180;
    private const float Reach = 100;
    private const float OutlineWidth = 6;

    // Half the largest toy, so that a carried one is never put into a wall.
    private static readonly Vector3 Clearance = new(1.1f);

    private RigidBody? _held;
    /// <summary>
    /// The toy released last, remembered so that its continuous collision can be turned off at the
    /// next release.
    /// </summary>
    private RigidBody? _thrown;
    private Vector3 _velocity;

    protected override void OnFrame()
    {
        foreach (var touch in InputSystem.Current.Touches)
        {
            if (touch.Phase == TouchPhase.Began && !EventSystem.Current.IsPointerOverUI(touch.Position))
            {
                PickUp(touch.Position);
            }
            else if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                LetGo();
            }
            else
            {
                Carry(touch.Position);
            }
        }
    }

    /// <summary>
    /// Takes X and Z from the ray's origin, which suits parallel rays pointing straight down. The
    /// clamp keeps X within 5.5 and Z within 10.7 of the middle.
    /// </summary>
    private static Vector3 CarriedAt(Vector2 pointer) => Vector3.Clamp(
        Camera.World!.ScreenPointToRay(pointer).Origin with { Y = CarryHeight },
        DemoArena.Room.Min + Clearance,
        DemoArena.Room.Max - Clearance);

    private void PickUp(Vector2 pointer)
    {
        // Frees a toy still held first, or it would stay kinematic and outlined once the field is
        // overwritten.
        LetGo();
        _held = PhysicsWorld.Current.Raycast(Camera.World!.ScreenPointToRay(pointer), Reach, layerMask)?.Collider.Body;
        if (_held is not null)
        {
            (_held.IsKinematic, _held.Transform.Position, _velocity) = (true, CarriedAt(pointer), Vector3.Zero);
            _held.Owner.Get<MeshRenderer>().OutlineWidth = OutlineWidth;
        }
    }

    private void Carry(Vector2 pointer)
    {
        if (_held is not null)
        {
            var place = CarriedAt(pointer);
            // Must come before the move, as it needs the old position. Blending evens out jitter:
            // from rest, a steady 60 units a second reads 42, then 54.6. A pause before release
            // lets the speed die away.
            _velocity = Vector3.Lerp(_velocity, (place - _held.Transform.Position) / Time.DeltaTime, 0.7f);
            _held.Transform.Position = place;
        }
    }

    private void LetGo()
    {
        if (_held is null)
        {
            return;
        }

        // Has to precede the lines below: if the same toy is thrown twice, they turn it on again.
        _thrown?.IsContinuous = false;
        (_thrown, _held) = (_held, null);
        (_thrown.IsKinematic, _thrown.IsContinuous) = (false, true);
        // Shortens a throw without turning it: a speed of 360 is halved to 180. At zero speed the
        // quotient is infinite, Min picks 1, and the velocity stays zero.
        _thrown.Velocity = _velocity * MathF.Min(1, FastestThrow / _velocity.Length());
        _thrown.Owner.Get<MeshRenderer>().OutlineWidth = 0;
    }
}
