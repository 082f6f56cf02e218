/*
 * Runs a small state machine for objects tied to a level. DispatchEvent matches the event together
 * with the current state, moves to the next state and calls a hook that subclasses may override; a
 * combination without a case is ignored. The named public methods are shorthands for sending one
 * event. The usual path is None, Init, Started and back to Init, with WaitRevive as a detour from
 * Started.
 */
namespace PileClear.Game.World.Levels;

/// <summary>
/// An object that lives as long as the level world and hears of its level's start, stop, pause, wait for a revive and
/// revive, each only when that step makes sense from where it stands.
/// </summary>
public abstract class LevelWorldLifeCycle
{
    public enum State
    {
        None = 0,
        Init = 1,
        Started = 2,
        WaitRevive = 3,
    }

    public enum StateEvent
    {
        Init = 0,
        GameStarted = 1,
        GameStopped = 2,
        Release = 3,
        Paused = 4,
        Resumed = 5,
        GameWaitRevive = 6,
        Revived = 7,
    }

    public State CurrentState { get; private set; } = State.None;

    /// <summary>
    /// Repeated events do no harm to the order: in Started, GameStopped leads to Init and calls
    /// OnGameStopped, and a second GameStopped finds no case.
    /// </summary>
    public void DispatchEvent(StateEvent e)
    {
        switch (e, CurrentState)
        {
            // OnInit still sees the state None, while the other transitions set the new state
            // before they call their hook.
            case (StateEvent.Init, State.None):
                OnInit();
                CurrentState = State.Init;
                break;
            case (StateEvent.GameStarted, State.Init):
                CurrentState = State.Started;
                OnGameStarted();
                break;
            case (StateEvent.GameStopped, State.Started or State.WaitRevive):
                // Back to Init, not None, so the same object can be started again for the next
                // level.
                CurrentState = State.Init;
                OnGameStopped();
                break;
            // Releasing a running level calls the stop hook before the release hook, so cleanup in
            // OnGameStopped is not skipped.
            case (StateEvent.Release, State.Started or State.WaitRevive):
                CurrentState = State.None;
                OnGameStopped();
                OnRelease();
                break;
            case (StateEvent.Release, State.Init):
                CurrentState = State.None;
                OnRelease();
                break;
            // Pausing does not change the state, so a repeated pause reaches the hook again, and
            // one during WaitRevive is dropped.
            case (StateEvent.Paused or StateEvent.Resumed, State.Started):
                OnPauseStateChanged(e == StateEvent.Paused);
                break;
            case (StateEvent.GameWaitRevive, State.Started):
                CurrentState = State.WaitRevive;
                OnLevelWaitRevive();
                break;
            case (StateEvent.Revived, State.WaitRevive):
                CurrentState = State.Started;
                OnLevelRevive();
                break;
        }
    }

    public void Init() => DispatchEvent(StateEvent.Init);

    public void GameStart() => DispatchEvent(StateEvent.GameStarted);

    public void GameStop() => DispatchEvent(StateEvent.GameStopped);

    public void Release() => DispatchEvent(StateEvent.Release);

    public void GamePause(bool paused) => DispatchEvent(paused ? StateEvent.Paused : StateEvent.Resumed);

    public void GameWaitRevive() => DispatchEvent(StateEvent.GameWaitRevive);

    public void GameRevived() => DispatchEvent(StateEvent.Revived);

    protected virtual void OnInit()
    {
    }

    protected virtual void OnRelease()
    {
    }

    protected virtual void OnGameStarted()
    {
    }

    protected virtual void OnGameStopped()
    {
    }

    protected virtual void OnPauseStateChanged(bool paused)
    {
    }

    protected virtual void OnLevelWaitRevive()
    {
    }

    protected virtual void OnLevelRevive()
    {
    }
}
