/*
 * Turns the finger's press, hold and release into motion of the toy. OnPress saves the body's mass
 * and contact offset and starts the press tween, OnMoving2 follows the finger, and OnReleased2
 * writes the saved values back before choosing one of three releases. Press and release must
 * therefore come in pairs. The press tween doubles as a clock: while _pressAnim is set, a release
 * counts as quick. An eliminated toy ignores all three calls.
 */
using PileClear.Game.Analytics.Levels;
using PileClear.Game.Foundation.AbTest;
using PileClear.Game.Foundation.Utilities;
using PileClear.Game.World.Edges;
using PileClear.Game.World.Guides;
using PileClear.Game.World.Zone;

namespace PileClear.Game.World.Items;

// The finger: a press, the hold, and the three releases (a tap flies the toy into the basin, a flick throws it,
// anything slower drops it).
public sealed partial class MatchWidget
{
    private const float PressSeconds = 0.25f;
    private const float TapDrift = 0.35f;
    private const float CollisionModeSeconds = 2.5f;

    /// <summary>Takes the toy into the hand; answers how close to a wall it may be held.</summary>
    public float OnPress(Vector3 worldPos, Vector3 touch)
    {
        if (_isEliminate)
        {
            return 0;
        }

        GuideManager.Instance.EffectIsFalse();
        // A second press with no release between would save the raised mass and offset as the
        // toy's own.
        _onPressMass = _body.Mass;
        _body.Mass = _onPressMass * 4;
        _onPressContactOffset = _collider.ContactOffset;
        _collider.ContactOffset = _onPressContactOffset + 0.1f;
        _body.SolverIterations = PhysicsDefine.TouchedSolverIterations;
        TQLevelAnlHandler.HandleGameWidgetPress(this);
        _isThrowingOutCollector = false;
        // Read before the next line overwrites the state; the release uses it to tell a toy lifted
        // from the basin.
        _onPressInCollect = UIState == UIStateCollected;
        UIState = UIStatePressed;
        // A reset still pending from the last release would otherwise put the toy back on the
        // default layer in mid-hold.
        _resetCollisionModeTask?.Stop();
        _resetCollisionModeTask = null;
        (_body.IsContinuous, _body.IsKinematic, _body.UseGravity) = (false, true, false);
        MeshTrans.Owner.Layer = LayerPressedItem;
        PlayPressAnim(touch);
        _startPos = touch;
        // Half the toy's thinnest side, enlarged to its size in the hand: extents of 0.5, 0.8 and
        // 0.6 give 0.5 * 1.32 = 0.66.
        return MathUtils.GetMinComponent(_collider.Bounds.Extents) * UpScale;
    }

    public void OnMoving2(Vector3 worldPos)
    {
        if (_isEliminate)
        {
            return;
        }

        var target = worldPos + ClickOffset;
        if (_pressAnim is not null)
        {
            // The mesh keeps its offset from the root while the press tween pulls it in.
            var shift = target - Transform.Position;
            Transform.Position = target;
            MeshTrans.Position += shift;
        }
        else
        {
            MeshTrans.Position = target;
        }

        // A held toy goes where the finger is, and keeps nothing of what it bumped into on the way.
        _body.Velocity = Vector3.Zero;
    }

    public void OnReleased2(
        Vector3 velocity, Vector3 worldPos, bool isCloseToCollector, Vector3 collectorPos, bool dragEnable)
    {
        if (_isEliminate)
        {
            return;
        }

        _body.Mass = _onPressMass;
        _body.SolverIterations = PhysicsDefine.DefaultSolverIterations;
        (_body.UseGravity, _body.IsKinematic) = (true, false);
        _collider.ContactOffset = _onPressContactOffset;
        UIState = UIStateNormal;

        var quick = _pressAnim is not null;
        // Each axis is judged alone and height is ignored: a drift of 0.3 on both X and Z is still
        // a tap, 0.4 on either is not.
        var moved = MathF.Abs(_startPos.X - worldPos.X) > TapDrift || MathF.Abs(_startPos.Z - worldPos.Z) > TapDrift;
        if (quick && !moved)
        {
            ReleaseAsTap(worldPos, collectorPos);
        }
        else if (quick)
        {
            ReleaseAsFlick(velocity);
        }
        else
        {
            ReleaseAsDrop(velocity, isCloseToCollector, dragEnable);
        }

        if (_onPressInCollect)
        {
            After(RejectTimeMinGap, AcceptAgainIfStillInBasin);
        }

        StartRoutine(GuideManager.Instance.EffectISTrue());
        _resetCollisionModeTask = After(CollisionModeSeconds, ResetCollisionMode);
    }

