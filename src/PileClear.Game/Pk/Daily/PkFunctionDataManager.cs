using PileClear.Content.Tables.Reading;
using PileClear.Content.Tables.Rows;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Dates;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Foundation.Utilities;
using PileClear.Game.Level.Pass;
using PileClear.Game.Main.PopUps;
using PileClear.Game.Pk.World;
using PileClear.Game.UI.Pages;

namespace PileClear.Game.Pk.Daily;

/// <summary>
/// The versus day: three chances that a win gives back, up to eight wins that pay coins and some a chest, and the
/// plan of how hard each day's opponents are.
/// </summary>
public sealed class PkFunctionDataManager
{
    public const int ConfKeyChestPos = 1;
    public const int ConfKeyCoinRewards = 2;
    public const int MaxDailyWinCount = 8;
    public const int UnlockAfterLevel = 5;
    public const int GuideLevel = 6;

    private const int EasyQuota = 2;
    private const int NormalQuota = 4;

    private readonly List<IPkBehaviour> _callbackList = [];
    private int _lastWinCount;
    private readonly int[] _chestIds = new int[MaxDailyWinCount];
    private readonly ConfChestInfo?[] _chestInfos = new ConfChestInfo?[MaxDailyWinCount];

    public static PkFunctionDataManager Instance { get; private set; } = null!;

    private static PkData Pk => StoreRoot.Inst.Pk;

    public static void Create() => Instance = new PkFunctionDataManager();

    public void Init()
    {
        Messager.Add<int>(MessageCmd.OnCrossDay, OnCrossDay);
        Messager.Add<LevelPassState>(MessageCmd.OnLevelSuccess, OnLevelPass);

        // The day check of the launch comes before these handlers; a first opening today means a new day.
        if (StoreRoot.Inst.Common.TodayOpenGameCount == 0)
        {
            Pk.ResetDailyData();
        }

        _lastWinCount = Pk.DailyWinCount;
        var award = ConfPkAward.Get(ConfKeyChestPos);
        for (var j = 0; award is not null && j < award.IntArr1.Length; j++)
        {
            var slot = award.IntArr1[j] - 1;
            if (slot is >= 0 and < MaxDailyWinCount && j < award.IntArr2.Length)
            {
                _chestIds[slot] = award.IntArr2[j];
                _chestInfos[slot] = ConfChestInfo.Get(award.IntArr2[j]);
            }
        }
    }

    /// <summary>Stops hearing the day change and the level wins.</summary>
    public void Release()
    {
        Messager.Remove<int>(MessageCmd.OnCrossDay, OnCrossDay);
        Messager.Remove<LevelPassState>(MessageCmd.OnLevelSuccess, OnLevelPass);
    }

    public bool IsPkUnlock() => StoreRoot.Inst.GameLife.LastFinishedLevel > UnlockAfterLevel;

    /// <summary>The versus tab's badge: open, and not yet entered today.</summary>
    public bool CheckShouldShowRedPoint() => IsPkUnlock() && Pk.DailyPageEnter == 0;

    public bool HasChances() => Pk.DailyRemainChance > 0;

    public int GetRemainChancesCount() => Pk.DailyRemainChance;

    public int GetDailyWinCount() => Pk.DailyWinCount;

    public int GetMaxDailyWinCount() => MaxDailyWinCount;

    public bool HasCompleteDailyPk() => Pk.DailyWinCount > MaxDailyWinCount - 1;

    public int GetDailyStartCount() => Pk.DailyStartCount;

    public int DailyPageEnterCount() => Pk.DailyPageEnter;

    /// <summary>The day's win count that the versus tab last showed.</summary>
    public int GetLastDailyWinCount() => _lastWinCount;

    public bool ShouldRefreshChestProgress() => _lastWinCount < Pk.DailyWinCount;

    public IReadOnlyList<ConfChestInfo?> GetChestInfos() => _chestInfos;

    /// <summary>The chest of a win position, 0 for the day's first win; none for a position without one.</summary>
    public ConfChestInfo? GetChestInfo(int index) => index is >= 0 and < MaxDailyWinCount ? _chestInfos[index] : null;

    public int GetChestId(int index) => index is >= 0 and < MaxDailyWinCount ? _chestIds[index] : 0;

    /// <summary>The coins of a win at that versus level, 1 to 8.</summary>
    public int GetPkRewardCoin(int level) =>
        ConfPkAward.Get(ConfKeyCoinRewards)?.IntArr1 is { } coins && level >= 1 && level <= coins.Length
            ? coins[level - 1]
            : 0;

    public void RecordPageEnter() => Pk.DailyPageEnter++;

    public void RefreshLastDailyWinCount() => _lastWinCount = Pk.DailyWinCount;

    /// <summary>The versus tab's progress has caught up with the day's wins.</summary>
    public void OnChestRewardClaimed() => _lastWinCount = Pk.DailyWinCount;

    /// <summary>Every match is counted as a loss until it is won, and spends its chance.</summary>
    public void RecordPkStart()
    {
        Pk.TotalFailCount++;
        Pk.DailyRemainChance--;
        Pk.DailyStartCount++;
    }

