namespace PileClear.Game.Main.Map;

// STUB
public sealed class TripDataManager
{
    public static TripDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new TripDataManager();
}
