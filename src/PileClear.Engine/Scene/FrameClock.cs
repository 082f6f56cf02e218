/*
 * Advances game time once per frame in BeginFrame, after which the caller repeats TakePhysicsStep
 * until it returns false, which sets Delta back to the frame's length.
 */
namespace PileClear.Engine.Scene;

/// <summary>Counts frames and game time, and shares that time out into physics steps.</summary>
internal sealed class FrameClock
{
    private float _frameLength;
    /// <summary>
    /// Game time already handed out as steps; less than one step behind Now once the loop ends.
    /// </summary>
    private double _physicsTime;

    public double Now { get; private set; }
    public double RealTime { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public float Scale { get; set; } = 1;
    public float LongestFrame { get; set; } = 0.1f;
    public int Frame { get; private set; }
    public float PhysicsLag => (float)((Now - _physicsTime) / Time.PhysicsStep);

    public void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        RealTime += seconds;
        // With the defaults, a 0.5 s frame adds 0.1 to Now, limiting the physics steps due, but
        // 0.5 to RealTime.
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
