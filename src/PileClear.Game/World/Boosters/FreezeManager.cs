/*
 * Times a freeze and tells listeners when it starts and ends. PerformFreeze starts it,
 * OnGameUpdate has to be called each frame to count it down, and CancelFreeze sends the closing
 * message.
 */
using System.Collections;
using PileClear.Content.Sounds;
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Sound;

namespace PileClear.Game.World.Boosters;

/// <summary>The freeze: the level clock stands still for ten seconds of play.</summary>
public sealed class FreezeManager : Component
{
    public const float FreezeDuration = 10;

    private float _frozenTime;
    private bool _freezeFlag;
    private float _freezeDuration = FreezeDuration;

    public bool IsFreezing => _freezeFlag;

    /// <summary>
    /// A use during a running freeze starts the count again and does not add to it: a second one at
    /// 6 s ends the freeze at 16 s, not 20.
    /// </summary>
    public void PerformFreeze(bool free)
    {
        if (!free && !UserWalletDataManager.Instance.ConsumeGameItem(PropsType.Freeze, 1, notifyChange: true))
        {
            return;
        }

        (_frozenTime, _freezeDuration, _freezeFlag) = (0, FreezeDuration, true);
        SoundManager.Instance.PlaySound(SoundIndex.LevelTimeFreeze, 0, PitchLevel.Level5);
        Messager.Dispatch(MessageCmd.OnTimeFreezeStateChange, true);
    }

    /// <summary>One frame of a running freeze, in real frame time.</summary>
    public void OnGameUpdate()
    {
        _frozenTime += Time.DeltaTime;
        // The time goes on growing after the end, so the flag is what makes this fire once.
        if (_frozenTime >= _freezeDuration && _freezeFlag)
        {
            _freezeFlag = false;
            // IsFreezing turns false at once, but listeners hear of it at the end of the frame.
            StartRoutine(CancelFreeze());
        }
    }

    public IEnumerator CancelFreeze()
    {
        yield return Wait.EndOfFrame;
        Messager.Dispatch(MessageCmd.OnTimeFreezeStateChange, false);
    }

    public void OnGameEnd(bool notifyFreezeStateChange)
    {
        // Drops a pending CancelFreeze, which would otherwise still send its message after the
        // game has ended.
        StopAllRoutines();
        (_freezeFlag, _frozenTime) = (false, 0);
        if (notifyFreezeStateChange)
        {
            Messager.Dispatch(MessageCmd.OnTimeFreezeStateChange, false);
        }
    }
}
