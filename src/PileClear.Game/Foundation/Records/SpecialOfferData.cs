namespace PileClear.Game.Foundation.Records;

/// <summary>The timed special offer. Types are 0 none, 1 bundle, 2 no ads; times are seconds since 1970.</summary>
public sealed class SpecialOfferData : IStoreRecord
{
    public int OnlineType;
    public long StartTime;
    public long EndTime;
    public bool IsBundleBought;
    public int RecentShowedType;

    public void Reset()
    {
        OnlineType = RecentShowedType = 0;
        StartTime = EndTime = 0;
        IsBundleBought = false;
    }
}
