namespace PileClear.Game.Level.State;

/// <summary>How a level ended.</summary>
public enum LevelEndState
{
    Success = 0,
    Fail = 1,
    Reset = 2,
    Quit = 3,
    ErrOccured = 4,
}
