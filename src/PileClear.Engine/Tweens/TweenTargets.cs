namespace PileClear.Engine.Tweens;

/// <summary>
/// Control over all tweens of a target. Moving, turning and scaling target the transform; colours, fades and fills
/// target their component.
/// </summary>
public static class TweenTargets
{
    public static void KillTweens(this Transform target, bool complete = false) =>
        ForAll(target, tween => tween.Kill(complete));

    public static void KillTweens(this Component target, bool complete = false) =>
        ForAll(target, tween => tween.Kill(complete));

    public static void PauseTweens(this Transform target) => ForAll(target, static tween => tween.Pause());

    public static void PauseTweens(this Component target) => ForAll(target, static tween => tween.Pause());

    public static void ResumeTweens(this Transform target) => ForAll(target, static tween => tween.Resume());

    public static void ResumeTweens(this Component target) => ForAll(target, static tween => tween.Resume());

    private static void ForAll(object target, Action<Tween> action)
    {
        foreach (var tween in Tween.AllOf(target))
        {
            action(tween);
        }
    }
}
