namespace PileClear.Engine.Scene;

/// <summary>Counts frames and game time, and shares that time out into physics steps.</summary>
internal sealed class FrameClock
{
    // After a stall the game skips ahead by no more than this, or catching up would stall the next frame too.
    private const float LongestFrame = 0.1f;

    private float _frameLength;
    private double _physicsTime;

    public double Now { get; private set; }
    public double RealTime { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public float Scale { get; set; } = 1;
    public int Frame { get; private set; }
    public float PhysicsLag => (float)((Now - _physicsTime) / Time.PhysicsStep);

    public void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        RealTime += seconds;
        Delta = _frameLength = MathF.Min(seconds, LongestFrame) * Scale;
        Now += Delta;
    }

    public bool TakePhysicsStep()
    {
        var due = _physicsTime + Time.PhysicsStep <= Now;
        _physicsTime += due ? Time.PhysicsStep : 0;
        Delta = due ? Time.PhysicsStep : _frameLength;
        return due;
    }
}
