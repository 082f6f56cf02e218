namespace PileClear.Game.Level.State;

/// <summary>The cause of a level start.</summary>
public enum StartGameFrom
{
    /// <summary>A restart chosen on the pause page.</summary>
    ManualRestart = 0,

    /// <summary>Another try after a failure.</summary>
    FailRestart = 1,

    New = 2,
}
