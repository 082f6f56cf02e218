using PileClear.Engine.Graphics;

namespace PileClear.Engine.Tweens;

/// <summary>Tweens of what a component shows.</summary>
public static class LookTweens
{
    public static Tween FadeTo(this IFadeable target, float to, float seconds) =>
        Tween.Of(target, () => target.Alpha, v => target.Alpha = v, to, seconds);
}
