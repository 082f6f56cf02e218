namespace PileClear.Game.Foundation.Records;

/// <summary>The chain of level offers. Times are seconds since 1970-01-01.</summary>
public sealed class SLevelOfferData : IStoreRecord
{
    public int Version = 1;
    public bool IsUnlocked;

    /// <summary>The last step claimed; -1 before the first.</summary>
    public int LastClaimedLevel;

    public long StartTimestamp;
    public long NextStartTimestamp;

    /// <summary>A visit has cleared today's red dot.</summary>
    public bool IsTodayRedShow;

    public void Reset()
    {
        IsUnlocked = IsTodayRedShow = false;
        LastClaimedLevel = -1;
        StartTimestamp = NextStartTimestamp = 0;
    }
}
