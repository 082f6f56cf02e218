using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Rows;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Dates;
using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Economy.Pass;

/// <summary>
/// The season pass: 15 days of pass levels, each with a free and a gold reward. Its rules read one clock, the game
/// service's last answer, which does not move between answers.
/// </summary>
public sealed class PassDataManager : PassSeason<ConfPass>
{
    public const string AllRewardSource = "goldpass_allreward";

    private const int LevelsToEnable = 9;

    // After an early close the season stays on screen, but is no longer the record's.
    private bool _closed;

    public static PassDataManager Instance { get; private set; } = null!;

    /// <summary>What the last season end handed over and credited, still to be shown.</summary>
    public List<PassRewardData>? PendingLeftovers { get; set; }

    public static void Create()
    {
        Instance = new PassDataManager();
        Instance.RefreshCurrentTime();
    }

    public new bool HasInit() => base.HasInit() && !_closed;

    public new void Init()
    {
        _closed = false;
        base.Init();
    }

    public void ServerResponseData(DateTime date) => _currentTime = date.TotalOfSeconds();

    /// <summary>Open once ten levels are finished, but not on the day on which the last season ended.</summary>
    public bool PassIsEnable() => StoreRoot.Inst.GameLife.LastFinishedLevel > LevelsToEnable
        && !DateTimeExtension.ConvertToDateTime(_currentTime)
            .IsSameDay(DateTimeExtension.ConvertToDateTime(Record.FinishDate));

    public void UpdatePassTime()
    {
        RefreshCurrentTime();
        if (_closed)
        {
            return;
        }

        _passTime?.Update(_currentTime);
        CheckPassFinished();
        SyncStoreData();
    }

    public void CheckPassFinished()
    {
        if (!_closed && _passTime?.HasFinished() == true)
        {
            OnPassFinished(isExpired: true);
        }
    }

    public override void SyncStoreData()
    {
        if (!_closed && _levelReward is not null)
        {
            base.SyncStoreData();
        }
    }

    public void GainKeys(int keysCount)
    {
        _currentKeysNum = (int)Math.Min(int.MaxValue, (long)_currentKeysNum + keysCount);
        SyncStoreData();
    }

    /// <summary>Passes the current pass level: its rewards become claimable, and its keys are used.</summary>
    public void PassLevel()
    {
        var level = _currentPassLevel;
        if (level > GetPassRewardTotalCount())
        {
            return;
        }

        var row = GetPassRewardLevel(level - 1);
        row.FreeReward.RewardState = _freeRewardState![level] = PassRewardState.Claimable;
        if (_hasByPass)
        {
            row.GoldReward.RewardState = _goldRewardState![level] = PassRewardState.Claimable;
        }

        _currentKeysNum -= row.FreeReward.KeysNum;
        _lastKeysNum = 0;
        _currentPassLevel = level + 1;
        SyncStoreData();
    }

    /// <summary>Marks a reward as taken; the caller credits it in the same save.</summary>
    public void ClickClaim(int level, PassType type)
    {
        var row = GetPassRewardLevel(level - 1);
        var (reward, states) = type == PassType.Gold
            ? (row.GoldReward, _goldRewardState!)
            : (row.FreeReward, _freeRewardState!);
        reward.RewardState = states[level] = PassRewardState.HasClaimed;
        SyncStoreData();
    }

    public List<PassRewardData> GetPassReward(int level, PassType type)
    {
        var row = GetPassRewardLevel(level - 1);
        return (type == PassType.Gold ? row.GoldReward : row.FreeReward).Reward;
    }

    public void BuyGoldSuccess()
    {
        _hasByPass = true;
        foreach (var level in GetPassRewardLevels())
        {
            var state = level.Level < _currentPassLevel ? PassRewardState.Claimable : PassRewardState.UnClaimable;
            level.GoldReward.RewardState = _goldRewardState![level.Level] = state;
        }

        SyncStoreData();
    }

    public bool HasBuyGoldPass() => _hasByPass;

    public bool IsCanByGold() => !_hasByPass;

