namespace PileClear.Game.Main.Map;

// STUB
public sealed class TripLevelInfo
{
    public bool HasRandomRole { get; init; }
}
