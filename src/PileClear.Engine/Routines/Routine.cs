using System.Collections;

namespace PileClear.Engine.Routines;

/// <summary>A running sequence of steps with waits between them; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    // Frame lengths are floats, so sixty of them may fall a hair short of a second.
    private const double Tolerance = 1e-5;

    private readonly Component _host;
    private readonly Stack<IEnumerator> _nesting = new(2);
    private Wait _wait = Wait.NextFrame;
    private double _waitEnd;
    private int _waitFrame;

    internal Routine(Component host, IEnumerator steps)
    {
        _host = host;
        _nesting.Push(steps);
        (host.Routines ??= []).Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    private double WaitClock => _wait.IsUnscaled ? Stage.Current.FrameClock.RealTime : Stage.Current.FrameClock.Now;

    /// <summary>Ends the routine where it stands; harmless once it has ended.</summary>
    public void Stop()
    {
        IsRunning = false;
        _host.Routines?.Remove(this);
    }

    /// <summary>Goes on if the wait is over; without a phase, in any case.</summary>
    internal void Resume(RoutinePhase? phase)
    {
        try
        {
            if (IsRunning && (phase is null || IsDue(phase.Value)))
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private bool IsDue(RoutinePhase phase) => phase == _wait.Phase
        && (phase != RoutinePhase.Frame || Time.FrameCount > _waitFrame)
        && WaitClock + Tolerance >= _waitEnd
        && (_wait.Condition?.Invoke() ?? true);

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            if (!_nesting.TryPeek(out var steps))
            {
                Stop();
            }
            else if (!steps.MoveNext())
            {
                _nesting.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                _nesting.Push(nested);
            }
            else if (BeginWait(steps.Current))
            {
                return;
            }
        }
    }

    private bool BeginWait(object? yielded)
    {
        _wait = yielded switch
        {
            null => Wait.NextFrame,
            Wait wait => wait,
            Routine other => other.End(),
            _ => throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}"),
        };
        _waitEnd = WaitClock + _wait.Duration;
        _waitFrame = Time.FrameCount;
        return _wait.Condition?.Invoke() != true;
    }

    private Wait End() => Wait.Until(() => !IsRunning);
}
