using PileClear.Content.Tables.Rows;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Props;
using PileClear.Game.UI.Pages;

namespace PileClear.Game.Economy.Chests;

/// <summary>The chest that 1000 stars fill. Its reward is drawn one chest ahead, so the home tab can show it.</summary>
public sealed class StarChestDataManager
{
    public const int FullStarNum = 1000;
    public const string Source = "collect_star";

    private List<ConfStarChest> _confList = [];
    private int _lastStarCount;

    public static StarChestDataManager Instance { get; private set; } = null!;

    private static StarChestData Record => StoreRoot.Inst.StarChest;

    public static void Create()
    {
        Instance = new StarChestDataManager();
        Instance.Init();
    }

    public void Init()
    {
        _confList = [.. ConfStarChest.Data.Values];
        if (Record.Reward is null)
        {
            GenerateStarReward();
        }

        _lastStarCount = Record.StarsCount;
    }

    public StarReward? GetStarReward() => Record.Reward;

    public int GetStarsCount() => Record.StarsCount;

    public int GetLastStarsCount() => _lastStarCount;

    public void SetLastStarsCount(int count) => _lastStarCount = count;

    public int GetFullStarNum() => FullStarNum;

    public bool IsEnabled() => StoreRoot.Inst.GameLife.LastFinishedLevel > 0;

    public void GainStars(int count) => Record.StarsCount = (int)Math.Min(int.MaxValue, (long)Record.StarsCount + count);

    /// <summary>Draws the next chest's reward by weight, never the same type and count twice in a row.</summary>
    public void GenerateStarReward()
    {
        var next = StoreRoot.Inst.GameLife.LastFinishedLevel + 1;
        var saved = Record.Reward;
        var candidates = _confList
            .Where(row => !PropItemAnalyze.IsGamePropItem(row.Type) || GameItemTypeEx.GetItemUnlockLevel(row.Type) <= next)
            .Where(row => saved is null || row.Type != saved.Type || row.Count != saved.Count)
            .ToList();
        var total = candidates.Sum(row => row.Weight);
        if (candidates.Count == 0 || total <= 0)
        {
            return;
        }

        var r = Rng.Range(0, total);

        // Rounding may carry the draw past every weight; then the last candidate wins.
        var winner = candidates.FirstOrDefault(row => (r -= row.Weight) <= 0) ?? candidates[^1];
        Record.Reward = new StarReward(winner.Type, winner.Count);
    }

    /// <summary>Takes the chest: the surplus stars stay for the next one, and its reward is drawn.</summary>
    public void Claim(out StarReward? nextReward)
    {
        var reward = Record.Reward;
        UserWalletDataManager.Instance.Transact(() =>
        {
            _lastStarCount = 0;
            if (Record.StarsCount >= FullStarNum)
            {
                Record.StarsCount -= FullStarNum;
            }

            Record.CollectedCount++;
            if (reward is not null)
            {
                UserWalletDataManager.Instance.AddGameItemCountFromStarChest(reward, Source);
            }

            GenerateStarReward();
        });
        nextReward = Record.Reward;
    }

    public static void OpenStarChest(Vector3 starPos, StarReward reward, StarReward? nextReward, Action? callback) =>
        UIManager.Instance.OpenPage(UIType.StarChestOpenEffect, starPos, reward, nextReward, callback);
}
