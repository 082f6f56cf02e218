using PileClear.Content.Tables.Rows;

namespace PileClear.Game.Main.Map;

// STUB
public sealed class TripDataManager
{
    public static TripDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new TripDataManager();

    public TripLevelInfo GetTripLevelInfo(int level)
    {
        var (start, period) = (ConfLevelRole.Get(0)?.Level ?? 0, ConfLevelRole.Get(1)?.Level ?? 0);
        return new TripLevelInfo { HasRandomRole = period > 0 && level >= start && (level - start) % period == 0 };
    }
}
