using PileClear.Game.Level.State;

namespace PileClear.Game.World.Zone;

// STUB
public sealed class LevelWorld : Component
{
    public static LevelWorld Instance { get; private set; } = null!;

    public void StartGame(LevelStartOptions options)
    {
    }

    public void StopGame()
    {
    }

    public void PrepareLevelSuccess(Action ready) => ready();

    public void PauseAndWaitRevive()
    {
    }

    public void LevelRevive()
    {
    }

    public void SetWorldPanelUIVisible(bool visible)
    {
    }
}
