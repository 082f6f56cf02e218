namespace PileClear.Game.World.Levels;

// STUB
public sealed class LevelAnimStateManager
{
    public static LevelAnimStateManager? Instance { get; private set; }

    public void RecordComboStarAnimStart()
    {
    }

    public void RecordComboStarAnimEnd()
    {
    }
}
