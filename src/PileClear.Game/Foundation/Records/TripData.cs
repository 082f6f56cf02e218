namespace PileClear.Game.Foundation.Records;

/// <summary>Kept for the saved format; the level map follows from the last finished level.</summary>
public sealed class TripData : IStoreRecord
{
    public void Reset()
    {
    }
}
