using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Level.State;

// STUB
public sealed class LevelWorldDataManager
{
    public static LevelWorldDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new LevelWorldDataManager();

    public int GetCurrentLevel() => StoreRoot.Inst.GameLife.LastFinishedLevel + 1;

    public float UIRemainTime => 0;

    public int GetCurrentComboState() => 0;

    public bool UIIsPaused { get; private set; }

    public int UILevel => GetCurrentLevel();

    public int ComboCount => 0;

    public event Action<float>? UITimeCallbackEvent;

    public void SetPaused(bool paused, bool notify)
    {
        UIIsPaused = paused;
        if (notify)
        {
            Messager.Dispatch(MessageCmd.OnWorldPauseStateChange, paused);
        }
    }

    public void RaiseUITime(float remainTime) => UITimeCallbackEvent?.Invoke(remainTime);
}
