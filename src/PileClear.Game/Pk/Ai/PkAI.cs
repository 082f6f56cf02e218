/*
 * Plays the opponent's side of a match from recorded step times. StartWork resets the clock, the
 * mood and the freeze plan and subscribes to the player's combos; after that, Step moves the clock
 * each frame and scores a pair once the next due time is reached. Mood changes come back through
 * OnStateChange as a new clock speed, and a thaw gives another chance to plan a freeze. StopWork
 * ends the subscriptions, and Step calls it after the last pair.
 */
using System.Collections;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Pk.World;

namespace PileClear.Game.Pk.Ai;

/// <summary>
/// The computer opponent of a match. It never touches the arena: it clears one pair after another on its own clock,
/// by its recorded pace, bent by its mood and by the player's freeze, and it may freeze the player once.
/// </summary>
public sealed class PkAI : Component
{
    public const float FreezeDuration = 10;
    private const int FreezePlanPairsLeft = 15;
    private const float FreezeWaitMin = 0.5f;
    private const float FreezeWaitMax = 6.0f;

    private PkFixedTimer _pkFixedTimer = new();
    private bool _isWorking;
    private AiData? _record;
    private int _curMatchCount;
    private float _nextMatchTime;
    private int _totalPairCount;
    private AiAbility _ability = new();
    private AiStateMachine _aiStateMachine = new();
    private int _frozeCount;
    private bool _usedFreeze;
    private bool _isUseFreezeScheduled;
    private int _scheduledUseFreezeOnUserProgress = -1;

    public int FrozeCount => _frozeCount;

    public int MatchCount => _curMatchCount;

    public float NextMatchTime => _nextMatchTime;

    public PkFixedTimer Timer => _pkFixedTimer;

    public AiStateMachine StateMachine => _aiStateMachine;

    /// <summary>The player pair count at which a planned freeze of the player may fire; -1 for none.</summary>
    public int ScheduledUseFreezeOnUserProgress => _scheduledUseFreezeOnUserProgress;

    public void Init()
    {
        _pkFixedTimer = new PkFixedTimer();
        _aiStateMachine = new AiStateMachine();
        _isWorking = false;
    }

    public void StartWork(AiData data)
    {
        (_record, _ability) = (data, data.Ability);
        _isWorking = true;
        (_curMatchCount, _totalPairCount, _frozeCount) = (0, data.Times.Length, 0);
        (_usedFreeze, _isUseFreezeScheduled, _scheduledUseFreezeOnUserProgress) = (false, false, -1);
        // Reset puts the speed back to 1, so the ability's speed has to be set after it.
        _pkFixedTimer.Reset();
        _pkFixedTimer.OnFreezeStateChange = OnAiFreezeStateChanged;
        _pkFixedTimer.FixedSpeed = _ability.NormalSpeed;
        // Needs at least one recorded time. The first is taken as it is, without the bounds that
        // NextStep applies.
        _nextMatchTime = _pkFixedTimer.CurrentFixedTime + data.Times[0];
        _aiStateMachine.Init(_ability);
        _aiStateMachine.OnStateChangeEvent = OnStateChange;
        Messager.Add<int>(MessageCmd.OnComboChange, OnUserCombo);
        TryScheduleUseFreeze();
    }

    public void StopWork()
    {
        _pkFixedTimer.OnFreezeStateChange = null;
        StopAllRoutines();
        if (!_isWorking)
        {
            return;
        }

        _isWorking = false;
        _aiStateMachine.OnStateChangeEvent = null;
        Messager.Remove<int>(MessageCmd.OnComboChange, OnUserCombo);
    }

    public void Release()
    {
        if (_isWorking)
        {
            StopWork();
        }
    }

    /// <summary>The player's freeze: the opponent's clock stands still for ten seconds.</summary>
    public void FreezeAi()
    {
        // Counted first, because the plan made at the thaw uses this count. A call during a freeze
        // lengthens it: with 6 seconds left it becomes 16, and a single thaw follows.
        _frozeCount++;
        _pkFixedTimer.Freeze(FreezeDuration);
    }

    public bool IsFrozen() => _pkFixedTimer.IsFrozen;

    public bool IsWorking() => _isWorking;

    public AiData? GetAiData() => _record;

    public string NickName() => _record?.Name ?? "";

    public string Avatar() => _record?.Avatar ?? "";

    public int Id() => _record?.Id ?? -1;

    /// <summary>
    /// Holds until the next mood change, which sets the speed again.
    /// </summary>
    public void FixAiSpeed(float speed) => _pkFixedTimer.FixedSpeed = speed;

    public void ForcePastTime(float seconds)
    {
        if (_isWorking)
        {
            _pkFixedTimer.PastTime(seconds);
        }
    }