    /// <summary>
    /// Ends the season. At its expiry the claimable leftovers are credited in the save that resets the record, so
    /// they are handed over exactly once whoever listens; the message then only shows them.
    /// </summary>
    public void OnPassFinished(bool isExpired)
    {
        if (!isExpired)
        {
            Record.Reset();
            Record.FinishDate = _currentTime;
            _closed = true;
            Messager.Dispatch(MessageCmd.OnPassFinished, new List<PassRewardData>());
            return;
        }

        var leftovers = Leftovers(reward => reward.RewardState == PassRewardState.Claimable);
        UserWalletDataManager.Instance.Transact(() =>
        {
            Reset();
            Record.FinishDate = _currentTime;
            Init();
            if (leftovers.Count > 0)
            {
                UserWalletDataManager.Instance.AddGameItemsFromPass(leftovers, AllRewardSource);
            }
        });
        PendingLeftovers = leftovers.Count > 0 ? leftovers : null;
        Messager.Dispatch(MessageCmd.OnPassFinished, leftovers);
    }

    public int GetCurrentLevel() => _currentPassLevel;

    public int GetCurrentKeysNum() => _currentKeysNum;

    public int GetLastKeysNum() => _lastKeysNum;

    public void SyncLastKeysNum() => _lastKeysNum = _currentKeysNum;

    public int GetLevelKeysNum(int level) => GetPassRewardLevel(level - 1).FreeReward.KeysNum;

    public int GetCurrentLevelFullKeysNum() => GetLevelKeysNum(_currentPassLevel);

    public bool HasCollectedAll() => _currentPassLevel > GetPassRewardTotalCount();

    public bool HasClaimedAll() => GetPassRewardLevels().All(level =>
        level.FreeReward.RewardState == PassRewardState.HasClaimed
        && level.GoldReward.RewardState == PassRewardState.HasClaimed);

    public bool HasClaimableReward()
    {
        if (_closed || !base.HasInit())
        {
            return false;
        }

        if (!HasCollectedAll() && _currentKeysNum >= GetCurrentLevelFullKeysNum())
        {
            return true;
        }

        return GetPassRewardLevels().Any(level => level.FreeReward.RewardState == PassRewardState.Claimable
            || (_hasByPass && level.GoldReward.RewardState == PassRewardState.Claimable));
    }

    public bool GetCurrentLevelProgress(out int progress, out int total)
    {
        var count = GetPassRewardTotalCount();
        if (count == 0)
        {
            (progress, total) = (0, 0);
            return false;
        }

        if (_currentPassLevel > count)
        {
            progress = total = GetLevelKeysNum(count);
            return false;
        }

        total = GetCurrentLevelFullKeysNum();
        progress = Math.Min(_currentKeysNum, total);
        return true;
    }

    public void GetCurrentLevelId(out int freeId, out int goldId)
    {
        var count = GetPassRewardTotalCount();
        if (count == 0)
        {
            (freeId, goldId) = (0, 0);
            return;
        }

        var level = GetPassRewardLevel(Math.Max(0, Math.Min(count - 1, _currentPassLevel - 1)));
        (freeId, goldId) = (level.FreeReward.Id, level.GoldReward.Id);
    }

    public void GetLastClaimedId(out int freeId, out int goldId)
    {
        (freeId, goldId) = (0, 0);
        var levels = GetPassRewardLevels();
        for (var i = Math.Min(_currentPassLevel - 1, levels.Count - 1); i >= 0; i--)
        {
            if (freeId == 0 && levels[i].FreeReward.RewardState == PassRewardState.HasClaimed)
            {
                freeId = levels[i].FreeReward.Id;
            }

            if (goldId == 0 && _hasByPass && levels[i].GoldReward.RewardState == PassRewardState.HasClaimed)
            {
                goldId = levels[i].GoldReward.Id;
            }
        }
    }

    public int GetRemainDay() => _passTime?.GetRemainDay() ?? 0;

    public string GetRemainTimeStr() => _passTime?.GetRemainTimeStr() ?? "";
}
