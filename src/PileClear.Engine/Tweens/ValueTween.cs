namespace PileClear.Engine.Tweens;

/// <summary>A tween of one property, whose start value is read when the tween starts.</summary>
internal sealed class ValueTween<T>(
    object? target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend)
    : Tween(target, seconds)
{
    private T _from = default!;

    private protected override void Begin() => _from = get();

    private protected override void Show(float progress) => set(blend(_from, to, progress));
}