    /// <summary>One frame of the opponent's play; at most one pair a frame, so a clock that ran ahead catches up.</summary>
    public void Step(float dt)
    {
        if (!_isWorking)
        {
            return;
        }

        _pkFixedTimer.PastTime(dt);
        _aiStateMachine.CheckTimeout(_pkFixedTimer.CurrentRealTime);
        if (_pkFixedTimer.CurrentFixedTime < _nextMatchTime)
        {
            return;
        }

        // Judged before this pair's stars are added and before NextStep runs, so a mood that
        // begins here already sets the speed used for the next step.
        _aiStateMachine.HandleAiMatched();
        var stars = PkWorldDataManager.Instance.AddAiCombo(_pkFixedTimer.CurrentFixedTime);
        Messager.Dispatch(MessageCmd.OnAiComboChanged, stars);
        _curMatchCount++;
        if (_curMatchCount >= _totalPairCount)
        {
            StopWork();
            Messager.Dispatch(MessageCmd.OnAiCompleted);
            return;
        }

        // Added to the due time rather than to the current time, so a late frame does not push the
        // later pairs back.
        _nextMatchTime += NextStep(_record!.Times[_curMatchCount]);
    }

    protected override void OnFrame() => Step(Time.DeltaTime);

    protected override void OnApplicationPause(bool paused)
    {
        if (_isWorking)
        {
            // On return the timer runs the whole time away in one go; the pairs that fell due are
            // then played by Step, frame by frame.
            _pkFixedTimer.ApplicationPause(paused);
        }
    }

    protected override void OnDestroyed() => Release();

    /// <summary>A recorded step, with its product at the current speed held within the ability's bounds.</summary>
    private float NextStep(float recorded)
    {
        var speed = _pkFixedTimer.FixedSpeed;
        // With a maximum of 6, a recorded 4 at speed 2 gives 8, is cut to 6 and returns 3; within
        // the bounds the recorded time comes back as it was. The speed must not be 0, and Clamp
        // throws if the minimum exceeds the maximum.
        return Math.Clamp(recorded * speed, _ability.MinStepTime, _ability.MaxStepTime) / speed;
    }

    private void OnStateChange(int state) => _pkFixedTimer.FixedSpeed = state switch
    {
        AiStateMachine.Lazy => _ability.LazySpeed,
        AiStateMachine.Run => _ability.RunSpeed,
        _ => _ability.NormalSpeed,
    };

    private void OnUserCombo(int stars)
    {
        if (!_isWorking)
        {
            return;
        }

        _aiStateMachine.HandleUserMatched();
        var data = PkWorldDataManager.Instance;
        // The plan stays open: if the player is not far enough ahead at the planned pair count,
        // each later combo tests again.
        if (_isUseFreezeScheduled && !_usedFreeze && data.Score >= _scheduledUseFreezeOnUserProgress
            && data.StarCount - data.AiStarCount > _ability.CanUseFreezeAiBehindThreshold)
        {
            StartRoutine(UseFreeze());
        }
    }

    private void TryScheduleUseFreeze()
    {
        if (_isUseFreezeScheduled || _usedFreeze)
        {
            return;
        }

        // A probability of 0.2 with a grow factor of 1.5 becomes 0.45 after two freezes by the
        // player; before the first it is used unchanged.
        var chance = _ability.UseFreezeProbability * MathF.Pow(_ability.UseFreezeProbabilityGrowFactor, _frozeCount);
        var score = PkWorldDataManager.Instance.Score;
        if (Rng.Value >= chance || _totalPairCount - score < FreezePlanPairsLeft)
        {
            return;
        }

        _isUseFreezeScheduled = true;
        // With 60 pairs and a score of 10, the point is drawn between 10 and 45. The check above
        // keeps the lower bound from passing the upper one.
        _scheduledUseFreezeOnUserProgress = Rng.Range(score, _totalPairCount - FreezePlanPairsLeft);
    }

    private IEnumerator UseFreeze()
    {
        // Set before the wait, or a combo during it would start a second routine. It stays set for
        // the rest of the match, which keeps TryScheduleUseFreeze from planning again.
        _usedFreeze = true;
        yield return Wait.Seconds(Rng.Range(FreezeWaitMin, FreezeWaitMax));
        if (_pkFixedTimer.IsFrozen)
        {
            yield return null;
        }

        (_isUseFreezeScheduled, _scheduledUseFreezeOnUserProgress) = (false, -1);
        if (_isWorking)
        {
            Messager.Dispatch(MessageCmd.OnPkAiUseFreeze);
        }
    }

    private void OnAiFreezeStateChanged(bool frozen)
    {
        if (!_isWorking)
        {
            return;
        }

        Messager.Dispatch(MessageCmd.OnAiFreezeStateChanged, frozen);
        if (!frozen)
        {
            TryScheduleUseFreeze();
        }
    }
}
