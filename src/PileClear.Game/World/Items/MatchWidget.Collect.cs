using PileClear.Game.Foundation.Records;
using PileClear.Game.Foundation.Vibration;
using PileClear.Game.UI.Effects;
using PileClear.Game.World.Guides;

namespace PileClear.Game.World.Items;

// The short animations of a toy that the basin, a booster or a special toy has taken, and its last step.
public sealed partial class MatchWidget
{
    private const float SlotSide = 1;
    private const float SlotHeight = 1.25f;
    private const float SlotDepth = -0.5f;
    private const float RestAboveBasin = 0.2f;

    /// <summary>The toy flies to a slot of the basin and lies there, face up.</summary>
    public void OnCollected(Vector3 pos, int index)
    {
        if (_isEliminate)
        {
            return;
        }

        _resetCollisionModeTask?.Stop();
        _resetCollisionModeTask = null;
        IsCollisionProcessedOnCollector = true;
        _body.IsKinematic = true;
        UIState = UIStateCollected;
        var guide = GuideManager.Instance;
        if (guide.ClickCount is 0 or 2)
        {
            if (StoreRoot.Inst.GameLife.LastFinishedLevel == 0)
            {
                guide.EndGuide();
            }
            else
            {
                guide.EndGuideOldUser();
            }
        }

        if (guide.ShowingClickGuide && clickGuideId != 0)
        {
            Owner.TryGet<MatchWidgetOutline>()?.SetOutlineStat(false);
        }

        StopTweens();
        _isCollectAnimating = true;
        MeshTrans.RotateTo(CollectedPose(), 0.3f);
        MeshTrans.ScaleTo(RestScale, 0.1f);
        new Sequence(MeshTrans)
            .Append(MeshTrans.MoveTo(SlotPoint(pos, index), 0.2f))
            .OnComplete(() =>
            {
                if (_isEliminate)
                {
                    _isCollectAnimating = false;
                    return;
                }

                MeshTrans.MoveTo(RestingPoint(pos.Y), 0.1f)
                    .OnComplete(() => _isCollectAnimating = false)
                    .OnKill(() => _isCollectAnimating = false);
            });
        VibrateManager.Instance.PlayVibrateDelay(
            VibrateManager.ShortVibrateTime, VibrateManager.LowVibrateAmplitude, 0.15f);
    }

    /// <summary>The pair is cleared: the toy rises a little and shrinks away, then calls back.</summary>
    public void OnMatch(Vector3 pos, Action<MatchWidget> animComplete)
    {
        if (_isEliminate)
        {
            return;
        }

        _isEliminate = true;
        _invisibleNotify?.Dispose();
        _body.IsKinematic = true;
        var shrink = Tween.Of(MeshTrans, () => 0f, t => MeshTrans.LocalScale = RestScale * (1 - t), 1, 0.5f)
            .Eased(EffectManager.Instance.Curves.MatchScale);
        new Sequence(MeshTrans)
            .Append(MeshTrans.MoveTo(new Vector3(pos.X, pos.Y + 1.5f, pos.Z - 0.85f), 0.35f))
            .Join(shrink)
            .Delayed(0.2f)
            .OnComplete(() => animComplete(this));
    }

    /// <summary>The magnet pulls the toy to one of its poles and carries it away.</summary>
    public void OnMagnet(Transform magnet)
    {
        if (_isEliminate)
        {
            return;
        }

        _isEliminate = true;
        _invisibleNotify?.Dispose();
        StopTweens();
        MeshTrans.MoveTo(magnet.Position, 0.4f).Eased(Ease.InQuad)
            .OnComplete(() => Transform.SetParent(magnet));
        _body.IsKinematic = true;
        _collider.Enabled = false;
    }

    /// <summary>The hint takes a toy that lies in the basin already.</summary>
    public void OnCollectedByHint(int index)
    {
        if (_isEliminate)
        {
            return;
        }

        Transform.KillTweens();
        IsCollisionProcessedOnCollector = true;
        _body.IsKinematic = true;
        _collider.Enabled = false;
        UIState = UIStateCollected;
    }

    /// <summary>The hint lifts the toy out of the heap and flies it into a slot.</summary>
    public void OnCollectedByHint(Vector3 pos, int index, Action animEndAction)
    {
        if (_isEliminate)
        {
            return;
        }

        IsCollisionProcessedOnCollector = true;
        _body.IsKinematic = true;
        _collider.Enabled = false;
        UIState = UIStateCollected;
        GuideManager.Instance.EndGuide();
        StopTweens();
        var pose = CollectedPose();
        _isCollectAnimating = true;
        _hintAnim = new Sequence(MeshTrans)
            .Append(MeshTrans.MoveTo(MeshTrans.Position + new Vector3(0, ItemPressY, 1.5f), 0.24f))
            .Join(MeshTrans.ScaleTo(RestScale, 0.24f))
            .Join(MeshTrans.RotateTo(pose, 0.24f))
            .Append(MeshTrans.MoveTo(SlotPoint(pos, index), 0.3f).Eased(Ease.InCubic))
            .OnComplete(() =>
            {
                (_hintAnim, _isCollectAnimating) = (null, false);
                animEndAction();
            })
            .OnKill(() => (_hintAnim, _isCollectAnimating) = (null, false));
        Vibrate();
    }

