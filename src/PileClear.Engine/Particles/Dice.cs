namespace PileClear.Engine.Particles;

/// <summary>A particle's own random numbers: the same on every frame, and of no effect on the game's.</summary>
internal struct Dice(uint seed)
{
    private uint _state = seed;

    public static uint Mix(uint seed, int part)
    {
        var x = seed + 0x9e3779b9 * (uint)(part + 1);
        x = (x ^ x >> 16) * 0x7feb352d;
        x = (x ^ x >> 15) * 0x846ca68b;
        return x ^ x >> 16;
    }

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Next()
    {
        _state = Mix(_state, 0);
        return (_state >> 8) / (float)(1 << 24);
    }

    public float Next(Between range) => float.Lerp(range.Min, range.Max, Next());
}
