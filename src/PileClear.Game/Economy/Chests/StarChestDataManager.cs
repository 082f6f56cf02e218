/*
 * Keeps the star chest's stars, reward and number of claims in the stored record, and a last star
 * count in memory only. StoreRoot.Inst must be ready before Create runs, because the new instance
 * copies its last count from there.
 */
using PileClear.Game.Foundation.Records;
using PileClear.Content.Tables.Kinds;

namespace PileClear.Game.Economy.Chests;

// STUB
public sealed class StarChestDataManager
{
    // STUB
    private int _lastStarCount = StoreRoot.Inst.StarChest.StarsCount;

    public static StarChestDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new StarChestDataManager();

    /// <summary>
    /// Leaves the last count alone, so the gain shows as the difference between the two until
    /// SetLastStarsCount is called.
    /// </summary>
    public void GainStars(int count)
    {
        // STUB
        StoreRoot.Inst.StarChest.StarsCount += count;
    }

    // STUB
    public bool IsEnabled() => StoreRoot.Inst.GameLife.LastFinishedLevel > 0;

    // STUB
    public int GetFullStarNum() => 1000;

    // STUB
    public int GetStarsCount() => StoreRoot.Inst.StarChest.StarsCount;

    // STUB
    public int GetLastStarsCount() => _lastStarCount;

    // STUB
    public void SetLastStarsCount(int count) => _lastStarCount = count;

    // STUB
    public StarReward? GetStarReward() => StoreRoot.Inst.StarChest.Reward;

    // STUB
    public void GenerateStarReward() => StoreRoot.Inst.StarChest.Reward = new StarReward(PropsType.Coin, 100);

    // STUB
    public void Claim(out StarReward? nextReward)
    {
        // Stars above the full number carry over: 1250 leaves 250, while 400 is held at 0 rather
        // than going negative.
        var chest = StoreRoot.Inst.StarChest;
        _lastStarCount = 0;
        chest.StarsCount = Math.Max(chest.StarsCount - GetFullStarNum(), 0);
        chest.CollectedCount++;
        // The stored reward and the one handed out are the same record.
        nextReward = chest.Reward = new StarReward(PropsType.Coin, 100);
    }

    // STUB
    public static void OpenStarChest(Vector3 starPos, StarReward reward, StarReward? nextReward, Action? callback) =>
        callback?.Invoke();
}
