namespace PileClear.Engine.UI;

/// <summary>Where content sits in a rectangle that is larger than it.</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}
