/*
 * Runs one showing as a coroutine. Showing gets an instance, waits out the delay, checks that the
 * instance is still its own, places it and then hands over to a course. PlainShowing glides and
 * scales it for a set time; ArrivalFlight dips first and then flies to the target. Both write into
 * the given EffectInfo and return the instance unless it is kept.
 */
using System.Collections;
using PileClear.Engine.Particles;

namespace PileClear.Game.UI.Effects;

// The two courses that a showing can take.
public sealed partial class EffectManager
{
    private const float LiftedHeight = 30;
    private const float DipDepth = 2;
    private const float DipPause = 0.05f;

    private static Tween GlideX(Transform node, EffectInfo info, float seconds) =>
        Eased(node.MoveXTo(info.TargetPos.X, seconds), info.CustomCurveX, info.CurveX);

    private static Tween GlideZ(Transform node, EffectInfo info, float z, float seconds) =>
        Eased(node.MoveZTo(z, seconds), info.CustomCurveY, info.CurveY);

    private static Tween Eased(Tween tween, Curve? custom, Ease ease) =>
        custom is null ? tween.Eased(ease) : tween.Eased(custom);

    /// <summary>
    /// Sets the height instead of adding to it, so an info shown twice is not lifted twice.
    /// </summary>
    private static Vector3 Lifted(Vector3 position, EffectInfo info) =>
        info.IgnoreEffectWorldPosYAdd ? position : position with { Y = LiftedHeight };

    private IEnumerator Showing(EffectInfo info, Func<EffectInfo, SceneObject, IEnumerator> course)
    {
        if (CreateEffect(WithParent(info)) is not { } instance)
        {
            // Without an instance the showing ends here, and Callback is not called.
            yield break;
        }

        info.SetTarget(instance);
        if (info.DelayTime > 0)
        {
            yield return Wait.Seconds(info.DelayTime);
        }

        // Returned during its delay, the instance may be another showing's by now; the caller still hears of the end.
        if (!_pool.IsHeldBy(instance, info))
        {
            info.Callback?.Invoke(instance);
            yield break;
        }

        // The length is written back to info, where the course reads it; a kept effect keeps the
        // duration it was given.
        if (!info.IsKeep && info.Duration <= 0 && instance.TryGet<ParticleSystem>() is { } particles)
        {
            info.Duration = particles.Duration;
        }

        info.OriginPos = Lifted(info.OriginPos, info);
        (instance.Transform.Position, instance.Transform.Rotation) = (info.OriginPos, EffectRotation);
        instance.SetActive(true);
        yield return course(info, instance);
    }

    private IEnumerator PlainShowing(EffectInfo info, SceneObject instance)
    {
        var node = instance.Transform;
        // Tested before lifting, which could turn zero into (0, 30, 0) and start a glide to the
        // origin.
        if (info.TargetPos != Vector3.Zero)
        {
            info.TargetPos = Lifted(info.TargetPos, info);
            GlideX(node, info, info.Duration);
            GlideZ(node, info, info.TargetPos.Z, info.Duration);
        }

        if (info.OriginScale != Vector3.Zero)
        {
            node.LocalScale = info.OriginScale;
        }

        if (info.TargetScale != Vector3.Zero)
        {
            node.ScaleTo(info.TargetScale, info.Duration);
        }

        yield return Wait.Seconds(info.Duration);
        // Runs before this course returns the instance, unlike in ArrivalFlight.
        Guard.Run(() => info.Callback?.Invoke(instance));
        if (info.DelayDestroy > 0)
        {
            yield return Wait.Seconds(info.DelayDestroy);
        }

        ReturnUnlessKept(info, instance);
    }

    private IEnumerator ArrivalFlight(EffectInfo info, SceneObject instance)
    {
        // With a duration of 1 each half takes 0.5 seconds, and the pause between them makes the
        // flight 1.05.
        var (node, half) = (instance.Transform, info.Duration / 2);
        info.TargetPos = Lifted(info.TargetPos, info);
        node.LocalScale = info.OriginScale;
        var flight = new Sequence()
            .Append(node.ScaleTo(info.TargetScale, half).Eased(Ease.OutBack))
            .Join(GlideZ(node, info, info.OriginPos.Z - DipDepth, half))
            .Join(node.LocalRotateTo(info.RotStart, half))
            .Interval(DipPause)
            .Append(GlideX(node, info, half))
            .Join(GlideZ(node, info, info.TargetPos.Z, half))
            .Join(node.LocalRotateTo(info.RotEnd, half))
            .OnComplete(() =>
            {
                // Returned first, so unless the instance is kept, the callback must not hold on to
                // it.
                ReturnUnlessKept(info, instance);
                info.Callback?.Invoke(instance);
            });
        // The image starts transparent and fades in over the first quarter of the duration.
        if (instance.FindBelow<Image>() is { } image)
        {
            image.Alpha = 0;
            flight.Insert(0, image.FadeTo(1, half / 2));
        }

        yield return flight.UntilDone();
    }

    private void ReturnUnlessKept(EffectInfo info, SceneObject instance)
    {
        if (!info.IsKeep)
        {
            _pool.Return(instance, info);
        }
    }
}
