namespace PileClear.Game.Foundation.Records;

/// <summary>What the per-level analytics count, for today and for the current level.</summary>
public sealed class TQLevelAnlData : IStoreRecord
{
    private const string NoRoleReward = "none";

    /// <summary>The day of the last daily reset.</summary>
    public int LastUseDay;

    public int RestartDaily;
    public int RoundDaily;

    /// <summary>The number of the attempt at the current level.</summary>
    public int CurLevelRound;

    public int FailCount;
    public int CoinCost;
    public int ReviveCount;
    public int Hint;
    public int Freeze;
    public int Magnet;
    public int Clock;
    public float Duration;
    public string RoleRewardTypeStr = NoRoleReward;

    public void Reset()
    {
        LastUseDay = -1;
        ResetDaily();
        ResetLevel();
    }

    public void ResetDaily() => RestartDaily = RoundDaily = 0;

    public void ResetLevel()
    {
        CurLevelRound = FailCount = 0;
        Duration = 0;
        RoleRewardTypeStr = NoRoleReward;
        ResetLevelCost();
    }

    public void ResetLevelCost() => CoinCost = ReviveCount = Hint = Freeze = Magnet = Clock = 0;
}
