namespace PileClear.Game.Level.Start;

// STUB
/// <summary>Starts levels.</summary>
public static class LevelStartHandler
{
    // STUB: starts the current level from the main screen.
    public static void EnterCurrentLevelFromMain()
    {
    }
}