    /// <summary>A win takes its loss back, returns its chance, pays by its position and may carry a chest.</summary>
    public void RecordPkComplete(PkCompleteState state, out PkReward? reward, out int coinReward)
    {
        (reward, coinReward) = (null, 0);
        var won = state.AiStar < state.MeStar;
        if (won)
        {
            Pk.TotalFailCount--;
            Pk.DailyRemainChance++;
            coinReward = GetPkRewardCoin(state.PkLevel);
            if (Pk.DailyWinCount < MaxDailyWinCount)
            {
                Pk.DailyWinCount++;
                Pk.TotalWinCount++;
                Pk.DailyAiLevel.Add(state.AiData.Ability.Level);
                HasLevelChest(out reward);
            }
        }

        Pk.LastMatchAiId = state.AiData.Id;
        Pk.IsLastWin = won;
    }

    /// <summary>Three new chances; it sets the count, it does not add.</summary>
    public void OnBuyChances() => Pk.DailyRemainChance = PkData.DailyChances;

    /// <summary>
    /// The chest of the day's current win count. With no win today (a new day may have begun during the match) there is
    /// none.
    /// </summary>
    public bool HasLevelChest(out PkReward? reward)
    {
        GenerateRewardsIfNeed();
        var slot = Pk.DailyWinCount - 1;
        reward = slot is >= 0 and < MaxDailyWinCount && _chestIds[slot] != 0
            ? Pk.PkRewardDict.GetValueOrDefault(Pk.DailyWinCount)
            : null;
        return reward is not null;
    }

    /// <summary>Rolls the day's chests once, at the first question of the day; they are saved until the next day.</summary>
    public void GenerateRewardsIfNeed()
    {
        for (var w = 1; w <= MaxDailyWinCount; w++)
        {
            var chestId = _chestIds[w - 1];
            if (chestId == 0)
            {
                Pk.PkRewardDict.Remove(w);
                continue;
            }

            if (ConfChestInfo.Get(chestId) is not { } chest || Pk.PkRewardDict.ContainsKey(w))
            {
                continue;
            }

            var items = new List<PkRewardItem>();
            Roll(chest.Produce1, chest.Number1, items);
            Roll(chest.Produce2, chest.Number2, items);
            Pk.PkRewardDict[w] = new PkReward(w, items);
        }
    }

    /// <summary>
    /// The level of the next opponent: the matches of the third and the eighth win are hard or very hard, the others
    /// follow a quota of two easy and four normal wins a day.
    /// </summary>
    public int GenerateAiLevel()
    {
        var levels = Pk.DailyAiLevel;
        var (easy, normal) = (levels.Count(static level => level == 0), levels.Count(static level => level == 1));
        var veryHard = levels.Count(static level => level is not (0 or 1 or 2));
        var r = Rng.Value;
        if (Pk.DailyWinCount is 2 or 7)
        {
            return veryHard > 0 ? 2 : r < 0.5f ? 3 : 2;
        }

        if (easy >= EasyQuota)
        {
            return 1;
        }

        if (normal >= NormalQuota)
        {
            return 0;
        }

        return r < (EasyQuota - easy) / (float)(EasyQuota + NormalQuota - easy - normal) ? 0 : 1;
    }

    public void RegisterPkBehaviour(IPkBehaviour behaviour) => _callbackList.Add(behaviour);

    public void UnRegisterPkBehaviour(IPkBehaviour behaviour) => _callbackList.Remove(behaviour);

    /// <summary>Once a second: the time left today, to every view that shows it.</summary>
    public void Reload()
    {
        var remain = DateTimeExtension.GetTodayRemainTimeStr(true);
        foreach (var behaviour in _callbackList.ToArray())
        {
            behaviour.OnRemainTimeChanged(remain);
        }
    }

    // The view of the last day's wins goes with the day, or the tab would count a new day's first win as seen.
    private void OnCrossDay(int days)
    {
        Pk.ResetDailyData();
        _lastWinCount = 0;
    }

    private static void OnLevelPass(LevelPassState state)
    {
        if (state.PassedLevel != GuideLevel)
        {
            return;
        }

        MainPopUpsManager.Instance.Add(new MainPopUpsAction
        {
            Type = UIType.GuidePk,
            Priority = PopUpPriority.Medium,
            IsPopUpNext = false,
            Action = static () => UIManager.Instance.OpenPage(UIType.GuidePk),
        });
    }

    private static void Roll(ConfigIdCount[] produce, int count, List<PkRewardItem> items)
    {
        if (produce.Length == 0)
        {
            return;
        }

        var type = ConfPropsItem.Get(CollectUtil.RandomPick(produce))!.Type;

        // Two draws of one kind make one entry, so the chest shows and credits them alike.
        var index = items.FindIndex(item => item.Type == type);
        if (index >= 0)
        {
            items[index] = items[index] with { Count = items[index].Count + count };
            return;
        }

        items.Add(new PkRewardItem(type, count));
    }
}
