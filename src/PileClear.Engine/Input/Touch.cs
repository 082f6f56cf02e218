namespace PileClear.Engine.Input;

public enum TouchPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger during one frame; the mouse is finger 0. Each press has an id of its own, from 1 up.</summary>
public readonly record struct Touch(int Finger, int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta = default)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
