/*
 * Keeps the chain's progress in a saved record: whether it is unlocked, the second it started (0
 * while no chain runs), the last claimed step (-1 for none) and the earliest second for the next
 * start. RequestOnline starts a chain, TryClaim moves it one step on, and Reload, driven by Tick,
 * either reports the time left or ends the chain through DoOffline. SLevelOfferHandler decides
 * when to unlock, start and claim, and ends the chain after its last step. Create has to run
 * before Instance is used.
 */
using PileClear.Content.Tables.Rows;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Dates;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Pass;

namespace PileClear.Game.Economy.LevelOffer;

/// <summary>
/// The chain of level offers: steps taken strictly in order while a chain runs, for seven days from its start. After
/// its last step or its time the chain rests until the next local midnight, and a start-up after that begins anew.
/// </summary>
public sealed class SLevelOfferDataManager
{
    /// <summary>Seven days.</summary>
    public const long LifeTimeSec = 604800;

    public const string FreePrice = "FREE";

    private SLevelOfferData _record = null!;
    private ConfLevelOffer[] _levelConfigs = [];

    // Replaced on every change, so that a listener may come or go while the listeners are being called.
    private Action<long>[] _onTickListeners = [];

    public static SLevelOfferDataManager Instance { get; private set; } = null!;

    private static long Now => Clock.Now.TimestampSecond();

    public static void Create()
    {
        // Instance is set before Init, because InitData can dispatch the online message and a
        // listener may reach the chain through Instance.
        Instance = new SLevelOfferDataManager();
        Instance.Init();
    }

    public void Init()
    {
        _record = StoreRoot.Inst.SLevelOffer;
        LoadConfigs();
        Messager.Add<LevelPassState>(MessageCmd.OnLevelSuccess, OnLevelPass);
        Messager.Add<int>(MessageCmd.OnCrossDay, OnCrossDay);
        InitData();
    }

    /// <summary>
    /// A row's position after sorting is its level. SLevelOfferHandler also passes a row's ID back
    /// as the level, so the IDs must run 0, 1, 2 and on without a gap.
    /// </summary>
    public void LoadConfigs() => _levelConfigs = [.. ConfLevelOffer.Data.Values.OrderBy(row => row.ID)];

    /// <summary>A chain that ran out while the game was closed begins again at once, without an offline message.</summary>
    public void InitData()
    {
        if (_record is { IsUnlocked: true, StartTimestamp: not 0 } && Remaining() <= 0)
        {
            (_record.StartTimestamp, _record.LastClaimedLevel) = (0, -1);
            // NextStartTimestamp keeps its old value here, which the expired chain had already
            // passed when it started, so the new one need not wait for midnight.
            RequestOnline();
        }
    }

    public void AddOnTickListener(Action<long> listener) => _onTickListeners = [.. _onTickListeners, listener];

    public void RemoveOnTickListener(Action<long> listener) =>
        _onTickListeners = [.. _onTickListeners.Where(other => other != listener)];

    public int GetLevelCount() => _levelConfigs.Length;

    public bool IsUnlocked() => _record.IsUnlocked;

    public void Unlock() => _record.IsUnlocked = true;

    /// <summary>Still true in the very second at which no time is left.</summary>
    public bool IsOnline() => _record.IsUnlocked && Now <= _record.StartTimestamp + LifeTimeSec;

    /// <summary>
    /// The point shows until the home entry is clicked that day, and after the click only while the
    /// next step is free. With five steps and the last one claimed, 4 + 1 &lt; 5 fails first, so no
    /// row past the end is read.
    /// </summary>
    public bool CheckRedPointShouldShow() => IsOnline() && (!_record.IsTodayRedShow
        || (_record.LastClaimedLevel + 1 < GetLevelCount()
            && _levelConfigs[_record.LastClaimedLevel + 1].Price == FreePrice));

    public void MarkHomeEntryClicked() => _record.IsTodayRedShow = true;

