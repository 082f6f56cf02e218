using System.Collections;

namespace PileClear.Game.World.Levels;

/// <summary>
/// Shows a gain or loss of level time running up or down by a step a frame while the level clock stands still, and
/// calls back one second after the last step.
/// </summary>
public sealed class LevelWorldTimeAnimator
{
    public const float PreferTimeAddCountPerFrame = 1.4f;
    public const int AnimFlagNone = 0;
    public const int AnimFlagAdd = 1;
    public const int AnimFlagMinus = 2;
    public const float EndDelay = 1;

    private Func<bool> _updateFlagGetter = static () => false;
    private Action<bool> _updateFlagSetter = static _ => { };
    private Component? _host;
    private bool _updateFlagBeforePlay;
    private int _animatingFlag = AnimFlagNone;
    private float _animateTimeOffset;
    private Action? _animateTimeEndAction;
    private float _timeAddCountPerFrame = PreferTimeAddCountPerFrame;
    private float _startTime;
    private float _endTime;
    private Routine? _endRoutine;

    public void Init(Component host, Func<bool> getter, Action<bool> setter) =>
        (_host, _updateFlagGetter, _updateFlagSetter) = (host, getter, setter);

    /// <summary>
    /// Starts a count, dropping an unfinished one, and its end action unless asked to keep that for the new count's
    /// end.
    /// </summary>
    public void Play(
        float startTime, float timeToAdd, Action? endAction, float stepPerFrame = PreferTimeAddCountPerFrame,
        bool keepPendingEnd = false)
    {
        if (keepPendingEnd && IsPlaying())
        {
            var pending = _animateTimeEndAction;
            endAction = endAction is null ? pending : pending + endAction;
        }

        (_startTime, _endTime, _timeAddCountPerFrame) = (startTime, startTime + timeToAdd, stepPerFrame);
        _updateFlagBeforePlay = _updateFlagGetter();
        if (!_updateFlagBeforePlay)
        {
            _updateFlagSetter(true);
        }

        _animateTimeEndAction = endAction;
        _animateTimeOffset = timeToAdd;
        _animatingFlag = timeToAdd >= 0 ? AnimFlagAdd : AnimFlagMinus;
    }

    public bool IsPlaying() => _animatingFlag != AnimFlagNone;

    public void Reset()
    {
        (_animatingFlag, _animateTimeOffset, _animateTimeEndAction) = (AnimFlagNone, 0, null);
        _endRoutine?.Stop();
        _endRoutine = null;
    }

    /// <summary>One frame of the count: the time to show, or false when nothing is counting.</summary>
    public bool Step(out float value)
    {
        switch (_animatingFlag)
        {
            case AnimFlagAdd when _animateTimeOffset > _timeAddCountPerFrame:
                _animateTimeOffset -= _timeAddCountPerFrame;
                break;
            case AnimFlagMinus when _animateTimeOffset < -_timeAddCountPerFrame:
                _animateTimeOffset += _timeAddCountPerFrame;
                break;
            case AnimFlagNone:
                value = 0;
                return false;
            default:
                _animateTimeOffset = 0;
                _endRoutine = _host?.StartRoutine(End());
                break;
        }

        value = _endTime - _animateTimeOffset;
        return true;
    }

    private IEnumerator End()
    {
        if (!_updateFlagBeforePlay)
        {
            _updateFlagSetter(false);
        }

        _animatingFlag = AnimFlagNone;

        // The count has ended, so a new one started in the next second has an end action of its own.
        var action = _animateTimeEndAction;
        _animateTimeEndAction = null;
        yield return Wait.Seconds(EndDelay);
        action?.Invoke();
    }
}
