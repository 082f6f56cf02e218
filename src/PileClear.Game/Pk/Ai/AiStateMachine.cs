/*
 * Keeps one of three moods for the opponent and tells its owner of each change. A match by either
 * side compares the star counts and may start or stop a mood, while CheckTimeout ends one that has
 * run out of time. Both endings go through BackToNormal, which scales the chance of the mood that
 * ended. Init has to run first, since it stores the manager the star counts come from.
 */
using PileClear.Game.Pk.World;

namespace PileClear.Game.Pk.Ai;

/// <summary>
/// The opponent's mood. Far ahead of the player it may turn lazy, far behind it may run; each mood ends at a
/// threshold or after its longest duration, and each time a mood ends it becomes less likely to come again.
/// </summary>
public sealed class AiStateMachine
{
    public const int Normal = 0;
    public const int Lazy = 1;
    public const int Run = 2;

    private const float TimeoutCheckInterval = 1;

    private AiAbility _ability = new();
    private PkWorldDataManager _pkWorldDataManager = null!;
    private float _currentProbabilityLazy;
    private float _currentProbabilityRun;
    private float _stateRemainTime;
    private float _recentUpdateTime;
    private int _runTriggerCount;
    private int _lazyTriggerCount;

    public int State { get; private set; } = Normal;

    public Action<int>? OnStateChangeEvent { get; set; }

    public float CurrentProbabilityLazy => _currentProbabilityLazy;

    public float CurrentProbabilityRun => _currentProbabilityRun;

    public void Init(AiAbility ability)
    {
        (_ability, _pkWorldDataManager) = (ability, PkWorldDataManager.Instance);
        State = Normal;
        (_currentProbabilityLazy, _currentProbabilityRun) = (ability.ProbabilityLazy, ability.ProbabilityRun);
        (_recentUpdateTime, _runTriggerCount, _lazyTriggerCount, _stateRemainTime) = (0, 0, 0, 0);
    }

    /// <summary>Ends a mood that has lasted its time; run about once a second of the opponent's real time.</summary>
    public void CheckTimeout(float realTime)
    {
        var passed = realTime - _recentUpdateTime;
        if (passed <= TimeoutCheckInterval)
        {
            return;
        }

        // Moved on in Normal too; otherwise the first check of a new mood would take the whole
        // calm stretch before it off its duration.
        _recentUpdateTime = realTime;
        if (State == Normal)
        {
            return;
        }

        _stateRemainTime -= passed;
        if (_stateRemainTime <= 0)
        {
            BackToNormal();
        }
    }

    public void HandleUserMatched() => TryChangeState();

    public void HandleAiMatched() => TryChangeState();

    private void TryChangeState()
    {
        // Positive when the opponent leads: 30 stars against the player's 22 give 8, and 22
        // against 30 give -8, so the thresholds for being behind are negated.
        var lead = _pkWorldDataManager.AiStarCount - _pkWorldDataManager.StarCount;
        switch (State)
        {
            case Normal when lead >= _ability.StartLazyScoreThreshold:
                TryEnter(Lazy, ref _lazyTriggerCount, _ability.MaxLazyTriggerCount, _currentProbabilityLazy,
                    _ability.MaxLazyDuration);
                break;
            case Normal when lead <= -_ability.StartRunScoreThreshold:
                TryEnter(Run, ref _runTriggerCount, _ability.MaxRunTriggerCount, _currentProbabilityRun,
                    _ability.MaxRunDuration);
                break;
            // With a stop threshold of 3, Lazy holds until the opponent trails by 3. The match
            // that ends a mood starts no other; the next one may.
            case Lazy when lead <= -_ability.StopLazyScoreThreshold:
            case Run when lead >= _ability.StopRunScoreThreshold:
                BackToNormal();
                break;
        }
    }

    private void TryEnter(int mood, ref int triggerCount, int maxTriggerCount, float probability, float duration)
    {
        // Drawn anew at each match while the lead qualifies; a failed draw does not use up a
        // trigger.
        if (triggerCount >= maxTriggerCount || Rng.Value >= probability)
        {
            return;
        }

        State = mood;
        triggerCount++;
        _stateRemainTime = duration;
        OnStateChangeEvent?.Invoke(mood);
    }

    private void BackToNormal()
    {
        // Must come before State is reset, as State picks the chance to scale: 0.4 with a factor
        // of 0.5 becomes 0.2, then 0.1.
        if (State == Lazy)
        {
            _currentProbabilityLazy *= _ability.ProbabilityAttenLazy;
        }
        else if (State == Run)
        {
            _currentProbabilityRun *= _ability.ProbabilityAttenRun;
        }

        State = Normal;
        OnStateChangeEvent?.Invoke(Normal);
    }
}
