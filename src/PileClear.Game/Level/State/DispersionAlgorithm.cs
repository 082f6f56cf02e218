namespace PileClear.Game.Level.State;

/// <summary>The checks of a level's spread of pairs.</summary>
public static class DispersionAlgorithm
{
    /// <summary>So small a spread is no spread.</summary>
    public static bool CheckNearZero(float rate) => rate is > -0.01f and < 0.01f;

    /// <summary>A spread outside this range is taken as none.</summary>
    public static bool CheckValueValid(float rate) => rate is >= -1 and <= 1;
}
