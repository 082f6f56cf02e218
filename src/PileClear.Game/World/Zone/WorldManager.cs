using System.Collections;
using PileClear.Game.World.Catalogue;

namespace PileClear.Game.World.Zone;

// STUB
public sealed class WorldManager : Component
{
    public static WorldManager Instance { get; } = new();

    public GameWidgets GameWidgets { get; } = new();

    public IEnumerator Init()
    {
        yield break;
    }
}
