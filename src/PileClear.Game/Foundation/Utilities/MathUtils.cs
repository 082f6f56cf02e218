namespace PileClear.Game.Foundation.Utilities;

/// <summary>Small number helpers.</summary>
public static class MathUtils
{
    public static float GetMinComponent(Vector3 v) => Math.Min(v.X, Math.Min(v.Y, v.Z));

    public static float GetMaxComponent(Vector3 v) => Math.Max(v.X, Math.Max(v.Y, v.Z));

    public static bool IsSmallFloat(float f, float tolerance) => Math.Abs(f) < tolerance;

    /// <summary>The lower bound is included, the upper one is not.</summary>
    public static bool IsInRange(int i, int rangeMin, int rangeMax) => i >= rangeMin && i < rangeMax;

    public static char RandomCharLowercase() => (char)Rng.Range('a', 'z' + 1);

    /// <summary>Finds the largest element that does not exceed a value.</summary>
    public static bool FindProximityLessOrEqInArray(IEnumerable<int>? intArr, int baseValue, out int value)
    {
        var largest = intArr?.Where(element => element <= baseValue).Max(element => (int?)element);
        value = largest ?? 0;
        return largest.HasValue;
    }
}
