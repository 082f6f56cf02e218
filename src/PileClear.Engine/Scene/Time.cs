namespace PileClear.Engine.Scene;

/// <summary>Time as frames count it, in seconds. For the date and the time of day see <see cref="Clock"/>.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>Game time since the launch; it runs at <see cref="Scale"/> and stands still in the background.</summary>
    public static float Now => (float)Frames.Now;

    /// <summary>The game time of this frame, or of this physics step while one runs.</summary>
    public static float DeltaTime => Frames.Delta;

    /// <summary>The real length of all frames since the launch.</summary>
    public static float UnscaledNow => (float)Frames.RealTime;

    public static float UnscaledDeltaTime => Frames.UnscaledDelta;
    public static int FrameCount => Frames.Frame;

    /// <summary>How far this frame lies past the last physics step, from 0 to 1.</summary>
    public static float PhysicsLag => Frames.PhysicsLag;

    public static float Scale
    {
        get => Frames.Scale;
        set => Frames.Scale = value;
    }

    /// <summary>After a stall the game skips ahead by no more than this, or catching up would stall it again.</summary>
    public static float LongestFrame
    {
        get => Frames.LongestFrame;
        set => Frames.LongestFrame = value;
    }

    private static FrameClock Frames => Stage.Current.FrameClock;
}
