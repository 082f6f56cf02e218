using PileClear.Game.Analytics.Events;
using PileClear.Game.Foundation.Dates;
using PileClear.Game.Foundation.Records;
using PileClear.Game.UI.Effects.Flights;

namespace PileClear.Game.Economy.Lives;

/// <summary>
/// Owns the lives, refills them from the local clock and tells its observers. It never saves: refills follow from the
/// saved times, and other changes go with the record's next save.
/// </summary>
public sealed class UserHpDataManager
{
    public const int HpRecoveryTime = 1800;
    public const int HpMax = UserHpData.MaxHp;

    private readonly UserHpData _storeData = StoreRoot.Inst.UserHp;

    // Replaced, never changed: an observer may close its page, and so unregister, while it is being told.
    private IUserHpBehaviour[] _callbackList = [];
    private UserHpData? _uiData;
    private bool _watchesFlights;

    public static UserHpDataManager Instance { get; private set; } = null!;

    private static long Now => Clock.Now.TotalOfSeconds();

    public static void Create() => Instance = new UserHpDataManager();

    public void RegisterHpBehaviour(IUserHpBehaviour callback) => _callbackList = [.. _callbackList, callback];

    public void UnregisterHpBehaviour(IUserHpBehaviour callback) =>
        _callbackList = [.. _callbackList.Where(other => other != callback)];

    /// <summary>With <paramref name="queryUI"/>, the count that the counter should be showing.</summary>
    public int GetHp(bool queryUI) => State(queryUI).HP;

    public bool IsInfinite(bool queryUI) => State(queryUI).IsInfinite;

    /// <summary>Keeps observers on a copy of the present state, until the hearts about to be granted have landed.</summary>
    public void AddUIPresentationData()
    {
        _uiData = new UserHpData
        {
            HP = _storeData.HP,
            IsInfinite = _storeData.IsInfinite,
            InfiniteEndTime = _storeData.InfiniteEndTime,
            StartRecoveryTime = _storeData.StartRecoveryTime,
        };

        // The last heart ends the copy even when no counter is there to see it land, or the counter would stay behind.
        if (!_watchesFlights && HPLifeEffectManager.Instance is { } flights)
        {
            _watchesFlights = true;
            flights.AddProgressCallback(OnHeartLanded);
        }
    }

    public void RemoveUIPresentationData() => _uiData = null;

    /// <summary>Brings the lives up to the clock. Observers follow the presentation copy while there is one.</summary>
    public void Reload()
    {
        Reload(isUIData: false, notifyChange: _uiData is null);
        Reload(isUIData: true, notifyChange: true);
    }

    public void Reload(bool isUIData, bool notifyChange)
    {
        switch (isUIData ? _uiData : _storeData)
        {
            case { IsInfinite: true } state:
                RunInfiniteTime(state, notifyChange);
                break;
            case { HP: < HpMax } state:
                Refill(state, notifyChange);
                break;
        }
    }

    public void AddInfiniteBuf(long remainTimeSec, bool notifyUIChange)
    {
        var now = Now;
        var wasInfinite = _storeData.IsInfinite;

        // Time that ran out while the game was closed is still on record until the first reload.
        var from = wasInfinite ? Math.Max(_storeData.InfiniteEndTime, now) : now;
        (_storeData.IsInfinite, _storeData.HP, _storeData.InfiniteEndTime) = (true, HpMax, from + remainTimeSec);
        if (!notifyUIChange && _uiData is not null)
        {
            return;
        }

        if (!wasInfinite)
        {
            OnInfiniteStateChange(true);
        }

        OnInfiniteTick(_storeData.InfiniteEndTime - now);
    }

    /// <summary>Uses lives for a lost level; true also when levels cost nothing just now.</summary>
    public bool TryConsumeHp(int hp)
    {
        if (UserHpLogic.CheckNotConsumeLevel())
        {
            return true;
        }

        if (hp <= 0 || (!_storeData.IsInfinite && _storeData.HP < hp))
        {
            return false;
        }

        AnlHpLife.Cost(_storeData.IsInfinite);
        if (_storeData.IsInfinite)
        {
            return true;
        }

        var wasFull = _storeData.HP == HpMax;
        _storeData.HP -= hp;
        _storeData.StartRecoveryTime = wasFull ? Now : _storeData.StartRecoveryTime;
        OnHpConsume(hp);
        if (wasFull)
        {
            OnHpRecoveryTick(HpRecoveryTime);
        }

        return true;
    }

    /// <summary>Adds as many of some lives as fit; a refill period that has begun runs on.</summary>
    public void AddHp(int hp)
    {
        var added = Math.Min(hp, HpMax - _storeData.HP);
        if (added > 0 && !_storeData.IsInfinite)
        {
            _storeData.HP += added;
            OnHpRecovery(added, isByTimeTick: false);
            Reload();
        }
    }

    private void OnHeartLanded(bool isInfinite, int count, bool isLast)
    {
        if (isLast && _uiData is not null)
        {
            RemoveUIPresentationData();
            Reload();
        }
    }

    private UserHpData State(bool queryUI) => queryUI ? _uiData ?? _storeData : _storeData;

    private void RunInfiniteTime(UserHpData state, bool notifyChange)
    {
        var remainSec = state.InfiniteEndTime - Now;
        if (remainSec <= 0)
        {
            (state.IsInfinite, state.HP) = (false, HpMax);
        }

        if (notifyChange && state.IsInfinite)
        {
            OnInfiniteTick(remainSec);
        }
        else if (notifyChange)
        {
            OnInfiniteStateChange(false);
        }
    }

    private void Refill(UserHpData state, bool notifyChange)
    {
        var now = Now;
        var added = (int)Math.Clamp((now - state.StartRecoveryTime) / HpRecoveryTime, 0, HpMax - state.HP);
        state.HP += added;
        state.StartRecoveryTime += added * HpRecoveryTime;
        if (added > 0 && state == _storeData)
        {
            AnlHpLife.Get(false, added, "restore");
        }

        if (notifyChange && added > 0)
        {
            OnHpRecovery(added, isByTimeTick: true);
        }

        if (notifyChange && state.HP < HpMax)
        {
            OnHpRecoveryTick(state.StartRecoveryTime + HpRecoveryTime - now);
        }
    }

    private void OnInfiniteStateChange(bool isInfinite)
    {
        foreach (var observer in _callbackList)
        {
            observer.OnHpInfiniteStateChanged(isInfinite);
        }
    }

    private void OnInfiniteTick(long remainSec) => Tick(true, remainSec);

    private void OnHpRecoveryTick(long remainSec) => Tick(false, remainSec);

    private void OnHpRecovery(int hp, bool isByTimeTick) => Change(hp, isByTimeTick);

    private void OnHpConsume(int hp) => Change(-hp, byTimeTick: false);

    private void Tick(bool isInfinite, long remainSec)
    {
        foreach (var observer in _callbackList)
        {
            observer.OnHpTick(isInfinite, remainSec);
        }
    }

    private void Change(int value, bool byTimeTick)
    {
        foreach (var observer in _callbackList)
        {
            observer.OnHpChanged(value, byTimeTick);
        }
    }
}
