/*
 * Gives fixed answers: interaction is not blocked, the collector position is constant, and panel
 * visibility is ignored.
 */
namespace PileClear.Game.World.Level;

// STUB
public sealed class LevelWorld : Component
{
    public static LevelWorld? Instance { get; set; }

    public bool ShouldPropsBlockInteract() => false;

    public Vector3 GetCollectorViewPosition() => new(0, 100, -8.5f);

    public void SetWorldPanelUIVisible(bool visible)
    {
    }
}
