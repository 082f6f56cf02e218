using PileClear.Content.Sounds;
using PileClear.Engine.Physics;
using PileClear.Game.Analytics.Levels;
using PileClear.Game.Foundation.Sound;
using PileClear.Game.UI.Effects;

namespace PileClear.Game.World.Items;

// What the basin does to a toy that it refuses or gives back, and the way back in for a toy that left the arena.
public sealed partial class MatchWidget
{
    private const float VibrateGap = 0.8f;
    private const float BounceHeight = 7.5f;

    /// <summary>Bounces the toy back out of the basin; false when the refusal timing lets it be.</summary>
    public bool TryRejectedByCylinder(Collider collider, bool isVibrate)
    {
        if (_isEliminate)
        {
            return false;
        }

        IsCollisionProcessedOnCollector = true;
        var gap = Time.Now - _recentRejectTime;
        if (gap < RejectTimeMinGap || (gap < RejectTimeMidGap && _body.Velocity.Length() < RejectSpeedGap))
        {
            return false;
        }

        TQLevelAnlHandler.HandleGameWidgetReject(this);
        _recentRejectTime = Time.Now;
        (_body.IsKinematic, _body.UseGravity) = (false, true);
        UIState = UIStateNormal;
        Vector3 bounce;
        if (_isClick)
        {
            var across = MathF.Abs(_onPressPosition.X) < 0.01f ? 0 : -_onPressPosition.X * Rng.Range(0.35f, 1.165f);
            bounce = new Vector3(across, 8, 10.5f * Rng.Range(0.7f, 1f));
        }
        else
        {
            bounce = new Vector3(0, 0, 10.5f);
        }

        var meshAt = MeshTrans.Position;
        Transform.Position = meshAt with { Y = MathF.Max(meshAt.Y, BounceHeight) };
        MeshTrans.LocalPosition = Vector3.Zero;
        _body.Velocity = bounce;
        Shake(0.9f);
        _body.AddImpulse(bounce * _body.Mass);
        if (isVibrate && Time.Now - _vibrateTime > VibrateGap)
        {
            Vibrate();
            _vibrateTime = Time.Now;
        }

        SoundManager.Instance.PlaySound(SoundIndex.MatchFail, 0, PitchLevel.Level5);
        MeshTrans.Owner.Layer = LayerDefault;
        return true;
    }

    /// <summary>A wobble of the toy's size, which says "not this one".</summary>
    public void Shake(float scale)
    {
        if (_isEliminate || _isCollectAnimating)
        {
            return;
        }

        StopTweens();
        MeshTrans.LocalScale = RestScale;
        var (rest, swollen) = (RestScale, RestScale * scale);
        Tween.Of(MeshTrans, () => 0f, t => MeshTrans.LocalScale = Vector3.Lerp(rest, swollen, t), 1, 0.3f)
            .Eased(EffectManager.Instance.Curves.WidgetShake)
            .OnComplete(() => MeshTrans.LocalScale = rest);
    }

    /// <summary>Puts a toy that lay in the basin back into play.</summary>
    public void ThrowoutCollector(Vector3 collectorPos)
    {
        if (_isEliminate)
        {
            return;
        }

        StopTweens();
        IsCollisionProcessedOnCollector = false;
        UIState = UIStateNormal;
        _body.IsKinematic = false;
        _isCollectAnimating = false;
        Rescue();
    }

    /// <summary>Drops the toy back in over the side wall that it is nearest, or over the far wall.</summary>
    public void Rescue()
    {
        MeshTrans.KillTweens();
        var camera = Camera.World!;
        var left = camera.ViewportToWorldPoint(new Vector3(0, 0.5f, 0)).X;
        var right = camera.ViewportToWorldPoint(new Vector3(1, 0.5f, 0)).X;
        _body.Velocity = Vector3.Zero;
        _body.AngularVelocity = Vector3.Zero;
        MeshTrans.Rotation = Quaternion.Identity;
        var (a, b) = (Rng.Range(-8f, 8f), Rng.Range(-8f, 8f));
        var local = MeshTrans.LocalPosition;
        Vector3 push;
        if (local.Z >= 13)
        {
            Transform.Position = new Vector3(0, ItemPressY, 12);
            push = new Vector3(a, 8, -10);
        }
        else if (local.X > right)
        {
            Transform.Position = new Vector3(right, ItemPressY, 0);
            push = new Vector3(-8, 8, b);
        }
        else
        {
            Transform.Position = new Vector3(left, ItemPressY, 0);
            push = new Vector3(8, 8, b);
        }

        MeshTrans.LocalPosition = Vector3.Zero;
        _body.Velocity = push;
        _body.AddImpulse(push);
        MeshTrans.ScaleTo(RestScale, 0.25f).Eased(Ease.Linear);
    }
}
