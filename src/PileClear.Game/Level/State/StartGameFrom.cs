namespace PileClear.Game.Level.State;

// STUB
public enum StartGameFrom
{

    ManualRestart, FailRestart, New,
}