    public LevelOfferItemInfo? GetItemInfo(int level)
    {
        if (!IsOnline() || level < 0 || level >= GetLevelCount())
        {
            return null;
        }

        var last = _record.LastClaimedLevel;
        // With step 1 claimed last, steps 0 and 1 are Claimed, 2 is CanBeClaim and 3 onwards are
        // NotReach.
        var state = level <= last ? LevelOfferItemState.Claimed
            : level == last + 1 ? LevelOfferItemState.CanBeClaim
            : LevelOfferItemState.NotReach;
        var row = _levelConfigs[level];
        return new LevelOfferItemInfo(row, row.Price == FreePrice, state);
    }

    /// <summary>
    /// With five steps and step 1 claimed last, the range starts at 2 and counts 5 - 1 - 1 = 3,
    /// giving steps 2, 3 and 4.
    /// </summary>
    public LevelOfferInfo? GetCurrentInfoWithoutClaimed() => IsOnline()
        ? new LevelOfferInfo(
            [.. Enumerable.Range(_record.LastClaimedLevel + 1, GetLevelCount() - _record.LastClaimedLevel - 1)
                .Select(level => GetItemInfo(level)!)],
            _record.LastClaimedLevel)
        : null;

    public bool CheckCanClaim(int level, out ConfLevelOffer? reward)
    {
        var can = IsOnline() && level >= 0 && level < GetLevelCount() && level == _record.LastClaimedLevel + 1;
        reward = can ? _levelConfigs[level] : null;
        return can;
    }

    /// <summary>
    /// Only moves the record on. Crediting the goods and ending the chain after the last step are
    /// left to SLevelOfferHandler.RealDispatchReward, which calls this inside the wallet's
    /// transaction.
    /// </summary>
    public bool TryClaim(int level, out ConfLevelOffer? reward)
    {
        if (!CheckCanClaim(level, out reward))
        {
            return false;
        }

        _record.LastClaimedLevel = level;
        return true;
    }

    public void Tick() => Reload(callback: true);

    /// <summary>
    /// Without the callback an overdue chain still ends, but neither the tick listeners nor the
    /// offline message are called.
    /// </summary>
    public void Reload(bool callback)
    {
        if (_record is not { IsUnlocked: true, StartTimestamp: not 0 })
        {
            return;
        }

        var remaining = Remaining();
        if (remaining <= 0)
        {
            DoOffline(callback);
        }
        else if (callback)
        {
            DoTick(remaining);
        }
    }

    /// <summary>
    /// The record is reset before the message goes out, so listeners find the chain already closed.
    /// The new start time makes RequestOnline do nothing for the rest of the day.
    /// </summary>
    public void DoOffline(bool callback)
    {
        (_record.StartTimestamp, _record.LastClaimedLevel) = (0, -1);
        _record.NextStartTimestamp = GetTomorrowZeroTime();
        if (callback)
        {
            Messager.Dispatch(MessageCmd.OnLevelOfferOffline);
        }
    }

    public void DoTick(long remainTimeSec) => Array.ForEach(_onTickListeners, listener => listener(remainTimeSec));

    public void RequestOnline() => RequestOnline(Now);

    /// <summary>
    /// A running chain has a start other than 0 and is left alone, since starting again would wipe
    /// its claimed steps.
    /// </summary>
    public void RequestOnline(long currentTimeStamp)
    {
        if (_record is { IsUnlocked: true, StartTimestamp: 0 } && currentTimeStamp >= _record.NextStartTimestamp)
        {
            (_record.StartTimestamp, _record.LastClaimedLevel) = (currentTimeStamp, -1);
            Messager.Dispatch(MessageCmd.OnLevelOfferOnline);
        }
    }

    public static long GetTomorrowZeroTime() => Clock.Now.Date.AddDays(1).TimestampSecond();

    public void OnLevelPass(LevelPassState state) => SLevelOfferHandler.HandleLevelPass(state.PassedLevel);

    public void OnCrossDay(int obj) => _record.IsTodayRedShow = false;

    /// <summary>
    /// Means something only while a chain runs; with a start of 0 it is far below zero, so callers
    /// test the start first.
    /// </summary>
    private long Remaining() => _record.StartTimestamp + LifeTimeSec - Now;
}
