/*
 * Adds up level time and counts living pairs at each update, then compares both with their limits.
 * The constructor subscribes to the drop message, so each instance has to be disposed to come off
 * the bus.
 */
using PileClear.Game.Foundation.Bus;

namespace PileClear.Game.Level.Bonus;

/// <summary>Runs every so many seconds of level time, or at once when few pairs are left. Any drop restarts its timer.</summary>
public sealed class TimeBonusEvent : BonusEventAbstract
{
    private readonly float _dispatchInterval;
    private readonly int _itemRemainPairCount;
    private float _timer;
    private int _currentRemainPairCount = int.MaxValue;

    public TimeBonusEvent(
        ExecutorAbstract executor, int target, int executed, float timer, float interval, int remainPairs)
        : base(executor, target, executed)
    {
        (_timer, _dispatchInterval, _itemRemainPairCount) = (timer, interval, remainPairs);
        // Also hears drops that other events or features cause, which keeps two drops from
        // following closely on the timer.
        Messager.Add(MessageCmd.OnDropExtraItems, RestartTimer);
    }

    public float GetTime() => _timer;

    public void SetTime(float time) => _timer = time;

    /// <summary>
    /// The timer must pass the interval: at 30 of 30 seconds it still waits.
    /// </summary>
    protected override bool OnIsConditionOK() =>
        _timer > _dispatchInterval || _currentRemainPairCount <= _itemRemainPairCount;

    protected override void OnUpdate(float dt)
    {
        _timer += dt;
        _currentRemainPairCount = LivingPairs();
    }

    protected override void OnExecuted() => _timer = 0;

    protected override void OnDispose() => Messager.Remove(MessageCmd.OnDropExtraItems, RestartTimer);

    private void RestartTimer() => _timer = 0;
}
