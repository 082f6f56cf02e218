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

    // STUB: whether the level's clock and toys stand still.
    public bool IsPaused { get; private set; }

    // STUB
    public void SetPaused(bool paused, bool notify) => IsPaused = paused;
}
