namespace PileClear.Game.World.Zone;

// STUB
public sealed class WorldViewManager
{
    public static WorldViewManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new WorldViewManager();
}
