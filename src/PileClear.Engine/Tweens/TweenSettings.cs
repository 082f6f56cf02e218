using PileClear.Engine.Routines;

namespace PileClear.Engine.Tweens;

/// <summary>The settings that are chained onto a new tween.</summary>
public static class TweenSettings
{
    /// <summary>Replaces the default ease, which is out-quad for a tween and linear for a sequence.</summary>
    public static T Eased<T>(this T tween, Ease ease) where T : Tween
    {
        (tween.Ease, tween.Curve) = (ease, null);
        return tween;
    }

    /// <summary>Eases by a curve, stretched over the tween's duration.</summary>
    public static T Eased<T>(this T tween, Curve curve) where T : Tween
    {
        tween.Curve = curve;
        return tween;
    }

    public static T Delayed<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = MathF.Max(seconds, 0);
        return tween;
    }

    /// <summary>Plays a number of times in all; there and back is two yoyo loops.</summary>
    public static T Looped<T>(this T tween, int loops = Tween.Forever, LoopMode mode = LoopMode.Restart)
        where T : Tween
    {
        (tween.Loops, tween.LoopMode) = (loops < 0 ? Tween.Forever : Math.Max(loops, 1), mode);
        return tween;
    }

    /// <summary>Runs whatever the time scale is.</summary>
    public static T Unscaled<T>(this T tween) where T : Tween
    {
        tween.IsUnscaled = true;
        return tween;
    }

    /// <summary>Stays active after completing, so that it can be restarted.</summary>
    public static T Kept<T>(this T tween) where T : Tween
    {
        tween.IsKept = true;
        return tween;
    }

    /// <summary>Sets what the tween is killed, paused and dropped by.</summary>
    public static T Targeting<T>(this T tween, object? target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Once, after the delay and before the start values are read.</summary>
    public static T OnStart<T>(this T tween, Action? action) where T : Tween
    {
        tween.Started += action;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action? action) where T : Tween
    {
        tween.Updated += action;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? action) where T : Tween
    {
        tween.Completed += action;
        return tween;
    }

    /// <summary>Once, however the tween ends: completed, killed or dropped.</summary>
    public static T OnKill<T>(this T tween, Action? action) where T : Tween
    {
        tween.Killed += action;
        return tween;
    }

    /// <summary>What a routine yields to wait until the tween has completed or been killed.</summary>
    public static Wait UntilDone(this Tween tween) => Wait.Until(() => tween.IsComplete || !tween.IsActive);
}
