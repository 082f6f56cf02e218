namespace PileClear.Game.Foundation.Records;

/// <summary>The run of days on which the daily bonus was taken.</summary>
public sealed class DailyBonusData : IStoreRecord
{
    public bool IsRoundStart;
    public int ContinueDayCount;
    public int LastTouchLiveDay;

    public void Reset() => (IsRoundStart, ContinueDayCount, LastTouchLiveDay) = (false, 0, 0);
}
