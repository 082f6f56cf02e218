namespace PileClear.Engine.Routines;

/// <summary>The moments of a frame at which routines go on.</summary>
internal enum RoutinePhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>Something that a routine yields to wait for. It holds no state, so any number of routines can share it.</summary>
public sealed class Wait
{
    public static readonly Wait EndOfFrame = new() { Phase = RoutinePhase.EndOfFrame };
    public static readonly Wait PhysicsStep = new() { Phase = RoutinePhase.PhysicsStep };

    internal static readonly Wait NextFrame = new();

    private Wait()
    {
    }

    internal RoutinePhase Phase { get; private init; }
    internal float Duration { get; private init; }
    internal bool IsUnscaled { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>Seconds of game time; the next frame at the earliest.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Seconds that pass whatever the time scale is.</summary>
    public static Wait UnscaledSeconds(float seconds) => new() { Duration = seconds, IsUnscaled = true };

    /// <summary>Until a condition holds; no wait at all when it does already.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());
}
