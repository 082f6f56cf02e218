namespace PileClear.Game.Foundation.Records;

/// <summary>The versus mode's tallies and today's chances and chests.</summary>
public sealed class PkData : IStoreRecord
{
    public const int DailyChances = 3;

    public int TotalWinCount;
    public int TotalFailCount;
    public int DailyWinCount;
    public int DailyRemainChance = DailyChances;
    public int DailyStartCount;

    /// <summary>The opponent of the last match; -1 for none.</summary>
    public int LastMatchAiId;

    public bool IsLastWin;

    /// <summary>The opponent levels met today.</summary>
    public List<int> DailyAiLevel = [];

    public int DailyPageEnter;

    /// <summary>Where saves before version 9 kept the chest of the third win.</summary>
    public PkReward? Reward3;

    /// <summary>Where saves before version 9 kept the chest of the eighth win.</summary>
    public PkReward? Reward8;

    /// <summary>Today's chest rewards by slot, 1 to 8.</summary>
    public Dictionary<int, PkReward> PkRewardDict = [];

    public void Reset()
    {
        LastMatchAiId = -1;
        TotalWinCount = TotalFailCount = 0;
        ResetDailyData();
    }

    public void ResetDailyData()
    {
        DailyWinCount = DailyStartCount = DailyPageEnter = 0;
        DailyRemainChance = DailyChances;
        DailyAiLevel = [];
        Reward3 = Reward8 = null;
        PkRewardDict = [];
    }
}
