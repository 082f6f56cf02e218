using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;
using PileClear.Game.World.ComboBar;

namespace PileClear.Game.Level.State;

// STUB
public sealed class LevelWorldDataManager
{
    public static LevelWorldDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new LevelWorldDataManager();

    public int GetCurrentLevel() => StoreRoot.Inst.GameLife.LastFinishedLevel + 1;

    public float UIRemainTime { get; private set; }

    public float RemainTime { get; set; }

    public bool UIIsPaused { get; private set; }

    public ComboBarView.IComboCounter? ComboCounter => null;

    public int GetCurrentComboState() => 0;

    public bool IsEnableCombo() => GetCurrentLevel() >= 3;

    public void SetRemainTimeOnlyUI(float seconds) => UIRemainTime = seconds;

    public void SetRemainTime(float seconds) => RemainTime = UIRemainTime = seconds;

    public void SetPaused(bool paused, bool notify)
    {
        UIIsPaused = paused;
        if (notify)
        {
            Messager.Dispatch(MessageCmd.OnWorldPauseStateChange, paused);
        }
    }
}
