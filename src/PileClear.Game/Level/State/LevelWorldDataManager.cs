/*
 * Serves as the meeting point between a running level, its display and the stored progress. Create
 * has to run first, since it builds the single instance and subscribes ReloadGame to the
 * world-start message; each start state then refills the shown level, time and combo counter. The
 * shown values live in this object, while the state changes write straight into the GameLife
 * record, from which the current level is also derived.
 */
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Level.State;

/// <summary>What the level's display shows, the saved state of the current level, and the level's combo counter.</summary>
public sealed class LevelWorldDataManager
{
    private readonly LevelWorldComboDataManager _comboDataManager = new();

    public static LevelWorldDataManager Instance { get; private set; } = null!;

    public LevelWorldComboDataManager ComboDataManager => _comboDataManager;

    public float UIRemainTime { get; private set; }
    public int UILevel { get; private set; }
    public bool UIIsPaused { get; private set; }
    public bool UIIsTimeVisible { get; private set; }

    /// <summary>Hears the remaining time to show.</summary>
    public event Action<float>? UITimeCallbackEvent;

    public int ComboCount => _comboDataManager.ComboCount;

    private static GameLifeData Life => StoreRoot.Inst.GameLife;

    public static void Create()
    {
        Instance = new LevelWorldDataManager();
        Instance.Init();
    }

    public void ReloadGame(LevelStartState state)
    {
        UILevel = state.Level;
        _comboDataManager.ReloadCombo(state.ComboTimes);
        _comboDataManager.SetLevel(state.Level);
        // Level and combo counter are already set when these two calls notify, so a listener that
        // reads them back gets the new level's values.
        SetTimeVisible(!state.IsUnLimitTime, true);
        SetUIRemainTime(state.LevelRemainTime, true);
    }

    public void SetTimeVisible(bool visible, bool notify)
    {
        UIIsTimeVisible = visible;
        if (notify)
        {
            Messager.Dispatch(MessageCmd.OnWorldTimeVisibilityChange, visible);
        }
    }

    public void SetUIRemainTime(float remain, bool notify)
    {
        UIRemainTime = remain;
        if (notify)
        {
            UITimeCallbackEvent?.Invoke(remain);
        }
    }

    public void AddUIRemainTime(float delta, bool notify) => SetUIRemainTime(UIRemainTime + delta, notify);

    /// <summary>Shows a time that is counting up without keeping it.</summary>
    public void SetRemainTimeOnlyUI(float remain) => UITimeCallbackEvent?.Invoke(remain);

    public void SetPaused(bool paused, bool notify)
    {
        UIIsPaused = paused;
        // Runs even without notify, because the combo window is measured against the clock and has
        // to be moved on by the length of the pause. Calls must alternate: a second resume in a
        // row would add the time since the old pause again.
        _comboDataManager.OnPauseStateChanged(paused);
        if (notify)
        {
            Messager.Dispatch(MessageCmd.OnWorldPauseStateChange, paused);
        }
    }

    public void OnWorldPauseStateChanged(bool paused) => _comboDataManager.OnPauseStateChanged(paused);

    public int GetSavedGameState() => Life.CurGameState;

    /// <summary>
    /// Derived, not stored: with level 7 finished last, the current level is 8.
    /// </summary>
    public int GetCurrentLevel() => Life.LastFinishedLevel + 1;

    public void ChangeGameStateStart() => Life.CurGameState = GameLifeData.GameStatePlaying;

    public void ChangeGameStateSuccess(int level)
    {
        Life.CurGameState = GameLifeData.GameStateIdle;
        Life.LastFinishedLevel = level;
    }

    public void ChangeGameStateFailed()
    {
        Life.LastFailedLevel = Life.LastFinishedLevel + 1;
        Life.CurGameState = GameLifeData.GameStateFailed;
    }

    /// <summary>A restart of the level; one chosen on the pause page also forgets the failure for difficulty.</summary>
    public void ChangeGameStateRestart(bool isManualRestart)
    {
        Life.LastFailedLevel = Life.LastFinishedLevel + 1;
        if (isManualRestart)
        {
            // RecordAlgorithmLevelFailed writes the current level here; 0 wipes that mark, while
            // LastFailedLevel above still records the failure.
            Life.LastFailedLevelWithRestartReset = 0;
        }

        // A restart counts as failed until ChangeGameStateStart marks the level as playing.
        Life.CurGameState = GameLifeData.GameStateFailed;
    }

    public void RecordAlgorithmLevelFailed() => Life.LastFailedLevelWithRestartReset = Life.LastFinishedLevel + 1;

    public bool IsFreeReviveUsed() => Life.FreeReviveUsed;

    public void MarkFreeReviveUsed() => Life.FreeReviveUsed = true;

    public int AddComboCount() => _comboDataManager.AddComboCount();

    public int GetCurrentComboState() => _comboDataManager.GetCurrentComboState();

    public bool IsEnableCombo() => _comboDataManager.IsEnableCombo();

    private void Init()
    {
        _comboDataManager.Init();
        Messager.Add<LevelStartState>(MessageCmd.OnWorldStart, ReloadGame);
    }
}
