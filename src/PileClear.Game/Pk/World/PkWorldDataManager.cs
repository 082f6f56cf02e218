namespace PileClear.Game.Pk.World;

// STUB
public sealed class PkWorldDataManager
{
    public static PkWorldDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new PkWorldDataManager();
}
