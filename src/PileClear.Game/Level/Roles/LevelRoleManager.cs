using PileClear.Game.World.Spawning;
using PileClear.Game.World.Zone;

namespace PileClear.Game.Level.Roles;

// STUB
public sealed class LevelRoleManager
{
    public bool IsPlaying { get; private set; }

    public void Init(WorldComponents world, Spawn spawn)
    {
    }

    public void Perform(LevelRole role, BoosterCommand command) => command.OnComplete?.Invoke();

    public void StopPlaying() => IsPlaying = false;
}
