namespace PileClear.Game.Level.Start;

// STUB
public static class LevelStartHandler
{
    /// <summary>Raised by the stand-in, so that the main screen can be seen to ask for a level.</summary>
    // STUB
    public static event Action? Requested;

    // STUB
    public static void EnterCurrentLevelFromMain() => Requested?.Invoke();
}
