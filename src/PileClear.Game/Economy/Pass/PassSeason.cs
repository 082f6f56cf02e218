/*
 * Loads one season into memory and writes it back to the saved record. Init picks the path:
 * SyncData when the record holds free reward states, InitData when it does not. Both build a
 * PassReward per table row, pair the tracks in CreateLevelReward and end with SyncStoreData.
 * Afterwards the fields are the working copy, and a change to a plain value such as the key count
 * reaches the record only through SyncStoreData.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Reading;
using PileClear.Content.Tables.Rows;
using PileClear.Game.Foundation.Dates;
using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Economy.Pass;

/// <summary>
/// A season of one pass table over the saved pass record: its levels, the state of each reward, the keys and the
/// gold pass. The current pass and the wind-up of the older one share it.
/// </summary>
public abstract class PassSeason<TRow> where TRow : PassRow<TRow>
{
    public const int SeasonDays = 15;

    protected List<PassRewardLevel>? _levelReward;
    /// <summary>
    /// Both state tables are keyed by level, so the gold reward with ID 103 is found under 3.
    /// </summary>
    protected Dictionary<int, PassRewardState>? _freeRewardState;
    protected Dictionary<int, PassRewardState>? _goldRewardState;
    protected PassTime? _passTime;
    /// <summary>
    /// Decides whether the gold track counts: without it, gold rewards with no saved state load as
    /// Lock, and Leftovers passes the track over.
    /// </summary>
    protected bool _hasByPass;
    protected int _currentKeysNum;
    protected int _currentPassLevel = 1;
    protected long _currentTime;
    protected int _lastKeysNum;

    protected static PassData Record => StoreRoot.Inst.Pass;

    /// <summary>The pass clock: seconds since 1970 in universal time.</summary>
    public long CurrentTime => _currentTime;

    /// <summary>
    /// False before Init and after Reset, and also when the table has no rows.
    /// </summary>
    public bool HasInit() => _levelReward is { Count: > 0 };

    /// <summary>Loads the saved season, or makes a new one when none is saved.</summary>
    public void Init()
    {
        var rows = ConfTable<TRow>.Data.Values.ToList();
        if (Record.FreeRewardState is not null)
        {
            SyncData(Record, rows);
        }
        else
        {
            InitData(rows);
        }

        // Set after either path, so that the last count starts equal to the current one.
        _lastKeysNum = _currentKeysNum;
    }

    public void RefreshCurrentTime()
    {
        // The clock is read only while the time is still 0, so later calls keep the first moment.
        if (_currentTime == 0)
        {
            _currentTime = Clock.UtcNow.TimestampSecond();
        }
    }

    public void InitData(IReadOnlyList<TRow> rows)
    {
        RefreshCurrentTime();
        _passTime = new PassTime();
        _passTime.Init(_currentTime, SeasonDays);
        (_hasByPass, _currentKeysNum, _currentPassLevel) = (false, 0, 1);
        (_freeRewardState, _goldRewardState) = ([], []);
        var (free, gold) = (new List<PassReward>(), new List<PassReward>());
        foreach (var row in rows)
        {
            var reward = new PassReward();
            if (row.Type == PassType.Gold)
            {
                reward.Init(row, PassRewardState.Lock);
                gold.Add(reward);
                _goldRewardState[reward.Level] = PassRewardState.Lock;
            }
            else
            {
                reward.Init(row, PassRewardState.UnClaimable);
                free.Add(reward);
                _freeRewardState[reward.Level] = PassRewardState.UnClaimable;
            }
        }

        CreateLevelReward(free, gold);
        SyncStoreData();
    }

    /// <summary>
    /// Takes over the record's own state tables, not copies of them, so a change to an entry is a
    /// change to the record's table too.
    /// </summary>
    public void SyncData(PassData record, IReadOnlyList<TRow> rows)
    {
        (_currentPassLevel, _passTime, _currentKeysNum, _hasByPass) =
            (record.CurrentPassLevel, record.PassTime, record.CurrentKeysNum, record.HasByPass);
        (_freeRewardState, _goldRewardState) = (record.FreeRewardState, record.GoldRewardState ?? []);
        var (free, gold) = (new List<PassReward>(), new List<PassReward>());
        foreach (var row in rows)
        {
            var reward = new PassReward();
            if (row.Type == PassType.Gold)
            {
                // Covers a gold row that the record does not know, for example a level added to
                // the table after the save.
                var fallback = _hasByPass ? PassRewardState.UnClaimable : PassRewardState.Lock;
                reward.Init(row, _goldRewardState.GetValueOrDefault(row.ID - PassReward.GoldIdOffset, fallback));
                gold.Add(reward);
            }
            else
            {
                reward.Init(row, _freeRewardState!.GetValueOrDefault(row.ID, PassRewardState.UnClaimable));
                free.Add(reward);
            }
        }

        CreateLevelReward(free, gold);
        RefreshCurrentTime();
        // The saved RemainTime dates from an earlier moment and is worked out anew from the
        // current time.
        _passTime?.Update(_currentTime);
        SyncStoreData();
    }

    /// <summary>
    /// Pairs the tracks by position and numbers the levels from 1, so both lists must come in level
    /// order. Gold must be at least as long as free, or the index throws; surplus gold rewards are
    /// dropped.
    /// </summary>
    public void CreateLevelReward(List<PassReward> free, List<PassReward> gold) =>
        _levelReward = [.. free.Select((reward, i) => new PassRewardLevel(i + 1, reward, gold[i]))];

    public virtual void SyncStoreData()
    {
        var record = Record;
        (record.FreeRewardState, record.GoldRewardState, record.PassTime) = (_freeRewardState, _goldRewardState, _passTime);
        (record.CurrentPassLevel, record.CurrentKeysNum, record.HasByPass) =
            (_currentPassLevel, _currentKeysNum, _hasByPass);
    }

    /// <summary>The record takes its fresh values, and the season is dropped.</summary>
    public void Reset()
    {
        // The current time is left alone, because ForceFinishPass still writes it as the finish
        // date. Leftovers must be gathered before this call, which drops the levels.
        Record.Reset();
        _levelReward = null;
        (_freeRewardState, _goldRewardState, _passTime) = (null, null, null);
        (_hasByPass, _currentKeysNum, _currentPassLevel) = (false, 0, 1);
    }

    public int GetPassRewardTotalCount() => _levelReward?.Count ?? 0;

    public List<PassRewardLevel> GetPassRewardLevels() => _levelReward ?? [];

    /// <summary>
    /// The index counts from 0, so level 3 is at 2; with no season loaded the list is empty and any
    /// index throws.
    /// </summary>
    public PassRewardLevel GetPassRewardLevel(int index) => GetPassRewardLevels()[index];

    /// <summary>Leftovers of a season, merged by type: those that pass the test on each track.</summary>
    protected List<PassRewardData> Leftovers(Func<PassReward, bool> handedOver) => PassRewardData.Merge(
        from level in GetPassRewardLevels()
        from reward in _hasByPass ? [level.FreeReward, level.GoldReward] : new[] { level.FreeReward }
        where handedOver(reward)
        from entry in reward.Reward
        select entry);
}
