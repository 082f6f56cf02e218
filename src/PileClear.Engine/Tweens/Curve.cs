namespace PileClear.Engine.Tweens;

/// <summary>
/// A smooth line through keys. It never overshoots a key, and is level before the first and after the last.
/// </summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly float[] _slopes;

    public Curve(params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
        {
            throw new ArgumentException("A curve needs keys in rising order of time", nameof(keys));
        }

        _keys = keys;
        _slopes = [.. Enumerable.Range(0, keys.Length).Select(SlopeAtKey)];
    }

    /// <summary>The time of the last key.</summary>
    public float Length => _keys[^1].Time;

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time || time >= Length)
        {
            return _keys[time >= Length ? ^1 : 0].Value;
        }

        var next = 1;
        while (_keys[next].Time < time)
        {
            next++;
        }

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = span * t * (1 - t) * (_slopes[next - 1] * (1 - t) - _slopes[next] * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    // The harmonic mean of the neighbouring slopes is what keeps the line between its keys.
    private float SlopeAtKey(int index)
    {
        if (_keys.Length == 1)
        {
            return 0;
        }

        var (before, after) = (SlopeAfter(Math.Max(index - 1, 0)), SlopeAfter(Math.Min(index, _keys.Length - 2)));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeAfter(int index) =>
        (_keys[index + 1].Value - _keys[index].Value) / (_keys[index + 1].Time - _keys[index].Time);
}
