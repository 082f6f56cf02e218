namespace PileClear.Engine.Tweens;

/// <summary>What a tween does after each loop.</summary>
public enum LoopMode
{
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,
}

/// <summary>
/// A change over time. It plays from the moment it is made, unless a <see cref="Sequence"/> takes it over, and it is
/// dropped when its target is destroyed.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    private double _elapsed;
    private long _loop;
    private bool _started;

    private protected Tween(object? target, float duration)
    {
        (Target, Duration) = (target, MathF.Max(duration, 0));
        Stage.Current.Tweens.Add(this);
    }

    /// <summary>What the tween is killed and paused by.</summary>
    public object? Target { get; internal set; }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The delay and all loops; an endless tween counts as one loop.</summary>
    public float TotalDuration => Delay + Duration * Math.Max(Loops, 1);

    /// <summary>False once the tween has been killed, which also follows its completion.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsPlaying => IsActive && !IsPaused && !IsComplete;

    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopMode LoopMode { get; set; }
    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal Curve? Curve { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsKept { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    private bool IsTargetGone =>
        Target is Transform { Owner.IsDestroyed: true } or Component { IsDestroyed: true }
            or SceneObject { IsDestroyed: true };

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Plays again from the first start values, if the tween is still active.</summary>
    public void Restart()
    {
        Rewind();
        Resume();
    }

    /// <summary>Goes back to the start values and waits there, paused.</summary>
    public void Rewind()
    {
        Reset();
        Pause();
    }

    /// <summary>Jumps to the end, with all callbacks on the way. An endless tween has no end to jump to.</summary>
    public void Complete()
    {
        if (Loops != Forever)
        {
            Seek(TotalDuration);
            KillIfSpent();
        }
    }

    /// <summary>Ends the tween where it stands, or at its end.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
        {
            Complete();
        }

        if (IsActive)
        {
            IsActive = false;
            Stage.Current.Tweens.Remove(this);
            KillParts();
            Guard.Run(Killed);
        }
    }

    internal void Step()
    {
        if (IsTargetGone)
        {
            Kill();
        }
        else if (IsPlaying)
        {
            Seek(_elapsed + (IsUnscaled ? Time.UnscaledDeltaTime : Time.DeltaTime));
            KillIfSpent();
        }
    }

    /// <summary>Goes to a time counted from before the delay. Only a sequence that runs backwards goes back.</summary>
    internal void Seek(double time)
    {
        var atEnd = Loops != Forever && time >= TotalDuration;
        if (!IsActive || IsTargetGone || (IsComplete && atEnd))
        {
            return;
        }

        var wasWaiting = _elapsed < Delay || !_started;
        _elapsed = time;
        if (time < Delay && wasWaiting)
        {
            return;
        }

        try
        {
            Play(Math.Max(time - Delay, 0), atEnd);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Kill();
        }
    }

    internal void Reset()
    {
        if (_started && IsActive && !IsTargetGone)
        {
            ShowStart();
        }

        (_elapsed, _loop, IsComplete) = (0, 0, false);
    }

    /// <summary>Reads the start values, once.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Shows the state at an eased share of one loop.</summary>
    private protected abstract void Show(float progress);

    private protected virtual void ShowStart() => Show(Eased(0));

    private protected virtual void KillParts()
    {
    }

    private void Play(double played, bool atEnd)
    {
        if (!_started)
        {
            _started = true;
            Guard.Run(Started);
            Begin();
        }

        var laps = atEnd || Duration == 0 ? Math.Max(Loops, 1) : played / Duration;
        var loop = (long)laps - (atEnd || Duration == 0 ? 1 : 0);
        while (_loop < loop && IsActive)
        {
            ShowLoop(_loop++, 1);
            if (LoopMode == LoopMode.Restart && IsActive)
            {
                ShowStart();
            }
        }

        _loop = loop;
        IsComplete = atEnd;
        if (IsActive)
        {
            ShowLoop(loop, (float)(laps - loop));
            Guard.Run(Updated);
        }

        if (IsComplete && IsActive)
        {
            Guard.Run(Completed);
        }
    }

    private void ShowLoop(long loop, float share) =>
        Show(Eased(LoopMode == LoopMode.Yoyo && loop % 2 == 1 ? 1 - share : share));

    private float Eased(float share) => Curve?.Evaluate(share * Curve.Length) ?? Ease.Evaluate(share);

    private void KillIfSpent()
    {
        if (IsComplete && !IsKept)
        {
            Kill();
        }
    }
}