    /// <summary>A flash strikes the toy: it swells, vanishes in smoke, and calls back.</summary>
    public void OnCollectedByFlash(Action? animEndAction, float effectInterval)
    {
        _flashedWhileHeld = UIState == UIStatePressed;
        _isEliminate = true;
        UIState = UIStateCollected;
        MeshTrans.Owner.Layer = LayerIgnoreRaycast;
        var delay = effectInterval + 0.2f;
        var at = MeshTrans.Position;
        ShowWorldEffect(EffectType.BuffRemoveFlash, at, delay);
        ShowWorldEffect(EffectType.BuffRemoveSmog, at, delay + 0.26f);
        new Sequence(MeshTrans)
            .Interval(delay + 0.2f)
            .Append(MeshTrans.ScaleTo(RestScale * 1.4f, 0.1f))
            .Append(MeshTrans.ScaleTo(RestScale, 0.1f))
            .Call(() => MeshTrans.Owner.SetActive(false))
            .Interval(0.3f)
            .Call(() => animEndAction?.Invoke());
    }

    /// <summary>Gives back a toy whose flash was not carried out.</summary>
    public void CancelCollectedByFlash()
    {
        _isEliminate = false;
        UIState = UIStateNormal;
        MeshTrans.Owner.Layer = LayerDefault;
        MeshTrans.Owner.SetActive(true);

        // A toy flashed in the hand missed its release, which would have given its body back.
        if (_flashedWhileHeld)
        {
            _flashedWhileHeld = false;
            (_body.Mass, _collider.ContactOffset) = (_onPressMass, _onPressContactOffset);
            _body.SolverIterations = Edges.PhysicsDefine.DefaultSolverIterations;
            (_body.IsKinematic, _body.UseGravity) = (false, true);
        }
    }

    /// <summary>The toy pops out of an opened gift box and lands at a point of the arena.</summary>
    public void OnSpawnFromGiftBox(Vector3 endPos, Vector3 boxPos, float delay)
    {
        _collider.Enabled = false;
        (_body.IsContinuous, _body.IsKinematic, _body.UseGravity) = (false, true, false);
        Transform.Position = endPos;
        MeshTrans.Position = boxPos + new Vector3(0, 2.25f, 0);
        Owner.SetActive(true);
        MeshTrans.ScaleTo(RestScale * 1.2f, 0.4f).Eased(Ease.OutQuad).Delayed(delay);
        MeshTrans.ScaleTo(RestScale, 0.5f).Eased(Ease.InQuad).Delayed(delay + 0.4f);
        MeshTrans.LocalMoveTo(Vector3.Zero, 0.8f).Eased(Ease.OutQuad).Delayed(delay).OnComplete(() =>
        {
            _collider.Enabled = true;
            (_body.IsKinematic, _body.UseGravity) = (false, true);
        });
    }

    /// <summary>The toy's last step: it is switched off and destroyed.</summary>
    public void ReleaseAndDestroy()
    {
        KillPressAnim();
        _hintAnim?.Kill();
        StopTweens();
        _isEliminate = true;
        _invisibleNotify?.Dispose();
        Owner.SetActive(false);
        Owner.Destroy();
    }

    private static Vector3 SlotPoint(Vector3 pos, int index) =>
        new(pos.X + (index == 0 ? -SlotSide : SlotSide), pos.Y + SlotHeight, pos.Z + SlotDepth);

    private static void ShowWorldEffect(EffectType type, Vector3 at, float delay) =>
        EffectManager.Instance.ShowEffect(new EffectInfo(type)
        {
            IsWorldEffect = true, IgnoreEffectWorldPosYAdd = true, OriginPos = at, DelayTime = delay,
        });

    /// <summary>Face up to the tilted camera, whichever way the toy lay.</summary>
    private Quaternion CollectedPose()
    {
        var local = Vector3.Normalize(MeshTrans.LocalEulerAngles + new Vector3(1e-4f));
        var world = Vector3.Normalize(MeshTrans.EulerAngles + new Vector3(1e-4f));
        var turn = FromTo(local, world);
        return CollectedCameraFixRotate * turn * (CollectedRotate * InitRotate);
    }

    private static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to);
        var dot = Vector3.Dot(from, to);
        if (axis.LengthSquared() < 1e-10f)
        {
            return dot > 0 ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        }

        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(Math.Clamp(dot, -1, 1)));
    }

    /// <summary>Where the toy lies in a basin at a height: its lowest point a little above it.</summary>
    private Vector3 RestingPoint(float basinY)
    {
        var bounds = _collider.Bounds;
        var mesh = MeshTrans.Position;
        return mesh with { Y = basinY + bounds.Size.Y / 2 + (mesh.Y - bounds.Center.Y) + RestAboveBasin };
    }
}
