namespace PileClear.Game.Level.Boosters;

// STUB
public sealed class PropsDataManager
{
    public static PropsDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new PropsDataManager();
}