    private void PlayPressAnim(Vector3 at)
    {
        // Time and mesh position are taken before anything moves, because a flick may derive its
        // speed from them.
        _onPressTime = Time.Now;
        _onPressPosition = MeshTrans.Position;
        _recentRejectTime = 0;
        StopTweens();
        // Moving the root carries its child along, so the mesh's world position is put back; the
        // tween then glides it to the root instead of letting it jump.
        var meshAt = MeshTrans.Position;
        Transform.Position = at + ClickOffset;
        MeshTrans.Position = meshAt;
        _pressAnim = new Sequence(MeshTrans)
            .Append(MeshTrans.LocalMoveTo(Vector3.Zero, PressSeconds).Eased(Ease.OutQuad))
            .Join(MeshTrans.ScaleTo(FingerScale * AdaptScale * InitScale, PressSeconds).Eased(Ease.InQuad))
            .OnComplete(EndPressAnim)
            .OnKill(EndPressAnim);
    }

    /// <summary>
    /// Reached when the tween completes or is killed. From then on a held body is no longer
    /// kinematic, though its gravity stays off until release, so OnMoving2 has to keep clearing its
    /// velocity.
    /// </summary>
    private void EndPressAnim()
    {
        if (!_isEliminate)
        {
            _body.IsKinematic = false;
        }

        _pressAnim = null;
    }

