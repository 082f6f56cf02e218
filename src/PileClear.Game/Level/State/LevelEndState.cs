namespace PileClear.Game.Level.State;

// STUB
public enum LevelEndState
{

    Success, Fail, Reset, Quit, ErrOccured,
}
