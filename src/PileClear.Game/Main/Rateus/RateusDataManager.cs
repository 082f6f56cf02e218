namespace PileClear.Game.Main.Rateus;

// STUB
public sealed class RateusDataManager
{
    public static RateusDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new RateusDataManager();
}
