namespace PileClear.Engine.Tweens;

// Tweens of anything that can be read and written.
public abstract partial class Tween
{
    /// <summary>Hands out the numbers between two given ones.</summary>
    public static Tween Number(float from, float to, float seconds, Action<float> set) =>
        Of(null, () => from, set, to, seconds);

    /// <summary>Hands out the nearest whole numbers between two given ones.</summary>
    public static Tween Count(int from, int to, float seconds, Action<int> set) =>
        new ValueTween<int>(
            null, () => from, set, to, seconds, static (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)));

    /// <summary>Calls an action after some seconds.</summary>
    public static Tween After(float seconds, Action action) => new Sequence().Interval(seconds).OnComplete(action);

    /// <summary>Takes a property from the value that it has when the tween starts to another.</summary>
    public static Tween Of(object? target, Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(target, get, set, to, seconds, float.Lerp);

    /// <inheritdoc cref="Of(object, Func{float}, Action{float}, float, float)"/>
    public static Tween Of(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(target, get, set, to, seconds, Vector2.Lerp);

    /// <inheritdoc cref="Of(object, Func{float}, Action{float}, float, float)"/>
    public static Tween Of(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(target, get, set, to, seconds, Vector3.Lerp);

    /// <inheritdoc cref="Of(object, Func{float}, Action{float}, float, float)"/>
    public static Tween Of(object? target, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new ValueTween<Color>(target, get, set, to, seconds, Color.Lerp);

    /// <summary>The tweens of a target. Those inside a sequence answer to the sequence alone.</summary>
    public static IReadOnlyList<Tween> AllOf(object? target) => Stage.Current.Tweens.Of(target);
}
