/*
 * Publishes the level's world component as Instance once it is created, and carries a spawner and
 * a magnet manager made along with it.
 */
using PileClear.Game.Level.State;
using PileClear.Game.World.Magnet;
using PileClear.Game.World.Spawning;

namespace PileClear.Game.World.Zone;

// STUB
public sealed class LevelWorld : Component
{
    public static LevelWorld Instance { get; private set; } = null!;

    public Spawn Spawn { get; } = new();

    public MagnetManager MagnetManager { get; } = new();

    public void StartGame(LevelStartOptions options)
    {
    }

    public void StopGame()
    {
    }

    /// <summary>
    /// Runs the callback synchronously, so its effects are in place when this returns.
    /// </summary>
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

    protected override void OnCreated() => Instance = this;
}