    private void ReleaseAsTap(Vector3 worldPos, Vector3 collectorPos)
    {
        _isClick = true;
        StopTweens();
        KillPressAnim();
        Loosen();
        // A toy that came from the basin is tossed out rather than flown in, and is only loosened
        // while the click guide shows.
        if (_onPressInCollect)
        {
            if (!GuideManager.Instance.ShowingClickGuide)
            {
                ThrowBackIntoArena();
            }

            return;
        }

        var p = MeshTrans.Position;
        var target = new Vector3(collectorPos.X, worldPos.Y, collectorPos.Z - 0.4f);
        // The root jumps to the basin at once while the mesh starts above its old place, so the
        // tween to local zero is the visible flight.
        Transform.Position = target;
        MeshTrans.Position = new Vector3(p.X, p.Y + 3.5f, p.Z - 1);
        var distance = Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(target.X, target.Z));
        var fast = AbManager.GetData().click_fly_speed == AbTestData.On;
        // Flight time grows with distance above a floor: 16 units take 0.2 s fast or 0.4 s
        // otherwise, while 8 units fall to the floors of 0.15 and 0.3 s. Both floors exceed the
        // pop, so the shrink that follows it has time left.
        var (seconds, window, pop) = fast
            ? (MathF.Max(distance / 80, 0.15f), 0.2f, 0.07f)
            : (MathF.Max(distance / 40, 0.3f), 0.25f, 0.15f);
        MeshTrans.LocalMoveTo(Vector3.Zero, seconds).Eased(Ease.InCubic);
        if (Time.Now - _onPressTime < window)
        {
            MeshTrans.ScaleTo(FingerScale * InitScale * AdaptScale, pop).Eased(Ease.OutCubic);
            MeshTrans.ScaleTo(RestScale, seconds - pop).Eased(Ease.InCubic).Delayed(pop);
        }
    }

    /// <summary>A tap on a toy lying in the basin tosses it back towards the far side.</summary>
    private void ThrowBackIntoArena()
    {
        var x = Rng.Range(-2.8f, 4f);
        var r = Rng.Range(0.7f, 1f);
        // Read first, since zeroing the local position snaps the mesh onto the root.
        var meshX = MeshTrans.Position.X;
        MeshTrans.LocalPosition = Vector3.Zero;
        Transform.MoveTo(new Vector3(meshX, 7.5f, 5), 0.5f);
        // The release has already restored the resting mass. With mass 1, x = 2 and r = 1, the
        // velocity (2, 12, 10.5) and the impulse (4, 16, 21) add up to (6, 28, 31.5).
        var mass = _body.Mass;
        _body.Velocity = new Vector3(x * mass, 12, 10.5f * r * mass);
        Shake(0.9f);
        _body.AddImpulse(new Vector3(2 * x, 16, 21 * r));
        MarkThrowingOut();
    }

    private void ReleaseAsFlick(Vector3 velocity)
    {
        if (GuideManager.Instance.ShowingClickGuide)
        {
            MeshTrans.ScaleTo(RestScale, PressSeconds).Eased(Ease.Linear);
            return;
        }

        if (_isThrowingOutCollector)
        {
            return;
        }

        _isClick = false;
        StopTweens();
        KillPressAnim();
        Loosen();
        var p = MeshTrans.Position;
        // The floor of one frame avoids dividing by zero when press and release share a time.
        var dt = MathF.Max(1 / 60f, Time.Now - _onPressTime);
        var u = _body.Velocity;
        var across = new Vector3(velocity.X, 0, velocity.Z).Length();
        // The finger's velocity counts only after 0.08 s and above speed 4, with a third of its
        // level speed added as lift: (6, 0, 8) adds (6, 3.3, 8). Otherwise the mesh's travel since
        // the press decides: 0.2 along X in 0.05 s adds 1.5 * 4 = 6. Its vertical part is made
        // positive, so it lifts even when the mesh sank.
        var v = dt > 0.08f && velocity.Length() > 4
            ? u + new Vector3(velocity.X, 0.33f * across, velocity.Z)
            : u + velocity + 1.5f * new Vector3(
                (p.X - _onPressPosition.X) / dt,
                MathF.Abs((p.Y - _onPressPosition.Y) / dt),
                (p.Z - _onPressPosition.Z) / dt);
        _body.Velocity = FlickSpeed(v);
        Transform.Position = p;
        MeshTrans.Position = p;
        MeshTrans.ScaleTo(RestScale, dt).Eased(Ease.Linear);
    }

    /// <summary>A hard flick leaves at one of a few lively speeds, so that throws feel strong but stay varied.</summary>
    private static Vector3 FlickSpeed(Vector3 v)
    {
        if (v.Length() <= 27)
        {
            return v;
        }

        // One draw picks both the band and the speed within it: a fifth of hard flicks get 35, the
        // next three tenths 50.
        var r = Rng.Value;
        var n = Vector3.Normalize(v);
        if (r < 0.2f)
        {
            return 35 * n;
        }

        if (r < 0.5f)
        {
            return 50 * n;
        }

        if (r < 0.8f)
        {
            // Runs from 32 at r = 0.5 to 59 at 0.8, before the stretch of Y and, below 0.65, of Z.
            var s = 50 + (r - 0.7f) * 90;
            return new Vector3(s * n.X, 1.3f * s * n.Y, s * n.Z * (r < 0.65f ? 1.3f : 1));
        }

        // Raising Y before normalizing tilts the throw upwards. Speed runs from 50 towards 120,
        // and half as much again above 0.89: r = 0.9 gives 85 * 1.5 = 127.5.
        v.Y = MathF.Max(v.Y, 30);
        var speed = 50 + (r - 0.8f) * 350;
        return speed * Vector3.Normalize(v) * (r > 0.89f ? 1.5f : 1);
    }

    private void ReleaseAsDrop(Vector3 velocity, bool isCloseToCollector, bool dragEnable)
    {
        _isClick = false;
        // With dragging off, the finger's velocity is not passed on.
        if (!dragEnable)
        {
            StopTweens();
            KillPressAnim();
            Loosen();
            MeshTrans.ScaleTo(RestScale, PressSeconds).Eased(Ease.Linear);
            return;
        }

        _body.Velocity = velocity;
        _body.AddImpulse(new Vector3(0, ReleaseFy, ReleaseZForceAddition));
        (_body.IsContinuous, _body.Interpolates) = (true, true);
        // Predicts the speed after the impulse, which is divided by mass: at mass 1, (0, 0, 1)
        // leaves as (0, 7, 1), fast enough to count as escaping.
        var leaving = velocity + new Vector3(0, ReleaseFy, ReleaseZForceAddition) / _body.Mass;
        if (_onPressInCollect && isCloseToCollector && leaving.Length() > ReleaseEscapeCollectorSpeed && leaving.Z > 0)
        {
            MarkThrowingOut();
        }

        StopTweens();
        MeshTrans.ScaleTo(RestScale, PressSeconds).Eased(Ease.OutCubic);
    }

    /// <summary>
    /// A toy lifted out of the basin and let go where it lay never leaves the basin's trigger, so nothing else would
    /// let the basin take it again.
    /// </summary>
    private void AcceptAgainIfStillInBasin()
    {
        if (!_isEliminate && UIState == UIStateNormal && WorldManager.Instance?.CollectorView.IsInside(this) == true)
        {
            IsCollisionProcessedOnCollector = false;
        }
    }

    /// <summary>
    /// Until this runs, a released toy stays on the pressed layer; a new press cancels it.
    /// </summary>
    private void ResetCollisionMode()
    {
        _resetCollisionModeTask = null;
        (_body.Interpolates, _body.IsContinuous) = (false, false);
        MeshTrans.Owner.Layer = LayerDefault;
    }
}
