/*
 * Offers one shared instance whose start and end records change nothing.
 */
namespace PileClear.Game.World.Level;

// STUB
public sealed class LevelAnimStateManager
{
    public static LevelAnimStateManager Instance { get; } = new();

    public void RecordComboStarAnimStart()
    {
    }

    public void RecordComboStarAnimEnd()
    {
    }
}
