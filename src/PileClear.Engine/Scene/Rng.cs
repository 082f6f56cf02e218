namespace PileClear.Engine.Scene;

/// <summary>The main thread's seeded random numbers.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Source.Next(Steps + 1) / (float)Steps;

    /// <summary>Any rotation, all equally likely.</summary>
    public static Quaternion Rotation
    {
        get
        {
            var share = Value;
            var (a, b) = (MathF.Sqrt(1 - share), MathF.Sqrt(share));
            var (first, second) = (MathF.SinCos(Value * MathF.Tau), MathF.SinCos(Value * MathF.Tau));
            return new Quaternion(a * first.Sin, a * first.Cos, b * second.Sin, b * second.Cos);
        }
    }

    private static Random Source => Stage.Current.Random;

    /// <summary>Between two numbers, both included.</summary>
    public static float Range(float from, float to) => float.Lerp(from, to, Value);

    /// <summary>From the first number up to, but not including, the second; the first when there is none between.</summary>
    public static int Range(int from, int to) => to > from ? Source.Next(from, to) : from;

    /// <summary>A generator of its own, for another thread or for things that must not disturb this one.</summary>
    public static Random Fork() => new(Source.Next());

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        return new Guid(bytes);
    }
}
