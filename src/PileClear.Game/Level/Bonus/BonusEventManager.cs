using PileClear.Game.Foundation.Bus;
using PileClear.Game.World.Levels;

namespace PileClear.Game.Level.Bonus;

/// <summary>
/// Runs a level's bonus events, one at a time: while one executes the others wait, and the level cannot be won.
/// Their progress goes into the saved level at each step.
/// </summary>
public sealed class BonusEventManager : LevelWorldLifeCycle
{
    private const int Capacity = 10;

    private readonly List<BonusEventAbstract> _bonusEvents = new(Capacity);
    private BonusEventAbstract? _currentExecutingEvent;

    public bool HasExecutingEvent => _currentExecutingEvent?.IsExecuting ?? false;

    public IReadOnlyList<BonusEventAbstract> Events => _bonusEvents;

    public void SetEvents(IEnumerable<BonusEventAbstract> events)
    {
        Clear();
        _bonusEvents.AddRange(events);
    }

    public void Clear()
    {
        _bonusEvents.ForEach(bonus => bonus.Dispose());
        _bonusEvents.Clear();
        _currentExecutingEvent = null;
    }

    public void Update(float dt)
    {
        if (_currentExecutingEvent is { } executing)
        {
            if (executing.IsExecuting)
            {
                return;
            }

            _currentExecutingEvent = null;
            if (!Advance(dt))
            {
                Messager.Dispatch(MessageCmd.OnBonusEventEnd);
            }

            return;
        }

        Advance(dt);
    }

    public void AbortExecutingEvent() => _currentExecutingEvent?.AbortExecuting();

    /// <summary>The runs still to come; −1 as soon as one event has no end.</summary>
    public int GetEventTotalRemainExecuteCount()
    {
        var total = 0;
        foreach (var bonus in _bonusEvents)
        {
            if (bonus.GetRemainExecuteCount() is var remain && remain < 0)
            {
                return -1;
            }
            else
            {
                total += remain;
            }
        }

        return total;
    }

    public void RemoveEventFromData(int index) => BonusEventDataHandler.RemoveEvent(index);

    protected override void OnGameStopped() => Clear();

    protected override void OnRelease() => Clear();

    // Gives whether an event has started.
    private bool Advance(float dt)
    {
        for (var index = _bonusEvents.Count - 1; index >= 0; index--)
        {
            if (_bonusEvents[index].IsExpired)
            {
                RemoveEventFromData(index);
                _bonusEvents[index].Dispose();
                _bonusEvents.RemoveAt(index);
            }
        }

        for (var index = 0; index < _bonusEvents.Count; index++)
        {
            _bonusEvents[index].Update(dt);
            Sync(index);
        }

        for (var index = 0; index < _bonusEvents.Count; index++)
        {
            if (_bonusEvents[index].IsConditionOK)
            {
                // Saved before the run is counted, so a level closed during a drop has the drop again.
                Sync(index);
                _currentExecutingEvent = _bonusEvents[index];
                _currentExecutingEvent.Execute();
                return true;
            }
        }

        return false;
    }

    private void Sync(int index)
    {
        var bonus = _bonusEvents[index];
        BonusEventDataHandler.SyncParamExecuteCount(index, bonus.GetExecuteCount());
        if (bonus is TimeBonusEvent timed)
        {
            BonusEventDataHandler.SyncParamTime(index, timed.GetTime());
        }
    }
}
