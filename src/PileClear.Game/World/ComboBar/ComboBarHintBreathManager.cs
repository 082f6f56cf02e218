/*
 * Polls the running level on a repeating tick and dispatches a breath message when a booster is
 * worth a reminder; ComboBarView receives the message and animates the button. The level start
 * message works out which boosters are unlocked, clears the timers and starts the tick, and the
 * level end message stops it. Combo messages only move the idle timer that the tick compares with
 * the clock.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Level.Props;
using PileClear.Game.Level.State;

namespace PileClear.Game.World.ComboBar;

/// <summary>
/// Decides when the booster buttons remind the player of themselves: the hint after a while without a pair, the
/// freeze when time runs short.
/// </summary>
public sealed class ComboBarHintBreathManager : Component
{
    public const float ShortTime = 30;
    public const float IdleTime = 15;
    public const float ReminderGap = 5;

    private bool _isHintEnable;
    private bool _isFreezeEnable;
    private bool _isInvokeRepeating;
    private float _lastShowHintAnimTime;
    private float _lastShowFreezeAnimTime;
    private float _lastComboTime;
    private Routine? _tick;

    public void StartTick()
    {
        // While the flag is set a call does nothing, so _tick keeps pointing at the routine that
        // StopTick has to stop.
        if (!_isInvokeRepeating)
        {
            _tick = Repeat(0.1f, 1, Tick);
            _isInvokeRepeating = true;
        }
    }

    public void StopTick()
    {
        if (_isInvokeRepeating)
        {
            _isInvokeRepeating = false;
            _tick?.Stop();
            _tick = null;
        }
    }

    protected override void OnCreated()
    {
        Messager.Add<LevelStartState>(MessageCmd.OnWorldStart, HandleLevelStart);
        Messager.Add(MessageCmd.OnWorldFinish, HandleLevelEnd);
        Messager.Add<int>(MessageCmd.OnComboChange, HandleCombo);
    }

    protected override void OnDestroyed()
    {
        Messager.Remove<LevelStartState>(MessageCmd.OnWorldStart, HandleLevelStart);
        Messager.Remove(MessageCmd.OnWorldFinish, HandleLevelEnd);
        Messager.Remove<int>(MessageCmd.OnComboChange, HandleCombo);
    }

    private void HandleLevelStart(LevelStartState state)
    {
        _isHintEnable = state.Level >= GameItemTypeEx.GetItemUnlockLevel(PropsType.Hint);
        _isFreezeEnable = state.Level >= GameItemTypeEx.GetItemUnlockLevel(PropsType.Freeze);
        _isInvokeRepeating = false;
        (_lastShowHintAnimTime, _lastShowFreezeAnimTime, _lastComboTime) = (0, 0, 0);
        if (_isHintEnable)
        {
            StartTick();
        }
    }

    private void HandleLevelEnd() => StopTick();

    private void HandleCombo(int stars)
    {
        if (_isHintEnable)
        {
            _lastComboTime = Time.Now;
        }
    }

    /// <summary>
    /// With 30 seconds or less left the hint stays quiet, even if the freeze is still locked. With
    /// more time left, a last pair at 20 and a clock of 36 give 16, which is over 15, so the hint
    /// is due.
    /// </summary>
    private void Tick()
    {
        var now = Time.Now;
        if (LevelWorldDataManager.Instance.UIRemainTime <= ShortTime)
        {
            if (_isFreezeEnable)
            {
                Remind(ref _lastShowFreezeAnimTime, now, MessageCmd.OnFreezeBreathAnim);
            }
        }
        else if (_isHintEnable && now - _lastComboTime > IdleTime)
        {
            Remind(ref _lastShowHintAnimTime, now, MessageCmd.OnHintBreathAnim);
        }
    }

    /// <summary>
    /// Keeps reminders of one kind at least 5 seconds apart: after one at 36, a tick at 40 returns
    /// and a tick at 41 dispatches. The time is passed by ref, so hint and freeze keep separate
    /// gaps.
    /// </summary>
    private static void Remind(ref float last, float now, MessageCmd cmd)
    {
        if (now - last < ReminderGap)
        {
            return;
        }

        last = now;
        Messager.Dispatch(cmd);
    }
}
