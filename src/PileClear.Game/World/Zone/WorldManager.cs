using System.Collections;
using PileClear.Game.World.Catalogue;

namespace PileClear.Game.World.Zone;

// STUB
public sealed class WorldManager : Component
{
    public enum GameType
    {
        Level = 0,
        Pk = 1,
        None = 2,
    }

    public static WorldManager Instance { get; } = new();

    public GameWidgets GameWidgets { get; } = new();

    public GameType CurrentWorldType { get; private set; } = GameType.None;

    public IEnumerator Init()
    {
        yield break;
    }

    public void InitWorld(GameType gameType) => CurrentWorldType = gameType;
}
