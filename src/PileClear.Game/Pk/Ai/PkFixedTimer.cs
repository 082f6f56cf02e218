namespace PileClear.Game.Pk.Ai;

/// <summary>
/// The opponent's own clock. It runs at a speed of its own, stands still while frozen, and after the game comes back
/// from the background it makes up for the time away.
/// </summary>
public sealed class PkFixedTimer
{
    private float _currentFixedTime;
    private float _currentRealTime;
    private int _lastOnPauseTimestamp;
    private float _remainFrozenTime;
    private bool _isFrozen;

    /// <summary>Opponent seconds per real second.</summary>
    public float FixedSpeed { get; set; } = 1;

    /// <summary>True when a freeze starts, false when it ends.</summary>
    public Action<bool>? OnFreezeStateChange { get; set; }

    public float CurrentFixedTime => _currentFixedTime;

    /// <summary>Real seconds the clock has run unfrozen.</summary>
    public float CurrentRealTime => _currentRealTime;

    public bool IsFrozen => _isFrozen;

    public void PastTime(float dt)
    {
        if (_isFrozen)
        {
            if (dt < _remainFrozenTime)
            {
                _remainFrozenTime -= dt;
                return;
            }

            dt -= _remainFrozenTime;
            (_remainFrozenTime, _isFrozen) = (0, false);
            Run(dt);
            OnFreezeStateChange?.Invoke(false);
            return;
        }

        Run(dt);
    }

    /// <summary>Stops the clock for a while; a running freeze grows by as much.</summary>
    public void Freeze(float duration)
    {
        if (_isFrozen)
        {
            _remainFrozenTime += duration;
            return;
        }

        (_remainFrozenTime, _isFrozen) = (duration, true);
        OnFreezeStateChange?.Invoke(true);
    }

    public void ApplicationPause(bool pause)
    {
        var now = unchecked((int)Clock.TickCount);
        if (pause)
        {
            _lastOnPauseTimestamp = now;
            return;
        }

        // Tick counts wrap; their difference in wrapping arithmetic is still the time away.
        PastTime(unchecked(now - _lastOnPauseTimestamp) / 1000f);
    }

    public void Reset()
    {
        FixedSpeed = 1;
        (_isFrozen, _remainFrozenTime, _currentFixedTime, _currentRealTime) = (false, 0, 0, 0);
    }

    private void Run(float dt)
    {
        _currentFixedTime += FixedSpeed * dt;
        _currentRealTime += dt;
    }
}
