using PileClear.Game.Level.Props;
using PileClear.Game.World.Spawning;

namespace PileClear.Game.Level.Start;

/// <summary>Holds the flow until the spawner has let the heap settle.</summary>
public sealed class WaitSpawnCompleteNode(Spawn spawn) : PropsNode
{
    public Spawn Spawn { get; } = spawn;
}
