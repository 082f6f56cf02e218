namespace PileClear.Game.Level.State;

// STUB
public sealed class LevelStartOptions
{
    public bool PlayTransitionAnim { get; set; }

    public bool HasMagnet { get; set; }

    public bool HasClock { get; set; }
}
