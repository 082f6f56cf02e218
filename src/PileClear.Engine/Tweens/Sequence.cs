namespace PileClear.Engine.Tweens;

/// <summary>Tweens, pauses and calls on one time line. Give a tween its delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _entries = [];
    private float _lastStart;
    private float _position;

    /// <param name="target">What the sequence is killed, paused and dropped by.</param>
    public Sequence(object? target = null) : base(target, 0) => Ease = Ease.Linear;

    /// <summary>Adds a tween after all that is there.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Adds a tween that starts together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    /// <summary>Adds a tween at a time from the sequence's start.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        Stage.Current.Tweens.Remove(tween);
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= time) + 1, (time, tween));
        Duration = MathF.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    /// <summary>Adds a call at a time from the sequence's start.</summary>
    public Sequence Insert(float time, Action? call) => Insert(time, new Sequence().OnComplete(call));

    /// <summary>Adds a pause after all that is there.</summary>
    public Sequence Interval(float seconds)
    {
        _lastStart = Duration;
        Duration += MathF.Max(seconds, 0);
        return this;
    }

    /// <summary>Adds a call after all that is there.</summary>
    public Sequence Call(Action? call) => Insert(_lastStart = Duration, call);

    private protected override void Show(float progress)
    {
        var (before, now) = (_position, progress * Duration);
        _position = now;
        if (now < before)
        {
            RunBackwards(before, now);
            return;
        }

        // A call on the way may kill the sequence or send it back to its start.
        for (var i = 0; i < _entries.Count && _entries[i].Start <= now && IsActive && _position == now; i++)
        {
            var (start, tween) = _entries[i];
            tween.Seek(now >= start + tween.TotalDuration ? MathF.Max(tween.TotalDuration, now - start) : now - start);
        }
    }

    private protected override void ShowStart()
    {
        _position = 0;
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            _entries[i].Tween.Reset();
        }
    }

    private protected override void KillParts() => _entries.ForEach(static entry => entry.Tween.Kill());

    private void RunBackwards(float before, float now)
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var (start, tween) = _entries[i];
            if (start > now && start <= before)
            {
                tween.Reset();
            }
            else if (start <= now)
            {
                tween.Seek(now - start);
            }
        }
    }
}
