using PileClear.Game.Economy.Chests;

namespace PileClear.Game.Foundation.Records;

/// <summary>The way to the next star chest.</summary>
public sealed class StarChestData : IStoreRecord
{
    public int StarsCount;
    public int CollectedCount;

    /// <summary>What the next chest holds, once drawn.</summary>
    public StarReward? Reward;

    public int NewPlanFlag;

    public void Reset()
    {
        StarsCount = CollectedCount = NewPlanFlag = 0;
        Reward = null;
    }
}
